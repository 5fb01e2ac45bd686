using Vexmora.Engine;
using Vexmora.Game.Units;

namespace Vexmora.Game.Agents;

// Runners, and the hooligans' humans in the Rush, head for the enemy base row.
public partial class RobotController
{
    void RunnerStep()
    {
        targetUnit = null;
        MoveBehaviour self = moveBehaviour!;
        if (!IsAlive(self.GetAttackTarget()) && self.GetMoveCharge() && self.state == MoveBehaviour.charState.Idle
            && self.tileY != enemyBaseTileY)
            MoveForEnemyBase();
    }

    /// <summary>As far toward the enemy base as the move range allows, to the column nearest the unit's own.</summary>
    public void MoveForEnemyBase()
    {
        int r = moveBehaviour!.charType.moveRange;
        for (int n = r; n >= 1; n--)
        {
            int row = moveBehaviour.tileY + n * directionMultiplier;
            for (int i = 0; i <= r; i++)
                if (MoveToOneOf(BaseCandidates(row, i))) return;
        }
        NoPlaceToGo();
    }

    /// <summary>As far toward the enemy base as the move range allows, to any reachable column of that row.</summary>
    public void EscapeToEnemyBase()
    {
        int r = moveBehaviour!.charType.moveRange;
        for (int n = r; n >= 1; n--)
        {
            int row = moveBehaviour.tileY + n * directionMultiplier;
            List<(int X, int Y)> wholeRow = [];
            for (int i = 0; i <= r; i++) wholeRow.AddRange(BaseCandidates(row, i));
            if (MoveToOneOf(wholeRow)) return;
        }
        NoPlaceToGo();
    }

    // Both sides at distance i; for i = 0 the own column counts twice, as both of them.
    List<(int X, int Y)> BaseCandidates(int row, int i)
    {
        List<(int X, int Y)> candidates = [];
        foreach (int x in (ReadOnlySpan<int>)[moveBehaviour!.tileX + i, moveBehaviour.tileX - i])
            if (TileIsWithinMap(x, row) && TileIsWithinMoveRange(x, row)) candidates.Add((x, row));
        return candidates;
    }

    bool MoveToOneOf(List<(int X, int Y)> candidates)
    {
        if (candidates.Count == 0) return false;
        var (x, y) = candidates[GameRandom.Range(0, candidates.Count)];
        moveBehaviour!.MoveTo(x, y);
        return true;
    }

    void NoPlaceToGo()
    {
        Log.Info(unit!.unitName + " didn't find any place to go");
        HoldAfterFailure();
    }
}
