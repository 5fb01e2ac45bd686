namespace Vexmora.Engine;

/// <summary>
/// A bag of named floats that the drawing reads. The backend honours a fixed set of names (see
/// <see cref="MaterialEffects"/>); other names are kept and read back but change nothing on screen.
/// </summary>
public sealed class Material
{
    readonly Dictionary<string, float> floats;

    public Material(string name = "Default")
    {
        Name = name;
        floats = new Dictionary<string, float>(StringComparer.Ordinal);
    }

    /// <summary>A copy with the same values, for an object that needs a material of its own.</summary>
    public Material(Material source)
    {
        Name = source.Name;
        floats = new Dictionary<string, float>(source.floats, StringComparer.Ordinal);
        Effects = source.Effects;
    }

    public string Name { get; set; }

    /// <summary>The renderer or image this material belongs to, if it belongs to one.</summary>
    internal object? Owner { get; set; }

    /// <summary>The values the backend draws with, kept up to date by <see cref="SetFloat"/>.</summary>
    public MaterialEffects Effects { get; private set; } = MaterialEffects.None;

    public bool HasFloat(string name) => floats.ContainsKey(name);

    /// <summary>The value, or 0 when it was never set.</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value)
    {
        floats[name] = value;
        Effects = Effects.With(name, value);
    }
}
