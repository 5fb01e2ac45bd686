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

    static bool TryFire(BattleView battle, int slot, MoveBehaviour cop, List<BattleView.Seen> seen)
    {
        if (!cop.attackable || !cop.GetWeaponLoad()) return false;
        foreach (var enemy in seen.Where(u => !u.IsCop && u.X == cop.tileX).OrderBy(u => u.Y))
        {
            int ahead = enemy.Y - cop.tileY;
            if (ahead < 1 || ahead > cop.charType.attackRange) continue;
            battle.SelectCop(slot);
            battle.DoubleTap(enemy.X, enemy.Y);
            return true;
        }
        return false;
    }

    bool TrySummon(BattleView battle, int slot, MoveBehaviour cop)
    {
        if (battle.Time < nextSummonTime || !cop.summonable || !cop.GetMoveCharge()) return false;
        if (battle.Game.copRobots.Count >= battle.Game.maxCopRobot) return false;
        for (int robot = 0; robot < 2; robot++)
        {
            if (cop.robotInstances[robot]?.GetComponent<MoveBehaviour>() is not { } template || !cop.robotCharge[robot]) continue;
            // A purse below the cheapest robot starts the Rush: never spend into it.
            if (battle.Purse - (int)template.charType.summonDelay < battle.Game.copMinCrystalRequire) continue;
            var tiles = battle.SummonTiles().ToList();
            if (tiles.Count == 0) return false;
            battle.SelectCop(slot);
            if (!battle.CanSelectRobot(robot)) return false;
            battle.SelectRobot(robot);
            var tile = tiles.OrderBy(t => Math.Abs(t.x - cop.tileX)).First();
            battle.Tap(tile.x, tile.y);
            nextSummonTime = battle.Time + 3f;
            return true;
        }
        return false;
    }

    static bool TryMove(BattleView battle, int slot, MoveBehaviour cop, List<BattleView.Seen> seen)
    {
        if (!cop.movable || !cop.GetMoveCharge()) return false;
        (int x, int y)? goal = Destination(battle, cop, seen);
        if (goal is not { } target || (target.x, target.y) == (cop.tileX, cop.tileY)) return false;
        battle.SelectCop(slot);
        var marked = battle.MarkedTiles().Where(t => t != (cop.tileX, cop.tileY)).ToList();
        if (marked.Count == 0) return false;
        var step = marked.OrderBy(t => Math.Abs(t.x - target.x) + Math.Abs(t.y - target.y)).First();
        if (Math.Abs(step.x - target.x) + Math.Abs(step.y - target.y) >= Math.Abs(cop.tileX - target.x) + Math.Abs(cop.tileY - target.y))
            return false;
        battle.Tap(step.x, step.y);
        return true;
    }

    // Where this cop should stand: its goal's tile, a bonus it needs, else below the enemy it should shoot.
    static (int x, int y)? Destination(BattleView battle, MoveBehaviour cop, List<BattleView.Seen> seen)
    {
        UnitName name = cop.GetComponent<UnitIdentifier>()!.unitName;
        foreach (MissionGoal goal in battle.Mission.missionGoals)
        {
            if (goal.completed || goal.unitName != name) continue;
            if (goal.reachTile.Count > 0)
                return ((int)goal.reachTile[0].X, (int)goal.reachTile[0].Y);
            if (goal.consumeAnyBonus + goal.consumeHealth + goal.consumeCrystal > 0 && battle.Bonuses().Any())
                return battle.Bonuses().OrderBy(b => Math.Abs(b.x - cop.tileX) + Math.Abs(b.y - cop.tileY)).First();
        }
        var enemies = seen.Where(u => !u.IsCop).ToList();
        if (enemies.Count == 0) return null;
        var target = enemies.OrderBy(e => Math.Abs(e.X - cop.tileX) + Math.Abs(e.Y - cop.tileY)).First();
        return (target.X, Math.Max(0, target.Y - cop.charType.attackRange));
    }
}
