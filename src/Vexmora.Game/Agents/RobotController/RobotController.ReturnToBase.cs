using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Agents;

// Arrivals on the enemy base row: a Runner is paid and teleports home, a hooligan in the Rush escapes.
public partial class RobotController
{
    /// <summary>What a Runner earns its side for reaching the enemy base.</summary>
    public const int RunnerReward = 15;
    /// <summary>The teleport keeps the unit away this long in two halves, and wakes it this long after it reappears.</summary>
    const float TeleportAwaySeconds = 1f, TeleportWakeSeconds = 1f;

    void BaseRowChecks()
    {
        MoveBehaviour self = moveBehaviour!;
        if (self.tileY != enemyBaseTileY || self.currentPath != null) return;
        if (robotType == RobotType.BTU) RunnerArrived();
        else if (IsHumanType && !IsCop) StartRoutine(HooliganEscaped());
    }

    void RunnerArrived()
    {
        var game = gameControl!;
        if (!IsCop && game.lastFight)
        {
            StartRoutine(HooliganEscaped());
            unit!.ReachedBase();
            return;
        }
        if (!IsCop)
        {
            game.hooliganBadgeCoin += RunnerReward;
            topHudManager?.HooliganBadgeCoinIncrease(RunnerReward);
        }
        else if (!MessengerControl.messenger!.isTutorial)
        {
            game.copBadgeCoin += RunnerReward;
            MessengerControl.messenger.crystalGained += RunnerReward;
            topHudManager?.CopBadgeCoinIncrease(RunnerReward);
            if (IsAlive(coinBoardPoint) && coinBoardPoint!.Transform.ChildCount > 0)
                coinBoardPoint.Transform.GetChild(0).GameObject.GetComponent<ParticleSystem>()?.Play();
        }
        // The teleport clears AIActive at once, so one arrival pays once.
        StartRoutine(TeleportBackToBase());
        unit!.ReachedBase();
    }

    /// <summary>Reports the escape once the unit stands still, while the battle still plays.</summary>
    public IEnumerator HooliganEscaped()
    {
        yield return new WaitUntil(() => !moveBehaviour!.walking);
        if (!GameObject.ActiveInHierarchy || !gameControl!.playing) yield break;
        gameControl.AssignLatestDeathPosition(Transform.Position);
        gameControl.HooliganEscaped();
    }

    /// <summary>Takes the Runner off the board and puts it back on a random clear tile of its own base row.</summary>
    public IEnumerator TeleportBackToBase()
    {
        MoveBehaviour self = moveBehaviour!;
        TileMap map = tileMap!;
        AIActive = false;
        yield return new WaitUntil(() => !self.walking && self.currentPath == null);
        yield return null;
        if (!gameControl!.playing) yield break;

        PlaceTeleportEffect();
        if (teleportSound != null) teleportSound.PlayOneShot(teleportIn);
        map.ClearTile(self.tileX, self.tileY);
        map.SetNullOnTile(self.tileX, self.tileY);
        self.FadeOut();
        yield return new WaitForSeconds(TeleportAwaySeconds);
        yield return new WaitForSeconds(TeleportAwaySeconds);

        int teleportY = IsCop ? 0 : map.mapSizeY - 1;
        List<int> xPos = ClearColumns(teleportY);
        // A full home row keeps the unit away until a tile there clears.
        while (xPos.Count == 0)
        {
            yield return null;
            xPos = ClearColumns(teleportY);
        }
        int teleportX = xPos[GameRandom.Range(0, xPos.Count)];
        Transform.Position = map.TileCoordToWorldCoord(teleportX, teleportY);
        PlaceTeleportEffect();
        if (teleportSound != null) teleportSound.PlayOneShot(teleportReverse);

        if (IsCop) gameControl.copReachedBase++;
        else gameControl.hooliganReachedBase++;
        self.SetTileProperties();
        self.FadeIn();
        yield return new WaitForSeconds(TeleportWakeSeconds);
        AIActive = true;
    }

    List<int> ClearColumns(int row) =>
        Enumerable.Range(0, tileMap!.mapSizeX).Where(x => tileMap.GetTileType(x, row).name == TileKinds.Clear).ToList();

    void PlaceTeleportEffect()
    {
        if (IsAlive(teleportEffect)) Instantiate(teleportEffect!, Transform.Position, 0f);
    }
}
