using Vexmora.Game.Records;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>The mission's goals as they stood when the battle began, for the board's kill counters.</summary>
    public MissionGoal[] savedMissionGoals = [];
}
