using System.Numerics;

namespace Vexmora.Engine;

/// <summary>A widget that takes a press: a button clicks on release over it, a slider follows the pointer.</summary>
internal interface IPressTarget
{
    bool TakesPress { get; }
    /// <summary>Whether a drag of the scroll view around it takes the press away (buttons do, sliders keep it).</summary>
    bool YieldsToDrag { get; }
    void PressBegan(Vector2 screen);
    void PressMoved(Vector2 screen);
    /// <summary>The press ended; <paramref name="over"/> tells whether the pointer was still over the widget.</summary>
    void PressEnded(bool over);
    /// <summary>A scroll view took the press over as a drag.</summary>
    void PressCancelled();
}

/// <summary>A widget that scrolls when dragged, also when the press began on a button inside it.</summary>
internal interface IDragTarget
{
    bool TakesDrag { get; }
    void DragBegan(Vector2 screen);
    void Dragged(Vector2 screen, Vector2 delta);
    void DragEnded(Vector2 screen);
}
