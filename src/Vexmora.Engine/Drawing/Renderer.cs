namespace Vexmora.Engine;

/// <summary>
/// Something drawn in the world through the main camera. The frame draws renderers by sorting layer rank,
/// then sorting order (larger on top), then depth (larger z further back), then the order they were
/// switched on.
/// </summary>
public abstract class Renderer : Behaviour
{
    MaterialSlot material;

    public string SortingLayerName { get; set; } = SortingLayers.Default;
    public int SortingOrder { get; set; }

    /// <summary>The renderer's own material: a shared one is copied on first use.</summary>
    public Material Material
    {
        get => material.Own(this);
        set => material.Assign(this, value);
    }

    /// <summary>The material as it stands, shared or not; reading it copies nothing.</summary>
    public Material? SharedMaterial
    {
        get => material.Shared;
        set => material.Shared = value;
    }

    internal MaterialEffects Effects => material.Effects;

    /// <summary>Position in the switch-on order, which breaks the last ties of the sort.</summary>
    internal long DrawSequence { get; private set; }

    protected override void OnEnable()
    {
        DrawSequence = DrawRegistry.Add(this);
    }

    protected override void OnDisable()
    {
        DrawRegistry.Remove(this);
    }

    protected override void OnDestroy()
    {
        DrawRegistry.Remove(this);
    }

    /// <summary>Adds this renderer's shapes to the frame.</summary>
    internal abstract void Emit(DrawList list, in ScreenMapping camera);
}
