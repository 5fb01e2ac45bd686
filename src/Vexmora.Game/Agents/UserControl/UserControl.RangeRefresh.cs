using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Units;

namespace Vexmora.Game.Agents;

// The board's move markers ask for a redraw when a marked tile's occupant changes.
public partial class UserControl
{
    /// <summary>The pending refresh; empty when none is pending.</summary>
    public Routine? refreshMoveRangeThread;

    /// <summary>
    /// Marks, one frame later, every tile around the selected unit that it could walk to. Calls in the same
    /// frame share one refresh. Markers of tiles that changed kind are left on: a marker hides itself there.
    /// </summary>
    public void RefreshMoveRange()
    {
        refreshMoveRangeThread ??= StartRoutine(RefreshMoveRangeThread());
    }

    public IEnumerator RefreshMoveRangeThread()
    {
        yield return null;
        MoveBehaviour? unit = selectedMoveBehaviour;
        if (unit != null && tileMap != null) MarkMoveRange(unit, tileMap);
        refreshMoveRangeThread = null;
    }

    // The square of side 2r + 1 around the unit, one path search per candidate tile.
    static void MarkMoveRange(MoveBehaviour unit, TileMap map)
    {
        int range = unit.charType.moveRange;
        for (int x = unit.tileX - range; x <= unit.tileX + range; x++)
        for (int y = unit.tileY - range; y <= unit.tileY + range; y++)
        {
            if (!map.IsTileWithinMap(x, y)) continue;
            if (!IsOpenKind(map.GetTileType(x, y).name)) continue;
            List<Node>? path = map.GeneratePathTo(unit.tileX, unit.tileY, x, y,
                unit.canFly, unit.moveDiagonally, unit.rowRestriction);
            map.ActivateTileMarker(x, y, path != null && path.Count - 1 <= range);
        }
    }
}
