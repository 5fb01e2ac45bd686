using Vexmora.Engine;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Records;

namespace Vexmora.Game.Agents;

public partial class UserControl
{
    /// <summary>The single on-screen warning line; input, units and displays write into it.</summary>
    public Text? warningText;

    BottomHUDManager? bottomHudManager;

    protected override void Update()
    {
        if (warningText == null) return;
        if (gameControl != null && !gameControl.playing) warningText.Content = finalWord;
        // The line reads in capitals whoever wrote it; rich-text tags are read without regard to case.
        warningText.Content = warningText.Content.ToUpperInvariant();
    }

    /// <summary>All goals are met: says so, and fades out the hooligans' goal board. Running it twice changes nothing more.</summary>
    public void MissionGoalComplete()
    {
        if (warningText != null)
        {
            warningText.Content = "All goals achieved";
            string description = MessengerControl.messenger?.missionGoalDescription.ToUpperInvariant() ?? "";
            if (warningText.Content == description && gameControl?.lastFight == false) warningText.Content = "";
        }
        bottomHudManager?.FadeOutHooliganMissionBoard();
    }

    /// <summary>Has the bottom display re-select the summoning cop; its slots do this once they are built.</summary>
    public void RefreshBottomHUDAfterSummon()
    {
    }
}
