using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Battle;

// The hooligans' bombs on the middle rows: waves at the mission's interval, or a constant number kept on the board.
public partial class GameControl
{
    /// <summary>Damage of a hooligan bomb.</summary>
    public const int HooliganBombDamage = 273;
    const int LowestBombRow = 3, HighestBombRow = 7;
    /// <summary>The first bombs of a wave keep off tiles just above an obstacle.</summary>
    const int BombsClearOfObstacles = 2;
    static readonly UnitType[] BombTargets = [UnitType.Human, UnitType.Robot];

    /// <summary>Placed at each hooligan bomb drop.</summary>
    public GameObject? bombDropParticle;

    /// <summary>Drops a wave when one is due; a full board places fewer bombs and the next wave keeps its time.</summary>
    public void HooliganBombTimeCheck()
    {
        MessengerControl mission = MessengerControl.messenger!;
        if (currentTime < mission.nextBombDrop || mission.constantBombAmount) return;
        mission.nextBombDrop = currentTime + mission.bombInterval;
        for (int k = 0; k < mission.bombDropAmount; k++)
        {
            bool avoidObstacle = k < BombsClearOfObstacles;
            DropBombOnOneOf(BombCandidates(below => below != TileKinds.Occupied && (!avoidObstacle || below != TileKinds.Obstacle)));
        }
    }

    /// <summary>In constant mode, tops the board up to the mission's number of hooligan bombs.</summary>
    public virtual void HooliganConstantBombAmountRefresh()
    {
        MessengerControl mission = MessengerControl.messenger!;
        if (!mission.constantBombAmount || tileMap == null) return;
        int missing = mission.bombDropAmount - HooliganBombsOnBoard();
        for (int i = 0; i < missing; i++) DropBombOnOneOf(BombCandidates(below => below == TileKinds.Clear));
    }

    /// <summary>Live bombs on the board's bomb grid whose weapon is the hooligans'.</summary>
    public int HooliganBombsOnBoard()
    {
        int count = 0;
        if (tileMap == null) return count;
        foreach (GameObject? bomb in tileMap.bombMapping)
            if (IsAlive(bomb) && bomb!.GetComponent<HumanWeaponBehaviour>()?.weaponID == FlagID.Hooligaan) count++;
        return count;
    }

    // Built afresh before each bomb, so a tile that just got one drops out.
    List<(int x, int y)> BombCandidates(Func<string, bool> tileBelowAllowed)
    {
        var candidates = new List<(int x, int y)>();
        if (tileMap == null) return candidates;
        for (int y = LowestBombRow; y <= HighestBombRow; y++)
            for (int x = 0; x < tileMap.mapSizeX; x++)
                if (tileMap.GetTileType(x, y).name == TileKinds.Clear && tileMap.IsTileObjectFree(x, y)
                    && tileMap.IsTileBombFree(x, y) && TileClearedOfBonus(x, y) && tileBelowAllowed(tileMap.GetTileType(x, y - 1).name))
                    candidates.Add((x, y));
        return candidates;
    }

    void DropBombOnOneOf(List<(int x, int y)> candidates)
    {
        if (candidates.Count == 0) return;
        (int x, int y) = candidates[GameRandom.Range(0, candidates.Count)];
        DropHooliganBomb(x, y);
    }

    void DropHooliganBomb(int x, int y)
    {
        MessengerControl mission = MessengerControl.messenger!;
        UnitIdentifier? leader = hooliganUnits.Length > 0 ? hooliganUnits[0] : null;
        if (!IsAlive(mission.hooliganBomb) || leader == null) return;
        var position = new Vector3(x, y, 0f);
        GameObject bomb = Instantiate(mission.hooliganBomb!, position, 0f);
        tileMap!.SetBombOnTile(x, y, bomb);
        bomb.GetComponent<HumanWeaponBehaviour>()?.Launch(x, y, leader, HooliganBombDamage, BombTargets, false, false);
        if (IsAlive(bombDropParticle)) Instantiate(bombDropParticle!, position, 0f);
    }
}
