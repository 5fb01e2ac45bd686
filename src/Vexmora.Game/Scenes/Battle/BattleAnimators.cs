using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.Scenes;

/// <summary>The looks of the battle displays' animator parameters: the banner's rise, the purse blink, the timer's fade.</summary>
public static class BattleAnimators
{
    public const string FadeUp = "FadeUp";
    public const string Blink = "Blink";
    public const string FadeOut = "FadeOut";

    /// <summary>A text that grows and fades out of sight each time the trigger is set.</summary>
    public static AnimatorController FadeUpText(string trigger = FadeUp)
    {
        var rise = new AnimationClip("Fade Up", 1f);
        rise.Tweens.Add(new PropertyTween(AnimatedProperty.LocalScale,
            new TweenKey(0f, Vector3.One), new TweenKey(1f, new Vector3(1.6f, 1.6f, 1f))));
        rise.Tweens.Add(new PropertyTween(AnimatedProperty.Alpha, new TweenKey(0f, Vector3.One), new TweenKey(1f, Vector3.Zero)));
        var still = new AnimationClip("Still", 1f, loop: true);
        still.Tweens.Add(new PropertyTween(AnimatedProperty.Alpha, new TweenKey(0f, Vector3.One)));
        still.Tweens.Add(new PropertyTween(AnimatedProperty.LocalScale, new TweenKey(0f, Vector3.One)));
        return new AnimatorController("Countdown Text")
            .AddParameter(trigger, AnimatorParameterType.Trigger)
            .AddState("Still", still)
            .AddState("Fade Up", rise)
            .AddTransition(null, "Fade Up", null, new AnimatorCondition(trigger, ConditionMode.If))
            .AddTransition("Fade Up", "Still", 1f);
    }

    /// <summary>A purse board pulses while its purse runs low.</summary>
    public static AnimatorController BlinkingBoard()
    {
        var pulse = new AnimationClip("Blink", 0.6f, loop: true);
        pulse.Tweens.Add(new PropertyTween(AnimatedProperty.Alpha,
            new TweenKey(0f, Vector3.One), new TweenKey(0.3f, new Vector3(0.3f)), new TweenKey(0.6f, Vector3.One)));
        var steady = new AnimationClip("Steady", 1f, loop: true);
        steady.Tweens.Add(new PropertyTween(AnimatedProperty.Alpha, new TweenKey(0f, Vector3.One)));
        return new AnimatorController("Purse Board")
            .AddParameter(Blink, AnimatorParameterType.Bool)
            .AddState("Steady", steady)
            .AddState("Blink", pulse)
            .AddTransition("Steady", "Blink", null, new AnimatorCondition(Blink, ConditionMode.If))
            .AddTransition("Blink", "Steady", null, new AnimatorCondition(Blink, ConditionMode.IfNot));
    }

    /// <summary>The goal timer fades away once its goal is done.</summary>
    public static AnimatorController FadingTimer()
    {
        var fade = new AnimationClip("Fade Out", 0.5f);
        fade.Tweens.Add(new PropertyTween(AnimatedProperty.Alpha, new TweenKey(0f, Vector3.One), new TweenKey(0.5f, Vector3.Zero)));
        var shown = new AnimationClip("Shown", 1f, loop: true);
        shown.Tweens.Add(new PropertyTween(AnimatedProperty.Alpha, new TweenKey(0f, Vector3.One)));
        return new AnimatorController("Goal Timer")
            .AddParameter(FadeOut, AnimatorParameterType.Bool)
            .AddState("Shown", shown)
            .AddState("Fade Out", fade)
            .AddTransition("Shown", "Fade Out", null, new AnimatorCondition(FadeOut, ConditionMode.If));
    }
}
