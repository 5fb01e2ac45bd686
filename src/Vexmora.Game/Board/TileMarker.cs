using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Records;

namespace Vexmora.Game.Board;

/// <summary>
/// A move or summon marker on one tile. While switched on it decides every frame whether its visual and
/// its ally sub-marker show; a move marker also asks the input to redo the range when someone steps on or
/// off its tile.
/// </summary>
public sealed class TileMarker : Behaviour
{
    public bool summonMarker;
    public bool reachable;
    public int tileX;
    public int tileY;
    public GameObject? markerVisual;
    public GameObject? markerAlly;
    public bool isTileRestricted;
    public bool previousStatus;
    public TileMap? tileMap;
    public UserControl? userControl;

    protected override void Awake()
    {
        markerVisual = Transform.GetChild(0).GameObject;
        markerAlly = Transform.GetChild(1).GameObject;
        markerAlly.SetActive(false);
    }

    public void SetValues(int x, int y, TileMap map, UserControl? user)
    {
        tileX = x;
        tileY = y;
        tileMap = map;
        userControl = user;
        int[] restrictedRows = MessengerControl.messenger?.copRowRestriction ?? Array.Empty<int>();
        if (Array.IndexOf(restrictedRows, y) >= 0) isTileRestricted = true;
    }

    // Not yet placed when first created: the board calls SetValues right after.
    protected override void OnEnable()
    {
        if (tileMap != null) previousStatus = !tileMap.IsTileObjectFree(tileX, tileY);
    }

    protected override void Update()
    {
        if (tileMap == null) return;
        string kind = tileMap.GetTileType(tileX, tileY).name;
        bool openKind = kind == TileKinds.Clear || kind == TileKinds.OccupiedByHLGN;
        if (summonMarker)
            markerVisual!.SetActive(!isTileRestricted && openKind);
        else
        {
            bool standing = !tileMap.IsTileObjectFree(tileX, tileY);
            markerVisual!.SetActive(reachable && !isTileRestricted && openKind
                && tileY != tileMap.mapSizeY - 1 && !standing);
            if (standing != previousStatus)
            {
                previousStatus = standing;
                userControl?.RefreshMoveRange();
            }
        }
        markerAlly!.SetActive(!isTileRestricted && kind == TileKinds.OccupiedByCOP);
    }
}
