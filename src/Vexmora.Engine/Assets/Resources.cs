namespace Vexmora.Engine;

/// <summary>Assets by path: templates, pictures, sounds, animation controllers, data.</summary>
public static class Resources
{
    private static readonly Dictionary<string, object> Assets = new(StringComparer.Ordinal);

    public static void Register(string path, object asset) => Assets[path] = asset;

    /// <summary>The asset at the path, or null with a warning when there is none of that type.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (Assets.TryGetValue(path, out var asset) && asset is T found)
        {
            return found;
        }
        Log.Warning(asset == null
            ? $"Resources.Load: nothing at \"{path}\"."
            : $"Resources.Load: \"{path}\" is a {asset.GetType().Name}, not a {typeof(T).Name}.");
        return null;
    }

    /// <summary>Whether anything is registered at the path; asks without the warning of a missing load.</summary>
    public static bool Contains(string path) => Assets.ContainsKey(path);

    internal static void Reset() => Assets.Clear();
}
