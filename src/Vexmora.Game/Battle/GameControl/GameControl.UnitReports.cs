using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Battle;

// The goal, restriction and crate checks that units report arrivals, hits and kills to. The goal rules
// fill them in; until then an event matches no goal and changes nothing.
public partial class GameControl
{
    public virtual void GoalCheck_ReachTile(UnitName name, UnitIdentifier unit, Vector2 reachedTile) { }

    public virtual void GoalCheck_ReachRow(UnitName name, int x, int y) { }

    public virtual void GoalCheck_HaveToDie(UnitName name) { }

    public virtual void FlagGoalCheck_ReachTile(FlagID side, Vector2 reachedTile) { }

    public virtual void FlagGoalCheck_LoseRobotType(FlagID side, RobotController.RobotType robotType) { }

    /// <summary>Hints near invisible targets follow a unit that has just arrived.</summary>
    public virtual void InvisibleCloseUpdate() { }

    public virtual void RestrictionCheck_CanNotGetHit(UnitName name) { }

    public virtual void RestrictionCheck_KillBeforeRush(UnitIdentifier unit) { }

    public virtual void RestrictionCheck_HumanKilled(UnitIdentifier unit) { }

    public virtual void RestrictionCheck_CopCrateDestroyed(GameObject destroyedCrate) { }

    public virtual void Action_HooliganCrateDestroyed(GameObject destroyedCrate, UnitName killer) { }
}
