namespace Vexmora.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object. Each frame, while enabled on an active
/// object, it takes the first transition whose conditions hold, advances the state's clip by the
/// frame time (game time, or real time with <see cref="UseUnscaledTime"/>) times its speeds, fires the
/// events passed on the way and applies the clip's sprite and tweens. A controller may be assigned at
/// any time; the animator then starts over in the default state with default parameters.
/// </summary>
public sealed partial class Animator : Behaviour
{
    private static readonly List<Animator> Animators = new();

    private AnimatorController? controller;
    private AnimatorPlan? plan;
    // Parameter values by the plan's slots.
    private float[] values = [];
    private AnimatorState? state;
    private StateExits? exits;
    private float stateTime;
    private bool justEntered;

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            StartOver();
        }
    }

    public float Speed { get; set; } = 1f;

    /// <summary>Advance in real time, so the animation runs on while the game is paused.</summary>
    public bool UseUnscaledTime { get; set; }

    public AnimatorStateInfo GetCurrentStateInfo()
    {
        if (state == null)
        {
            return new AnimatorStateInfo("", 0f, 0f, false);
        }
        var clipLength = state.Clip?.Length ?? 0f;
        var speed = MathF.Abs(state.Speed);
        return new AnimatorStateInfo(
            state.Name,
            speed > 0f ? clipLength / speed : clipLength,
            clipLength > 0f ? stateTime / clipLength : 0f,
            state.Clip?.Loop ?? false);
    }

    /// <summary>Jumps to the named state from its start.</summary>
    public void Play(string stateName)
    {
        var target = controller?.FindState(stateName);
        if (target == null)
        {
            Log.Warning($"Animator on \"{Name}\": no state \"{stateName}\".");
            return;
        }
        Enter(target);
    }

    protected override void Awake() => Animators.Add(this);

    protected override void OnDestroy() => Animators.Remove(this);

    internal override void PrepareCopy(GameObject owner)
    {
        base.PrepareCopy(owner);
        StartOver();
    }

    internal static void AdvanceAll()
    {
        var count = Animators.Count;
        for (var i = 0; i < count; i++)
        {
            var animator = Animators[i];
            if (animator.IsActiveAndEnabled && animator.state != null)
            {
                animator.Advance(animator.UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);
            }
        }
    }

    internal static void Reset() => Animators.Clear();

    private void StartOver()
    {
        plan = controller?.Plan;
        values = plan == null ? [] : (float[])plan.Defaults.Clone();
        state = null;
        exits = null;
        if (controller == null)
        {
            return;
        }
        var first = controller.DefaultState != null ? controller.FindState(controller.DefaultState) : null;
        first ??= controller.States.Count > 0 ? controller.States[0] : null;
        if (first != null)
        {
            Enter(first);
        }
    }

    private void Enter(AnimatorState target)
    {
        state = target;
        exits = plan!.ExitsFrom(target);
        stateTime = 0f;
        justEntered = true;
    }

    private void Advance(float delta)
    {
        TakeTransition();
        var current = state!;
        var clip = current.Clip;
        var from = stateTime;
        stateTime += delta * Speed * current.Speed;
        if (clip == null)
        {
            justEntered = false;
            return;
        }
        FireEvents(clip, from, stateTime, justEntered);
        justEntered = false;
        if (state == current)
        {
            Apply(clip, clip.Loop && clip.Length > 0f ? stateTime % clip.Length : MathF.Min(stateTime, clip.Length));
        }
    }

    private void TakeTransition()
    {
        var normalized = GetCurrentStateInfo().NormalizedTime;
        foreach (var planned in exits!.Transitions)
        {
            if ((planned.Transition.ExitTime is { } exit && normalized < exit) || !ConditionsHold(planned) || planned.Target == null)
            {
                continue;
            }
            UseUpTriggers(planned);
            Enter(planned.Target);
            return;
        }
    }

    private void Apply(AnimationClip clip, float time)
    {
        var sprite = clip.SpriteKeys.Count > 0 || clip.Tweens.Count > 0 ? GetComponent<IAnimatedSprite>() : null;
        if (clip.SpriteKeys.Count > 0 && clip.SpriteAt(time) is { } key)
        {
            sprite?.SetAnimatedSprite(key);
        }
        foreach (var tween in clip.Tweens)
        {
            var value = tween.Evaluate(time);
            switch (tween.Property)
            {
                case AnimatedProperty.Alpha:
                    sprite?.SetAnimatedAlpha(value.X);
                    break;
                case AnimatedProperty.LocalScale:
                    Transform.LocalScale = value;
                    break;
                case AnimatedProperty.LocalPosition:
                    Transform.LocalPosition = value;
                    break;
            }
        }
    }
}
