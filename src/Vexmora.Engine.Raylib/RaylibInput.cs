using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Vexmora.Engine.Raylib;

/// <summary>The mouse as the single touch (left button) and the keyboard, in the game area's pixels.</summary>
public sealed class RaylibInput : IInputSource
{
    Letterbox area;

    public bool PointerHeld { get; private set; }
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Where the game area sits in the window this frame.</summary>
    public void SetArea(Letterbox letterbox) => area = letterbox;

    public void Advance()
    {
        PointerHeld = IsMouseButtonDown(MouseButton.Left);
        PointerPosition = area.ToArea(GetMousePosition());
    }

    public bool IsKeyHeld(Key key) => IsKeyDown(ToRaylib(key));

    static KeyboardKey ToRaylib(Key key) => key switch
    {
        Key.Escape => KeyboardKey.Escape,
        Key.Space => KeyboardKey.Space,
        Key.Enter => KeyboardKey.Enter,
        >= Key.A and <= Key.Z => KeyboardKey.A + (key - Key.A),
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        Key.DownArrow => KeyboardKey.Down,
        _ => KeyboardKey.Null,
    };
}
