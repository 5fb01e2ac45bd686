using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Effects;
using Vexmora.Game.Frontend;
using Vexmora.Game.Frontend.ExpansionFiles;
using Vexmora.Game.Presentation.Effects;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes;
using Vexmora.Game.Scenes.Loading;
using Vexmora.Game.Services.Platform;
using Vexmora.Playtest;

namespace Vexmora.Game.Tests.Journeys;

/// <summary>
/// A scripted player on the real program: it starts through the game's one start-up path on a data folder with
/// the real content, and acts only as a player can. <see cref="Press(string)"/> taps the centre of a button found
/// by its visible label or its name, and fails naming the button and what covers it unless that button is active,
/// visible, on screen and the topmost press target there; <see cref="TapTile"/> taps a board tile through the
/// camera; <see cref="Wait"/> lets the game run. What a bot may decide from is what the player sees:
/// <see cref="Pressable"/> and <see cref="Board"/>. Every wait runs the dead-end check (<see cref="WaysOn"/>).
/// <code>
/// using var player = Player.StartFresh();
/// player.WaitUntil(() => player.Finds("PLAY"), 20, "the menu");
/// player.Press("PLAY");
/// player.TapTile(3, 2);
/// using Player again = player.Restart(); // a new run of the program on the same folder
/// </code>
/// </summary>
internal sealed class Player : IDisposable
{
    readonly LogCapture log = Log.Capture();
    // One watch across waits: a dead end outlasts any single short wait.
    readonly DeadEndWatch deadEnd = new();
    bool keepFolder;

    Player(string folder, float frameTime, int seed)
    {
        Host = new HeadlessHost(frameTime);
        // The game draws at random (paths, offers); a seed makes a journey the same on every run.
        Host.Seed(seed);
        Folder = folder;
        ForgetLastRun();
        Platform.DataFolder = folder;
        Platform.SystemLanguage = SystemLanguage.English;
        GameStartup.Start();
    }

    public HeadlessHost Host { get; }
    public string Folder { get; }

    /// <summary>The program started on an empty data folder of its own, deleted when the player is disposed.</summary>
    public static Player StartFresh(int seed = 1, float frameTime = HeadlessHost.DefaultFrameTime) =>
        new(Directory.CreateTempSubdirectory("vexmora-player-").FullName, frameTime, seed);

    /// <summary>Ends this run and starts the program again on the same folder; the new player owns the folder.</summary>
    public Player Restart()
    {
        keepFolder = true;
        return new Player(Folder, Host.FrameTime, seed: 1);
    }

    /// <summary>What a new process would not carry over from the last run.</summary>
    internal static void ForgetLastRun()
    {
        DataFactoryManager.data = null!;
        WorldManager.world = null!;
        MessengerControl.messenger = null;
        DamageEffects.Forget();
        ExpansionFileService.Current = new DesktopExpansionFiles();
        ServicePlatform.Reset();
        LoadingScreenManager.sceneToLoad = -1;
        EventSystem.Reset();
    }

    // ---- What the player sees ----

    /// <summary>Every button a tap would press now, topmost at its centre.</summary>
    public IReadOnlyList<Widget> Pressable() =>
        Buttons().Where(button => PressRule.WhyNot(button) == null).Select(Widget.Of).ToList();

    /// <summary>Whether a pressable button shows this label or has this name, inside the named object when one is given.</summary>
    public bool Finds(string labelOrName, string? within = null) =>
        Pressable().Any(widget => widget.Is(labelOrName) && Inside(widget.Button, within));

    /// <summary>The board as drawn: each tile with what stands on it and whether a move or summon marker shows there.</summary>
    public IReadOnlyList<SeenTile> Board()
    {
        TileMap? map = EngineObject.FindAnyOfType<TileMap>();
        if (map == null) return [];
        var tiles = new List<SeenTile>();
        for (int x = 0; x < map.mapSizeX; x++)
            for (int y = 0; y < map.mapSizeY; y++)
            {
                GameObject? standing = map.objectMapping.Length > 0 ? map.objectMapping[x, y] : null;
                bool marked = Shown(map.moveTileMarkerInstances, x, y) || Shown(map.summonTileMarkerInstances, x, y);
                tiles.Add(new SeenTile(x, y, standing is { ActiveInHierarchy: true } ? standing.Name : null, marked, Covered(x, y)));
            }
        return tiles;
    }

    // A tap there would land on the interface drawn over the tile.
    static bool Covered(int x, int y)
    {
        Camera? camera = Camera.Main;
        if (camera == null) return false;
        Vector3 screen = camera.WorldToScreenPoint(new Vector3(x, y, 0f));
        return EventSystem.GraphicAt(new Vector2(screen.X, screen.Y)) != null;
    }

