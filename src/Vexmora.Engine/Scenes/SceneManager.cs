namespace Vexmora.Engine;

/// <summary>
/// Scenes by build index, each built afresh from its registered builder. A load applies at the end
/// of the frame: every object of the old scene is destroyed, survivors stay, the builder runs.
/// </summary>
public static class SceneManager
{
    private const int UntitledIndex = -1;

    private static readonly Dictionary<int, (string Name, Action<Scene> Build)> Builders = new();
    private static SceneLoadOperation? pending;

    public static Scene ActiveScene { get; private set; } = new(UntitledIndex, "Untitled");

    public static void Register(int buildIndex, string name, Action<Scene> build) => Builders[buildIndex] = (name, build);

    /// <summary>Switches to the scene at the end of this frame.</summary>
    public static void LoadScene(int buildIndex) => Request(buildIndex);

    /// <summary>
    /// Loads the scene in the background: its progress reaches 0.9 at the end of the next frame and
    /// the switch happens at the end of a frame in which <see cref="SceneLoadOperation.AllowSceneActivation"/> holds.
    /// </summary>
    public static SceneLoadOperation LoadSceneAsync(int buildIndex) => Request(buildIndex);

    private static SceneLoadOperation Request(int buildIndex)
    {
        var operation = new SceneLoadOperation(buildIndex);
        if (!Builders.ContainsKey(buildIndex))
        {
            Log.Error($"LoadScene: no scene has build index {buildIndex}.");
            return operation;
        }
        pending = operation;
        return operation;
    }

    /// <summary>End of frame: moves a pending load on, and switches when it may.</summary>
    internal static void ApplyPendingLoad()
    {
        if (pending == null)
        {
            return;
        }
        var operation = pending;
        if (operation.Progress < SceneLoadOperation.LoadedProgress)
        {
            operation.Progress = SceneLoadOperation.LoadedProgress;
        }
        if (!operation.AllowSceneActivation)
        {
            return;
        }
        pending = null;
        Switch(operation.BuildIndex);
        // Destroys asked for while building (duplicate singletons) happen now, before anything starts.
        World.RunDueDestroys();
        operation.Progress = 1f;
        operation.IsDone = true;
    }

    private static void Switch(int buildIndex)
    {
        var old = ActiveScene;
        // Destroy hooks may create objects in the old scene; those go too.
        for (var roots = old.GetRootGameObjects(); roots.Count > 0; roots = old.GetRootGameObjects())
        {
            foreach (var root in roots)
            {
                World.DestroyNow(root);
            }
        }
        World.Compact();
        var (name, build) = Builders[buildIndex];
        ActiveScene = new Scene(buildIndex, name);
        try
        {
            build(ActiveScene);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal static void Reset()
    {
        Builders.Clear();
        pending = null;
        ActiveScene = new Scene(UntitledIndex, "Untitled");
    }
}
