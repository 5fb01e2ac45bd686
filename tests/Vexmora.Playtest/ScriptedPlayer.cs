using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.MoveBehaviour;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Playtest;

/// <summary>
/// A plain tactics player that acts only through the bottom display and taps on tiles, guided by the briefing's
/// goals: it sends the named cop to its marked tiles, bonuses or targets, summons the robots a goal names (and
/// others while crystals last), and fires along a column whenever an enemy stands in range.
/// </summary>
public sealed class ScriptedPlayer : IBattlePlayer
{
    int nextCop;
    float nextSummonTime;

    public void Act(BattleView battle)
    {
        var seen = battle.Units().ToList();
        for (int i = 0; i < 3; i++)
        {
            int slot = (nextCop + i) % 3;
            if (battle.Cop(slot) is not { } cop || cop.state != charState.Idle) continue;
            if (TryFire(battle, slot, cop, seen) || TrySummon(battle, slot, cop) || TryMove(battle, slot, cop, seen))
            {
                nextCop = slot + 1;
                return;
            }
        }
    }

    // A shot is aimed at an open tile and stops at the first enemy on its way: aim at or beyond the enemy.
    static bool TryFire(BattleView battle, int slot, MoveBehaviour cop, List<BattleView.Seen> seen)
    {
        if (!cop.attackable || !cop.GetWeaponLoad()) return false;
        int range = cop.charType.attackRange;
        var enemy = seen.Where(u => !u.IsCop && u.X == cop.tileX && u.Y > cop.tileY && u.Y - cop.tileY <= range)
            .OrderBy(u => u.Y).Cast<BattleView.Seen?>().FirstOrDefault();
        if (enemy is not { } target) return false;
        for (int row = cop.tileY + range; row >= target.Y; row--)
        {
            if (!battle.OpenForAim(cop.tileX, row)) continue;
            battle.SelectCop(slot);
            battle.DoubleTap(cop.tileX, row);
            return true;
        }
        return false;
    }

    bool TrySummon(BattleView battle, int slot, MoveBehaviour cop)
    {
        if (battle.Time < nextSummonTime || !cop.summonable || !cop.GetMoveCharge()) return false;
        if (battle.Game.copRobots.Count >= battle.Game.maxCopRobot) return false;
        var wanted = GoalUnits(battle);
        for (int robot = 0; robot < 2; robot++)
        {
            if (cop.robotInstances[robot] is not { } template || !cop.robotCharge[robot]) continue;
            MoveBehaviour stats = template.GetComponent<MoveBehaviour>()!;
            UnitName name = template.GetComponent<UnitIdentifier>()!.unitName;
            int price = (int)stats.charType.summonDelay;
            // A purse below the cheapest robot starts the Rush: never spend into it; spare crystals for the goal's robot.
            int reserve = battle.Game.copMinCrystalRequire + (wanted.Contains(name) || WantedRobotAbsent(battle, cop, wanted) ? 0 : price);
            if (battle.Purse - price < reserve) continue;
            var tiles = battle.SummonTiles().ToList();
            if (tiles.Count == 0) return false;
            battle.SelectCop(slot);
            if (!battle.CanSelectRobot(robot)) return false;
            battle.SelectRobot(robot);
            var tile = tiles.OrderBy(t => t.y).ThenBy(t => Math.Abs(t.x - cop.tileX)).First();
            battle.Tap(tile.x, tile.y);
            nextSummonTime = battle.Time + 4f;
            return true;
        }
        return false;
    }

    // True when no cop offers a robot that a goal names, so any robot may be summoned freely.
    static bool WantedRobotAbsent(BattleView battle, MoveBehaviour cop, HashSet<UnitName> wanted) =>
        !battle.Game.cops.Any(c => c?.GetComponent<MoveBehaviour>()?.robotInstances.Any(r => r != null && wanted.Contains(r.GetComponent<UnitIdentifier>()!.unitName)) == true);

    static HashSet<UnitName> GoalUnits(BattleView battle) =>
        battle.Mission.missionGoals.Where(g => !g.completed).Select(g => g.unitName).ToHashSet();

    static bool TryMove(BattleView battle, int slot, MoveBehaviour cop, List<BattleView.Seen> seen)
    {
        if (!cop.movable || !cop.GetMoveCharge()) return false;
        (int x, int y)? goal = Destination(battle, slot, cop, seen);
        if (goal is not { } target || (target.x, target.y) == (cop.tileX, cop.tileY)) return false;
        battle.SelectCop(slot);
        var marked = battle.MarkedTiles().Where(t => t != (cop.tileX, cop.tileY)).ToList();
        if (marked.Count == 0) return false;
        var step = marked.OrderBy(t => Distance(t, target)).First();
        if (Distance(step, target) >= Distance((cop.tileX, cop.tileY), target)) return false;
        battle.Tap(step.x, step.y);
        return true;
    }

    static int Distance((int x, int y) a, (int x, int y) b) => Math.Abs(a.x - b.x) + Math.Abs(a.y - b.y);

    // Where this cop should stand: its goal's tile or bonus, a health bonus or the back row when hurt, else in
    // the column of the enemy it should shoot, as far back as its range allows.
    static (int x, int y)? Destination(BattleView battle, int slot, MoveBehaviour cop, List<BattleView.Seen> seen)
    {
        UnitName name = cop.GetComponent<UnitIdentifier>()!.unitName;
        (int x, int y) at = (cop.tileX, cop.tileY);
        var open = battle.Mission.missionGoals.Where(g => !g.completed && g.unitName == name).ToList();
        var bonuses = battle.Bonuses().ToList();
        bool hurt = cop.currentHealth < cop.charType.health * 0.4f;
        if (hurt && bonuses.Count > 0) return bonuses.OrderBy(b => Distance(b, at)).First();
        foreach (MissionGoal goal in open)
        {
            if (goal.reachTile.Count > 0 && !goal.restrictBetweenRows && !goal.movingMarkers)
                return ((int)goal.reachTile[0].X, (int)goal.reachTile[0].Y);
            if (goal.consumeAnyBonus + goal.consumeHealth + goal.consumeCrystal > 0 && bonuses.Count > 0)
                return bonuses.OrderBy(b => Distance(b, at)).First();
        }
        if (hurt) return (at.x, 0);
        var enemies = seen.Where(u => !u.IsCop).ToList();
        if (enemies.Count == 0) return null;
        bool hunter = open.Any(g => g.killHuman > 0 || g.killSpecific.Count > 0);
        bool robotHunter = open.Any(g => g.killRobot > 0);
        IEnumerable<BattleView.Seen> prey = enemies;
        if (open.FirstOrDefault(g => g.killSpecific.Count > 0) is { } specific)
            prey = enemies.Where(e => specific.killSpecific.Contains(e.Identity.unitName));
        else if (robotHunter) prey = enemies.Where(e => e.Identity.unitType == UnitType.Robot);
        else if (hunter) prey = enemies.Where(e => e.Identity.unitType == UnitType.Human && !e.IsCrate);
        // The leader keeps to the back rows unless its own goal calls it forward.
        if (slot == 0 && !hunter && !robotHunter) prey = enemies.Where(e => e.Y <= 4);
        var list = prey.ToList();
        if (list.Count == 0) list = slot == 0 ? [] : enemies;
        if (list.Count == 0) return null;
        var target = list.OrderBy(e => e.Unit.currentHealth).ThenBy(e => Distance((e.X, e.Y), at)).First();
        return (target.X, Math.Clamp(target.Y - cop.charType.attackRange, 0, 7));
    }
}
