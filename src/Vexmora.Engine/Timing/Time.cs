namespace Vexmora.Engine;

/// <summary>
/// Frame and game time. The loop advances it once per frame; inside a fixed step
/// <see cref="GameTime"/> and <see cref="DeltaTime"/> answer the fixed-step values.
/// </summary>
public static class Time
{
    public const float DefaultFixedDeltaTime = 0.02f;
    public const float DefaultMaximumDeltaTime = 1f / 3f;
    public const int DefaultMaximumFixedStepsPerFrame = 20;
    private const float SmallestFixedDeltaTime = 0.0001f;

    // Summed in double precision so that long runs do not drift; read out in single precision.
    private static double gameTime;
    private static float deltaTime;
    private static double fixedTime;
    private static float fixedDeltaTime = DefaultFixedDeltaTime;
    private static float timeScale = 1f;
    private static bool inFixedStep;

    /// <summary>Seconds of game time since start: scaled, frozen while the time scale is 0.</summary>
    public static float GameTime => (float)(inFixedStep ? fixedTime : gameTime);

    /// <summary>Scaled length of this frame (of the fixed step, inside one).</summary>
    public static float DeltaTime => inFixedStep ? fixedDeltaTime : deltaTime;

    /// <summary>Real length of this frame, unscaled and uncapped.</summary>
    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Seconds of real time since start, from the host's monotonic clock: never scaled, capped or paused.</summary>
    public static double RealTimeSinceStartup { get; private set; }

    public static int FrameCount { get; private set; }

    public static float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f ? 0f : value;
    }

    /// <summary>Length of one fixed step. It may be set at run time and stays as set.</summary>
    public static float FixedDeltaTime
    {
        get => fixedDeltaTime;
        set => fixedDeltaTime = value < SmallestFixedDeltaTime ? SmallestFixedDeltaTime : value;
    }

    /// <summary>Caps one frame's unscaled length before scaling, so a stall does not leap the game.</summary>
    public static float MaximumDeltaTime { get; set; } = DefaultMaximumDeltaTime;

    /// <summary>Caps the fixed steps of one frame; time beyond the cap is dropped, not owed.</summary>
    public static int MaximumFixedStepsPerFrame { get; set; } = DefaultMaximumFixedStepsPerFrame;

    public static IClock Clock { get; set; } = SystemClock.Instance;

    internal static void BeginFrame(double realDelta)
    {
        if (!(realDelta > 0d))
        {
            realDelta = 0d;
        }
        FrameCount++;
        UnscaledDeltaTime = (float)realDelta;
        RealTimeSinceStartup += realDelta;
        deltaTime = MathF.Min(UnscaledDeltaTime, MaximumDeltaTime) * timeScale;
        gameTime += deltaTime;
    }

    /// <summary>Moves fixed time on by one step if game time allows it.</summary>
    internal static bool TryBeginFixedStep()
    {
        if (fixedTime + fixedDeltaTime > gameTime)
        {
            return false;
        }
        fixedTime += fixedDeltaTime;
        inFixedStep = true;
        return true;
    }

    internal static void EndFixedStep() => inFixedStep = false;

    /// <summary>After the step cap: forget the backlog so the next frame does not inherit it.</summary>
    internal static void DropFixedBacklog()
    {
        if (fixedTime + fixedDeltaTime <= gameTime)
        {
            fixedTime = gameTime;
        }
    }

    internal static void Reset()
    {
        gameTime = 0d;
        deltaTime = 0f;
        fixedTime = 0d;
        fixedDeltaTime = DefaultFixedDeltaTime;
        timeScale = 1f;
        inFixedStep = false;
        UnscaledDeltaTime = 0f;
        RealTimeSinceStartup = 0d;
        FrameCount = 0;
        MaximumDeltaTime = DefaultMaximumDeltaTime;
        MaximumFixedStepsPerFrame = DefaultMaximumFixedStepsPerFrame;
        Clock = SystemClock.Instance;
    }
}
