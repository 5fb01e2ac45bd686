using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.MoveBehaviour;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Agents;

// What a tap on the tile (targetTileX, targetTileY) orders. The units' and the match controller's operations
// keep their own checks; these only choose which operation a tap means.
public partial class UserControl
{
    public const string MaxRobotsText = "Max Active Robot Reached";

    string TargetKind => tileMap!.GetTileType(targetTileX, targetTileY).name;

    static bool IsOpenKind(string kind) =>
        kind is TileKinds.Clear or TileKinds.OccupiedByCOP or TileKinds.OccupiedByHLGN;

    public void CopMove()
    {
        MoveBehaviour unit = selectedMoveBehaviour!;
        // The hooligans' base row is never a cop's destination.
        if (targetTileY > tileMap!.mapSizeY - 2) return;
        if (!unit.movable || unit.currentPath != null || !unit.GetMoveCharge()) return;

        if (unit.state != charState.Idle)
        {
            Log.Info("Move Order Registered");
            StartOrderRegister(unit, MoveOrder, targetTileX, targetTileY);
            return;
        }
        string kind = TargetKind;
        if (IsOpenKind(kind))
        {
            unit.MoveTo(targetTileX, targetTileY);
            RenderMoveRange();
        }
        // The walk is asked, but finds no path onto an "Occupied" tile while that kind is unwalkable: with the
        // board's kind table as it is, a mount order comes to nothing.
        else if (kind == TileKinds.Occupied && IsMountableCopTower(tileMap.objectMapping[targetTileX, targetTileY]))
            unit.MoveTo(targetTileX, targetTileY);
    }

    public void CopAttack()
    {
        MoveBehaviour unit = selectedMoveBehaviour!;
        if (!unit.attackable || !unit.GetWeaponLoad() || !IsOpenKind(TargetKind)) return;
        bool noBonus = gameControl == null || gameControl.TileClearedOfBonus(targetTileX, targetTileY);
        if (noBonus && tileMap!.IsTileBombFree(targetTileX, targetTileY))
            selectedMoveBehaviour!.AttackOnTile(targetTileX, targetTileY);
    }

    public void HooliganMove()
    {
        MoveBehaviour unit = selectedMoveBehaviour!;
        if (unit.movable && unit.currentPath == null && TargetKind is TileKinds.Clear or TileKinds.OccupiedByCOP)
            unit.MoveTo(targetTileX, targetTileY);
    }

    static bool IsMountableCopTower(GameObject? standing) =>
        IsAlive(standing) && standing!.CompareTag(TowerBehaviour.TowerTag) && standing.GetComponent<TowerBehaviour>()?.mountable == true;

    public void HooliganAttack()
    {
    }

    public void DeployCopTower() => gameControl?.DeployCopTower(targetTileX, targetTileY);

    // Summons land on the cops' two base rows only; a busy cop keeps the summon as its pending order.
    void SummonOnTappedTile()
    {
        MoveBehaviour unit = selectedMoveBehaviour!;
        if (targetTileY > 1 || !tileMap!.CanSummonOnTile(targetTileX, targetTileY, FlagID.Cop)) return;
        if (!unit.GetMoveCharge()) return;
        if (unit.state == charState.Idle)
        {
            unit.SummonRobot(selectedRobotIndex, targetTileX, targetTileY);
            AfterSummonOrder();
        }
        else
        {
            Log.Info("Summon Order Registered");
            StartOrderRegister(unit, SummonOrder, targetTileX, targetTileY);
        }
    }

    void AfterSummonOrder()
    {
        if (warningText != null && CopRobotLimitReached)
            warningText.Content = MaxRobotsText;
        RenderSummonRange();
    }
}
