namespace Vexmora.Game.Board;

/// <summary>The names and fixed indices of the first five rows of every kind table.</summary>
public static class TileKinds
{
    public const string Clear = "Clear";
    public const string Obstacle = "Obstacle";
    public const string Occupied = "Occupied";
    public const string OccupiedByCOP = "OccupiedByCOP";
    public const string OccupiedByHLGN = "OccupiedByHLGN";

    public const int ClearIndex = 0;
    public const int ObstacleIndex = 1;
    public const int OccupiedIndex = 2;
    public const int OccupiedByCOPIndex = 3;
    public const int OccupiedByHLGNIndex = 4;
}
