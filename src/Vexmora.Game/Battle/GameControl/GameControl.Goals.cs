using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>Every mission goal is complete; recomputed every frame of play.</summary>
    public bool missionGoalComplete;

    // The goal checks that the units' events report to. The goal rules fill them in; until then an event
    // matches no goal and changes nothing.
    public virtual void GoalCheck_KillHuman(UnitName name) { }

    public virtual void GoalCheck_KillRobot(UnitName name) { }

    public virtual void GoalCheck_ReachBase(UnitName name) { }
}
