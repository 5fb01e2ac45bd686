namespace Vexmora.Game.Board;

// Path finding: a fixed eight-way graph and a fresh Dijkstra search per request. The answers, tie-breaks
// included, are part of the game's rules, so the search keeps the exact choosing order and float sums.
public sealed partial class TileMap
{
    const float DiagonalSurcharge = 0.001f;
    const float MaxStepCost = 1000f;

    public Node[,] graph = new Node[0, 0];

    // The graph's links as flat node indices (x * mapSizeY + y, the open-list order) with a diagonal flag,
    // so a search needs no node lookups.
    int[][] neighbourIndices = Array.Empty<int[]>();
    bool[][] neighbourIsDiagonal = Array.Empty<bool[]>();

    internal void GeneratePathfindingGraph()
    {
        graph = new Node[mapSizeX, mapSizeY];
        for (int x = 0; x < mapSizeX; x++)
            for (int y = 0; y < mapSizeY; y++)
                graph[x, y] = new Node { x = x, y = y };

        for (int x = 0; x < mapSizeX; x++)
            for (int y = 0; y < mapSizeY; y++)
            {
                var links = graph[x, y].neighbours;
                if (x > 0)
                {
                    links.Add(graph[x - 1, y]);
                    if (y > 0) links.Add(graph[x - 1, y - 1]);
                    if (y < mapSizeY - 1) links.Add(graph[x - 1, y + 1]);
                }
                if (x < mapSizeX - 1)
                {
                    links.Add(graph[x + 1, y]);
                    if (y > 0) links.Add(graph[x + 1, y - 1]);
                    if (y < mapSizeY - 1) links.Add(graph[x + 1, y + 1]);
                }
                if (y > 0) links.Add(graph[x, y - 1]);
                if (y < mapSizeY - 1) links.Add(graph[x, y + 1]);
            }

        int count = mapSizeX * mapSizeY;
        neighbourIndices = new int[count][];
        neighbourIsDiagonal = new bool[count][];
        for (int x = 0; x < mapSizeX; x++)
            for (int y = 0; y < mapSizeY; y++)
            {
                var links = graph[x, y].neighbours;
                int index = x * mapSizeY + y;
                neighbourIndices[index] = links.Select(n => n.x * mapSizeY + n.y).ToArray();
                neighbourIsDiagonal[index] = links.Select(n => n.x != x && n.y != y).ToArray();
            }
    }

    public bool UnitCanEnterTile(int x, int y) => GetTileType(x, y).isWalkable;

    public float CostToEnter(int sourceX, int sourceY, int targetX, int targetY,
        bool canFly, bool moveDiagonally, int[] rowRestriction)
    {
        if (!UnitCanEnterTile(targetX, targetY)) return float.PositiveInfinity;
        if (Array.IndexOf(rowRestriction, targetY) >= 0) return float.PositiveInfinity;
        float cost = canFly ? 1f : GetTileType(targetX, targetY).movementCost;
        if (sourceX == targetX || sourceY == targetY) return cost;
        return moveDiagonally ? cost + DiagonalSurcharge : float.PositiveInfinity;
    }

    /// <summary>
    /// The cheapest path from the unit's tile to (x, y), both ends included, or null when the target is off
    /// the board, not walkable, unreachable, the start itself, or when any step of the path costs over 1000.
    /// </summary>
    public List<Node>? GeneratePathTo(int unitTileX, int unitTileY, int x, int y,
        bool canFly, bool moveDiagonally, int[] rowRestriction)
    {
        if (!IsTileWithinMap(x, y) || !UnitCanEnterTile(x, y)) return null;
        if (!IsTileWithinMap(unitTileX, unitTileY)) return null;

        int count = mapSizeX * mapSizeY;
        Span<float> enterCost = count <= 512 ? stackalloc float[count] : new float[count];
        Span<float> dist = count <= 512 ? stackalloc float[count] : new float[count];
        Span<int> prev = count <= 512 ? stackalloc int[count] : new int[count];
        Span<bool> closed = count <= 512 ? stackalloc bool[count] : new bool[count];

        FillStraightEnterCosts(enterCost, canFly, rowRestriction);
        dist.Fill(float.PositiveInfinity);
        prev.Fill(-1);
        closed.Clear();
        int start = unitTileX * mapSizeY + unitTileY;
        int target = x * mapSizeY + y;
        dist[start] = 0f;

        // The open list is every node in x-major order with order-preserving removal; a closed flag over
        // the same index order picks the same node: the first one of strictly least distance.
        int firstOpen = 0;
        while (firstOpen < count)
        {
            int current = firstOpen;
            float best = dist[firstOpen];
            for (int i = firstOpen + 1; i < count; i++)
                if (!closed[i] && dist[i] < best)
                {
                    current = i;
                    best = dist[i];
                }

            if (current == target) break;
            // Once the least open distance is infinite no sum can be strictly smaller any more.
            if (float.IsPositiveInfinity(best)) break;

            closed[current] = true;
            while (firstOpen < count && closed[firstOpen]) firstOpen++;

            int[] links = neighbourIndices[current];
            bool[] diagonal = neighbourIsDiagonal[current];
            for (int n = 0; n < links.Length; n++)
            {
                int next = links[n];
                float step = enterCost[next];
                if (diagonal[n]) step = moveDiagonally ? step + DiagonalSurcharge : float.PositiveInfinity;
                float candidate = best + step;
                if (candidate < dist[next])
                {
                    dist[next] = candidate;
                    prev[next] = current;
                }
            }
        }

        if (prev[target] < 0) return null;

        var path = new List<Node>();
        for (int i = target; i >= 0; i = prev[i]) path.Add(graph[i / mapSizeY, i % mapSizeY]);
        path.Reverse();

        for (int i = 1; i < path.Count; i++)
            if (CostToEnter(path[i - 1].x, path[i - 1].y, path[i].x, path[i].y,
                    canFly, moveDiagonally, rowRestriction) > MaxStepCost)
                return null;
        return path;
    }

    // The straight-step cost onto every tile for this unit; a diagonal adds the surcharge to it.
    void FillStraightEnterCosts(Span<float> enterCost, bool canFly, int[] rowRestriction)
    {
        for (int x = 0; x < mapSizeX; x++)
            for (int y = 0; y < mapSizeY; y++)
            {
                TileType kind = tileTypes[tiles[x, y]];
                enterCost[x * mapSizeY + y] =
                    !kind.isWalkable || Array.IndexOf(rowRestriction, y) >= 0 ? float.PositiveInfinity
                    : canFly ? 1f : kind.movementCost;
            }
    }
}
