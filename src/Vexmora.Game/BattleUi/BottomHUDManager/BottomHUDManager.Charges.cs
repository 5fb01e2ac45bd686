using System.Globalization;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.BattleUi;

public partial class BottomHUDManager
{
    /// <summary>The price badges of the two robot slots.</summary>
    public Text?[] robotBadgeCoins = new Text?[2];
    /// <summary>Lights for the robots the cops may still summon; a scene may carry more than the limit.</summary>
    public GameObject?[] robotCounters = [];

    // The robot slots show the selected cop's robots while it stands and may summon.
    void RefreshRobotSlots()
    {
        MoveBehaviour? cop = SummoningCop();
        for (int n = 0; n < robotSlots.Length; n++)
        {
            GameObject? robot = cop?.robotInstances[n];
            if (cop == null || !IsAlive(robot))
            {
                // An empty robot slot has nothing to show or price.
                robotSlots[n]?.GameObject.SetActive(false);
                continue;
            }
            if (gameControl!.robotActive[n] && Playing) ShowRobotSlot(cop, n, robot!.GetComponent<MoveBehaviour>());
        }
    }

    MoveBehaviour? SummoningCop()
    {
        if (!IsSlotNumber(selectedHumanNum) || gameControl == null || selectedHumanNum >= gameControl.cops.Length)
            return null;
        GameObject? cop = gameControl.cops[selectedHumanNum];
        if (!IsAliveAndActive(cop)) return null;
        MoveBehaviour? unit = cop.GetComponent<MoveBehaviour>();
        return unit != null && unit.summonable ? unit : null;
    }

    void ShowRobotSlot(MoveBehaviour cop, int n, MoveBehaviour? robot)
    {
        robotSlots[n]?.GameObject.SetActive(true);
        SlotManager? slot = robotSlotManagers[n];
        float summonDelay = robot?.charType.summonDelay ?? 0f;
        slot?.SetUnitImage(robot?.SlotSprite);
        int price = GameControl.RobotPrice(summonDelay);
        GameControl game = gameControl!;
        bool canPay = cop.GetMoveCharge() && game.copBadgeCoin >= price && !game.CopRobotLimitReached;
        if (canPay)
        {
            slot?.SetShieldFill(cop.GetRobotChargePercentage(n));
            slot?.SetEffectAmount(cop.GetRobotCharge(n) ? 0f : 1f);
        }
        else
        {
            slot?.SetShieldFill(0f);
            slot?.SetEffectAmount(1f);
        }
        if (robotBadgeCoins[n] is Text badge) badge.Content = summonDelay.ToString(CultureInfo.InvariantCulture);
    }

    // Lit lights count the robots the cops may still summon.
    void RefreshRobotCounters()
    {
        int open = (MessengerControl.messenger?.maxCopRobot ?? 0) - (gameControl?.CopRobotsCounted ?? 0);
        for (int i = 0; i < robotCounters.Length; i++) robotCounters[i]?.SetActive(i < open);
    }
}
