using Vexmora.Engine;

namespace Vexmora.Game.Board;

/// <summary>One row of the board's kind table. Rules tell kinds apart by <see cref="name"/>.</summary>
public sealed class TileType
{
    public string name = "";
    public GameObject? tileVisualPrefab;
    public bool isWalkable = true;
    public bool walkableForCop;
    public bool walkableForHooligan;
    public float movementCost = 1f;
    public bool summonable;
}
