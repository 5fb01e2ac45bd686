using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Frontend;

public partial class Mission
{
    /// <summary>Material value of the button's picture: 1 draws it grey (locked), 0 in colour.</summary>
    public const string GrayscaleAmount = "_GrayscaleAmount";

    protected override void OnEnable() => StartRoutine(RefreshButton());

    protected override void Start()
    {
        for (int i = 0; i < stars.Length && i < Transform.ChildCount; i++) stars[i] = Transform.GetChild(i).GameObject;
        mainMenuControl = GameObject.Find(MainMenuControl.ObjectName)?.GetComponent<MainMenuControl>();
    }

    // One frame later, so the start has found the stars and the save is the one in use.
    IEnumerator RefreshButton()
    {
        yield return null;
        DataFactoryManager.MissionData progress = DataFactoryManager.data.missionData[levelNum - 1];
        Image? picture = GetComponent<Image>();
        picture?.Material.SetFloat(GrayscaleAmount, progress.missionUnlocked[missionNum - 1] ? 0f : 1f);
        int starCount = progress.missionStars[missionNum - 1];
        for (int i = 0; i < stars.Length; i++) stars[i]?.SetActive(i < starCount);
        if (picture != null)
        {
            picture.Enabled = false;
            picture.Enabled = true;
        }
    }

    /// <summary>The button's press: chooses this mission for its own board.</summary>
    public void OnClick()
    {
        if (mainMenuControl != null && missionBoardManager != null) Choose(mainMenuControl, missionBoardManager);
    }

    /// <summary>
    /// Hands an unlocked mission's set-up to the mission record, tips only before its first paid play, and
    /// opens the board with its briefing. A locked mission changes nothing.
    /// </summary>
    public void Choose(MainMenuControl menu, MissionBoardManager board)
    {
        DataFactoryManager.MissionData progress = DataFactoryManager.data.missionData[levelNum - 1];
        if (!progress.missionUnlocked[missionNum - 1]) return;
        CopyTo(MessengerControl.messenger!);
        if (progress.missionPlayCount[missionNum - 1] > 0) MessengerControl.messenger!.tipEnabled = false;
        menu.MissionBoardOpen();
        board.missionNoteString = missionNote;
        board.RefreshMissionBoard();
        board.ReportFastShow();
    }
}
