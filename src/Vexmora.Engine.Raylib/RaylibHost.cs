using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Vexmora.Engine.Raylib;

/// <summary>How the desktop window runs: stop after <see cref="Frames"/> frames (null: until closed) and
/// then write the last frame to <see cref="ScreenshotPath"/> when one is given.</summary>
public sealed record RaylibHostOptions(int? Frames = null, string? ScreenshotPath = null, bool Hidden = false)
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    public const int FramesPerSecond = 60;
}

/// <summary>
/// The desktop host: a resizable portrait window with the game area letterboxed in it, the same frame
/// loop as the headless host on the real clock, then the frame drawn (world in sorting order through the
/// camera, then the canvases). The mouse is the single touch, Escape the back key.
/// </summary>
public sealed class RaylibHost
{
    static readonly Color Backdrop = Color.FromHex("#0b1020");

    readonly RaylibHostOptions options;

    public RaylibHost(RaylibHostOptions options) => this.options = options;

    /// <summary>Opens the window, lets <paramref name="startGame"/> set the game up, and runs it; answers the exit code.</summary>
    public int Run(Action startGame)
    {
        GameLoop.Reset();
        RaylibWindow.Open(RaylibHostOptions.DefaultWidth, RaylibHostOptions.DefaultHeight, "Vexmora", options.Hidden);
        SetWindowMinSize(RaylibHostOptions.DefaultWidth / 4, RaylibHostOptions.DefaultHeight / 4);
        SetTargetFPS(RaylibHostOptions.FramesPerSecond);
        var renderer = new RaylibRenderer(FontLocator.Find());
        var audio = RaylibAudioBackend.Open();
        var input = new RaylibInput();
        var area = Letterbox.Fit(GetScreenWidth(), GetScreenHeight());
        var target = new FrameTarget(area.Width, area.Height);
        var list = new DrawList();
        Log.Info($"Window open, text in {renderer.FontSource}");
        try
        {
            TextMetrics.Measurer = renderer.Measurer;
            Time.Clock = SystemClock.Instance;
            Input.Source = input;
            Audio.Backend = audio;
            Screen.SetSize(area.Width, area.Height);
            startGame();

            int frames = 0;
            // The real clock is the monotonic stopwatch, uncapped: time the window spent stalled still passes
            // for real-time waits and the card shop; the loop caps what the game itself sees of it.
            var clock = System.Diagnostics.Stopwatch.StartNew();
            double lastFrameStart = 0d;
            while (!WindowShouldClose())
            {
                area = Letterbox.Fit(GetScreenWidth(), GetScreenHeight());
                Screen.SetSize(area.Width, area.Height);
                input.SetArea(area);
                double frameStart = clock.Elapsed.TotalSeconds;
                GameLoop.RunFrame(frameStart - lastFrameStart);
                lastFrameStart = frameStart;

                target.Resize(area.Width, area.Height);
                FrameDrawing.Build(list);
                target.Begin(Backdrop);
                renderer.Draw(list, (float)GetTime());
                FrameTarget.End();
                BeginDrawing();
                ClearBackground(Raylib_cs.Color.Black);
                target.Present(area);
                EndDrawing();

                if (options.Frames is { } limit && ++frames >= limit) break;
            }
            if (options.ScreenshotPath is { } path) SaveScreenshot(target, path);
            return 0;
        }
        finally
        {
            TextMetrics.Measurer = new TextMetrics.FixedAdvance();
            Audio.Backend = new RecordingAudioBackend();
            Input.Source = null;
            // GPU resources go before the window that owns them.
            target.Dispose();
            renderer.Dispose();
            audio.Dispose();
            RaylibWindow.Close();
        }
    }

    static void SaveScreenshot(FrameTarget target, string path)
    {
        string full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        if (target.SavePng(full)) Log.Info($"Screenshot written to {full}");
        else Log.Error($"The screenshot could not be written to {full}");
    }
}
