namespace Vexmora.Engine;

/// <summary>Scenes by build index, each built afresh from its registered builder.</summary>
public static partial class SceneManager
{
    internal const int UntitledIndex = -1;

    public static Scene ActiveScene { get; private set; } = new(UntitledIndex, "Untitled");

    internal static void Reset()
    {
        ActiveScene = new Scene(UntitledIndex, "Untitled");
    }
}
