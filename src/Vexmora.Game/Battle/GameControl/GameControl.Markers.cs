using System.Collections;
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Board;

namespace Vexmora.Game.Battle;

// What the goal checks need of the goal markers: the ring tile for a next target and the marker routines.
public partial class GameControl
{
    const float BlinkStep = 0.1f;

    /// <summary>
    /// A random free tile on the square ring of the given radius around the origin, within rows 2 to the
    /// third row from the top; the ring shrinks until it holds one, and radius 0 gives the origin.
    /// </summary>
    public Vector2 GetRandomTileFarRange(Vector2 origin, int range)
    {
        if (range <= 0 || tileMap == null) return origin;
        int ox = (int)origin.X, oy = (int)origin.Y;
        var candidates = new List<Vector2>();
        for (int dx = -range; dx <= range; dx++)
            for (int dy = -range; dy <= range; dy++)
            {
                if (Math.Abs(dx) != range && Math.Abs(dy) != range) continue;
                int x = ox + dx, y = oy + dy;
                if (!tileMap.IsTileWithinMap(x, y) || y < 2 || y >= tileMap.mapSizeY - 2) continue;
                if (tileMap.GetTileType(x, y).name == TileKinds.Clear && TileClearedOfBonus(x, y) && TileClearedOfTargetGoal(x, y))
                    candidates.Add(new Vector2(x, y));
            }
        return candidates.Count > 0 ? candidates[GameRandom.Range(0, candidates.Count)] : GetRandomTileFarRange(origin, range - 1);
    }

    /// <summary>Blinks the marker off, then shows it again on the next target.</summary>
    public IEnumerator BlinkShiftMarker(GameObject marker, Vector2 nextPos)
    {
        for (int blink = 0; blink < 2; blink++)
        {
            SetShown(marker, false);
            yield return new WaitForSeconds(BlinkStep);
            SetShown(marker, true);
            yield return new WaitForSeconds(BlinkStep);
        }
        SetShown(marker, false);
        yield return new WaitForSeconds(0.5f);
        if (!IsAlive(marker)) yield break;
        marker.Transform.Position = new Vector3(nextPos, 0f);
        marker.SetActive(true);
    }

    /// <summary>Leaves the marker as it is until every goal is done, then blinks it off a second later.</summary>
    public IEnumerator TurnOffMarker(GameObject marker)
    {
        yield return new WaitUntil(AllMissionGoalComplete);
        yield return new WaitForSeconds(1f);
        BlinkOffMarker(marker);
    }

    /// <summary>Lays out the moving goals that a completed goal let start; the marker set-up fills it in.</summary>
    public virtual void ReachTileMarkerSetup(int goalIndex) { }

    /// <summary>Places the row markers of the goals that waited for the given one; the marker set-up fills it in.</summary>
    public virtual void ReachRowMarkersSetup(int goalIndex) { }
}
