using System.Numerics;

namespace Vexmora.Engine;

public enum DrawKind : byte
{
    /// <summary>A textured or plain four-cornered shape.</summary>
    Quad,
    /// <summary>A textured or plain triangle (corners 0 to 2).</summary>
    Triangle,
    /// <summary>One line of text in one style; corner 0 is its top-left.</summary>
    Text,
    /// <summary>Later commands are cut to the box from corner 0 (top-left) to corner 2 (bottom-right), inside any outer cut.</summary>
    ClipBegin,
    /// <summary>Ends the innermost cut.</summary>
    ClipEnd,
}

/// <summary>
/// One drawing step in screen pixels of the game area (y down). Quad corners go bottom-left, top-left,
/// top-right, bottom-right; texture coordinates count v from the top. A command without a texture is a
/// plain shape in its colour.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Texture2D? Texture;
    public Vector2 P0, P1, P2, P3;
    public Vector2 Uv0, Uv1, Uv2, Uv3;
    public Color Color;
    public MaterialEffects Effects;
    /// <summary>The texture area of the whole picture, which the effects measure their bands and waves in.</summary>
    public Vector4 UvBounds;
    public string? Text;
    public float FontSize;
    public bool Bold;
}
