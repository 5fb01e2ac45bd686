using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.Scenes.MainMenu;

/// <summary>The menu's animations: panels that pop in on "Show", cards that grow in, the crystal notice and the closing fade.</summary>
internal static class MenuAnimators
{
    public static AnimatorController Panel()
    {
        var open = new AnimationClip("Panel_Open", 0.2f);
        open.Tweens.Add(new PropertyTween(AnimatedProperty.LocalScale, new TweenKey(0f, new Vector3(0.9f, 0.9f, 1f)), new TweenKey(0.2f, Vector3.One)));
        var close = new AnimationClip("Panel_Close", 0.2f);
        close.Tweens.Add(new PropertyTween(AnimatedProperty.LocalScale, new TweenKey(0f, Vector3.One), new TweenKey(0.2f, new Vector3(0.9f, 0.9f, 1f))));
        var controller = new AnimatorController("Menu Panel");
        controller.AddParameter("Show", AnimatorParameterType.Bool)
            .AddState("Closed", close)
            .AddState("Open", open)
            .AddTransition("Closed", "Open", null, new AnimatorCondition("Show", ConditionMode.If))
            .AddTransition("Open", "Closed", null, new AnimatorCondition("Show", ConditionMode.IfNot));
        controller.DefaultState = "Closed";
        return controller;
    }

    /// <summary>
    /// A card that turns over on "Show": its own image, the back, fades out at the turn, which lets its face show;
    /// "Reset" lays it face down again.
    /// </summary>
    public static AnimatorController Card()
    {
        var faceDown = new AnimationClip("Card_Face_Down", 0.01f);
        faceDown.Tweens.Add(new PropertyTween(AnimatedProperty.Alpha, new TweenKey(0f, Vector3.One)));
        faceDown.Tweens.Add(new PropertyTween(AnimatedProperty.LocalScale, new TweenKey(0f, Vector3.One)));
        var flip = new AnimationClip("Card_Flip", 0.4f);
        flip.Tweens.Add(new PropertyTween(AnimatedProperty.Alpha, new TweenKey(0f, Vector3.One), new TweenKey(0.19f, Vector3.One), new TweenKey(0.21f, Vector3.Zero)));
        flip.Tweens.Add(new PropertyTween(AnimatedProperty.LocalScale,
            new TweenKey(0f, Vector3.One), new TweenKey(0.2f, new Vector3(0f, 1f, 1f)), new TweenKey(0.4f, Vector3.One)));
        flip.Events.Add(new AnimationEvent(0f, "PlayFlipSound"));
        var faceUp = new AnimationClip("Card_Face_Up", 0.01f);
        faceUp.Tweens.Add(new PropertyTween(AnimatedProperty.Alpha, new TweenKey(0f, Vector3.Zero)));
        var controller = new AnimatorController("Menu Card");
        controller.AddParameter("Show", AnimatorParameterType.Trigger)
            .AddParameter("Reset", AnimatorParameterType.Trigger)
            .AddState("Face Down", faceDown)
            .AddState("Flip", flip)
            .AddState("Face Up", faceUp)
            // A "Reset" left from a close while the card lay face down would otherwise undo the next turn halfway.
            .AddTransition("Face Down", "Face Down", null, new AnimatorCondition("Reset", ConditionMode.If))
            .AddTransition("Face Down", "Flip", null, new AnimatorCondition("Show", ConditionMode.If))
            .AddTransition("Flip", "Face Up", 1f)
            .AddTransition(null, "Face Down", null, new AnimatorCondition("Reset", ConditionMode.If));
        controller.DefaultState = "Face Down";
        return controller;
    }

    /// <summary>The crystal notice: shows on "Appear" and fades away.</summary>
    public static AnimatorController Notice() => OneShot("Menu Notice", "Appear",
        new PropertyTween(AnimatedProperty.Alpha, new TweenKey(0f, Vector3.One), new TweenKey(1f, Vector3.One), new TweenKey(1.6f, Vector3.Zero)), 1.6f);

    /// <summary>The overlay that darkens the menu on "FadeOut" before the battle loads.</summary>
    public static AnimatorController Dark() => OneShot("Menu Dark", "FadeOut",
        new PropertyTween(AnimatedProperty.Alpha, new TweenKey(0f, Vector3.Zero), new TweenKey(1f, Vector3.One)), 1f);

    static AnimatorController OneShot(string name, string trigger, PropertyTween tween, float length)
    {
        var hidden = new AnimationClip(name + "_Hidden", 0.01f);
        hidden.Tweens.Add(new PropertyTween(AnimatedProperty.Alpha, new TweenKey(0f, Vector3.Zero)));
        var play = new AnimationClip(name + "_" + trigger, length);
        play.Tweens.Add(tween);
        var controller = new AnimatorController(name);
        controller.AddParameter(trigger, AnimatorParameterType.Trigger)
            .AddState("Hidden", hidden)
            .AddState(trigger, play)
            .AddTransition(null, trigger, null, new AnimatorCondition(trigger, ConditionMode.If));
        controller.DefaultState = "Hidden";
        return controller;
    }
}
