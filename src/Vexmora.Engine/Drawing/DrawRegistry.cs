namespace Vexmora.Engine;

/// <summary>The renderers and canvases that are switched on, so a frame never walks the whole scene.</summary>
internal static class DrawRegistry
{
    static readonly HashSet<Renderer> renderers = new(ReferenceEqualityComparer.Instance);
    static readonly HashSet<Canvas> canvases = new(ReferenceEqualityComparer.Instance);
    static long sequence;

    public static IReadOnlyCollection<Renderer> Renderers => renderers;
    public static IReadOnlyCollection<Canvas> Canvases => canvases;

    public static long Add(Renderer renderer)
    {
        renderers.Add(renderer);
        return ++sequence;
    }

    public static void Remove(Renderer renderer) => renderers.Remove(renderer);

    public static long Add(Canvas canvas)
    {
        canvases.Add(canvas);
        return ++sequence;
    }

    public static void Remove(Canvas canvas) => canvases.Remove(canvas);

    public static void Reset()
    {
        renderers.Clear();
        canvases.Clear();
    }

    /// <summary>Whether a registered item should be drawn: alive, switched on, in a scene (templates never draw).</summary>
    public static bool Shows(Behaviour item) =>
        EngineObject.IsAlive(item) && item.IsActiveAndEnabled && !item.GameObject.IsTemplate;
}
