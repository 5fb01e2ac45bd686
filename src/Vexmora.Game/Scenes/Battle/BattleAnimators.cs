/*
 * Builds two animator controllers in code from clips of keyed scale and alpha tweens. BattleHud
 * puts the first on the centre countdown text and the second on both the goal timer board and its
 * text. Each controller rests in a looping, visible state and leaves it for a fade when its
 * parameter is set. Code that sets a parameter should use the constants, since the conditions
 * match by name.
 */
using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.Scenes;

/// <summary>The looks of the battle displays' animator parameters: the banner's rise and the timer's fade.</summary>
public static class BattleAnimators
{
    public const string FadeUp = "FadeUp";
    public const string FadeOut = "FadeOut";

    /// <summary>The centre text grows and fades out of sight each time the trigger is set.</summary>
    public static AnimatorController FadeUpText()
    {
        var rise = new AnimationClip("Fade Up", 1f);
        rise.Tweens.Add(new PropertyTween(AnimatedProperty.LocalScale,
            new TweenKey(0f, Vector3.One), new TweenKey(1f, new Vector3(1.6f, 1.6f, 1f))));
        rise.Tweens.Add(new PropertyTween(AnimatedProperty.Alpha, new TweenKey(0f, Vector3.One), new TweenKey(1f, Vector3.Zero)));
        // The resting clip keys alpha and scale back to 1, undoing the 0 and 1.6 on which the rise
        // ends.
        var still = new AnimationClip("Still", 1f, loop: true);
        still.Tweens.Add(new PropertyTween(AnimatedProperty.Alpha, new TweenKey(0f, Vector3.One)));
        still.Tweens.Add(new PropertyTween(AnimatedProperty.LocalScale, new TweenKey(0f, Vector3.One)));
        // The way back to Still carries a time but no condition, so the rise ends by itself.
        return new AnimatorController("Countdown Text")
            .AddParameter(FadeUp, AnimatorParameterType.Trigger)
            .AddState("Still", still)
            .AddState("Fade Up", rise)
            .AddTransition(null, "Fade Up", null, new AnimatorCondition(FadeUp, ConditionMode.If))
            .AddTransition("Fade Up", "Still", 1f);
    }

    /// <summary>The goal timer fades away once its goal is done.</summary>
    public static AnimatorController FadingTimer()
    {
        var fade = new AnimationClip("Fade Out", 0.5f);
        fade.Tweens.Add(new PropertyTween(AnimatedProperty.Alpha, new TweenKey(0f, Vector3.One), new TweenKey(0.5f, Vector3.Zero)));
        var shown = new AnimationClip("Shown", 1f, loop: true);
        shown.Tweens.Add(new PropertyTween(AnimatedProperty.Alpha, new TweenKey(0f, Vector3.One)));
        // There is no transition back to Shown, so clearing the bool does not bring a faded timer
        // back.
        return new AnimatorController("Goal Timer")
            .AddParameter(FadeOut, AnimatorParameterType.Bool)
            .AddState("Shown", shown)
            .AddState("Fade Out", fade)
            .AddTransition("Shown", "Fade Out", null, new AnimatorCondition(FadeOut, ConditionMode.If));
    }
}
