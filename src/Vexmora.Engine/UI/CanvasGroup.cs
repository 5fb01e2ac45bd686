namespace Vexmora.Engine;

/// <summary>Fades, locks or lets presses through a whole branch of the interface at once.</summary>
public sealed class CanvasGroup : Behaviour
{
    float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>When off, no widget below takes a press.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, presses go through the branch to whatever lies beneath.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
