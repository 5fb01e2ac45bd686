using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.BattleUiTemplates;

/// <summary>The interface's animator controllers: notices, bounces, card flips and panel boards.</summary>
public static class BattleUiAnimations
{
    public const float PanelTweenLength = 0.3f;

    static readonly Vector3 Full = Vector3.One;

    static AnimatorCondition If(string parameter) => new(parameter, ConditionMode.If);

    static AnimatorCondition IfNot(string parameter) => new(parameter, ConditionMode.IfNot);

    static AnimationClip Clip(string name, float length, params PropertyTween[] tweens)
    {
        var clip = new AnimationClip(name, length);
        clip.Tweens.AddRange(tweens);
        return clip;
    }

    static PropertyTween Alpha(params (float time, float alpha)[] keys) =>
        new(AnimatedProperty.Alpha, keys.Select(k => new TweenKey(k.time, new Vector3(k.alpha, 0f, 0f))).ToArray());

    static PropertyTween Scale(params (float time, float scale)[] keys) =>
        new(AnimatedProperty.LocalScale, keys.Select(k => new TweenKey(k.time, new Vector3(k.scale, k.scale, 1f))).ToArray());

    /// <summary>Trigger "Appear": the purse notice pops up, holds and fades; a new trigger replays it at once.</summary>
    public static AnimatorController NoticeAppear() => new AnimatorController("Crystal Notice")
        .AddParameter("Appear", AnimatorParameterType.Trigger)
        .AddState("Hidden", Clip("Notice Hidden", 0f, Alpha((0f, 0f))))
        .AddState("Appear", Clip("Notice Appear", 1.2f, Alpha((0f, 1f), (0.8f, 1f), (1.2f, 0f)),
            Scale((0f, 0.6f), (0.12f, 1.25f), (0.25f, 1f))))
        .AddTransition("Appear", "Appear", null, If("Appear"))
        .AddTransition(null, "Appear", null, If("Appear"))
        .AddTransition("Appear", "Hidden", 1f);

    /// <summary>Bool "Blink": a purse board that runs low pulses, rim flashing, until the purse recovers.</summary>
    public static AnimatorController Blink()
    {
        var pulse = new AnimationClip("Blink", 0.6f, loop: true);
        pulse.Tweens.Add(Alpha((0f, 1f), (0.3f, 0.2f), (0.6f, 1f)));
        pulse.Tweens.Add(Scale((0f, 1f), (0.3f, 1.06f), (0.6f, 1f)));
        return new AnimatorController("Purse Blink")
            .AddParameter("Blink", AnimatorParameterType.Bool)
            .AddState("Steady", Clip("Steady", 0f, Alpha((0f, 1f)), Scale((0f, 1f))))
            .AddState("Blink", pulse)
            .AddTransition("Steady", "Blink", null, If("Blink"))
            .AddTransition("Blink", "Steady", null, IfNot("Blink"));
    }

    /// <summary>A short scale pop on the trigger: a bank's "Up" or a result slot's "Bounce".</summary>
    public static AnimatorController Pop(string trigger) => new AnimatorController(trigger + " Pop")
        .AddParameter(trigger, AnimatorParameterType.Trigger)
        .AddState("Rest", Clip("Rest", 0f, Scale((0f, 1f))))
        .AddState(trigger, Clip(trigger, 0.25f, Scale((0f, 1f), (0.1f, 1.25f), (0.25f, 1f))))
        .AddTransition(trigger, trigger, null, If(trigger))
        .AddTransition(null, trigger, null, If(trigger))
        .AddTransition(trigger, "Rest", 1f);

    /// <summary>
    /// Trigger "Show": the card turns over. Its own image, the back, fades out at the turn, which is what lets
    /// the card show its front; with <paramref name="flipSound"/> the flip sound is called as the turn starts.
    /// </summary>
    public static AnimatorController CardFlip(bool flipSound = true)
    {
        var flip = new AnimationClip("Card Flip", 0.4f);
        flip.Tweens.Add(Alpha((0f, 1f), (0.19f, 1f), (0.21f, 0f)));
        flip.Tweens.Add(new PropertyTween(AnimatedProperty.LocalScale,
            new TweenKey(0f, Full), new TweenKey(0.2f, new Vector3(0f, 1f, 1f)), new TweenKey(0.4f, Full)));
        if (flipSound) flip.Events.Add(new AnimationEvent(0f, "PlayFlipSound"));
        return new AnimatorController("Card Flip")
            .AddParameter("Show", AnimatorParameterType.Trigger)
            .AddState("Face Down", Clip("Face Down", 0f, Alpha((0f, 1f)), Scale((0f, 1f))))
            .AddState("Flip", flip)
            .AddState("Face Up", Clip("Face Up", 0f, Alpha((0f, 0f)), Scale((0f, 1f))))
            .AddTransition("Face Down", "Flip", null, If("Show"))
            .AddTransition("Flip", "Face Up", 1f);
    }

    /// <summary>Bool "Show": a panel's board grows in while it is set and shrinks away once cleared.</summary>
    public static AnimatorController PanelBoard() => new AnimatorController("Panel Board")
        .AddParameter("Show", AnimatorParameterType.Bool)
        .AddState("Closed", Clip("Closed", 0f, Scale((0f, 0f))))
        .AddState("Open", Clip("Open", PanelTweenLength, Scale((0f, 0f), (0.2f, 1.08f), (PanelTweenLength, 1f))))
        .AddState("Closing", Clip("Closing", PanelTweenLength, Scale((0f, 1f), (0.08f, 1.08f), (PanelTweenLength, 0f))))
        .AddTransition("Closed", "Open", null, If("Show"))
        .AddTransition("Closing", "Open", null, If("Show"))
        .AddTransition("Open", "Closing", null, IfNot("Show"));
}
