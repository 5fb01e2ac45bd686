namespace Vexmora.Engine;

/// <summary>A loaded scene: its build index, name and root objects.</summary>
public sealed class Scene
{
    /// <summary>Where survivors of scene loads live.</summary>
    internal static readonly Scene Survivors = new(-1, "DontDestroyOnLoad");

    internal Scene(int buildIndex, string name)
    {
        BuildIndex = buildIndex;
        Name = name;
    }

    public int BuildIndex { get; }

    public string Name { get; }

    public List<GameObject> GetRootGameObjects()
    {
        var roots = new List<GameObject>();
        foreach (var obj in World.Objects)
        {
            if (!obj.IsDestroyed && obj.Transform.Parent == null && obj.SceneOfRoot == this)
            {
                roots.Add(obj);
            }
        }
        return roots;
    }

    public override string ToString() => $"scene {BuildIndex} \"{Name}\"";
}
