/*
 * Builds the two marker grids, indexed [x, y] like the kind grid, and switches single cells on or
 * a whole grid off. CreateTileMarkers has to run before a tile is activated, because the arrays
 * start empty. Activating a marker only lets its own Update run, and that decides each frame what
 * is drawn.
 */
using Vexmora.Engine;
using Vexmora.Game.Agents;

namespace Vexmora.Game.Board;

// The move and summon markers: one of each per tile, switched on and off by the player's input.
public sealed partial class TileMap
{
    public GameObject? moveTileMarker;
    public GameObject? summonTileMarker;
    public GameObject[,] moveTileMarkerInstances = new GameObject[0, 0];
    public GameObject[,] summonTileMarkerInstances = new GameObject[0, 0];
    public TileMarker[,] moveTileMarkerScripts = new TileMarker[0, 0];
    public TileMarker[,] summonTileMarkerScripts = new TileMarker[0, 0];

    void CreateTileMarkers()
    {
        UserControl? user = GameObject.Find("USER")?.GetComponent<UserControl>();
        (moveTileMarkerInstances, moveTileMarkerScripts) = CreateMarkerGrid(moveTileMarker, user);
        (summonTileMarkerInstances, summonTileMarkerScripts) = CreateMarkerGrid(summonTileMarker, user);
    }

    (GameObject[,], TileMarker[,]) CreateMarkerGrid(GameObject? template, UserControl? user)
    {
        if (template == null) throw new InvalidOperationException("the board has no marker template");
        var instances = new GameObject[mapSizeX, mapSizeY];
        var scripts = new TileMarker[mapSizeX, mapSizeY];
        for (int x = 0; x < mapSizeX; x++)
            for (int y = 0; y < mapSizeY; y++)
            {
                GameObject marker = Instantiate(template, TileCoordToWorldCoord(x, y), 0f, allTileMarker);
                instances[x, y] = marker;
                scripts[x, y] = marker.GetComponent<TileMarker>()!;
                // SetValues comes before the switch-off so that the marker already knows its board
                // when it is next switched on: OnEnable then records whether the tile is occupied,
                // and Update refreshes the range only when that changes.
                scripts[x, y].SetValues(x, y, this, user);
                marker.SetActive(false);
            }
        return (instances, scripts);
    }

    /// <summary>
    /// An unreachable tile's marker is switched on too: its main visual stays hidden, but it still
    /// watches for units stepping on or off and can show its ally sub-marker.
    /// </summary>
    public void ActivateTileMarker(int x, int y, bool reachable)
    {
        if (!WritableTile(x, y, nameof(ActivateTileMarker))) return;
        moveTileMarkerInstances[x, y].SetActive(true);
        moveTileMarkerScripts[x, y].reachable = reachable;
    }

    public void DeactivateAllTileMarker()
    {
        // The reachable flags keep their old values here; ActivateTileMarker overwrites a tile's
        // flag whenever it switches that marker on.
        foreach (GameObject marker in moveTileMarkerInstances) marker.SetActive(false);
    }

    public void ActivateSummonTileMarker(int x, int y)
    {
        if (WritableTile(x, y, nameof(ActivateSummonTileMarker))) summonTileMarkerInstances[x, y].SetActive(true);
    }

    public void DeactivateAllSummonTileMarker()
    {
        foreach (GameObject marker in summonTileMarkerInstances) marker.SetActive(false);
    }
}
