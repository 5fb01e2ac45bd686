/*
 * Tests who may summon on a tile, given the side, the tile's kind, its row, an object standing
 * there and any custom rows of the mission. Each case builds a BoardScene, then sets one tile of
 * column 3 and asks the map.
 */
using Vexmora.Game.Board;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Board;

public class SummonRuleTests
{
    /// <summary>
    /// Without custom rows hooligans get rows 8 and 9; custom rows replace these, so 8 is refused
    /// under "5,5" and 9 under "5,6". A tile occupied by the other side's kind is open to both
    /// sides, but only cops may also use one of their own kind. A standing object refuses either
    /// side, and a side value of 7 gets nothing.
    /// </summary>
    public static TheoryData<FlagID, int, int, bool, string, bool> Cases => new()
    {
        // side, kind, row, someone standing, custom rows ("" = none), may summon
        { FlagID.Hooligaan, TileKinds.ClearIndex, 8, false, "", true },
        { FlagID.Hooligaan, TileKinds.ClearIndex, 9, false, "", true },
        { FlagID.Hooligaan, TileKinds.ClearIndex, 7, false, "", false },
        { FlagID.Hooligaan, TileKinds.OccupiedByCOPIndex, 8, false, "", true },
        { FlagID.Hooligaan, TileKinds.OccupiedByHLGNIndex, 8, false, "", false },
        { FlagID.Hooligaan, TileKinds.ClearIndex, 8, true, "", false },
        { FlagID.Hooligaan, TileKinds.ClearIndex, 5, false, "5,5", true },
        { FlagID.Hooligaan, TileKinds.ClearIndex, 8, false, "5,5", false },
        { FlagID.Hooligaan, TileKinds.ClearIndex, 9, false, "5,6", false },
        { FlagID.Cop, TileKinds.OccupiedByHLGNIndex, 1, false, "", true },
        { FlagID.Cop, TileKinds.OccupiedByCOPIndex, 0, false, "", true },
        { FlagID.Cop, TileKinds.ClearIndex, 7, false, "", true },
        { FlagID.Cop, TileKinds.ClearIndex, 0, true, "", false },
        { FlagID.Cop, TileKinds.OccupiedIndex, 0, false, "", false },
        { FlagID.Cop, TileKinds.ObstacleIndex, 0, false, "", false },
        { (FlagID)7, TileKinds.ClearIndex, 0, false, "", false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Robots_appear_only_where_their_side_may_summon(FlagID side, int kind, int row, bool standing,
        string customRows, bool expected)
    {
        // The callback fills the mission before the first frame builds the map. The tile's kind
        // and object are set afterwards, as they need the finished grids.
        var scene = new BoardScene(mission =>
        {
            mission.useCustomSummonRow = customRows.Length > 0;
            if (customRows.Length > 0) mission.hooliganCustomSummonRow = customRows.Split(',').Select(int.Parse).ToArray();
        });
        scene.Map.tiles[3, row] = kind;
        if (standing) scene.Map.SetObjectOnTile(3, row, scene.Unit());

        Assert.Equal(expected, scene.Map.CanSummonOnTile(3, row, side));
    }

    [Fact]
    public void Only_hooligans_have_summon_rows()
    {
        var scene = new BoardScene();

        Assert.False(scene.Map.RowSummonApproved(FlagID.Cop, 9));
        Assert.True(scene.Map.RowSummonApproved(FlagID.Hooligaan, 9));
    }
}
