using System.Numerics;

namespace Vexmora.Engine;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, set by pressing or dragging along the
/// slider from left to right. Its fill rect stretches to the value (a filled picture fills to it instead)
/// and its handle stands at it.
/// </summary>
public sealed class Slider : Behaviour, IPressTarget
{
    float value;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public RectTransform? FillRect { get; set; }
    public RectTransform? HandleRect { get; set; }

    /// <summary>Called with the new value whenever it changes, by the player or by code.</summary>
    public WidgetEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => value;
        set
        {
            float clamped = Math.Clamp(value, MathF.Min(MinValue, MaxValue), MathF.Max(MinValue, MaxValue));
            if (clamped == this.value) return;
            this.value = clamped;
            ShowValue();
            OnValueChanged.Invoke(clamped);
        }
    }

    public float NormalizedValue =>
        MaxValue == MinValue ? 0f : Math.Clamp((value - MinValue) / (MaxValue - MinValue), 0f, 1f);

    protected override void Start() => ShowValue();

    void ShowValue()
    {
        float t = NormalizedValue;
        // A filled picture shows the value by its fill amount and keeps its shape; any other fill stretches.
        if (FillRect?.GetComponent<Image>() is { Type: ImageType.Filled } fillImage)
        {
            fillImage.FillAmount = t;
        }
        else if (FillRect != null)
        {
            FillRect.AnchorMin = new Vector2(0f, FillRect.AnchorMin.Y);
            FillRect.AnchorMax = new Vector2(t, FillRect.AnchorMax.Y);
        }
        if (HandleRect != null)
        {
            HandleRect.AnchorMin = new Vector2(t, HandleRect.AnchorMin.Y);
            HandleRect.AnchorMax = new Vector2(t, HandleRect.AnchorMax.Y);
        }
    }

    void FollowPointer(Vector2 screen)
    {
        var rect = GetComponent<RectTransform>();
        if (rect?.ScreenToLocal(screen) is not { } local) return;
        var (min, size) = rect.Rect;
        if (size.X <= 0f) return;
        float t = Math.Clamp((local.X - min.X) / size.X, 0f, 1f);
        Value = MinValue + (MaxValue - MinValue) * t;
    }

    bool IPressTarget.TakesPress => Interactable && IsActiveAndEnabled;
    bool IPressTarget.YieldsToDrag => false;
    void IPressTarget.PressBegan(Vector2 screen) => FollowPointer(screen);
    void IPressTarget.PressMoved(Vector2 screen) => FollowPointer(screen);
    void IPressTarget.PressEnded(bool over) { }
    void IPressTarget.PressCancelled() { }
}
