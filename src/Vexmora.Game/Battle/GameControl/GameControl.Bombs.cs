using Vexmora.Engine;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>Placed at each hooligan bomb drop.</summary>
    public GameObject? bombDropParticle;

    /// <summary>Drops a wave of hooligan bombs when one is due; filled in by the bomb rules.</summary>
    public virtual void HooliganBombTimeCheck() { }
}
