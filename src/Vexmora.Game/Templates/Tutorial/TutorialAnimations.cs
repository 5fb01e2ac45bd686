/*
 * Builds the controllers from clips that animate local scale alone, so a target's position stays
 * free for its layout. The panel switches states on a bool, while the pointer loops one clip from
 * scale 1 to 1.15 and back; its equal first and last keys keep the loop from jumping.
 */
using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.TutorialTemplates;

/// <summary>The overlay's animator controllers: the panel's opening and the pointers' bob.</summary>
public static class TutorialAnimations
{
    public const float PanelTweenLength = 0.4f;

    /// <summary>
    /// Scales x and y together and holds z at 1.
    /// </summary>
    static PropertyTween Scale(params (float time, float scale)[] keys) =>
        new(AnimatedProperty.LocalScale, keys.Select(k => new TweenKey(k.time, new Vector3(k.scale, k.scale, 1f))).ToArray());

    static AnimationClip Clip(string name, float length, bool loop, params PropertyTween[] tweens)
    {
        var clip = new AnimationClip(name, length, loop);
        clip.Tweens.AddRange(tweens);
        return clip;
    }

    /// <summary>
    /// Bool "OnView": the message panel grows in while set, calling its opening sound, and shrinks away once cleared.
    /// </summary>
    public static AnimatorController PanelOnView()
    {
        // Overshoots to 1.05 at 0.3 seconds, then settles at 1 by 0.4, which gives the panel a
        // small bounce.
        AnimationClip opening = Clip("Panel Open", PanelTweenLength, false, Scale((0f, 0f), (0.3f, 1.05f), (PanelTweenLength, 1f)));
        opening.Events.Add(new AnimationEvent(0f, "PanelOpenSound"));
        // Closing has no transition to Closed; it ends at scale 0, the same size, and can go
        // straight to Open when the bool is set again.
        return new AnimatorController("Tutorial Panel")
            .AddParameter("OnView", AnimatorParameterType.Bool)
            .AddState("Closed", Clip("Panel Closed", 0f, false, Scale((0f, 0f))))
            .AddState("Open", opening)
            .AddState("Closing", Clip("Panel Closing", PanelTweenLength, false, Scale((0f, 1f), (PanelTweenLength, 0f))))
            .AddTransition("Closed", "Open", null, new AnimatorCondition("OnView", ConditionMode.If))
            .AddTransition("Closing", "Open", null, new AnimatorCondition("OnView", ConditionMode.If))
            .AddTransition("Open", "Closing", null, new AnimatorCondition("OnView", ConditionMode.IfNot));
    }

    /// <summary>A pointer's endless up-and-down nudge.</summary>
    public static AnimatorController Bob() => new AnimatorController("Pointer Bob")
        .AddState("Bob", Clip("Pointer Bob", 0.8f, true, Scale((0f, 1f), (0.4f, 1.15f), (0.8f, 1f))));
}
