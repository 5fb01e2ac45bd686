/*
 * Handles the board's buttons: a portrait click looks the unit up in the mission record and hands
 * its identity to the unit info board, and the play button charges the bank and loads the battle.
 */
using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes;
using Vexmora.Game.Scenes.Loading;
using Vexmora.Game.Units;

namespace Vexmora.Game.Frontend;

public partial class MissionBoardManager
{
    /// <summary>
    /// num must be a valid index into the mission's units; the robot variants return no unit for
    /// one past the end, and nothing opens.
    /// </summary>
    public void ShowCopInfo(int num) => ShowUnitInfo(MessengerControl.messenger!.copInstances[num]);

    public void ShowHooliganInfo(int num) => ShowUnitInfo(MessengerControl.messenger!.hooliganInstances[num]);

    public void ShowCopRobotInfo(int num) => ShowUnitInfo(FirstRobot(MessengerControl.messenger!.copRobotSet, num));

    public void ShowHooliganRobotInfo(int num) => ShowUnitInfo(FirstRobot(MessengerControl.messenger!.hooliganRobotSet, num));

    // The briefing shows a unit, it never upgrades one: the cost is 0.
    void ShowUnitInfo(GameObject? unit)
    {
        UnitIdentifier? identity = unit?.GetComponent<UnitIdentifier>();
        // An empty slot, or a board without the menu's panels, ignores the click.
        if (identity == null || unitInfoBoardManager == null || mainMenu == null) return;
        unitInfoBoardManager.dataSlot = identity.dataSlot;
        unitInfoBoardManager.unitName = identity.unitName;
        unitInfoBoardManager.upgradeCost = 0;
        unitInfoBoardManager.RefreshInfoBoard(identity);
        mainMenu.ShowUnitInfoPanel();
    }

    /// <summary>Pays the mission's crystals and opens the battle; a short bank opens the menu's not-enough panel instead.</summary>
    public void PlayBattle()
    {
        DataFactoryManager data = DataFactoryManager.data;
        int cost = MessengerControl.messenger!.copBadgeCoin;
        // An exact bank is enough: 50 crystals against a cost of 50 leaves 0.
        if (data.crystalCoin < cost)
        {
            mainMenu?.OpenNoCrystalPanel();
            return;
        }
        data.crystalCoin -= cost;
        // Saved before the scene changes, so the payment is stored by the time the battle loads.
        data.Save();
        LoadingScreenManager.LoadScene(BattleScene.BuildIndex);
    }
}
