/*
 * Turns one canvas's tree into draw commands: Emit stores the target list, then the inherited walk
 * calls back to append graphics and clip pairs to it.
 */
using System.Numerics;

namespace Vexmora.Engine;

/// <summary>Adds a canvas's graphics to the frame.</summary>
internal sealed class CanvasDrawing : CanvasWalk
{
    DrawList list = null!;

    public void Emit(Canvas canvas, ScreenMapping mapping, DrawList into)
    {
        list = into;
        Walk(canvas, mapping);
    }

    protected override void OnGraphic(Graphic graphic, in Branch branch)
    {
        // A fully faded branch adds no graphics, though its clips still open and close.
        if (branch.Alpha > 0f) graphic.Emit(list, Mapping, branch.Alpha);
    }

    protected override void OnClipBegin(Vector2 min, Vector2 max) => list.BeginClip(min, max);
    protected override void OnClipEnd() => list.EndClip();
}
