using System.Numerics;

namespace Vexmora.Engine;

/// <summary>
/// Runs the game without a window on a virtual clock: a fixed frame time, no drawing, browser
/// openings logged. Creating one resets the engine, so each test starts from a clean slate.
/// </summary>
public sealed class HeadlessHost
{
    public const float DefaultFrameTime = 1f / 60f;
    public static readonly DateTime DefaultStartUtc = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public HeadlessHost(float frameTime = DefaultFrameTime)
    {
        GameLoop.Reset();
        FrameTime = frameTime;
        Clock = new VirtualClock(DefaultStartUtc);
        Time.Clock = Clock;
        Platform.CanOpenBrowser = false;
        Engine.Input.Source = Input;
        Audio.Backend = Sound;
    }

    /// <summary>Scripted pointer and keys; taps queue up and play out one change per frame.</summary>
    public ScriptedInput Input { get; } = new();

    /// <summary>Every sound that started.</summary>
    public RecordingAudioBackend Sound { get; } = new();

    /// <summary>Real seconds per frame; the virtual clock moves by this much each frame.</summary>
    public float FrameTime { get; set; }

    public VirtualClock Clock { get; }

    public void Seed(int seed) => GameRandom.Seed(seed);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            GameLoop.RunFrame(FrameTime);
        }
    }

    /// <summary>Queues a tap at a screen point (pixels, origin top left): pressed next frame, released the one after.</summary>
    public void TapScreen(Vector2 screenPoint) => Input.Tap(screenPoint);

    /// <summary>Queues a tap where the main camera shows the world point now.</summary>
    public void TapWorld(Vector3 worldPoint)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("TapWorld needs a main camera.");
        var screen = camera.WorldToScreenPoint(worldPoint);
        Input.Tap(new Vector2(screen.X, screen.Y));
    }

    /// <summary>Queues a key press: down next frame, up the one after.</summary>
    public void PressKey(Key key) => Input.PressKey(key);

    /// <summary>Steps until the condition holds or the budget is spent; answers whether it held.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }
            Step();
        }
        return condition();
    }
}
