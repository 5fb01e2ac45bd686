/*
 * Handles the board's two buttons. UpgradeUnit charges the gold, moves the pending experience over
 * and saves before it redraws the board and starts the effects, so the display shows the stored
 * result. InfoStatButtonAction switches between description and statistics.
 */
using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Frontend;

public partial class UnitInfoBoardManager
{
    /// <summary>
    /// Buys all pending experience in. Without a cost the button closes the board; short of gold it offers the
    /// gold panel, whatever the sound setting.
    /// </summary>
    public void UpgradeUnit()
    {
        if (upgradeCost <= 0)
        {
            mainMenuControl.HideUnitInfoPanel();
            return;
        }
        DataFactoryManager data = DataFactoryManager.data;
        if (data.goldCoin < upgradeCost)
        {
            mainMenuControl.OpenNoGoldPanel();
            return;
        }
        data.goldCoin -= upgradeCost;
        UnitData record = data.unitData[dataSlot];
        // The pending amount must be added before it is cleared.
        record.XP += record.pendingXP;
        record.pendingXP = 0;
        // The player earns 30 percent of the price, cut to a whole number: 16 gold gives 4, and 3
        // gold gives 0.
        data.playerXP += (int)(upgradeCost * 0.3f);
        data.Save();
        mainMenuControl.RefreshPlayerXPElements();
        // Cleared only after the player's share is computed from it; the next press then closes
        // the board.
        upgradeCost = 0;
        blastXP?.Play();
        blastLevel?.Play();
        RefreshInfoBoard();
        unitFaceAnim?.SetTrigger("Shake");
        StartRoutine(ShineAcross());
        unitInfoAudio?.Play();
        upgradeAudio_2?.Play();
    }

    public IEnumerator ShineAcross()
    {
        float position = -1f;
        unitFace.Material.SetFloat(MaterialEffects.Shine, position);
        // One step of 0.1 per frame, ending before a step would pass 1.
        while (position + 0.1f <= 1f)
        {
            yield return null;
            position += 0.1f;
            unitFace.Material.SetFloat(MaterialEffects.Shine, position);
        }
    }

    public void InfoStatButtonAction()
    {
        infoOnView = !infoOnView;
        infoStatContainer.SetBool("InfoOnView", infoOnView);
        // The label names the view the next press leads to.
        infoStatButtonText.Content = Localization.Get(infoOnView ? "STATS" : "INFO");
    }
}
