using Vexmora.Engine;

namespace Vexmora.Engine.Tests;

public sealed class TimeTests : EngineTest
{
    [Fact]
    public void Time_scale_scales_game_time_and_leaves_real_time()
    {
        Host.FrameTime = 0.1f;
        Host.Step(2);
        Time.TimeScale = 0.5f;
        Host.Step(2);
        Time.TimeScale = 0f;
        Host.Step(2);

        Assert.Equal(0.3f, Time.GameTime, 4);
        Assert.Equal(0f, Time.DeltaTime);
        Assert.Equal(0.1f, Time.UnscaledDeltaTime, 5);
        Assert.Equal(0.6f, Time.RealTimeSinceStartup, 4);
        Assert.Equal(6, Time.FrameCount);
        Assert.Equal(HeadlessHost.DefaultStartUtc.AddSeconds(0.6), Time.Clock.UtcNow, TimeSpan.FromMilliseconds(1));
    }

    [Theory]
    [InlineData(18)]
    [InlineData(150)]
    public void After_a_long_run_a_minute_of_frames_is_still_a_minute_of_real_and_game_time(int hours)
    {
        Time.MaximumDeltaTime = float.MaxValue;
        Host.FrameTime = hours * 3600f;
        Host.Step();
        double realBefore = Time.RealTimeSinceStartup;
        float gameBefore = Time.GameTime;

        Host.FrameTime = 1f / 60f;
        Host.Step(3600);

        Assert.Equal(60d, Time.RealTimeSinceStartup - realBefore, 1e-3);
        // Read out in single precision: within half a step of the float at that size.
        Assert.Equal(60f, Time.GameTime - gameBefore, 0.1f);
    }

    [Fact]
    public void A_long_frame_is_capped_before_scaling()
    {
        Host.FrameTime = 5f;
        Host.Step();
        Assert.Equal(Time.MaximumDeltaTime, Time.DeltaTime);
    }

    public static TheoryData<float, float, int, int> FixedSteps => new()
    {
        // fixed step, frame time, frames, expected steps over the run
        { 0.02f, 1f / 60f, 60, 50 },
        { 0.02f, 0.1f, 1, 5 },
        { 0.001f, 1f / 60f, 1, 16 },
        { 0.001f, 0.1f, 1, Time.DefaultMaximumFixedStepsPerFrame },
        { 0.001f, 0.1f, 3, 3 * Time.DefaultMaximumFixedStepsPerFrame },
    };

    [Theory]
    [MemberData(nameof(FixedSteps))]
    public void Fixed_steps_follow_game_time_up_to_the_cap_per_frame(float fixedStep, float frameTime, int frames, int expectedSteps)
    {
        Time.FixedDeltaTime = fixedStep;
        Host.FrameTime = frameTime;
        var counter = Spawn<FixedCounter>("counter");
        Host.Step();
        counter.Steps = 0;
        var gameTimeBefore = Time.GameTime;

        Host.Step(frames);

        Assert.InRange(counter.Steps, expectedSteps - 1, expectedSteps + 1);
        Assert.Equal(gameTimeBefore + frames * frameTime, Time.GameTime, 3);
    }

    [Fact]
    public void Inside_a_fixed_step_game_time_and_delta_are_the_step_values()
    {
        var counter = Spawn<FixedCounter>("counter");
        Host.FrameTime = 0.01f;
        Host.Step();
        Host.FrameTime = 0.1f;
        Host.Step();
        Assert.Equal(new[] { 0.02f, 0.04f, 0.06f, 0.08f, 0.1f }, counter.Times.Select(t => MathF.Round(t, 4)));
        Assert.All(counter.Deltas, d => Assert.Equal(0.02f, d));
    }

    [Fact]
    public void Seeded_random_draws_repeat_and_keep_their_bounds()
    {
        GameRandom.Seed(7);
        var first = Enumerable.Range(0, 50).Select(_ => GameRandom.Range(0, 3)).ToArray();
        GameRandom.Seed(7);
        var second = Enumerable.Range(0, 50).Select(_ => GameRandom.Range(0, 3)).ToArray();

        Assert.Equal(first, second);
        Assert.Equal(new[] { 0, 1, 2 }, first.Distinct().Order());
        Assert.Equal(4, GameRandom.Range(4, 4));
        Assert.Equal(2.5f, GameRandom.Range(2.5f, 2.5f));
        Assert.All(Enumerable.Range(0, 200), _ => Assert.InRange(GameRandom.Range(-1f, 1f), -1f, 1f));
    }

    private sealed class FixedCounter : Behaviour
    {
        public int Steps;
        public readonly List<float> Times = new();
        public readonly List<float> Deltas = new();

        protected override void FixedUpdate()
        {
            Steps++;
            Times.Add(Time.GameTime);
            Deltas.Add(Time.DeltaTime);
        }
    }
}
