using Vexmora.Engine;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    public bool zoomIn;
    /// <summary>The kill cam is zoomed onto the latest death.</summary>
    public bool extraZoomIn;
    public Routine? extraZoomThread;

    /// <summary>Zooms onto the latest death; filled in by the kill cam.</summary>
    public virtual void DoExtraZoom() { }

    /// <summary>Places a tile effect at the latest death; filled in by the kill cam.</summary>
    public virtual void ShowTileEffect(GameObject? tileEffect) { }
}
