using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Content;
using Vexmora.Game.Frontend;
using static Vexmora.Game.Scenes.MainMenu.MenuWidgets;

namespace Vexmora.Game.Scenes.Startup;

/// <summary>
/// The start-up when a content file is broken: one message naming the file, the record and the field, and
/// nothing else; the game goes no further.
/// </summary>
public static class ContentFaultScene
{
    public const string MessageName = "Content Fault";
    public const string Heading = "The game cannot start: a content file is broken.";

    /// <summary>Takes the start-up's place, so the first scene the host opens shows the fault.</summary>
    public static void Register(ContentException fault) =>
        SceneManager.Register(StartupScene.BuildIndex, StartupScene.Name, _ => Build(fault));

    public static string MessageOf(ContentException fault) => $"{Heading}\n{fault.Message}";

    static void Build(ContentException fault)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);

        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        Label(MessageName, canvas.Transform, new Vector2(0f, 600f), new Vector2(1000f, 600f), MessageOf(fault), 40f,
            HouseColours.Alert, TextAnchor.UpperLeft);
    }
}
