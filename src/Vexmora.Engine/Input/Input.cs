using System.Numerics;

namespace Vexmora.Engine;

/// <summary>
/// Pointer and keys as sampled at the start of the frame. "Down" and "up" hold for the one frame in
/// which the change was seen. The interface takes the pointer first (<see cref="EventSystem"/>); a
/// release over the collider that was pressed, when no widget took the press, sends that object's
/// behaviours <see cref="Behaviour.OnTapReleased"/>.
/// </summary>
public static class Input
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly bool[] KeysHeld = new bool[AllKeys.Length];
    private static readonly bool[] KeysHeldBefore = new bool[AllKeys.Length];
    private static Collider2D? pressedCollider;

    public static IInputSource? Source { get; set; }

    public static bool PointerDown { get; private set; }

    public static bool PointerHeld { get; private set; }

    public static bool PointerUp { get; private set; }

    /// <summary>Screen pixels, origin at the top left.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Touches resting on the screen: 1 while the pointer is held, else 0.</summary>
    public static int TouchCount => PointerHeld ? 1 : 0;

    public static bool GetKey(Key key) => KeysHeld[(int)key];

    public static bool GetKeyDown(Key key) => KeysHeld[(int)key] && !KeysHeldBefore[(int)key];

    internal static void Sample()
    {
        var source = Source;
        var wasHeld = PointerHeld;
        Array.Copy(KeysHeld, KeysHeldBefore, KeysHeld.Length);
        if (source == null)
        {
            PointerHeld = false;
            Array.Clear(KeysHeld);
        }
        else
        {
            source.Advance();
            PointerHeld = source.PointerHeld;
            PointerPosition = source.PointerPosition;
            for (var i = 0; i < AllKeys.Length; i++)
            {
                KeysHeld[i] = source.IsKeyHeld(AllKeys[i]);
            }
        }
        PointerDown = PointerHeld && !wasHeld;
        PointerUp = !PointerHeld && wasHeld;
        // Widgets see the pointer first; a press one of them took never reaches the board's colliders.
        EventSystem.Process(PointerDown, PointerHeld, PointerUp, PointerPosition);
        if (EventSystem.PointerOnWidget)
        {
            pressedCollider = null;
            return;
        }
        DeliverTapRelease();
    }

    private static void DeliverTapRelease()
    {
        if (PointerDown)
        {
            pressedCollider = Physics2D.RaycastFromCamera(PointerPosition).Collider;
        }
        if (!PointerUp)
        {
            return;
        }
        var pressed = pressedCollider;
        pressedCollider = null;
        if (pressed == null || Physics2D.RaycastFromCamera(PointerPosition).Collider != pressed)
        {
            return;
        }
        var components = pressed.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour behaviour && behaviour.IsActiveAndEnabled)
            {
                behaviour.RunTapReleased();
            }
        }
    }

    internal static void Reset()
    {
        Source = null;
        PointerDown = PointerHeld = PointerUp = false;
        PointerPosition = Vector2.Zero;
        Array.Clear(KeysHeld);
        Array.Clear(KeysHeldBefore);
        pressedCollider = null;
    }
}
