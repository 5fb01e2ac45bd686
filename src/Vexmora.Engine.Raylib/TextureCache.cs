using Raylib_cs;
using static Raylib_cs.Raylib;
using RlTexture = Raylib_cs.Texture2D;

namespace Vexmora.Engine.Raylib;

/// <summary>The GPU copy of each picture, uploaded the first time it is drawn.</summary>
sealed class TextureCache : IDisposable
{
    readonly Dictionary<Texture2D, RlTexture> uploaded = new(ReferenceEqualityComparer.Instance);

    public unsafe RlTexture Get(Texture2D texture)
    {
        if (uploaded.TryGetValue(texture, out var gpu)) return gpu;
        fixed (byte* pixels = texture.Rgba)
        {
            var image = new Raylib_cs.Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            gpu = LoadTextureFromImage(image);
        }
        SetTextureFilter(gpu, texture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        SetTextureWrap(gpu, TextureWrap.Clamp);
        uploaded.Add(texture, gpu);
        return gpu;
    }

    public void Dispose()
    {
        foreach (var gpu in uploaded.Values) UnloadTexture(gpu);
        uploaded.Clear();
    }
}
