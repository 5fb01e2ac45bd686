using Vexmora.Engine;

namespace Vexmora.Game.Frontend;

/// <summary>The mission briefing and report board of the menu and of the battle.</summary>
public partial class MissionBoardManager : Behaviour
{
    /// <summary>The chosen mission's note; carried, not shown.</summary>
    public string missionNoteString = "";

    /// <summary>Rewrites the board from the mission record; the briefing fills it in.</summary>
    public void RefreshMissionBoard()
    {
    }

    /// <summary>Shows the report side at once; the briefing fills it in.</summary>
    public void ReportFastShow()
    {
    }
}
