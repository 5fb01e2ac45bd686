namespace Vexmora.Engine.Raylib;

/// <summary>The largest portrait area of the reference shape that fits the window, centred, in whole pixels.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public const int ReferenceWidth = 1080;
    public const int ReferenceHeight = 1920;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        // Compare in integers so an exact-shape window gets no bars from rounding.
        long wide = (long)windowWidth * ReferenceHeight, tall = (long)windowHeight * ReferenceWidth;
        int width, height;
        if (wide >= tall)
        {
            height = windowHeight;
            width = Math.Max(1, (int)(tall / ReferenceHeight));
        }
        else
        {
            width = windowWidth;
            height = Math.Max(1, (int)(wide / ReferenceWidth));
        }
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>A window point in the area's own pixels (they may fall outside it).</summary>
    public System.Numerics.Vector2 ToArea(System.Numerics.Vector2 windowPoint) => new(windowPoint.X - X, windowPoint.Y - Y);
}
