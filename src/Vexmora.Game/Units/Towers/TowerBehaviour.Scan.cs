using Vexmora.Engine;

namespace Vexmora.Game.Units;

public partial class TowerBehaviour
{
    // Clockwise from straight up the board; a unit found in an earlier direction wins over a nearer one
    // in a later direction.
    static readonly (int Column, int Row)[] ScanDirections =
        [(0, 1), (1, 1), (1, 0), (1, -1), (0, -1), (-1, -1), (-1, 0), (-1, 1)];

    GameObject? SearchForEnemy()
    {
        if (tileMap == null) return null;
        foreach (var (column, row) in ScanDirections)
        {
            // Distance 0 is the tower's own tile, where a unit standing on the tower is found.
            for (int d = 0; d <= charType.attackRange; d++)
            {
                int x = tileX + column * d, y = tileY + row * d;
                if (x < 0 || y < 0 || x >= tileMap.mapSizeX || y >= tileMap.mapSizeY) continue;
                if (Serves(tileMap.objectMapping[x, y])) return tileMap.objectMapping[x, y];
            }
        }
        return null;
    }

    bool Serves(GameObject? occupant) =>
        IsAlive(occupant)
        && !occupant!.CompareTag(TowerTag)
        && occupant.GetComponent<MoveBehaviour>() is { } unit
        && Array.IndexOf(charType.attackChoiceIDs, unit.charType.ID) >= 0
        && occupant.ActiveInHierarchy;
}
