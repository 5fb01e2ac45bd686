using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>Counts one Runner arrival toward the side's open side-wide goals; filled in by the side-wide goal rules.</summary>
    public virtual void FlagGoalCheck_ReachBase(FlagID side) { }
}
