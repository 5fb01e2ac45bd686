using System.Numerics;

namespace Vexmora.Engine;

/// <summary>
/// Input for tests and headless runs: queued changes, one frame each. A tap holds the pointer for
/// one frame and releases it the next, as a real tap is seen.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly Queue<Action> pending = new();
    private readonly HashSet<Key> held = new();

    public bool PointerHeld { get; private set; }

    public Vector2 PointerPosition { get; private set; }

    public bool IsKeyHeld(Key key) => held.Contains(key);

    public void Advance()
    {
        if (pending.Count > 0)
        {
            pending.Dequeue()();
        }
    }

    public void Tap(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    public void Press(Vector2 screenPoint) => pending.Enqueue(() =>
    {
        PointerPosition = screenPoint;
        PointerHeld = true;
    });

    public void Release() => pending.Enqueue(() => PointerHeld = false);

    public void PressKey(Key key)
    {
        pending.Enqueue(() => held.Add(key));
        pending.Enqueue(() => held.Remove(key));
    }
}
