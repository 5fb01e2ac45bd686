/*
 * Owns the window, renderer and text measurer that the tests of the "window" collection share
 * through xUnit's collection fixture. Each draw renders into its own off-screen target and returns
 * the captured picture.
 */
using Vexmora.Engine;
using Vexmora.Engine.Raylib;

namespace Vexmora.Render.Tests;

/// <summary>One hidden window for the whole run; frames are drawn off-screen and read back.</summary>
public sealed class HiddenWindow : IDisposable
{
    public HiddenWindow()
    {
        RaylibWindow.Open(64, 64, "Vexmora render tests", hidden: true);
        // Raylib needs its window's graphics context before fonts and textures can be loaded, so
        // the window opens first.
        Renderer = new RaylibRenderer(FontLocator.Find());
        TextMetrics.Measurer = Renderer.Measurer;
    }

    public RaylibRenderer Renderer { get; }

    public Texture2D Draw(DrawList list, int width, int height, Color? background = null)
    {
        using var target = new FrameTarget(width, height);
        target.Begin(background ?? new Color(0f, 0f, 0f, 1f));
        Renderer.Draw(list, 0f);
        FrameTarget.End();
        return target.Capture("frame");
    }

    public void Dispose()
    {
        // The renderer goes while the graphics context still exists; the global measurer then
        // stops referring to it.
        Renderer.Dispose();
        TextMetrics.Measurer = new TextMetrics.FixedAdvance();
        RaylibWindow.Close();
    }
}

[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<HiddenWindow>
{
    public const string Name = "window";
}
