using Vexmora.Engine;

namespace Vexmora.Game.Agents;

/// <summary>An enemy with its distance; sorting puts the nearest first.</summary>
public sealed class BadGuy : IComparable<BadGuy>
{
    public GameObject enemyUnit;
    public int distance;

    public BadGuy(GameObject enemy, int dist)
    {
        enemyUnit = enemy;
        distance = dist;
    }

    public int CompareTo(BadGuy? other) => other == null ? 0 : distance - other.distance;
}
