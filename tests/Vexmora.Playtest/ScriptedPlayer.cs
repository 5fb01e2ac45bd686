using Vexmora.Engine;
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
        if (StealsKill(battle, cop, target)) return false;
        for (int row = cop.tileY + range; row >= target.Y; row--)
        {
            if (!battle.OpenForAim(cop.tileX, row)) continue;
            if (!battle.SelectCop(slot)) return false;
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
        // Robots fire by themselves and would take the kill a cop's goal needs.
        bool killGoal = battle.Mission.missionGoals.Any(g => !g.completed && (g.killHuman > 0 || g.killSpecific.Count > 0 || g.keepHooligansAlive))
            || battle.Mission.noKillBeforeRush.Length > 0
            // Robots walk their own way, over the hooligans' bombs too.
            || battle.Mission.hooliganBombKill > 0 || battle.Mission.missionGoals.Any(g => !g.completed && g.hooliganBombCantExplode)
            || battle.Mission.hooliganCrates.Any(c => c.specificKiller.Length > 0 || c.keepHooligansAlive) && battle.Game.HooliganCrateAvailable();
        for (int robot = 0; robot < 2; robot++)
        {
            if (cop.robotInstances[robot] is not { } template || !cop.robotCharge[robot]) continue;
            UnitName name = template.GetComponent<UnitIdentifier>()!.unitName;
            int price = Vexmora.Game.Battle.GameControl.RobotPrice(template);
            // Where Runners must not reach the base, a Defender stands guard whatever the goals.
            // Not once a hooligan deputy is down: the guard would shoot the other one too and beat their squad too soon.
            bool guard = battle.Mission.noLoseBase && template.GetComponent<Vexmora.Game.Agents.RobotController>()?.robotType == Vexmora.Game.Agents.RobotController.RobotType.RTU
                && battle.Game.hooligans.Skip(1).All(h => h is { ActiveInHierarchy: true });
            if (killGoal && !wanted.Contains(name) && !guard) continue;
            // A purse below the cheapest robot starts the Rush: never spend into it; spare crystals for the goal's robot.
            int reserve = battle.Game.copMinCrystalRequire + (wanted.Contains(name) || WantedRobotAbsent(battle, cop, wanted) ? 0 : price);
            if (battle.Purse - price < reserve) continue;
            var tiles = battle.SummonTiles().ToList();
            if (tiles.Count == 0) return false;
            if (!battle.SelectCop(slot)) return false;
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
        if (!battle.SelectCop(slot)) return false;
        var bombs = battle.HooliganBombs().ToHashSet();
        // The path is the game's own: keep every bomb off the box between here and the step, and off the path the
        // board finds now, which leaves the box when a unit stands in the way.
        bool Clear((int x, int y) t) => !bombs.Any(b => b.x >= Math.Min(t.x, cop.tileX) && b.x <= Math.Max(t.x, cop.tileX)
            && b.y >= Math.Min(t.y, cop.tileY) && b.y <= Math.Max(t.y, cop.tileY)) && PathClearOfBombs(battle, cop, t, bombs);
        var marked = battle.MarkedTiles().Where(t => t != (cop.tileX, cop.tileY) && Clear(t)).ToList();
        if (marked.Count == 0) return false;
        // On the way, tiles under an enemy's fire count as longer.
        int Cost((int x, int y) t) => Distance(t, target) + (t == target ? 0 : 2 * Threat(seen, cop, t.x, t.y));
        var step = marked.OrderBy(Cost).First();
        if (Cost(step) >= Cost((cop.tileX, cop.tileY)) + (Threat(seen, cop, cop.tileX, cop.tileY) > 0 ? 2 : 0)) return false;
        battle.Tap(step.x, step.y);
        return true;
    }

    static bool PathClearOfBombs(BattleView battle, MoveBehaviour cop, (int x, int y) step, HashSet<(int x, int y)> bombs) =>
        battle.Map.GeneratePathTo(cop.tileX, cop.tileY, step.x, step.y, cop.canFly, cop.moveDiagonally, cop.rowRestriction)
            ?.All(node => !bombs.Contains((node.x, node.y))) ?? true;

    static int Distance((int x, int y) a, (int x, int y) b) => Math.Abs(a.x - b.x) + Math.Abs(a.y - b.y);

    // Where this cop should stand: its goal's tile or bonus, a health bonus or the back row when hurt, else in
    // the column of the enemy it should shoot, as far back as its range allows.
    static (int x, int y)? Destination(BattleView battle, int slot, MoveBehaviour cop, List<BattleView.Seen> seen)
    {
        UnitName name = cop.GetComponent<UnitIdentifier>()!.unitName;
        (int x, int y) at = (cop.tileX, cop.tileY);
        var open = battle.Mission.missionGoals.Where(g => !g.completed && g.unitName == name).ToList();
        // A tile goal that another unit may reach in its owner's place is this cop's too.
        var tiles = battle.Mission.missionGoals.Where(g => !g.completed && (g.unitName == name || g.sharedNames.Contains(name))).ToList();
        var bonuses = battle.Bonuses().ToList();
        // A cop whose fall loses the mission, the leader or a goal's own cop, steps back sooner.
        bool vital = slot == 0 || open.Count > 0;
        bool hurt = cop.currentHealth < cop.charType.health * (vital ? 0.55f : 0.35f);
        if (LastHit(battle, cop, open, seen, at) is { } finish) return finish;
        var safeBonuses = bonuses.Where(b => Threat(seen, cop, b.x, b.y) == 0).ToList();
        if (hurt && safeBonuses.Count > 0) return safeBonuses.OrderBy(b => Distance(b, at)).First();
        foreach (MissionGoal goal in tiles)
            if (battle.MarkedTargets(goal).OrderBy(t => Distance(t, at)).Cast<(int x, int y)?>().FirstOrDefault() is { } marked)
                return marked;
        foreach (MissionGoal goal in open)
        {
            if (goal.consumeAnyBonus + goal.consumeHealth + goal.consumeCrystal > 0 && bonuses.Count > 0)
                return bonuses.OrderBy(b => Distance(b, at)).First();
            // A bomb specialist drops his bomb a range ahead of where he stands.
            if (battle.BombDropTargets(goal).Select(t => (x: t.x, y: t.y - cop.charType.attackRange))
                    .Where(t => t == at || battle.Walkable(t.x, t.y)).OrderBy(t => Distance(t, at)).Cast<(int x, int y)?>().FirstOrDefault() is { } drop)
                return drop;
            // A bomb specialist takes away the bomb on the tile just ahead of it.
            if (goal.pickUpBomb > 0 && battle.HooliganBombs().Where(b => b.y > 0 && battle.Walkable(b.x, b.y - 1) || (b.x, b.y - 1) == at)
                    .OrderBy(b => Distance((b.x, b.y - 1), at)).Cast<(int x, int y)?>().FirstOrDefault() is { } bomb)
                return (bomb.x, bomb.y - 1);
        }
        if (hurt) return (at.x, Math.Min(at.y, SafeRow(seen, cop, at.x)));
        if (battle.Mission.noLoseBase && RunnerToStop(battle, slot, seen) is { } runner)
            return (runner.X, Math.Clamp(runner.Y - cop.charType.attackRange, 0, Math.Max(0, runner.Y - 1)));
        var enemies = seen.Where(u => !u.IsCop).ToList();
        if (enemies.Count == 0) return null;
        bool finishing = battle.Mission.missionGoals.All(g => g.completed);
        bool hunter = finishing || open.Any(g => g.killHuman > 0 || g.killSpecific.Count > 0);
        bool robotHunter = open.Any(g => g.killRobot > 0);
        // Without a kill goal of its own a cop helps wear down what the others' goals need.
        var teamGoals = battle.Mission.missionGoals.Where(g => !g.completed).ToList();
        if (!hunter && !robotHunter && slot != 0)
        {
            hunter = teamGoals.Any(g => g.killHuman > 0 || g.killSpecific.Count > 0);
            robotHunter = !hunter && teamGoals.Any(g => g.killRobot > 0);
        }
        IEnumerable<BattleView.Seen> prey = enemies;
        var named = (slot == 0 ? open : teamGoals).SelectMany(g => g.killSpecific).ToHashSet();
        if (named.Count > 0 && !finishing) prey = enemies.Where(e => named.Contains(e.Identity.unitName));
        else if (robotHunter) prey = enemies.Where(e => e.Identity.unitType == UnitType.Robot);
        else if (hunter) prey = enemies.Where(e => e.Identity.unitType == UnitType.Human && !e.IsCrate);
        // The hooligans' crates stand between the cops and any win: whoever may destroy them goes first for them.
        var crates = enemies.Where(e => e.IsCrate && !StealsKill(battle, cop, e)).ToList();
        if (crates.Count > 0 && (slot != 0 || CrateKillerIs(battle, crates, name))) prey = crates;
        // The leader keeps to the back rows unless its own goal calls it forward.
        else if (slot == 0 && !hunter && !robotHunter) prey = enemies.Where(e => e.Y <= 4);
        // Cops fire by themselves: one that would take a kill another cop's goal needs keeps out of that column.
        if (enemies.FirstOrDefault(e => e.X == at.x && e.Y > at.y && e.Y - at.y <= cop.charType.attackRange && StealsKill(battle, cop, e)) is { Unit: not null })
            return SideStep(battle, at, seen, cop);
        var list = prey.Where(e => !StealsKill(battle, cop, e)).ToList();
        if (list.Count == 0) list = slot == 0 ? [] : enemies.Where(e => !StealsKill(battle, cop, e)).ToList();
        if (list.Count == 0) return null;
        bool ownKill = open.Any(g => g.killHuman > 0 || g.killSpecific.Count > 0);
        // A cop whose goal is the kill keeps out of reach until the others have worn the target down.
        var spots = list.Select(e => (enemy: e, spot: FiringSpot(battle, cop, e, seen, at, ownKill && e.Unit.currentHealth <= cop.charType.Damage * 2)))
            .Where(c => c.spot != null).OrderBy(c => c.enemy.Unit.currentHealth).ThenBy(c => Distance(c.spot!.Value, at)).ToList();
        if (spots.Count > 0) return spots[0].spot;
        // Nothing the goals want can be shot safely: deal with whatever else can.
        spots = enemies.Where(e => !list.Contains(e) && !StealsKill(battle, cop, e) && (slot != 0 || e.Y <= 4))
            .Select(e => (enemy: e, spot: FiringSpot(battle, cop, e, seen, at, false)))
            .Where(c => c.spot != null).OrderBy(c => Distance(c.spot!.Value, at)).ToList();
        if (spots.Count > 0) return spots[0].spot;
        // Nothing can be shot safely: wait behind the range of every enemy.
        return (at.x, Math.Clamp(Math.Min(at.y, SafeRow(seen, cop, at.x)), 0, 7));
    }

    // The tile in the enemy's column, within this cop's range of it, that no enemy in that column can reach; the
    // farthest such tile first. A strong cop accepts a fair exchange when no tile is safe.
    static (int x, int y)? FiringSpot(BattleView battle, MoveBehaviour cop, BattleView.Seen enemy, List<BattleView.Seen> seen, (int x, int y) at, bool finish)
    {
        for (int d = cop.charType.attackRange; d >= 1; d--)
        {
            int row = enemy.Y - d;
            if (row < 0 || row > 7) continue;
            if ((enemy.X, row) != at && !battle.Walkable(enemy.X, row)) continue;
            if (Threat(seen, cop, enemy.X, row) == 0) return (enemy.X, row);
        }
        int near = enemy.Y - cop.charType.attackRange;
        bool strong = finish || (cop.currentHealth > enemy.Unit.currentHealth * 1.3f && Threat(seen, cop, enemy.X, near) <= 1);
        return strong && near is >= 0 and <= 7 && ((enemy.X, near) == at || battle.Walkable(enemy.X, near)) ? (enemy.X, near) : null;
    }

    // A cop whose own goal needs the kill takes it, hurt or not, when two of its shots finish the target and it
    // can stand the return fire for as long.
    static (int x, int y)? LastHit(BattleView battle, MoveBehaviour cop, List<MissionGoal> open, List<BattleView.Seen> seen, (int x, int y) at)
    {
        var named = open.SelectMany(g => g.killSpecific).ToHashSet();
        bool anyHuman = open.Any(g => g.killHuman > 0);
        var targets = seen.Where(e => !e.IsCop && !e.IsCrate && e.Identity.unitType == UnitType.Human
                && (anyHuman || named.Contains(e.Identity.unitName)) && e.Unit.currentHealth <= cop.charType.Damage * 2 && !Spared(battle, e))
            .OrderBy(e => Distance((e.X, e.Y), at));
        foreach (var target in targets)
            if (FiringSpot(battle, cop, target, seen, at, true) is { } spot
                && cop.currentHealth > 3 * Shooters(seen, cop, spot.x, spot.y).Sum(e => e.Unit.charType.Damage))
                return spot;
        return null;
    }

    // Enemies in the column that can fire on the tile: hooligans fire down their column, as far as their range;
    // a plain shot stops at the first cop or cop robot in its way, a piercing shot, a wave or a blast does not.
    static IEnumerable<BattleView.Seen> Shooters(List<BattleView.Seen> seen, MoveBehaviour self, int x, int y) =>
        seen.Where(e => !e.IsCop && !e.IsCrate && e.X == x && e.Y > y && e.Y - y <= e.Unit.charType.attackRange
            && !(StopsAtFirstHit(e) && seen.Any(s => s.IsCop && !s.IsCrate && s.Unit != self && s.X == x && s.Y > y && s.Y < e.Y)));

    static bool StopsAtFirstHit(BattleView.Seen shooter) =>
        shooter.Unit.weapon?.GetComponent<HumanWeaponBehaviour>() is { penetrationPower: 0, tileBasedEffect: false };

    static int Threat(List<BattleView.Seen> seen, MoveBehaviour self, int x, int y) => Shooters(seen, self, x, y).Count();

    static int SafeRow(List<BattleView.Seen> seen, MoveBehaviour self, int x)
    {
        int row = 7;
        while (row > 0 && Threat(seen, self, x, row) > 0) row--;
        return row;
    }

    static (int x, int y)? SideStep(BattleView battle, (int x, int y) at, List<BattleView.Seen> seen, MoveBehaviour self)
    {
        foreach (int dx in new[] { 1, -1, 2, -2 })
            if (battle.Walkable(at.x + dx, at.y) && Threat(seen, self, at.x + dx, at.y) == 0) return (at.x + dx, at.y);
        return (at.x, Math.Max(0, at.y - 2));
    }

    // The hooligans' Runner nearest the cops' base, when this cop is the one nearest its column.
    static BattleView.Seen? RunnerToStop(BattleView battle, int slot, List<BattleView.Seen> seen)
    {
        var runners = seen.Where(u => !u.IsCop && u.Unit.GetComponent<Vexmora.Game.Agents.RobotController>()?.robotType == Vexmora.Game.Agents.RobotController.RobotType.BTU)
            .OrderBy(u => u.Y).ToList();
        foreach (var runner in runners)
        {
            int nearest = Enumerable.Range(0, 3).Where(i => battle.Cop(i) != null)
                .OrderBy(i => Math.Abs(battle.Cop(i)!.tileX - runner.X)).ThenBy(i => i).FirstOrDefault(-1);
            if (nearest == slot) return runner;
        }
        return null;
    }

    // A last hit on a hooligan that another cop's goal must eliminate is left to that cop.
    // Also a hooligan whose fall would break a restriction, and a crate that only another cop may destroy.
    static bool StealsKill(BattleView battle, MoveBehaviour cop, BattleView.Seen target)
    {
        UnitName name = cop.GetComponent<UnitIdentifier>()!.unitName;
        bool human = target.Identity.unitType == UnitType.Human && !target.IsCrate;
        if (target.IsCrate && CrateKiller(battle, target) is { } killer) return killer != name;
        if (human && Spared(battle, target)) return true;
        if (target.Unit.currentHealth > cop.charType.Damage * 2) return false;
        if (human && BeatsSquadTooSoon(battle, target)) return true;
        return battle.Mission.missionGoals.Any(g => !g.completed && g.unitName != name
            && ((human && g.killHuman > 0) || g.killSpecific.Contains(target.Identity.unitName)
                || (target.Identity.unitType == UnitType.Robot && g.killRobot > 0)));
    }

    // Their squad is beaten once the leader or both deputies are down, and that ends the battle: lost while a goal
    // this kill does not close is open or a crate is still on the board.
    static bool BeatsSquadTooSoon(BattleView battle, BattleView.Seen hooligan)
    {
        GameObject?[] squad = battle.Game.hooligans;
        int index = Array.IndexOf(squad, hooligan.Unit.GameObject);
        if (index < 0 || squad.Length < 3) return false;
        if (index != 0 && squad[3 - index] is { ActiveInHierarchy: true }) return false;
        return battle.Game.HooliganCrateAvailable() || battle.Game.CopCrateAvailable()
            || battle.Mission.missionGoals.Any(g => !g.completed && g.killHuman == 0 && !g.killSpecific.Contains(hooligan.Identity.unitName));
    }

    static bool CrateKillerIs(BattleView battle, List<BattleView.Seen> crates, UnitName name) =>
        crates.Any(c => CrateKiller(battle, c) == name);

    // The one unit that may destroy this hooligans' crate, when its entry names one.
    static UnitName? CrateKiller(BattleView battle, BattleView.Seen crate)
    {
        var crates = battle.Game.hooliganCrates;
        for (int i = 0; i < crates.Count && i < battle.Mission.hooliganCrates.Length; i++)
            if (crates[i] == crate.Unit.GameObject && battle.Mission.hooliganCrates[i].specificKiller.Length > 0)
                return battle.Mission.hooliganCrates[i].specificKiller[0];
        return null;
    }

    // A hooligan that must not fall yet: before the Rush when listed, or while a goal or crate keeps hooligans alive.
    static bool Spared(BattleView battle, BattleView.Seen hooligan)
    {
        if (!battle.Game.lastFight && battle.Mission.noKillBeforeRush.Contains(hooligan.Identity.unitName)) return true;
        if (battle.Mission.missionGoals.Any(g => !g.completed && g.keepHooligansAlive)) return true;
        var crates = battle.Game.hooliganCrates.Concat(battle.Game.copCrates).Any(c => c != null);
        return crates && battle.Mission.hooliganCrates.Concat(battle.Mission.copCrates).Any(c => c.keepHooligansAlive && !c.rescued);
    }

    static bool HelpersAlive(BattleView battle, int slot) =>
        Enumerable.Range(0, 3).Any(other => other != slot && battle.Cop(other) != null);
}
