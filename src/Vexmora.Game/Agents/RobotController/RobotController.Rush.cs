using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Units;

namespace Vexmora.Game.Agents;

// The hooligans' humans once the Rush has switched their controllers on: summon backup while the purse allows,
// otherwise the leader escapes toward the cops' base and the deputies advance on it.
public partial class RobotController
{
    /// <summary>Backup summons go on a random row from this one up to the top row.</summary>
    const int BackupLowestRow = 8;

    void RushStep()
    {
        targetUnit = null;
        MoveBehaviour self = moveBehaviour!;
        GameObject? attackTarget = self.GetAttackTarget();
        bool onBaseRow = self.tileY == enemyBaseTileY;
        if (!IsAlive(attackTarget) && self.GetMoveCharge() && self.state == MoveBehaviour.charState.Idle && !onBaseRow)
        {
            if (BackupAvailable()) SummonForBackup();
            else if (robotType == RobotType.Leader) EscapeToEnemyBase();
            else MoveForEnemyBase();
        }
        // The leader does not stay to fight a cop deputy.
        else if (IsAlive(attackTarget) && self.GetMoveCharge() && !onBaseRow && robotType == RobotType.Leader
                 && attackTarget!.GetComponent<MoveBehaviour>()?.serial != 0)
        {
            if (BackupAvailable()) SummonForBackup();
            else EscapeToEnemyBase();
        }
    }

    // An empty first slot answers Runner: no backup from it.
    bool BackupAvailable() =>
        gameControl!.hooliganBadgeCoin >= gameControl.hooliganMinCrystalRequire && CheckRobotType(0) != RobotType.BTU;

    /// <summary>Summons the first robot on a random clear tile of a random row from 8 up; a refusal is not noticed.</summary>
    public void SummonForBackup()
    {
        TileMap map = tileMap!;
        int row = GameRandom.Range(BackupLowestRow, map.mapSizeY);
        List<int> columns = Enumerable.Range(0, map.mapSizeX).Where(x => map.GetTileType(x, row).name == TileKinds.Clear).ToList();
        // A row with no clear tile gives no summon this frame; a later frame draws another row.
        if (columns.Count == 0) return;
        for (int k = 0; k < columns.Count; k++)
        {
            int other = GameRandom.Range(k, columns.Count);
            (columns[k], columns[other]) = (columns[other], columns[k]);
        }
        int column = columns[0];
        if (map.CanSummonOnTile(column, row, unit!.flagID)) moveBehaviour!.SummonRobot(0, column, row);
    }
}
