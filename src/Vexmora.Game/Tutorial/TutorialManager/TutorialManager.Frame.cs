using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Board;

namespace Vexmora.Game.Tutorial;

public partial class TutorialManager
{
    /// <summary>
    /// Fences the board for a tutorial or a tips battle. The match controller may
    /// start the tips before or after this runs, so nothing here undoes what the tips have begun.
    /// </summary>
    protected override void Start()
    {
        Bind();
        if (tutorialText != null) tutorialText.Content = "";
        SetShown(tileArrow, false);
        SetShown(tutorialButton, false);
        foreach (GameObject? button in nextToTutorialButtons) SetShown(button, false);
        if (Mission.isTutorial)
        {
            DisableAllSlotsAndTiles();
            userControl?.SetTutorialPermittedTile(-1, -1);
            SetShown(nextButton, false);
        }
        if (Mission.tipEnabled)
        {
            DisableAllSlotsAndTiles();
            userControl?.SetTutorialPermittedTile(-1, -1);
        }
        HideAllSlotTips();
        SetShown(tipCrystalNeeded, false);
        HideAllTileTips();
        SetShown(tutorialUI, Mission.isTutorial || Mission.tipEnabled);
        SetShown(closeTutorialButton, false);
        SetShown(copSummonRowIndicator, false);
    }

    // The match controller may ask for the tips before this component has started.
    void Bind()
    {
        gameControl ??= GameObject.Find("GAME")?.GetComponent<GameControl>();
        userControl ??= GameObject.Find("USER")?.GetComponent<UserControl>();
        aiControl ??= GameObject.Find("AI")?.GetComponent<AIControl>();
        bottomHUD ??= GameObject.Find("BottomHUD")?.GetComponent<BottomHUDManager>();
        topHudManager ??= GameObject.Find("TopHUD")?.GetComponent<TopHUDManager>();
        tileMap ??= GameObject.Find("Map")?.GetComponent<TileMap>();
    }
}
