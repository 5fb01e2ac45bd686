using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.BattleUiTemplates;

/// <summary>The bottom display's animator controllers: the slots' glow frame and the boards' fade.</summary>
public static class BottomHudAnimations
{
    public const float FadeOutLength = 0.6f;

    static PropertyTween Alpha(params (float time, float alpha)[] keys) =>
        new(AnimatedProperty.Alpha, keys.Select(k => new TweenKey(k.time, new Vector3(k.alpha, 0f, 0f))).ToArray());

    static PropertyTween Scale(params (float time, float scale)[] keys) =>
        new(AnimatedProperty.LocalScale, keys.Select(k => new TweenKey(k.time, new Vector3(k.scale, k.scale, 1f))).ToArray());

    static AnimationClip Clip(string name, float length, bool loop, params PropertyTween[] tweens)
    {
        var clip = new AnimationClip(name, length, loop);
        clip.Tweens.AddRange(tweens);
        return clip;
    }

    /// <summary>Bool "Glow": the frame pulses while set and goes dark once cleared.</summary>
    public static AnimatorController Glow() => new AnimatorController("Slot Glow")
        .AddParameter("Glow", AnimatorParameterType.Bool)
        .AddState("Dark", Clip("Glow Dark", 0f, false, Alpha((0f, 0f))))
        .AddState("Glow", Clip("Glow Pulse", 0.8f, true, Alpha((0f, 0.35f), (0.4f, 1f), (0.8f, 0.35f)),
            Scale((0f, 1f), (0.4f, 1.05f), (0.8f, 1f))))
        .AddTransition("Dark", "Glow", null, new AnimatorCondition("Glow", ConditionMode.If))
        .AddTransition("Glow", "Dark", null, new AnimatorCondition("Glow", ConditionMode.IfNot));

    /// <summary>
    /// Bool "FadeOut": a board fades and, as it ends, shrinks away, which takes its lights with it; a text fades
    /// alone.
    /// </summary>
    public static AnimatorController FadeOut(bool shrink = true)
    {
        AnimationClip fading = shrink
            ? Clip("Fading", FadeOutLength, false, Alpha((0f, 1f), (FadeOutLength, 0f)),
                Scale((0f, 1f), (FadeOutLength * 0.5f, 1.05f), (FadeOutLength, 0f)))
            : Clip("Fading", FadeOutLength, false, Alpha((0f, 1f), (FadeOutLength, 0f)));
        return new AnimatorController("Fade Out")
            .AddParameter("FadeOut", AnimatorParameterType.Bool)
            .AddState("Shown", new AnimationClip("Shown", 0f))
            .AddState("Fading", fading)
            .AddState("Gone", shrink ? Clip("Gone", 0f, false, Alpha((0f, 0f)), Scale((0f, 0f))) : Clip("Gone", 0f, false, Alpha((0f, 0f))))
            .AddTransition("Shown", "Fading", null, new AnimatorCondition("FadeOut", ConditionMode.If))
            .AddTransition("Fading", "Gone", 1f);
    }
}
