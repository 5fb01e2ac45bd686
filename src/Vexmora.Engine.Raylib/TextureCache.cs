using System.Runtime.CompilerServices;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlTexture = Raylib_cs.Texture2D;

namespace Vexmora.Engine.Raylib;

/// <summary>
/// The GPU copy of each picture, uploaded the first time it is drawn. The cache does not keep pictures
/// alive: once the game lets one go (a scene built afresh makes new ones), its GPU copy is freed too.
/// </summary>
sealed class TextureCache : IDisposable
{
    const int SweepEveryFrames = 600;

    sealed class Upload(RlTexture gpu)
    {
        public readonly RlTexture Gpu = gpu;
    }

    readonly ConditionalWeakTable<Texture2D, Upload> uploaded = new();
    readonly List<(WeakReference<Texture2D> Picture, RlTexture Gpu)> all = new();
    int framesToSweep = SweepEveryFrames;

    public unsafe RlTexture Get(Texture2D texture)
    {
        if (uploaded.TryGetValue(texture, out var known)) return known.Gpu;
        RlTexture gpu;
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
        uploaded.Add(texture, new Upload(gpu));
        all.Add((new WeakReference<Texture2D>(texture), gpu));
        return gpu;
    }

    /// <summary>Once a frame: now and then frees the GPU copies of pictures nobody holds any more.</summary>
    public void EndFrame()
    {
        if (--framesToSweep > 0) return;
        framesToSweep = SweepEveryFrames;
        for (int i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Picture.TryGetTarget(out _)) continue;
            UnloadTexture(all[i].Gpu);
            all.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var (_, gpu) in all) UnloadTexture(gpu);
        all.Clear();
        uploaded.Clear();
    }
}
