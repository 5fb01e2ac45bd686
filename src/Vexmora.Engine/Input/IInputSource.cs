using System.Numerics;

namespace Vexmora.Engine;

/// <summary>What a host reads from its devices once per frame: one pointer (the mouse as a single touch) and keys.</summary>
public interface IInputSource
{
    /// <summary>Moves the source on to this frame's state; called once at the start of each frame.</summary>
    void Advance();

    bool PointerHeld { get; }

    /// <summary>Screen pixels, origin at the top left.</summary>
    Vector2 PointerPosition { get; }

    bool IsKeyHeld(Key key);
}
