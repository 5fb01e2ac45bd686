using Vexmora.Game.Frontend;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>The battle's briefing board, set in the scene; the end of a battle writes its result title.</summary>
    public MissionBoardManager? missionBoardManager;
}
