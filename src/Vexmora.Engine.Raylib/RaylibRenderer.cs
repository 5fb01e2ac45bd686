/*
 * Turns a DrawList into Raylib calls, strictly in list order, so later commands cover earlier
 * ones. Shapes go to rlgl as raw vertices, wrapped in the effect shader when they need it; text
 * goes through the FontSet that also measures it for layout. Clip commands nest on a stack that
 * holds boxes already cut to their parents, so the top entry alone is the active scissor. The
 * stack is emptied at the end of Draw, and each frame starts unclipped.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Vexmora.Engine.Raylib;

/// <summary>Draws a frame's draw list into the current target (window or texture). Needs an open window.</summary>
public sealed class RaylibRenderer : IDisposable
{
    readonly TextureCache textures = new();
    readonly EffectShader effects;
    readonly FontSet fonts;
    readonly Stack<(int X, int Y, int W, int H)> clips = new();

    public RaylibRenderer(string? fontFile)
    {
        fonts = new FontSet(fontFile);
        effects = new EffectShader();
        if (!effects.IsValid) Log.Warning("The effect shader did not compile; materials draw plain");
        // This is global rlgl state, set once here for whatever is drawn afterwards.
        Rlgl.DisableBackfaceCulling(); // mirrored sprites turn their corners around
    }

    public ITextMeasurer Measurer => fonts;
    public string FontSource => fonts.Source;

    public void Draw(DrawList list, float seconds)
    {
        foreach (ref readonly var command in list.Commands)
        {
            switch (command.Kind)
            {
                case DrawKind.Quad:
                case DrawKind.Triangle:
                    DrawShape(command, seconds);
                    break;
                case DrawKind.Text:
                    DrawText(command);
                    break;
                case DrawKind.ClipBegin:
                    PushClip(command.P0, command.P2);
                    break;
                case DrawKind.ClipEnd:
                    PopClip();
                    break;
            }
        }
        while (clips.Count > 0) PopClip();
        textures.EndFrame();
    }

    void DrawShape(in DrawCommand command, float seconds)
    {
        // Without a valid shader the shape is still drawn, only without its effects.
        bool withEffects = !command.Effects.IsNone && effects.IsValid;
        if (withEffects) effects.Begin(command.Effects, command.UvBounds, seconds);
        // A shape with no texture uses Raylib's default white one, which leaves the plain vertex
        // colour.
        uint texture = command.Texture != null ? textures.Get(command.Texture).Id : Rlgl.GetTextureIdDefault();
        Rlgl.SetTexture(texture);
        var c = ToRaylib(command.Color);
        if (command.Kind == DrawKind.Quad)
        {
            Rlgl.Begin((int)DrawMode.Quads);
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            // The corners go round the outline as P1, P0, P3, P2; an order that jumps across the
            // diagonal would fold the quad over itself.
            Vertex(command.P1, command.Uv1);
            Vertex(command.P0, command.Uv0);
            Vertex(command.P3, command.Uv3);
            Vertex(command.P2, command.Uv2);
        }
        else
        {
            Rlgl.Begin((int)DrawMode.Triangles);
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            Vertex(command.P0, command.Uv0);
            Vertex(command.P1, command.Uv1);
            Vertex(command.P2, command.Uv2);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        if (withEffects) EffectShader.End();
    }

    /// <summary>
    /// The coordinate comes first because rlgl attaches the current texture coordinate and colour
    /// to a vertex at the moment it is added.
    /// </summary>
    static void Vertex(Vector2 position, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(position.X, position.Y);
    }

    /// <summary>
    /// Text ignores the command's effects. The spacing is the one FontSet.Width measures with, so
    /// drawn and measured widths agree. The bold copy shifts by a 24th of the size but at least one
    /// pixel: 2 at size 48, 1 at size 12.
    /// </summary>
    void DrawText(in DrawCommand command)
    {
        if (string.IsNullOrEmpty(command.Text) || command.FontSize <= 0f) return;
        var color = ToRaylib(command.Color);
        float spacing = fonts.Spacing(command.FontSize);
        DrawTextEx(fonts.Font, command.Text, command.P0, command.FontSize, spacing, color);
        // Bold is the same text drawn again a little to the right.
        if (command.Bold)
            DrawTextEx(fonts.Font, command.Text, command.P0 + new Vector2(MathF.Max(1f, command.FontSize / 24f), 0f),
                command.FontSize, spacing, color);
    }

    /// <summary>
    /// Rounds outwards so partly covered pixels stay visible, then cuts the box to the enclosing
    /// clip. Inside an outer box of 100 by 50 at the origin, a clip from (80.5, 10.2) to (140, 70)
    /// becomes x 80, y 10, 20 wide and 40 high. Boxes that do not overlap get size 0, which hides
    /// their content.
    /// </summary>
    void PushClip(Vector2 topLeft, Vector2 bottomRight)
    {
        int x0 = (int)MathF.Floor(topLeft.X), y0 = (int)MathF.Floor(topLeft.Y);
        int x1 = (int)MathF.Ceiling(bottomRight.X), y1 = (int)MathF.Ceiling(bottomRight.Y);
        if (clips.TryPeek(out var outer))
        {
            x0 = Math.Max(x0, outer.X); y0 = Math.Max(y0, outer.Y);
            x1 = Math.Min(x1, outer.X + outer.W); y1 = Math.Min(y1, outer.Y + outer.H);
        }
        var box = (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        clips.Push(box);
        Scissor(box);
    }

    void PopClip()
    {
        // An end without a matching begin is ignored.
        if (clips.Count == 0) return;
        clips.Pop();
        if (clips.TryPeek(out var outer)) Scissor(outer);
        else EndScissorMode();
    }

    static void Scissor((int X, int Y, int W, int H) box)
    {
        // The scissor applies when a batch is drawn, not when its vertices are queued, so what is
        // pending must be drawn under the old box first.
        Rlgl.DrawRenderBatchActive();
        BeginScissorMode(box.X, box.Y, box.W, box.H);
    }

    internal static RlColor ToRaylib(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>
    /// Out-of-range channels are clamped after scaling: 0.5 gives 128, 1.2 gives 255 and -0.1 gives
    /// 0.
    /// </summary>
    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    /// <summary>
    /// Frees GPU resources, so it must run before the window closes, as RaylibHost does.
    /// </summary>
    public void Dispose()
    {
        textures.Dispose();
        effects.Dispose();
        fonts.Dispose();
    }
}
