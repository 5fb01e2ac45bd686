/*
 * Carries a summon from the order to the robot's arrival and runs the recharge of the robot slots.
 * SummonRobot tests the order and starts SummonMechanism, which takes the tile, spends the move
 * charge and the slot's charge and starts both recharges. After summonSync seconds the same
 * routine creates the robot, enters it in its side's list and takes the price. pendingSummonTile
 * and GameControl's count of summons under way change together, so a summon that ends must go
 * through EndPendingSummon.
 */
using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Units;

public partial class MoveBehaviour
{
    const float SummonLength = 2f;
    const string SummonTrigger = "Summon";

    /// <summary>The tile a summon under way has reserved and its robot has not yet taken.</summary>
    (int x, int y)? pendingSummonTile;

    /// <summary>
    /// Summons the robot of a slot onto a tile; refused without a word when the purse, the side's robot limit,
    /// the human's charges or its state do not allow it. The callers check the tile and the permits.
    /// </summary>
    public void SummonRobot(int robotNum, int summonTileX, int summonTileY)
    {
        if (!OnTheBoard) return;
        bool cop = IsCopSide;
        if (cop && MessengerControl.messenger!.copRowRestriction.Contains(summonTileY)) return;
        // An empty slot has no price: nothing can be summoned from it.
        if (robotNum < 0 || robotNum >= robotInstances.Length || SlotRobot(robotNum) == null) return;
        int price = GameControl.RobotPrice(robotInstances[robotNum]!);
        GameControl game = gameControl!;
        // The price is only tested here; SummonMechanism takes it when the robot arrives.
        if (cop && (game.copBadgeCoin < price || game.CopRobotLimitReached)) return;
        if (!cop && (game.hooliganBadgeCoin < price || game.HooliganRobotLimitReached)) return;
        if (!moveCharged || !robotCharge[robotNum] || state != charState.Idle) return;

        StartRoutine(SummonMechanism(robotNum, summonTileX, summonTileY));
        if (cop) userControl?.RefreshBottomHUDAfterSummon();
    }

    // The summon no longer counts against its side's robot limit: its robot arrived or it was cut short.
    void EndPendingSummon()
    {
        // The null test makes a repeated call harmless: the count drops once per summon, however
        // often the end is reported.
        if (pendingSummonTile == null) return;
        pendingSummonTile = null;
        gameControl?.CountSummonUnderWay(IsCopSide, -1);
    }

    MoveBehaviour? SlotRobot(int slot) =>
        IsAlive(robotInstances[slot]) ? robotInstances[slot]!.GetComponent<MoveBehaviour>() : null;

    IEnumerator SummonMechanism(int robotNum, int summonTileX, int summonTileY)
    {
        GameControl game = gameControl!;
        MessengerControl mission = MessengerControl.messenger!;
        bool cop = IsCopSide;
        // Taken before the wait, so the tile is already held while the robot is still on its way.
        tileMap!.OccupyTile(summonTileX, summonTileY);
        GameObject template = robotInstances[robotNum]!;
        int price = GameControl.RobotPrice(template);
        moveCharged = false;
        robotCharge[robotNum] = false;
        StartRoutine(nameof(ChargeMove));
        StartRoutine(ChargeRobot(robotNum));
        anim?.SetTrigger(SummonTrigger);
        state = charState.Summoning;
        pendingSummonTile = (summonTileX, summonTileY);
        game.CountSummonUnderWay(cop, +1);

        yield return new WaitForSeconds(summonSync);
        if (!game.playing) yield break;

        summonSound?.Play();
        var at = tileMap.TileCoordToWorldCoord(summonTileX, summonTileY);
        if (summonParticle != null) Instantiate(summonParticle, at, 0f);
        GameObject robot = Instantiate(template, at, 0f);
        // No yield separates this from the robot's entry in its side's list, so the pending summon
        // turns into a listed robot within one step of the routine.
        EndPendingSummon();

        if (mission.isTutorial)
        {
            RobotController? controller = robot.GetComponent<RobotController>();
            if (controller != null) controller.Enabled = false;
            // This switches off the summoner's own automatic attack, not the new robot's.
            attackPermit = false;
        }
        unitHealthBar?.NewUnitSpawned(robot);
        robot.GetComponent<MoveBehaviour>()?.FadeIn();

        if (cop)
        {
            game.copRobots.Add(robot);
            game.copSummonedRobot++;
            // Tested after the robot was added, so the warning appears with the robot that fills
            // the limit.
            if (game.CopRobotLimitReached && userControl?.warningText != null)
                userControl.warningText.Content = UserControl.MaxRobotsText;
            // The purse may have changed during the wait, so it is tested again and this payment
            // cannot take it below zero: a price of 3 leaves 2 of 5 coins, but takes nothing from
            // 2.
            if (game.copBadgeCoin >= price)
            {
                game.copBadgeCoin -= price;
                mission.crystalUsed += price;
                topHudManager?.CopBadgeCoinDecrease(price);
            }
        }
        else
        {
            game.hooliganRobots.Add(robot);
            game.hooliganSummonedRobot++;
            if (robot.GetComponent<RobotController>()?.robotType == RobotController.RobotType.BTU)
                game.hooliganSummonedRunner++;
            if (game.hooliganBadgeCoin >= price)
            {
                game.hooliganBadgeCoin -= price;
                topHudManager?.HooliganBadgeCoinDecrease(price);
            }
        }
        ownUnitIdentifier!.SummonedRobot();

        // The rest of the 2 s: with a summonSync of 0.5 the robot arrives at 0.5 s and the
        // summoner is held 1.5 s more. A state set by other code meanwhile is kept.
        yield return new WaitForSeconds(SummonLength - summonSync);
        if (state == charState.Summoning) state = charState.Idle;
    }

    /// <summary>
    /// Progress is elapsed time over the slot's delay, so 2 s into a delay of 8 gives 0.25. With a
    /// delay of 0 the loop is skipped, which also avoids the division.
    /// </summary>
    IEnumerator ChargeRobot(int robotNum)
    {
        robotChargePercentage[robotNum] = 0f;
        float start = Time.GameTime;
        while (Time.GameTime - start < robotChargeDelay[robotNum])
        {
            yield return null;
            robotChargePercentage[robotNum] = Math.Clamp((Time.GameTime - start) / robotChargeDelay[robotNum], 0f, 1f);
        }
        robotCharge[robotNum] = true;
        robotChargePercentage[robotNum] = 1f;
    }

    IEnumerator ChargeSummon()
    {
        yield return new WaitForSeconds(charType.summonDelay);
        summonCharged = true;
    }

    public bool GetRobotCharge(int robotNum) => robotCharge[robotNum];

    /// <summary>
    /// A charged slot reports 1 even if ChargeRobot has never run for it and its stored progress is
    /// still 0.
    /// </summary>
    public float GetRobotChargePercentage(int robotNum) => robotCharge[robotNum] ? 1f : robotChargePercentage[robotNum];

    public bool GetSummonCharge() => summonCharged;
}
