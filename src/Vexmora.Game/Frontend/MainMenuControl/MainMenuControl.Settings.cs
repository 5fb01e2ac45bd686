using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Frontend;

public partial class MainMenuControl
{
    /// <summary>The tutorials board, stepped by its arrow buttons.</summary>
    public ScrollRect? tutorialsBoardScrollRect;

    public void OpenNoCrystalPanel() => OpenPanel(noCrystalPanel, noCrystalBoardAnim);

    public void CloseNoCrystalPanel() => ClosePanel(noCrystalPanel, noCrystalBoardAnim);

    public void OpenNoGoldPanel() => OpenPanel(noGoldPanel, noGoldBoardAnim);

    public void CloseNoGoldPanel() => ClosePanel(noGoldPanel, noGoldBoardAnim);

    /// <summary>Short of crystals: leave the briefing for the squad page, where they are earned.</summary>
    public void NoCrystalCardAction()
    {
        if (missionBoard.ActiveSelf) MissionBoardClose();
        CloseNoCrystalPanel();
        PanelOpen(0);
    }

    /// <summary>Short of gold: leave the unit board for the cards page.</summary>
    public void NoGoldCardAction()
    {
        if (unitInfoPanel.ActiveSelf) HideUnitInfoPanel();
        CloseNoGoldPanel();
        PanelOpen(1);
    }

    public void PlaySwipeSound() => PlayEffect(swipeSound);

    public void SlideTutorialsBoard(float amount)
    {
        if (tutorialsBoardScrollRect != null) tutorialsBoardScrollRect.VerticalNormalizedPosition += amount;
    }

    /// <summary>Whether every mission of the selected level is open.</summary>
    public bool AllMissionUnlocked()
    {
        List<bool> unlocked = DataFactoryManager.data.missionData[selectedLevelNum - 1].missionUnlocked;
        return unlocked.Take(MissionsOfSelectedLevel).All(open => open);
    }

    public IEnumerator AutomaticReportShow()
    {
        yield return new WaitForSeconds(2f);
        missionBoardManager.ReportShow(true);
    }
}
