/*
 * Drives an Animator on the headless host through a three-state controller and checks states, clip
 * events, tweens, time scaling and template copies. xUnit builds the class anew for each test, so
 * each starts with a fresh object whose Animator sits beside a sprite stub and an event receiver
 * that record what it does to them. Tests set a parameter, step the host and read the records.
 * Their step counts rest on the 0.1 s frame set in the constructor and on the clip lengths in
 * BuildController, so a change to either shifts the expected results.
 */
using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// Plain strings are enough, because the animator hands sprites on as objects and the tests
    /// compare them by reference.
    /// </summary>
    private static readonly object IdleSprite = "idle";
    private static readonly object WalkSprite = "walk";
    private readonly Animator animator;
    private readonly SpriteStub sprite;
    private readonly EventReceiver receiver;

    public AnimatorTests()
    {
        var visual = new GameObject("visual");
        sprite = visual.AddComponent<SpriteStub>();
        receiver = visual.AddComponent<EventReceiver>();
        animator = visual.AddComponent<Animator>();
        animator.Controller = BuildController();
        // Ten steps make one second, which keeps the clip times below easy to count.
        Host.FrameTime = 0.1f;
    }

    /// <summary>
    /// Attack is entered through the transition without a source state, so a trigger left set would
    /// start it again. Five more steps are 0.5 s, longer than the 0.25 s that Attack lasts at
    /// double speed, so its exit transition has led back to Idle by then.
    /// </summary>
    [Fact]
    public void A_trigger_moves_the_state_once_and_is_used_up()
    {
        Host.Step();
        Assert.Equal("Idle", animator.GetCurrentStateInfo().Name);
        Assert.Same(IdleSprite, sprite.Sprite);

        animator.SetTrigger("Attack");
        Host.Step();
        Assert.Equal("Attack", animator.GetCurrentStateInfo().Name);
        Assert.False(animator.GetBool("Attack"));

        Host.Step(5);
        Assert.Equal("Idle", animator.GetCurrentStateInfo().Name);
    }

    /// <summary>
    /// Walk needs a value strictly greater than 0, so 0 itself stays in Idle just as -1 does.
    /// </summary>
    public static TheoryData<float, string> MoveDirections => new()
    {
        { 0f, "Idle" },
        { 3f, "Walk" },
        { -1f, "Idle" },
    };

    [Theory]
    [MemberData(nameof(MoveDirections))]
    public void Float_conditions_choose_the_state(float moveDir, string expected)
    {
        animator.SetFloat("MoveDir", moveDir);
        Host.Step(2);
        Assert.Equal(expected, animator.GetCurrentStateInfo().Name);
    }

    /// <summary>
    /// The first step enters Walk and passes its event at 0 s; after three steps the clip is at 0.3
    /// s and has passed the one at 0.25 s. The parent carries a receiver as well, and its empty
    /// list shows that events do not travel up the hierarchy.
    /// </summary>
    [Fact]
    public void Clip_events_call_the_named_methods_on_the_animators_own_object_as_they_pass()
    {
        var parent = new GameObject("unit").AddComponent<EventReceiver>();
        animator.Transform.SetParent(parent.Transform);
        animator.SetFloat("MoveDir", 3f);
        Host.Step(1);
        Assert.Equal(new[] { "StartChanging" }, receiver.Calls);

        Host.Step(2);
        Assert.Equal(new[] { "StartChanging", "PlayFootStep_1 7" }, receiver.Calls);

        // Loops start at 0.4 s and 0.8 s; the clip has reached 1.1 s.
        Host.Step(8);
        // The footsteps fall at 0.25, 0.65 and 1.05 s, one in each loop.
        Assert.Equal(new[] { "StartChanging", "PlayFootStep_1 7", "StartChanging", "PlayFootStep_1 7", "StartChanging", "PlayFootStep_1 7" }, receiver.Calls);
        Assert.Same(WalkSprite, sprite.Sprite);
        Assert.Empty(parent.Calls);
    }

    /// <summary>
    /// The faulty event lies 0.3 s into Attack. At double speed each step moves the clip by 0.2 s,
    /// so the second of the three steps passes it.
    /// </summary>
    [Fact]
    public void An_event_without_receiver_is_logged()
    {
        using var log = Log.Capture();
        animator.SetTrigger("Attack");
        Host.Step(3);
        Assert.True(log.Contains(LogLevel.Error, "NoSuchMethod"));
    }

    /// <summary>
    /// One step at double speed puts the clip at 0.2 s, halfway to the tween keys at 0.4 s: alpha
    /// falls from 1 to 0.5 and scale grows from 1 to 1.5. Normalized time is 0.2 / 0.5 = 0.4, while
    /// the reported length counts the speed in: 0.5 / 2 = 0.25 s.
    /// </summary>
    [Fact]
    public void Tweens_drive_alpha_and_scale_and_the_state_reports_its_length()
    {
        animator.SetTrigger("Attack");
        Host.Step();
        var info = animator.GetCurrentStateInfo();
        Assert.Equal("Attack", info.Name);
        Assert.Equal(0.25f, info.Length, 4);
        Assert.Equal(0.5f, sprite.Alpha, 3);
        Assert.Equal(new Vector3(1.5f, 1.5f, 1f), animator.Transform.LocalScale);
        Assert.Equal(0.4f, info.NormalizedTime, 4);
    }

    [Fact]
    public void Time_scale_zero_freezes_an_animator_unless_it_runs_in_real_time()
    {
        animator.SetFloat("MoveDir", 3f);
        Host.Step();
        // Drops the StartChanging call of the first step, so that whatever is recorded later comes
        // from the steps after it.
        receiver.Calls.Clear();
        Time.TimeScale = 0f;
        Host.Step(10);
        Assert.Empty(receiver.Calls);

        animator.UseUnscaledTime = true;
        // Four steps cover 0.4 s, one whole Walk loop, so an event must be passed wherever the
        // clip stood when it froze.
        Host.Step(4);
        Assert.NotEmpty(receiver.Calls);
    }

    /// <summary>
    /// The new controller declares no parameters, so setting MoveDir after the swap only logs a
    /// warning that names it. The log capture opens after the swap and therefore holds nothing from
    /// the old controller.
    /// </summary>
    [Fact]
    public void A_controller_assigned_at_run_time_starts_over_in_its_default_state()
    {
        animator.SetFloat("MoveDir", 3f);
        Host.Step(2);
        var other = new AnimatorController("other").AddState("Rolled", new AnimationClip("rolled", 1f));
        animator.Controller = other;
        Host.Step();
        Assert.Equal("Rolled", animator.GetCurrentStateInfo().Name);
        using var log = Log.Capture();
        animator.SetFloat("MoveDir", 1f);
        Assert.True(log.Contains(LogLevel.Warning, "MoveDir"));
    }

    /// <summary>
    /// The controller is shared by reference, but parameter values and the current state belong to
    /// each Animator: setting MoveDir on the first copy leaves the second in Idle.
    /// </summary>
    [Fact]
    public void Copies_of_an_animated_template_share_the_controller_and_keep_their_own_state()
    {
        var template = Templates.Create("unit");
        template.AddComponent<SpriteStub>();
        template.AddComponent<EventReceiver>();
        var templateAnimator = template.AddComponent<Animator>();
        var controller = BuildController();
        templateAnimator.Controller = controller;

        var first = EngineObject.Instantiate(template, Vector3.Zero, 0f).GetComponent<Animator>()!;
        var second = EngineObject.Instantiate(template, Vector3.Zero, 0f).GetComponent<Animator>()!;
        first.SetFloat("MoveDir", 3f);
        Host.Step(2);

        Assert.Same(controller, second.Controller);
        Assert.Equal("Walk", first.GetCurrentStateInfo().Name);
        Assert.Equal("Idle", second.GetCurrentStateInfo().Name);
    }

    /// <summary>
    /// Each call returns a new controller, with Idle first as the default state. The tests' numbers
    /// come from here: Walk loops every 0.4 s with events at 0 and 0.25 s, and Attack is a 0.5 s
    /// clip played at speed 2.
    /// </summary>
    private static AnimatorController BuildController()
    {
        var idle = new AnimationClip("idle", 1f, loop: true);
        idle.SpriteKeys.Add(new SpriteKey(0f, IdleSprite));
        var walk = new AnimationClip("walk", 0.4f, loop: true);
        walk.SpriteKeys.Add(new SpriteKey(0f, WalkSprite));
        walk.Events.Add(new AnimationEvent(0f, "StartChanging"));
        walk.Events.Add(new AnimationEvent(0.25f, "PlayFootStep_1", 7));
        var attack = new AnimationClip("attack", 0.5f);
        attack.Tweens.Add(new PropertyTween(AnimatedProperty.Alpha, new TweenKey(0f, Vector3.One), new TweenKey(0.4f, Vector3.Zero)));
        attack.Tweens.Add(new PropertyTween(AnimatedProperty.LocalScale, new TweenKey(0f, Vector3.One), new TweenKey(0.4f, new Vector3(2, 2, 1))));
        // No component here has a method of this name, which is what the test for a missing
        // receiver needs.
        attack.Events.Add(new AnimationEvent(0.3f, "NoSuchMethod"));

        // A null source lets the Attack trigger act from whichever state is current. The last
        // transition has no condition but an exit time of 1, so Attack leaves for Idle after one
        // full play.
        return new AnimatorController("unit")
            .AddParameter("MoveDir", AnimatorParameterType.Float)
            .AddParameter("Attack", AnimatorParameterType.Trigger)
            .AddState("Idle", idle)
            .AddState("Walk", walk)
            .AddState("Attack", attack, speed: 2f)
            .AddTransition(null, "Attack", null, new AnimatorCondition("Attack", ConditionMode.If))
            .AddTransition("Idle", "Walk", null, new AnimatorCondition("MoveDir", ConditionMode.Greater, 0f))
            .AddTransition("Walk", "Idle", null, new AnimatorCondition("MoveDir", ConditionMode.Less, 0.5f))
            .AddTransition("Attack", "Idle", 1f);
    }

    /// <summary>
    /// Stands in for a drawn sprite: the animator writes through IAnimatedSprite, and the tests
    /// read the fields back.
    /// </summary>
    private sealed class SpriteStub : Behaviour, IAnimatedSprite
    {
        public object? Sprite;
        public float Alpha = 1f;

        public void SetAnimatedSprite(object sprite) => Sprite = sprite;

        public void SetAnimatedAlpha(float alpha) => Alpha = alpha;
    }

    /// <summary>
    /// Logs event calls in order. The methods are private and found by name, so renaming one breaks
    /// the clip events; the integer argument is added to the text, as in "PlayFootStep_1 7".
    /// </summary>
    private sealed class EventReceiver : Behaviour
    {
        public readonly List<string> Calls = new();

        private void StartChanging() => Calls.Add("StartChanging");

        private void PlayFootStep_1(int step) => Calls.Add("PlayFootStep_1 " + step);
    }
}
