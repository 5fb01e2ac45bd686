/*
 * Readies the commander for battle: it finds the game control and map, caches both squads'
 * behaviours, copies the mission's settings and opens the order flags. The cops and hooligans
 * arrays must be filled beforehand, since the caches are built from them. Update does nothing
 * until aIPermit is set as the last step.
 */
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Board;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Agents.RobotController;

namespace Vexmora.Game.Agents;

public partial class AIControl
{
    /// <summary>Called when the countdown ends outside the tutorial: takes the mission's settings and starts acting.</summary>
    public void GrantPermission()
    {
        gameControl = GameObject.Find("GAME")?.GetComponent<GameControl>();
        tileMap = GameObject.Find("Map")?.GetComponent<TileMap>();
        // A unit that is not alive becomes null but keeps its place, so indexes still match the
        // squad arrays.
        copBehaviour = cops.Select(UnitOf).ToArray();
        hooliganBehaviour = hooligans.Select(UnitOf).ToArray();
        MessengerControl mission = MessengerControl.messenger!;
        AILevel = mission.AILevel;
        summonBlockDelay = mission.summonBlockDelay;
        foreach (var name in mission.serialSummon)
        {
            serialSummon.Add(name);
            Log.Info(name.ToString());
        }
        for (int h = 0; h < hooliganBehaviour.Length && h < order.Length; h++)
        {
            // Needs gameControl, found above, to know which robot slots are in use.
            NoteRobotTypes(hooliganBehaviour[h]);
            order[h] = true;
            orderSummon[h, 0] = true;
            orderSummon[h, 1] = true;
        }
        aIPermit = true;
    }

    void NoteRobotTypes(MoveBehaviour? hooligan)
    {
        if (hooligan == null) return;
        // Without a game control no slot counts as in use, and the has flags stay unchanged.
        bool[] slotsInUse = gameControl?.robotActive ?? [];
        for (int slot = 0; slot < hooligan.robotInstances.Length && slot < slotsInUse.Length; slot++)
        {
            if (!slotsInUse[slot] || !IsAlive(hooligan.robotInstances[slot])) continue;
            // A robot without a controller yields null and matches no case.
            switch (hooligan.robotInstances[slot]!.GetComponent<RobotController>()?.robotType)
            {
                case RobotType.BTU: hasBTU = true; break;
                case RobotType.HTU: hasHTU = true; break;
                case RobotType.RTU: hasRTU = true; break;
            }
        }
    }

    static MoveBehaviour? UnitOf(GameObject? unit) => IsAlive(unit) ? unit!.GetComponent<MoveBehaviour>() : null;
}
