using Vexmora.Engine;

namespace Vexmora.Game.Board;

// Who stands and what lies on each tile. A destroyed object counts as gone without anyone clearing it.
public sealed partial class TileMap
{
    public GameObject?[,] objectMapping = new GameObject?[0, 0];
    public GameObject?[,] bombMapping = new GameObject?[0, 0];

    internal void CreateObjectGrids()
    {
        objectMapping = new GameObject?[mapSizeX, mapSizeY];
        bombMapping = new GameObject?[mapSizeX, mapSizeY];
    }

    public void SetObjectOnTile(int x, int y, GameObject? obj)
    {
        if (WritableTile(x, y, nameof(SetObjectOnTile))) objectMapping[x, y] = obj;
    }

    public void SetNullOnTile(int x, int y)
    {
        if (WritableTile(x, y, nameof(SetNullOnTile))) objectMapping[x, y] = null;
    }

    // Off the board nothing may be placed, so the answer there is "not free".
    public bool IsTileObjectFree(int x, int y) =>
        IsTileWithinMap(x, y) && !EngineObject.IsAlive(objectMapping[x, y]);

    public void SetBombOnTile(int x, int y, GameObject? bomb)
    {
        if (!WritableTile(x, y, nameof(SetBombOnTile))) return;
        bombMapping[x, y] = bomb;
        Log.Info("Fire In The Hole => " + x + "-" + y);
    }

    public void ClearBombFromTile(int x, int y)
    {
        if (!WritableTile(x, y, nameof(ClearBombFromTile))) return;
        bombMapping[x, y] = null;
        Log.Info("Bomb Defused => " + x + "-" + y);
    }

    public bool IsTileBombFree(int x, int y) => !IsTileWithinMap(x, y) || !EngineObject.IsAlive(bombMapping[x, y]);
}
