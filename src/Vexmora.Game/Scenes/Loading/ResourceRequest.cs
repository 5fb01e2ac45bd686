using Vexmora.Engine;

namespace Vexmora.Game.Scenes.Loading;

/// <summary>
/// A resource asked for while the loading scene runs. Our resources are in memory, so the request is
/// done as soon as it is made; a missing path is logged by the resource lookup and answers none.
/// </summary>
public sealed class ResourceRequest
{
    private ResourceRequest(string path, object? asset)
    {
        this.path = path;
        this.asset = asset;
    }

    public readonly string path;
    public readonly object? asset;

    public bool isDone => true;

    public static ResourceRequest Load(string path) => new(path, Resources.Load<object>(path));
}
