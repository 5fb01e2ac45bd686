namespace Vexmora.Game.Content;

/// <summary>
/// Whether the hooligans' assault can walk a board down to the cops. Sent at the cops' leader, a hooligan
/// moves, within its move range, to the tile nearest the leader in the leader's column or the one to its
/// left; it never aims elsewhere. A wall across those two columns that is longer than its move range leaves
/// it no such tile, and the battle stalls. The walk here makes those same moves from the hooligans' summon
/// rows and answers where it stops short of the cops' base rows.
/// </summary>
public static class AssaultLane
{
    /// <summary>The hooligans summon on the two top rows.</summary>
    public const int FirstSummonRow = MissionFiles.BoardRows - 2;
    /// <summary>The cops' two base rows: a hooligan there is at the leader.</summary>
    public const int LastBaseRow = 1;

    /// <summary>
    /// The tile where the walk stops short, or none when it reaches the base rows from a summon row.
    /// <paramref name="open"/> says which tiles can be walked on and stood on.
    /// </summary>
    public static (int X, int Y)? Stop(Func<int, int, bool> open, int leaderColumn, int moveRange)
    {
        int[] lane = new[] { leaderColumn - 1, leaderColumn }.Where(x => x is >= 0 and < MissionFiles.BoardColumns).ToArray();
        (int X, int Y)? furthest = null;
        foreach (int x in lane)
            for (int y = MissionFiles.BoardRows - 1; y >= FirstSummonRow; y--)
            {
                if (!open(x, y)) continue;
                (int X, int Y) stop = Walk(open, lane, (x, y), moveRange);
                if (stop.Y <= LastBaseRow) return null;
                if (furthest == null || stop.Y < furthest.Value.Y) furthest = stop;
            }
        return furthest ?? (leaderColumn, MissionFiles.BoardRows - 1);
    }

    // Each move goes to the lowest lane tile within reach, as the assault does, until none lies lower.
    static (int X, int Y) Walk(Func<int, int, bool> open, int[] lane, (int X, int Y) at, int moveRange)
    {
        while (at.Y > LastBaseRow)
        {
            HashSet<(int, int)> reach = Reach(open, at, moveRange);
            (int X, int Y)? next = null;
            for (int y = 0; y < at.Y && next == null; y++)
                foreach (int x in lane)
                    if (reach.Contains((x, y))) { next = (x, y); break; }
            if (next == null) return at;
            at = next.Value;
        }
        return at;
    }

    // Tiles within the move range, stepping to any of the eight neighbours over open ground.
    static HashSet<(int, int)> Reach(Func<int, int, bool> open, (int X, int Y) from, int moveRange)
    {
        var seen = new HashSet<(int, int)> { from };
        var edge = new List<(int X, int Y)> { from };
        for (int step = 0; step < moveRange; step++)
        {
            var next = new List<(int X, int Y)>();
            foreach ((int x, int y) in edge)
                for (int dx = -1; dx <= 1; dx++)
                    for (int dy = -1; dy <= 1; dy++)
                    {
                        (int X, int Y) tile = (x + dx, y + dy);
                        if (tile.X is < 0 or >= MissionFiles.BoardColumns || tile.Y is < 0 or >= MissionFiles.BoardRows) continue;
                        if (open(tile.X, tile.Y) && seen.Add(tile)) next.Add(tile);
                    }
            edge = next;
        }
        return seen;
    }
}
