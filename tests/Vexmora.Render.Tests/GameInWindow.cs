using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Scenes;

namespace Vexmora.Render.Tests;

/// <summary>
/// The real game started on a fresh data folder, stepped on the headless host and drawn into the hidden
/// window at the default window size. Presses are taps at a widget's centre that fail unless the widget
/// is on top there, as a player's finger would find it.
/// </summary>
public sealed class GameInWindow : IDisposable
{
    public const int Width = 540, Height = 960;

    public readonly HeadlessHost Host = new();
    readonly HiddenWindow window;
    readonly string folder = Directory.CreateTempSubdirectory("vexmora-window-").FullName;

    public GameInWindow(HiddenWindow window)
    {
        this.window = window;
        Platform.DataFolder = folder;
        Screen.SetSize(Width, Height);
        GameStartup.Start();
    }

    /// <summary>Runs the start-up into the main menu and lets its opening settle.</summary>
    public GameInWindow ToMenu()
    {
        Assert.True(Host.RunUntil(() => SceneManager.ActiveScene.BuildIndex == 3, 600), "the menu never opened");
        Host.Step(60);
        return this;
    }

    /// <summary>Taps through the cards the menu introduces itself with (new units, ranks, levels) until none is left.</summary>
    public GameInWindow PastIntroductions()
    {
        // A card's whole layer takes the tap that closes it; the hint line under the card is a free spot on it.
        while (Host.RunUntil(() => GameObject.Find("Tap Hint") != null, 300))
        {
            GameObject hint = Find("Tap Hint");
            Vector2 point = Centre(hint);
            AssertOnTop(hint.Transform.Parent!.GetChild(0).GameObject, point);
            Host.TapScreen(point);
            Host.Step(30);
        }
        Host.Step(30);
        return this;
    }

    /// <summary>The frame as the window would show it now; rows count from the top, like screen points.</summary>
    public Frame Draw()
    {
        var list = new DrawList();
        FrameDrawing.Build(list);
        return new Frame(window.Draw(list, Width, Height, Color.Black));
    }

    /// <summary>An active object by name, failing the test when there is none.</summary>
    public static GameObject Find(string name) => GameObject.Find(name) ?? throw new Xunit.Sdk.XunitException($"no active \"{name}\"");

    /// <summary>The screen rectangle of a widget (pixels, origin top left).</summary>
    public static (Vector2 Min, Vector2 Max) ScreenRect(GameObject widget)
    {
        var corners = new Vector3[4];
        widget.GetComponent<RectTransform>()!.GetWorldCorners(corners);
        Camera camera = Camera.Main!;
        var points = corners.Select(c => camera.WorldToScreenPoint(c)).Select(p => new Vector2(p.X, p.Y)).ToArray();
        return (new Vector2(points.Min(p => p.X), points.Min(p => p.Y)), new Vector2(points.Max(p => p.X), points.Max(p => p.Y)));
    }

    public static Vector2 Centre(GameObject widget)
    {
        var (min, max) = ScreenRect(widget);
        return (min + max) / 2f;
    }

    /// <summary>Taps the named widget at its centre, then lets its panel open or close.</summary>
    public void Tap(string name, int settle = 60)
    {
        GameObject widget = Find(name);
        Vector2 point = Centre(widget);
        AssertOnTop(widget, point);
        Host.TapScreen(point);
        Host.Step(settle);
    }

    /// <summary>Holds the pointer at one point, drags it to another and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int settle = 10)
    {
        Host.Input.Press(from);
        Host.Input.Press(Vector2.Lerp(from, to, 0.5f));
        Host.Input.Press(to);
        Host.Input.Release();
        Host.Step(4 + settle);
    }

    public void Back(int settle = 60)
    {
        Host.PressKey(Key.Escape);
        Host.Step(settle);
    }

    public static void AssertOnTop(GameObject widget, Vector2 point)
    {
        Graphic? top = EventSystem.GraphicAt(point);
        for (Transform? t = top?.Transform; t != null; t = t.Parent)
            if (t == widget.Transform) return;
        throw new Xunit.Sdk.XunitException($"\"{widget.Name}\" is under \"{top?.GameObject.Name ?? "nothing"}\" at {point}");
    }

    public void Dispose()
    {
        Screen.SetSize(Screen.ReferenceWidth, Screen.ReferenceHeight);
        Directory.Delete(folder, recursive: true);
    }
}

/// <summary>A drawn frame read in screen points: origin top left, y down.</summary>
public sealed class Frame(Texture2D picture)
{
    public Texture2D Picture { get; } = picture;

    public Color At(int x, int y) => Picture.GetPixel(x, Picture.Height - 1 - y);

    public Color At(Vector2 point) => At((int)point.X, (int)point.Y);
}
