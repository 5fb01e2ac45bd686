/*
 * Plays the opening of the first mission on its own scene: the bottom display selects the leader,
 * a world tap walks it to a marked tile, and a second tap summons on the base row. The steps build
 * on each other, as the summon needs a leader that is idle again. Scene objects are looked up by
 * name, so the run has to exist before the lookups.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Board;
using Vexmora.Game.Tests.Battle;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.MoveBehaviour;

namespace Vexmora.Game.Tests.PlayerInput;

public sealed class BattleSceneInputTests
{
    [Fact]
    public void In_the_first_missions_battle_the_leader_walks_to_a_tapped_marked_tile_and_summons_on_its_base_row()
    {
        using var run = new FirstMissionRun();
        HeadlessHost host = run.Host;
        GameControl game = run.Game;
        UserControl user = GameObject.Find("USER")!.GetComponent<UserControl>()!;
        TileMap map = GameObject.Find("Map")!.GetComponent<TileMap>()!;
        Assert.True(user.userPermit);
        // The mission's tips fence the board until they end; they are not played here.
        MessengerControl.messenger!.tipEnabled = false;

        GameObject.Find("BottomHUD")!.GetComponent<BottomHUDManager>()!.CharSlotButtonFunc(0);
        MoveBehaviour leader = game.cops[0]!.GetComponent<MoveBehaviour>()!;
        Assert.Same(leader, user.selectedMoveBehaviour);
        (int x, int y) target = ReachableMarkedTile(map, leader);
        host.TapWorld(new Vector3(target.x, target.y, 0f));
        host.Step(8);
        Assert.Equal(target, (leader.destinationTileX, leader.destinationTileY));
        Assert.True(leader.currentPath != null || leader.state == charState.Walking);

        // A busy leader would only register the summon order, so the test waits for idle and for
        // the move charge; the limit is 16 * 20 = 320.
        Assert.True(host.RunUntil(() => leader.state == charState.Idle && leader.GetMoveCharge(), 16 * 20));
        game.copBadgeCoin = 100;
        user.SelectRobot(0);
        (int x, int y) summonTile = Enumerable.Range(0, map.mapSizeX).Select(column => (column, 1))
            .First(tile => map.CanSummonOnTile(tile.column, 1, UnitIdentifier.FlagID.Cop));
        host.TapWorld(new Vector3(summonTile.x, summonTile.y, 0f));
        host.Step(8);
        Assert.Equal(charState.Summoning, leader.state);
        Assert.Equal(UserControl.UserState.CopSelected, user.state);

        Assert.DoesNotContain(run.Log.Lines, line => line.Level == LogLevel.Error);
    }

    /// <summary>
    /// Scans column by column from the left, each from the bottom, and leaves out the top row,
    /// which a cop may not enter. An active marker alone is not enough, since markers also show on
    /// tiles whose path exceeds the range.
    /// </summary>
    static (int x, int y) ReachableMarkedTile(TileMap map, MoveBehaviour unit)
    {
        for (int x = 0; x < map.mapSizeX; x++)
            for (int y = 0; y < map.mapSizeY - 1; y++)
                if (map.moveTileMarkerInstances[x, y].ActiveSelf && map.moveTileMarkerScripts[x, y].reachable
                    && map.GetTileType(x, y).name == TileKinds.Clear && (x, y) != (unit.tileX, unit.tileY))
                    return (x, y);
        throw new InvalidOperationException("the leader has no marked tile to walk to");
    }
}
