using System.Numerics;

namespace Vexmora.Engine;

/// <summary>
/// Calls its listeners when a press that began on it is released over it. While pressed or not
/// interactable it shows its pressed or disabled picture on its image, or a darker tint without one.
/// </summary>
public sealed class Button : Behaviour, IPressTarget
{
    static readonly Color PressedTint = new(0.78f, 0.78f, 0.78f, 1f);
    static readonly Color DisabledTint = new(0.78f, 0.78f, 0.78f, 0.5f);

    bool pressed;

    public WidgetEvent OnClick { get; } = new();
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the button's state; its own image when not set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Sprite? PressedSprite { get; set; }
    public Sprite? DisabledSprite { get; set; }

    public bool IsPressed => pressed;

    protected override void Awake() => TargetGraphic ??= GetComponent<Image>();

    protected override void OnDisable()
    {
        pressed = false;
        ShowState();
    }

    protected override void LateUpdate() => ShowState();

    void ShowState()
    {
        if (TargetGraphic == null || !IsAlive(TargetGraphic)) return;
        var sprite = !Interactable ? DisabledSprite : pressed ? PressedSprite : null;
        if (TargetGraphic is Image image) image.OverrideSprite = sprite;
        TargetGraphic.StateTint = sprite != null ? Color.White
            : !Interactable ? DisabledTint
            : pressed ? PressedTint
            : Color.White;
    }

    bool IPressTarget.TakesPress => Interactable && IsActiveAndEnabled;
    bool IPressTarget.YieldsToDrag => true;

    void IPressTarget.PressBegan(Vector2 screen)
    {
        pressed = true;
        ShowState();
    }

    void IPressTarget.PressMoved(Vector2 screen) { }

    void IPressTarget.PressEnded(bool over)
    {
        pressed = false;
        ShowState();
        if (over && Interactable && IsActiveAndEnabled) OnClick.Invoke();
    }

    void IPressTarget.PressCancelled()
    {
        pressed = false;
        ShowState();
    }
}
