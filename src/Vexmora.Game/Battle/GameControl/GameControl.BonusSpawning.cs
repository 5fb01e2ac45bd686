using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Battle;

// Crystal and health bonuses dropped on the middle rows before the Rush, within the mission's limits.
public partial class GameControl
{
    /// <summary>A purse this low, in a mission that gives the cops no crystals, draws every bonus to row 2.</summary>
    public const int PoorPurse = 20;

    /// <summary>Places each kind of bonus that is due, within its limits, on a free tile of a drawn row.</summary>
    public void BonusTimeCheck()
    {
        for (int k = 0; k < bonusElements.Length; k++)
        {
            BonusElement element = bonusElements[k];
            if (BonusTotalMaxedOut(k) || currentTime < element.nextSpawnTime) continue;
            if (element.spawnedBonusObjects.Count >= element.maxAtOnce || CurrentTotalBonus() >= currentMaxBonus) continue;
            int row = BonusRow();
            List<int> columns = FreeBonusColumns(row);
            // No free column: the kind stays due and draws another row next frame.
            if (columns.Count == 0) continue;
            CreateBonusElement(k, columns[GameRandom.Range(0, columns.Count)], row);
            element.nextSpawnTime = currentTime + NextBonusDelay(k, element);
        }
    }

    /// <summary>Drops picked-up bonuses from their lists, and hides every bonus once the Rush is on.</summary>
    public void BonusElementCheck()
    {
        foreach (BonusElement element in bonusElements)
        {
            List<GameObject> bonuses = element.spawnedBonusObjects;
            for (int i = bonuses.Count - 1; i >= 0; i--)
            {
                // A bonus destroyed by other means leaves too, so it neither counts nor holds its tile.
                if (!IsAlive(bonuses[i]))
                {
                    bonuses.RemoveAt(i);
                    continue;
                }
                Bonus? bonus = bonuses[i].GetComponent<Bonus>();
                if (lastFight) bonus?.Remove();
                if (bonus != null && bonus.consumed) bonuses.RemoveAt(i);
            }
        }
    }

    /// <summary>The bonuses listed on the board, all kinds together.</summary>
    public int CurrentTotalBonus()
    {
        int total = 0;
        foreach (BonusElement element in bonusElements) total += element.spawnedBonusObjects.Count;
        return total;
    }

    /// <summary>The kind has been placed as often as the mission allows in one battle; a negative limit allows any number.</summary>
    public bool BonusTotalMaxedOut(int bonusIndex)
    {
        MessengerControl mission = MessengerControl.messenger!;
        int limit = bonusIndex switch
        {
            CrystalElement => mission.crystalBonusLimit,
            HealthElement => mission.healthBonusLimit,
            _ => -1,
        };
        return limit >= 0 && bonusIndex < bonusElements.Length && bonusElements[bonusIndex].totalSpawned >= limit;
    }

    /// <summary>Places a bonus of the kind on the tile, whatever the limits; the tutorial places its own this way.</summary>
    public void CreateBonusElement(int bonusNum, int tileX, int tileY)
    {
        BonusElement element = bonusElements[bonusNum];
        if (!IsAlive(element.bonusObject) || tileMap == null) return;
        GameObject bonus = Instantiate(element.bonusObject!, tileMap.TileCoordToWorldCoord(tileX, tileY), 0f);
        element.spawnedBonusObjects.Add(bonus);
        bonus.GetComponent<Bonus>()?.GetTileProperties(tileX, tileY);
        element.totalSpawned++;
    }

    /// <summary>No listed bonus, hidden ones included, lies on the tile.</summary>
    public virtual bool TileClearedOfBonus(int x, int y)
    {
        foreach (BonusElement element in bonusElements)
            foreach (GameObject spawned in element.spawnedBonusObjects)
            {
                Bonus? bonus = IsAlive(spawned) ? spawned.GetComponent<Bonus>() : null;
                if (bonus != null && bonus.tileX == x && bonus.tileY == y) return false;
            }
        return true;
    }

    // Rows 2 and 3 three times in ten each, rows 4 and 5 twice.
    int BonusRow()
    {
        int n = GameRandom.Range(1, 101);
        int row = n <= 30 ? 2 : n <= 60 ? 3 : n <= 80 ? 4 : 5;
        if (MessengerControl.messenger!.copBadgeCoin == 0 && copBadgeCoin <= PoorPurse) row = 2;
        return row;
    }

    List<int> FreeBonusColumns(int row)
    {
        var columns = new List<int>();
        if (tileMap == null) return columns;
        for (int x = 0; x < tileMap.mapSizeX; x++)
            if (tileMap.GetTileType(x, row).name == TileKinds.Clear && TileClearedOfBonus(x, row)
                && TileClearedOfTargetGoal(x, row) && tileMap.IsTileBombFree(x, row))
                columns.Add(x);
        return columns;
    }

    float NextBonusDelay(int kind, BonusElement element)
    {
        MessengerControl mission = MessengerControl.messenger!;
        if (element.startSpawnTime == 0f && (!missionGoalComplete || MissionRestrictionAvailable())) return GameRandom.Range(5f, 10f);
        if (kind == HealthElement)
            return missionGoalComplete && mission.healthBonusReset
                ? GameRandom.Range(40f, 100f)
                : GameRandom.Range(mission.healthBonusMinDelay, mission.healthBonusMaxDelay);
        return GameRandom.Range(mission.crystalBonusMinDelay, mission.crystalBonusMaxDelay);
    }
}
