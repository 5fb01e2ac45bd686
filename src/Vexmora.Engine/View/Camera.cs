using System.Numerics;

namespace Vexmora.Engine;

/// <summary>
/// An orthographic camera looking down the z axis. Screen points are pixels with the origin at the
/// top left and y growing downwards; viewport points run from (0, 0) at the bottom left to (1, 1).
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    private static readonly List<Camera> Cameras = new();
    private float? aspect;

    /// <summary>The first enabled camera tagged "MainCamera", else the first enabled camera.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? fallback = null;
            foreach (var camera in Cameras)
            {
                if (!camera.IsActiveAndEnabled)
                {
                    continue;
                }
                if (camera.CompareTag(MainCameraTag))
                {
                    return camera;
                }
                fallback ??= camera;
            }
            return fallback;
        }
    }

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Width over height; follows the screen unless set.</summary>
    public float Aspect
    {
        get => aspect ?? (float)Screen.Width / Screen.Height;
        set => aspect = value;
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var position = Transform.Position;
        var halfHeight = OrthographicSize;
        var halfWidth = halfHeight * Aspect;
        return new Vector3(
            position.X + (viewport.X - 0.5f) * 2f * halfWidth,
            position.Y + (viewport.Y - 0.5f) * 2f * halfHeight,
            position.Z + viewport.Z);
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var position = Transform.Position;
        var halfHeight = OrthographicSize;
        var halfWidth = halfHeight * Aspect;
        return new Vector3(
            (world.X - position.X) / (2f * halfWidth) + 0.5f,
            (world.Y - position.Y) / (2f * halfHeight) + 0.5f,
            world.Z - position.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 screen) =>
        new(screen.X / Screen.Width, 1f - screen.Y / Screen.Height, screen.Z);

    public Vector3 ViewportToScreenPoint(Vector3 viewport) =>
        new(viewport.X * Screen.Width, (1f - viewport.Y) * Screen.Height, viewport.Z);

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    protected override void Awake() => Cameras.Add(this);

    protected override void OnDestroy() => Cameras.Remove(this);

    internal static void Reset() => Cameras.Clear();
}
