using System.Numerics;

namespace Vexmora.Engine;

/// <summary>
/// The frame's mapping from a drawing space to screen pixels (y down): the camera's view of the world, or
/// a screen canvas's own units. Orthographic, so one scale and one origin say it all.
/// </summary>
public readonly record struct ScreenMapping(Vector2 Origin, float PixelsPerUnit, Vector2 ScreenCentre)
{
    public Vector2 ToScreen(Vector3 point) =>
        new(ScreenCentre.X + (point.X - Origin.X) * PixelsPerUnit, ScreenCentre.Y - (point.Y - Origin.Y) * PixelsPerUnit);

    public Vector2 FromScreen(Vector2 screen) =>
        new(Origin.X + (screen.X - ScreenCentre.X) / PixelsPerUnit, Origin.Y - (screen.Y - ScreenCentre.Y) / PixelsPerUnit);

    /// <summary>What the main camera sees this frame, or none without a camera.</summary>
    public static ScreenMapping? OfMainCamera()
    {
        var camera = Camera.Main;
        if (camera == null || !EngineObject.IsAlive(camera) || camera.OrthographicSize <= 0f) return null;
        var position = camera.Transform.Position;
        return new ScreenMapping(new Vector2(position.X, position.Y), Screen.Height / (2f * camera.OrthographicSize),
            new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f));
    }
}
