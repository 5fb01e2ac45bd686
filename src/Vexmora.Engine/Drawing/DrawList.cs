/*
 * Records a frame's drawing as a flat list of commands whose position is the drawing order.
 * FrameDrawing.Build clears it, then renderers and canvases append to it, so later additions lie
 * on top. Shapes, text and clip marks share one command type, and Kind tells which fields were
 * filled.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Vexmora.Engine;

/// <summary>The frame's drawing steps in order, back to front; one list is reused frame after frame.</summary>
public sealed class DrawList
{
    readonly List<DrawCommand> commands = new(1024);

    public int Count => commands.Count;
    /// <summary>
    /// A view straight into the list's storage, not a copy, so use it only until the next Add or
    /// Clear.
    /// </summary>
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);
    public void Clear() => commands.Clear();
    public void Add(in DrawCommand command) => commands.Add(command);

    /// <summary>
    /// Needs four corners: for an upright picture bottom-left, top-left, top-right, bottom-right on
    /// screen. As uv holds left, top, right, bottom, corner 0 takes (uv.X, uv.W).
    /// </summary>
    public void AddQuad(Texture2D? texture, ReadOnlySpan<Vector2> corners, Vector4 uv, Color color, MaterialEffects effects)
    {
        commands.Add(new DrawCommand
        {
            Kind = DrawKind.Quad,
            Texture = texture,
            P0 = corners[0], P1 = corners[1], P2 = corners[2], P3 = corners[3],
            Uv0 = new Vector2(uv.X, uv.W), Uv1 = new Vector2(uv.X, uv.Y),
            Uv2 = new Vector2(uv.Z, uv.Y), Uv3 = new Vector2(uv.Z, uv.W),
            Color = color,
            Effects = effects,
            UvBounds = uv,
        });
    }

    /// <summary>
    /// The third corner is repeated as the fourth, so P0 to P3 are filled as for a quad.
    /// </summary>
    public void AddTriangle(Texture2D? texture, Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC,
        Vector4 uvBounds, Color color, MaterialEffects effects)
    {
        commands.Add(new DrawCommand
        {
            Kind = DrawKind.Triangle,
            Texture = texture,
            P0 = a, P1 = b, P2 = c, P3 = c,
            Uv0 = uvA, Uv1 = uvB, Uv2 = uvC, Uv3 = uvC,
            Color = color,
            Effects = effects,
            UvBounds = uvBounds,
        });
    }

    public void AddText(string text, Vector2 topLeft, float fontSize, Color color, bool bold) =>
        commands.Add(new DrawCommand
        {
            Kind = DrawKind.Text, Text = text, P0 = topLeft, FontSize = fontSize, Color = color, Bold = bold,
        });

    public void BeginClip(Vector2 topLeft, Vector2 bottomRight) =>
        commands.Add(new DrawCommand { Kind = DrawKind.ClipBegin, P0 = topLeft, P2 = bottomRight });

    public void EndClip() => commands.Add(new DrawCommand { Kind = DrawKind.ClipEnd });
}
