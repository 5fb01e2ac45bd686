using Vexmora.Game.Board;
using Vexmora.Game.Units;

namespace Vexmora.Game.Agents;

public partial class RobotController
{
    public bool TileIsWithinMap(int tileX, int tileY) =>
        tileX >= 0 && tileX < tileMap!.mapSizeX && tileY >= 0 && tileY < tileMap.mapSizeY;

    /// <summary>A clear tile, or one the other side has reserved for a walk.</summary>
    public bool TileIsMovableForRobot(int tileX, int tileY)
    {
        string kind = tileMap!.GetTileType(tileX, tileY).name;
        return kind == TileKinds.Clear || kind == (IsCop ? TileKinds.OccupiedByHLGN : TileKinds.OccupiedByCOP);
    }

    /// <summary>Another movable tile that the unit's path reaches within its move range.</summary>
    public bool TileIsWithinMoveRange(int targetX, int targetY)
    {
        this.targetX = targetX;
        this.targetY = targetY;
        MoveBehaviour self = moveBehaviour!;
        if ((targetX == self.tileX && targetY == self.tileY) || !TileIsMovableForRobot(targetX, targetY)) return false;
        List<Node>? path = PathTo(targetX, targetY);
        return path != null && path.Count - 1 <= self.charType.moveRange;
    }

    List<Node>? PathTo(int x, int y)
    {
        MoveBehaviour self = moveBehaviour!;
        return tileMap!.GeneratePathTo(self.tileX, self.tileY, x, y, self.canFly, self.moveDiagonally, self.rowRestriction);
    }
}
