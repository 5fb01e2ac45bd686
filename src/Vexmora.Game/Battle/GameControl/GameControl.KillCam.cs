using Vexmora.Engine;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    public bool zoomIn;
    /// <summary>The kill cam is zoomed onto the latest death.</summary>
    public bool extraZoomIn;
    public Routine? extraZoomThread;
}
