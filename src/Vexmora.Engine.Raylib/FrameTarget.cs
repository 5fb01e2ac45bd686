using Raylib_cs;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Vexmora.Engine.Raylib;

/// <summary>
/// An off-screen picture the game area is drawn into, so the window can letterbox it and a screenshot can
/// read exactly what was drawn. Needs an open window.
/// </summary>
public sealed class FrameTarget : IDisposable
{
    RenderTexture2D target;

    public FrameTarget(int width, int height) => Create(width, height);

    public int Width => target.Texture.Width;
    public int Height => target.Texture.Height;

    /// <summary>Makes a new picture when the size changed.</summary>
    public void Resize(int width, int height)
    {
        if (width == Width && height == Height) return;
        UnloadRenderTexture(target);
        Create(width, height);
    }

    const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    public void Begin(Color background)
    {
        BeginTextureMode(target);
        ClearBackground(RaylibRenderer.ToRaylib(background));
        // Colours blend as usual, but the picture's own alpha only grows: see-through widgets must not
        // punch holes that the window (or a screenshot) would show as darkened or transparent.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        BeginBlendMode(BlendMode.CustomSeparate);
    }

    public static void End()
    {
        EndBlendMode();
        EndTextureMode();
    }

    /// <summary>Draws the picture into the window at the given place.</summary>
    public void Present(Letterbox area)
    {
        // Render textures are stored bottom row first: the source height is negative to turn them upright.
        var source = new Rectangle(0, 0, Width, -Height);
        var destination = new Rectangle(area.X, area.Y, area.Width, area.Height);
        DrawTexturePro(target.Texture, source, destination, System.Numerics.Vector2.Zero, 0f, RlColor.White);
    }

    /// <summary>A CPU copy of what was last drawn.</summary>
    public unsafe Texture2D Capture(string name)
    {
        var image = LoadImageFromTexture(target.Texture);
        try
        {
            ImageFlipVertical(&image);
            ImageFormat(&image, PixelFormat.UncompressedR8G8B8A8);
            var bytes = new byte[Width * Height * 4];
            new ReadOnlySpan<byte>(image.Data, bytes.Length).CopyTo(bytes);
            return Texture2D.FromRgba(name, Width, Height, bytes);
        }
        finally { UnloadImage(image); }
    }

    /// <summary>Writes what was last drawn as a PNG file.</summary>
    public unsafe bool SavePng(string path)
    {
        var image = LoadImageFromTexture(target.Texture);
        try
        {
            ImageFlipVertical(&image);
            return ExportImage(image, path);
        }
        finally { UnloadImage(image); }
    }

    void Create(int width, int height)
    {
        target = LoadRenderTexture(Math.Max(1, width), Math.Max(1, height));
        SetTextureFilter(target.Texture, TextureFilter.Bilinear);
    }

    public void Dispose() => UnloadRenderTexture(target);
}
