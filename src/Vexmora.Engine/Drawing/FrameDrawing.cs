namespace Vexmora.Engine;

/// <summary>
/// Builds one frame's draw list: the world through the main camera in sorting order (layer rank, then
/// order, then depth with larger z further back, then switch-on order), world canvases sorted among the
/// renderers by their own layer and order, then the screen canvases by sort order.
/// </summary>
public static class FrameDrawing
{
    readonly record struct WorldItem(int Rank, int Order, float Depth, long Sequence, Renderer? Renderer, Canvas? Canvas);

    static readonly List<WorldItem> world = new();
    static readonly List<Canvas> screen = new();
    static readonly CanvasDrawing canvasDrawing = new();

    static readonly Comparison<WorldItem> WorldOrder = (a, b) =>
    {
        int c = a.Rank.CompareTo(b.Rank);
        if (c != 0) return c;
        c = a.Order.CompareTo(b.Order);
        if (c != 0) return c;
        c = b.Depth.CompareTo(a.Depth);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    };

    static readonly Comparison<Canvas> ScreenOrder = (a, b) =>
    {
        int c = a.SortingOrder.CompareTo(b.SortingOrder);
        return c != 0 ? c : a.DrawSequence.CompareTo(b.DrawSequence);
    };

    public static void Build(DrawList list)
    {
        list.Clear();
        world.Clear();
        screen.Clear();
        var camera = ScreenMapping.OfMainCamera();

        if (camera != null)
        {
            foreach (var renderer in DrawRegistry.Renderers)
                if (DrawRegistry.Shows(renderer))
                    world.Add(new WorldItem(SortingLayers.RankOf(renderer.SortingLayerName), renderer.SortingOrder,
                        renderer.Transform.Position.Z, renderer.DrawSequence, renderer, null));
        }
        foreach (var canvas in DrawRegistry.Canvases)
        {
            if (!DrawRegistry.Shows(canvas)) continue;
            if (canvas.RenderMode == CanvasRenderMode.ScreenSpace) screen.Add(canvas);
            else if (camera != null)
                world.Add(new WorldItem(SortingLayers.RankOf(canvas.SortingLayerName), canvas.SortingOrder,
                    canvas.Transform.Position.Z, canvas.DrawSequence, null, canvas));
        }

        world.Sort(WorldOrder);
        foreach (var item in world)
        {
            if (item.Renderer != null) item.Renderer.Emit(list, camera!.Value);
            else canvasDrawing.Emit(item.Canvas!, camera!.Value, list);
        }

        screen.Sort(ScreenOrder);
        foreach (var canvas in screen)
            if (canvas.Mapping() is { } mapping) canvasDrawing.Emit(canvas, mapping, list);
    }
}
