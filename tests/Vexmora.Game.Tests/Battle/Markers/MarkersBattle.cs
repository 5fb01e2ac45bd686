using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Board;
using Vexmora.Game.Records;
using Vexmora.Game.Tests.Battle.Goals;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Battle.Markers;

/// <summary>
/// The real battle at play with the given goals, its units standing still; the leader Maya stands on (4, 0),
/// Billy on (6, 0) and Buck on (2, 0) of an open 9 x 10 board.
/// </summary>
internal sealed class MarkersBattle : IDisposable
{
    public readonly GoalsBattle Battle = new();
    public GameControl Game = null!;

    public MessengerControl Mission => Battle.Mission;
    public TileMap Map => Game.tileMap!;

    public GameControl Play(MissionGoal[] goals, MissionGoal_FlagSide[]? flagGoals = null)
    {
        Mission.missionGoals = goals;
        Mission.missionGoalsFlagSide = flagGoals ?? [];
        return Game = Battle.Play();
    }

    /// <summary>A goal that stays open for the whole test, so the battle never ends on its own.</summary>
    public static MissionGoal OpenGoal() => new() { unitName = UnitName.Maya, killHuman = 99 };

    public void Obstacle(int x, int y) => Map.tiles[x, y] = TileKinds.ObstacleIndex;

    public void Seconds(float seconds) => Battle.Seconds(seconds);

    /// <summary>The column and row a marker stands on.</summary>
    public static Vector2 At(GameObject marker) => new(marker.Transform.Position.X, marker.Transform.Position.Y);

    public static int Distance(Vector2 a, Vector2 b) => (int)MathF.Max(MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y));

    public void Dispose() => Battle.Dispose();
}