    static bool Shown(GameObject[,] markers, int x, int y) =>
        markers.Length > 0 && markers[x, y] is { ActiveInHierarchy: true };

    // ---- What the player does ----

    /// <summary>
    /// Presses the button showing this label or named so, inside the named object when one is given (one of
    /// several rows alike); fails unless a player could press it now.
    /// </summary>
    public void Press(string labelOrName, string? within = null)
    {
        List<Button> named = Buttons().Where(button => Widget.Of(button).Is(labelOrName) && Inside(button, within)).ToList();
        Assert.True(named.Count > 0, $"no button \"{labelOrName}\" is shown; pressable now: {Describe(Pressable())}");
        Press(named.FirstOrDefault(button => PressRule.WhyNot(button) == null) ?? named[0]);
    }

    static bool Inside(Button button, string? within)
    {
        if (within == null) return true;
        for (Transform? t = button.Transform; t != null; t = t.Parent)
            if (t.GameObject.Name == within) return true;
        return false;
    }

    /// <summary>Presses a button found on screen once it has come to rest: taps its centre and lets the tap play out.</summary>
    public void Press(Button button)
    {
        WaitStill(button);
        string? fault = PressRule.WhyNot(button);
        Assert.True(fault == null, $"cannot press {Widget.Of(button)}: {fault}");
        Host.TapScreen(Widget.Of(button).Centre);
        Host.Step(2);
    }

    // A player taps a button that has stopped sliding or growing; a few frames in one place will do.
    void WaitStill(Button button)
    {
        const int stillFrames = 3;
        Vector2 last = Widget.Of(button).Centre;
        int still = 0;
        for (int frame = 0; frame < 2f / Host.FrameTime && still < stillFrames; frame++)
        {
            Host.Step();
            Vector2 now = Widget.Of(button).Centre;
            still = Vector2.Distance(now, last) < 0.5f ? still + 1 : 0;
            last = now;
        }
    }

    /// <summary>Taps the middle of a board tile where the camera shows it now.</summary>
    public void TapTile(int x, int y)
    {
        Host.TapWorld(new Vector3(x, y, 0f));
        Host.Step(2);
    }

    /// <summary>A key press (Escape is the phone's back key).</summary>
    public void PressKey(Key key)
    {
        Host.PressKey(key);
        Host.Step(2);
    }

    /// <summary>Lets the game run for this many seconds of play at normal speed, checking for dead ends.</summary>
    public void Wait(float seconds) => WaitUntil(() => false, seconds, null);

    /// <summary>Runs until the condition holds; fails after <paramref name="maxSeconds"/> naming what was awaited.</summary>
    public void WaitUntil(Func<bool> condition, float maxSeconds, string? awaited)
    {
        int frames = (int)MathF.Ceiling(maxSeconds / Host.FrameTime);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return;
            Host.Step();
            deadEnd.Look(this);
        }
        if (awaited != null && !condition())
            Assert.Fail($"waited {maxSeconds} s for {awaited}; pressable now: {Describe(Pressable())}");
    }

    /// <summary>The errors the game has logged in this run, exceptions in its components included.</summary>
    public IEnumerable<string> Errors => log.Lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Text);

    /// <summary>Whether the game, if waiting for the player, offers a way on; the reason when it does not.</summary>
    public string? WaysOn() => DeadEnds.Find(this);

    // ---- Pressability, as the pointer sees it ----

    internal static List<Button> Buttons() => EngineObject.FindAllOfType<Button>();

    internal static string Describe(IEnumerable<Widget> widgets)
    {
        string list = string.Join(", ", widgets.Select(widget => widget.ToString()));
        return list.Length == 0 ? "nothing" : list;
    }

    public void Dispose()
    {
        log.Dispose();
        Localization.CurrentLanguage = SystemLanguage.English;
        if (!keepFolder && Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
    }
}

/// <summary>A button as the player sees it: its name, its label and where its centre is on screen.</summary>
internal sealed record Widget(Button Button, string Name, string Label, Vector2 Centre)
{
    public static Widget Of(Button button) => new(button, button.GameObject.Name, PressRule.Label(button), PressRule.Centre(button.GameObject));

    public bool Is(string labelOrName) => Label == labelOrName || Name == labelOrName;

    public override string ToString() => Label.Length > 0 ? $"\"{Label}\" ({Name})" : Name;
}

/// <summary>
/// One board tile as drawn: who stands on it (by name), whether a marker invites a tap there, and whether the
/// interface covers it, so that a tap there would press what lies on top.
/// </summary>
internal readonly record struct SeenTile(int X, int Y, string? Standing, bool Marked, bool Covered);
