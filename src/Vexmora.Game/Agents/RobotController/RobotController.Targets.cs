/*
 * Gives a controller that hunts its next target. Search fills the two enemy lists with rounded
 * distances, then Target sorts them nearest first and takes the first enemy that has a free firing
 * tile in its column. PursuitStep calls them in that order, and Target only when a list has
 * entries; both work on the shared badHumans and badRobots, so Target without a fresh Search would
 * judge old distances. The result only names the target: Move walks the unit there.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Agents;

public partial class RobotController
{
    /// <summary>Rebuilds the lists of enemy humans and robots with their distances.</summary>
    public void Search()
    {
        badHumans.Clear();
        badRobots.Clear();
        GameControl game = gameControl!;
        if (IsCop && robotType == RobotType.RTU && game.lastFight)
        {
            // In the Rush what counts is how close each one has come to the cops' base row.
            foreach (GameObject? human in game.hooligans)
                if (IsAliveAndActive(human)) badRobots.Add(BaseRowDistance(human!));
            foreach (GameObject robot in game.hooliganRobots)
                if (IsAlive(robot) && robot.GetComponent<RobotController>()?.robotType == RobotType.BTU)
                    badRobots.Add(BaseRowDistance(robot));
            // badHumans stays empty here, because Target's Defender branch reads badRobots alone.
            return;
        }
        GameObject?[] humans = IsCop ? game.hooligans : game.cops;
        List<GameObject> robots = IsCop ? game.hooliganRobots : game.copRobots;
        foreach (GameObject? human in humans)
            if (IsAliveAndActive(human)) badHumans.Add(new BadGuy(human!, RoundedDistance(Transform.Position, human!.Transform.Position)));
        foreach (GameObject robot in robots)
            if (IsAlive(robot)) badRobots.Add(new BadGuy(robot, RoundedDistance(Transform.Position, robot.Transform.Position)));
    }

    static BadGuy BaseRowDistance(GameObject enemy)
    {
        // The tile column serves as world x, so sideways offset from the unit hunting it does not
        // count; a smaller result means nearer to row 0.
        int column = enemy.GetComponent<MoveBehaviour>()?.tileX ?? 0;
        return new BadGuy(enemy, RoundedDistance(new Vector3(column, 0f, 0f), enemy.Transform.Position));
    }

    /// <summary>Straight-line distance, halves to the even neighbour.</summary>
    public static int RoundedDistance(Vector3 from, Vector3 to) =>
        (int)MathF.Round(Vector3.Distance(from, to), MidpointRounding.ToEven);

    /// <summary>The new target, or none after a 1 s hold.</summary>
    public GameObject? Target()
    {
        // A stable sort keeps equal distances in list order, so runs repeat.
        Sort(badHumans);
        Sort(badRobots);
        GameControl game = gameControl!;

        // A Defender with listed robots considers only those; if none is reachable it holds
        // instead of turning to humans.
        if (robotType == RobotType.RTU && badRobots.Count > 0)
        {
            BadGuy? reachable = badRobots.FirstOrDefault(e => CheckAttackRangeAvailability(e.enemyUnit));
            if (reachable != null)
            {
                if (AttackTargetMatches(targetType))
                {
                    Log.Info("Is This What we are recieving?");
                }
                else
                {
                    // PursuitStep keeps a target under fire when its type equals targetType, and
                    // in the Rush this list can hold humans as well as Runners.
                    if (game.lastFight)
                        targetType = reachable.enemyUnit.GetComponent<UnitIdentifier>()?.unitType ?? targetType;
                    return reachable.enemyUnit;
                }
            }
        }
        else if (robotType is RobotType.HTU or RobotType.RTU)
        {
            if (!IsCop && game.CopCrateAvailable() && game.copCrates.Count > 0 && game.copCrates[0] is GameObject crate
                && IsAlive(crate) && CheckAttackRangeAvailability(crate))
                return crate;
            // The list is sorted, so the first match is the nearest; the search after it drops the
            // preference when no preferred human is reachable.
            BadGuy? preferred = badHumans.FirstOrDefault(e => CheckAttackRangeAvailability(e.enemyUnit) && IsPreferredHuman(e.enemyUnit, game.lastFight));
            if (preferred != null) return preferred.enemyUnit;
            BadGuy? anyHuman = badHumans.FirstOrDefault(e => CheckAttackRangeAvailability(e.enemyUnit));
            if (anyHuman != null) return anyHuman.enemyUnit;
        }
        HoldAfterFailure();
        return null;
    }

    static void Sort(List<BadGuy> list)
    {
        // ToList must run before Clear, since OrderBy reads its source lazily and would find it
        // empty.
        List<BadGuy> sorted = list.OrderBy(e => e, Comparer<BadGuy>.Default).ToList();
        list.Clear();
        list.AddRange(sorted);
    }

    bool IsPreferredHuman(GameObject human, bool lastFight)
    {
        UnitIdentifier? forced = MessengerControl.messenger?.forceTargetHuman;
        // A forced target replaces the leader rule for the hooligans and matches by name.
        if (!IsCop && forced != null) return human.GetComponent<UnitIdentifier>()?.unitName == forced.unitName;
        if (lastFight || leaderKiller) return human.GetComponent<MoveBehaviour>()?.serial == 0;
        return true;
    }

    /// <summary>There is a free tile in the target's column, on this unit's side of it, within its attack range.</summary>
    public bool CheckAttackRangeAvailability(GameObject target)
    {
        MoveBehaviour? enemy = target.GetComponent<MoveBehaviour>();
        if (enemy == null) return false;
        for (int i = 1; i <= moveBehaviour!.charType.attackRange; i++)
        {
            // A cop with range 2 and an enemy on row 7 tests rows 6 and 5; a hooligan tests 8 and
            // 9. Range 0 tests none and gives false. Whether the unit can walk there in one move
            // is left to Move.
            int y = enemy.tileY - i * directionMultiplier;
            if (TileIsWithinMap(enemy.tileX, y) && TileIsMovableForRobot(enemy.tileX, y)) return true;
        }
        return false;
    }

    /// <summary>The type of the robot in the unit's slot; an empty slot answers Runner, which nobody backs up with.</summary>
    public RobotType CheckRobotType(int robotNum) =>
        moveBehaviour!.robotInstances[robotNum]?.GetComponent<RobotController>()?.robotType ?? RobotType.BTU;

    bool AttackTargetMatches(UnitType type)
    {
        GameObject? current = moveBehaviour!.GetAttackTarget();
        return IsAliveAndActive(current) && current!.GetComponent<UnitIdentifier>()?.unitType == type;
    }
}
