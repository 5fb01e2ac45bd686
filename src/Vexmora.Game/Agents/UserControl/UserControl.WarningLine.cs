using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Agents;

// The battle's single warning line. Anybody may write it; the input decides what an empty line shows and shows
// every text in capitals.
public partial class UserControl
{
    const string RushText = "PROTECT YOUR BASE";

    /// <summary>The single on-screen warning line; input, units and displays write into it.</summary>
    public Text? warningText;
    /// <summary>What the line shows while the battle is not playing; set by the match controller.</summary>
    public string finalWord = "";

    static string GoalDescription => MessengerControl.messenger?.missionGoalDescription ?? "";

    void RefreshWarningLine()
    {
        if (warningText == null || gameControl == null) return;
        if (!gameControl.playing)
        {
            warningText.Content = finalWord;
            Animator? lineAnimator = warningText.GetComponent<Animator>();
            if (lineAnimator != null) lineAnimator.Enabled = true;
            return;
        }
        if (warningText.Content != "") return;
        // Once every goal is met the description stays only while something can still fail.
        if (!gameControl.lastFight && (!gameControl.missionGoalComplete || gameControl.MissionRestrictionAvailable()))
            warningText.Content = GoalDescription;
        else if (gameControl.lastFight)
            warningText.Content = RushText;
    }

    // Rich-text tags read the same in capitals.
    void UpperCaseWarningLine()
    {
        if (warningText != null) warningText.Content = warningText.Content.ToUpperInvariant();
    }

    /// <summary>All goals are met: says so, and fades out the hooligans' goal board.</summary>
    public void MissionGoalComplete()
    {
        if (warningText != null) warningText.Content = "All goals achieved";
        bottomHUDManager?.FadeOutHooliganMissionBoard();
    }
}
