/*
 * Serves as the slow reference that PathFindingTests compares with the map's own search. It runs
 * Dijkstra's algorithm over the map's graph, asks the map for each step's cost, and settles ties
 * by scan order alone.
 */
using Vexmora.Game.Board;

namespace Vexmora.Game.Tests.Board;

/// <summary>The search word for word: an open list of nodes with order-preserving removal and keyed tables.</summary>
static class LiteralSearch
{
    public static List<Node>? GeneratePathTo(TileMap map, int ux, int uy, int x, int y,
        bool canFly, bool moveDiagonally, int[] rowRestriction)
    {
        if (x < 0 || x >= map.mapSizeX || y < 0 || y >= map.mapSizeY || !map.UnitCanEnterTile(x, y)) return null;

        var dist = new Dictionary<Node, float>();
        var prev = new Dictionary<Node, Node?>();
        var open = new List<Node>();
        Node source = map.graph[ux, uy], target = map.graph[x, y];
        foreach (Node node in map.graph)
        {
            dist[node] = node == source ? 0f : float.PositiveInfinity;
            prev[node] = null;
        }
        // Column by column, bottom row first: this order decides which of several equally near
        // nodes is taken, so changing it changes the paths.
        for (int i = 0; i < map.mapSizeX; i++)
            for (int j = 0; j < map.mapSizeY; j++)
                open.Add(map.graph[i, j]);

        while (open.Count > 0)
        {
            Node current = open[0];
            // The strict comparison keeps the earliest node on a tie. Once only unreachable nodes
            // remain, their infinite distances can improve nothing and the list simply runs empty.
            foreach (Node node in open)
                if (dist[node] < dist[current]) current = node;
            if (current == target) break;
            open.Remove(current);
            foreach (Node next in current.neighbours)
            {
                float candidate = dist[current] +
                    map.CostToEnter(current.x, current.y, next.x, next.y, canFly, moveDiagonally, rowRestriction);
                if (candidate < dist[next])
                {
                    dist[next] = candidate;
                    prev[next] = current;
                }
            }
        }

        // Covers both an unreachable target and a target equal to the source, which never gets a
        // predecessor.
        if (prev[target] == null) return null;
        var path = new List<Node>();
        for (Node? step = target; step != null; step = prev[step]) path.Add(step);
        path.Reverse();
        // The limit applies to each step, not the sum: a straight step at 1000 passes, a diagonal
        // one at 1000.001 voids the whole path.
        for (int i = 1; i < path.Count; i++)
            if (map.CostToEnter(path[i - 1].x, path[i - 1].y, path[i].x, path[i].y,
                    canFly, moveDiagonally, rowRestriction) > 1000f)
                return null;
        return path;
    }
}
