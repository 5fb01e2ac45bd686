namespace Vexmora.Engine;

/// <summary>A scene load in progress. Its progress holds at 0.9 until activation is allowed.</summary>
public sealed class SceneLoadOperation
{
    public const float LoadedProgress = 0.9f;

    internal SceneLoadOperation(int buildIndex)
    {
        BuildIndex = buildIndex;
    }

    public int BuildIndex { get; }

    /// <summary>0 when asked, 0.9 once loaded, 1 once the scene is active.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    public bool AllowSceneActivation { get; set; } = true;
}
