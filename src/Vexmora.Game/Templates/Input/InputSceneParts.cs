using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Audio.Synthesis;
using Vexmora.Game.Board;

namespace Vexmora.Game.Agents;

/// <summary>
/// The input's scene content: the tile-select sound on its own object, the ring that follows the selected unit,
/// and the name pop-up on the battle's screen canvas. Built with the "USER" object, before the scene's first frame.
/// </summary>
public static class InputSceneParts
{
    public const float TapWindowSeconds = 0.25f;

    static readonly Color SelectionColour = Color.FromHex("#ffffff");
    static readonly Vector2 PopUpSize = new(420f, 60f);
    // Under the units, over the board's markers.
    const int SelectionOrder = 4;
    const float PopUpHold = 0.8f, PopUpFade = 1.2f;

    public static void Build(UserControl input, GameObject screenCanvas)
    {
        input.maxTapDelay = TapWindowSeconds;
        input.touchLayerMask = 1 << BoardTemplates.TouchLayer;
        AudioSource tapSound = input.GameObject.AddComponent<AudioSource>();
        tapSound.Clip = GameSoundClips.Get(GameSounds.ButtonClick);

        input.selectionMarker = SelectionRing();
        BuildNamePopUp(input, screenCanvas);
    }

    static GameObject SelectionRing()
    {
        var ring = new GameObject("Selection Marker");
        SpriteRenderer sprite = ring.AddComponent<SpriteRenderer>();
        sprite.Sprite = Sprite.Create(BoardPictures.Ring("Selection_Ring", SelectionColour, 5.5f, 7f), BoardPictures.TileSize);
        sprite.SortingLayerName = SortingLayers.Default;
        sprite.SortingOrder = SelectionOrder;
        ring.SetActive(false);
        return ring;
    }

    static void BuildNamePopUp(UserControl input, GameObject screenCanvas)
    {
        var pop = new GameObject("Unit Name Pop");
        pop.Transform.SetParent(screenCanvas.Transform, keepWorld: false);
        RectTransform rect = pop.AddComponent<RectTransform>();
        rect.SizeDelta = PopUpSize;
        Text text = pop.AddComponent<Text>();
        text.FontSize = 34f;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = Color.White.WithAlpha(0f);
        Animator animator = pop.AddComponent<Animator>();
        animator.Controller = NamePopUpAnimation();

        input.unitNamePopObj = pop;
        input.unitNamePopText = text;
        input.unitNamePopAnim = animator;
        input.UI_Element = rect;
        input.CanvasRect = screenCanvas.GetComponent<RectTransform>() ?? screenCanvas.AddComponent<RectTransform>();
    }

    // Each "Show" starts the name over, so a finger that rests on a unit keeps it in full view.
    static AnimatorController NamePopUpAnimation()
    {
        var hidden = new AnimationClip("Name Hidden", 0f);
        hidden.Tweens.Add(Alpha((0f, 0f)));
        var shown = new AnimationClip("Name Show", PopUpFade);
        shown.Tweens.Add(Alpha((0f, 1f), (PopUpHold, 1f), (PopUpFade, 0f)));
        var show = new AnimatorCondition("Show", ConditionMode.If);
        return new AnimatorController("Unit Name Pop")
            .AddParameter("Show", AnimatorParameterType.Trigger)
            .AddState("Hidden", hidden)
            .AddState("Show", shown)
            .AddTransition("Show", "Show", null, show)
            .AddTransition(null, "Show", null, show)
            .AddTransition("Show", "Hidden", 1f);
    }

    static PropertyTween Alpha(params (float time, float alpha)[] keys) =>
        new(AnimatedProperty.Alpha, keys.Select(k => new TweenKey(k.time, new Vector3(k.alpha, 0f, 0f))).ToArray());
}
