/*
 * Gives each hooligan a turn every third frame: its situation is analysed, then move and summon
 * orders may start as routines. Each routine clears its flag in order or orderSummon and sets it
 * again when done, so orders for one slot don't overlap. Once lastFight is set, the units' own
 * controllers take over.
 */
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Units;

namespace Vexmora.Game.Agents;

public partial class AIControl
{
    protected override void Update()
    {
        if (!aIPermit || gameControl == null) return;
        if (gameControl.lastFight)
        {
            HandOverToControllers();
            return;
        }
        // SituationAnalysis searches copRobots for threats, so the lists are refreshed first.
        copRobots = gameControl.copRobots;
        hooliganRobots = gameControl.hooliganRobots;
        int h = Time.FrameCount % 3;
        SituationAnalysis(h);

        MoveBehaviour? unit = HooliganUnit(h);
        // A fallen hooligan's unit still reports its charges; orders for it would reserve tiles it never
        // walks to and keep blocking the others' summons.
        if (unit == null || !unit.GameObject.ActiveInHierarchy) return;
        // While crystals are low, a purse that covers the slot 0 robot holds the move back; the
        // summon checks below still run.
        if (unit.GetMoveCharge() && order[h]
            && (!gameControl.HooliganLowCrystal() || gameControl.hooliganBadgeCoin < SlotPrice(unit, 0)))
        {
            // Must come first, because Order reads hooligansAction only once.
            ActionDicision();
            StartRoutine(Order(h));
        }
        for (int r = 0; r < 2; r++)
        {
            if (summonRobotPermit && r < gameControl.robotActive.Length && gameControl.robotActive[r]
                && unit.GetMoveCharge() && unit.robotCharge[r]
                && gameControl.hooliganBadgeCoin >= SlotPrice(unit, r) && orderSummon[h, r])
                StartRoutine(OrderSummon(h, r));
        }
    }

    // The Rush: the hooligans' own controllers take over for the rest of the battle.
    void HandOverToControllers()
    {
        // Makes Update return early from the next frame, so the handover runs once.
        aIPermit = false;
        StopAllRoutines();
        for (int i = 0; i < hooligans.Length && i < 3; i++)
        {
            RobotController? controller = IsAlive(hooligans[i]) ? hooligans[i]!.GetComponent<RobotController>() : null;
            if (controller != null) controller.Enabled = true;
        }
    }

    static int SlotPrice(MoveBehaviour unit, int slot) => GameControl.RobotPrice(unit.robotChargeDelay[slot]);

    MoveBehaviour? HooliganUnit(int h) => h < hooliganBehaviour.Length ? hooliganBehaviour[h] : null;

    MoveBehaviour? CopUnit(int c) => c < copBehaviour.Length ? copBehaviour[c] : null;
}
