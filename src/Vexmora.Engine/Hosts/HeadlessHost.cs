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
    }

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
