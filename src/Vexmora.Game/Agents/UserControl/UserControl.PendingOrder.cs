using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.MoveBehaviour;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Agents;

// The one order a busy cop keeps until it stands idle again. It stays with that cop whatever the player
// selects afterwards; a newer order replaces it.
public partial class UserControl
{
    const int MoveOrder = 0;
    const int SummonOrder = 1;

    /// <summary>The pending order, if any.</summary>
    public Routine? orderRegister;

    void StartOrderRegister(MoveBehaviour moveBehaviour, int orderIndex, int tileX, int tileY)
    {
        if (orderRegister != null) StopRoutine(orderRegister);
        orderRegister = StartRoutine(OrderRegister(moveBehaviour, orderIndex, tileX, tileY));
    }

    /// <summary>Carries the order out once the unit is idle, if its tile still allows it; otherwise it lapses.</summary>
    public IEnumerator OrderRegister(MoveBehaviour moveBehaviour, int orderIndex, int tileX, int tileY)
    {
        yield return new WaitUntil(() => moveBehaviour.state == charState.Idle);
        orderRegister = null;
        // A unit that fell meanwhile takes no order: it would reserve a tile it never leaves.
        if (!IsAlive(moveBehaviour) || !moveBehaviour.GameObject.ActiveInHierarchy || tileMap == null) yield break;

        if (orderIndex == MoveOrder)
        {
            string kind = tileMap.GetTileType(tileX, tileY).name;
            if (moveBehaviour.movable && moveBehaviour.currentPath == null
                && kind is TileKinds.Clear or TileKinds.OccupiedByHLGN)
            {
                moveBehaviour.MoveTo(tileX, tileY);
                RenderMoveRange();
            }
        }
        else if (tileY <= 1 && tileMap.CanSummonOnTile(tileX, tileY, FlagID.Cop))
        {
            // The robot slot is the one selected now, not the one selected when the order was given.
            moveBehaviour.SummonRobot(selectedRobotIndex, tileX, tileY);
            AfterSummonOrder();
        }
    }
}
