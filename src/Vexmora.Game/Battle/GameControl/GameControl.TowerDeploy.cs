using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Units;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>Highest row of the cops' half, where their tower may stand.</summary>
    public const int CopTowerDeployRow = 3;

    /// <summary>Each side's tower, spawned switched off until it is deployed.</summary>
    public GameObject? copTower;
    public GameObject? hooliganTower;

    /// <summary>Places the cops' tower on a tile the player tapped in tower mode, or says why not.</summary>
    public virtual void DeployCopTower(int tileX, int tileY)
    {
        string? refusal = CopTowerRefusal(tileX, tileY);
        if (refusal != null)
        {
            userControl?.WarningMessage(refusal);
            return;
        }
        PlaceTower(copTower!, tileX, tileY);
        copTowerDeployCharged = false;
        ChargeCopTower(TowerChargeTime(copTower));
    }

    /// <summary>Why the cops' tower may not go on the tile, by the first reason that applies; null when it may.</summary>
    public string? CopTowerRefusal(int tileX, int tileY)
    {
        if (!copTowerDeployCharged) return "Tower Not Charged";
        bool clear = TileIsClear(tileX, tileY);
        bool towerOut = !IsAlive(copTower) || copTower!.ActiveSelf;
        if (tileY <= CopTowerDeployRow && clear && !towerOut) return null;
        return !clear ? "Tile Not Clear" : towerOut ? "Can't Deploy more than one Tower" : "Tile Out of Deploy Range";
    }

    /// <summary>Places the hooligans' tower anywhere clear once charged, and tells the commander.</summary>
    public void DeployHooliganTower(int tileX, int tileY)
    {
        if (!hooliganTowerDeployCharged || !TileIsClear(tileX, tileY) || !IsAlive(hooliganTower) || hooliganTower!.ActiveSelf)
            return;
        PlaceTower(hooliganTower, tileX, tileY);
        hooliganTowerDeployCharged = false;
        ChargeHooliganTower(TowerChargeTime(hooliganTower));
        if (aiControl != null) aiControl.hooliganTower = hooliganTower;
    }

    /// <summary>A tower's deploy charge time, from its statistics.</summary>
    static float TowerChargeTime(GameObject? tower) =>
        (IsAlive(tower) ? tower!.GetComponent<TowerBehaviour>()?.charType.summonDelay : null) ?? 0f;

    bool TileIsClear(int x, int y) => tileMap != null && tileMap.GetTileType(x, y).name == TileKinds.Clear;

    static void PlaceTower(GameObject tower, int tileX, int tileY)
    {
        tower.Transform.Position = new Vector3(tileX, tileY, 0f);
        tower.SetActive(true);
        tower.GetComponent<TowerBehaviour>()?.Initialize();
    }
}
