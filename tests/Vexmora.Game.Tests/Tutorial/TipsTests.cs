/*
 * Checks how a mission's opening tips fence the bottom HUD and the tiles, and when they release
 * them. TipsBattle prepares a scene with tips enabled for a given level and mission, and each test
 * then loads it and steps frames by hand. One mission has no tip series and must open at once; the
 * other walks each of three cops through a guided summon. HUD, map and tutorial objects are looked
 * up by name in the live scene, so those lookups only work after Load.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Board;
using Vexmora.Game.Records;
using Vexmora.Game.Tests.Battle;
using Vexmora.Game.Tutorial;
using Vexmora.Game.Units;
using static Vexmora.Game.Tests.Tutorial.TutorialBattle;

namespace Vexmora.Game.Tests.Tutorial;

public class TipsTests
{
    static BottomHUDManager Hud => GameObject.Find("BottomHUD")!.GetComponent<BottomHUDManager>()!;

    /// <summary>
    /// Cop slots come first, then robot slots. With the five slots expected here, indexes 0 to 2
    /// are cops and 3 and 4 are robots.
    /// </summary>
    static bool[] Interactable(BottomHUDManager hud) =>
        hud.charSlots.Concat(hud.robotSlots).Select(slot => slot!.Interactable).ToArray();

    /// <summary>
    /// Sets the mission fields before the caller runs Load. The caller owns the returned scene and
    /// disposes it with using.
    /// </summary>
    static BattleTestScene TipsBattle(int level, int missionNum)
    {
        var battle = new BattleTestScene();
        (battle.Mission.levelNum, battle.Mission.missionNum, battle.Mission.tipEnabled) = (level, missionNum, true);
        return battle;
    }

    [Fact]
    public void A_mission_without_a_series_opens_slots_and_tiles_before_the_count_begins()
    {
        using BattleTestScene battle = TipsBattle(5, 5);
        GameControl game = battle.Load();
        battle.Host.Step(2);
        // Both flags must already be down before play starts, so the opened slots below are not a
        // side effect of the countdown ending.
        Assert.False(game.tipHold);
        Assert.False(battle.Mission.tipEnabled);
        Assert.All(Interactable(Hud), Assert.True);
        Assert.True(battle.Host.RunUntil(() => game.playing, 100));
    }

    [Fact]
    public void The_third_mission_guides_one_summon_per_cop_offering_only_the_pointed_slot()
    {
        using BattleTestScene battle = TipsBattle(1, 3);
        // Enough for the three guided summons of each cop's first robot.
        battle.Mission.copBadgeCoin = 3 * BattleTestScene.Price(UnitIdentifier.UnitName.Junior);
        using LogCapture log = Log.Capture();
        GameControl game = battle.Load();
        battle.Host.Step(2);
        Assert.False(game.tipHold);
        // Unlike the mission without a series, tipEnabled stays up here while the count is free to
        // run, so the guidance happens during play.
        Assert.True(battle.Mission.tipEnabled);
        Assert.True(battle.Host.RunUntil(() => game.playing, 100));
        TutorialManager tutorial = Manager;
        BottomHUDManager hud = Hud;
        TileMap map = GameObject.Find("Map")!.GetComponent<TileMap>()!;

        for (int c = 0; c < 3; c++)
        {
            battle.Host.Step();
            // Only the slot of the cop whose turn it is may be pressed: for c = 1 the expected
            // array is false, true, false, false, false.
            Assert.Equal(Enumerable.Range(0, 5).Select(i => i == c).ToArray(), Interactable(hud));
            Assert.True(Shown(tutorial.tips[c]));
            hud.CharSlotButtonFunc(c);
            battle.Host.Step(2);
            Assert.Equal([false, false, false, true, false], Interactable(hud));
            Assert.True(Shown(tutorial.tips[3]));
            Assert.False(Shown(tutorial.tips[c]));

            MoveBehaviour cop = game.cops[c]!.GetComponent<MoveBehaviour>()!;
            // The robot slot is pressed only once the cop's move charge is reported full.
            Assert.True(battle.Host.RunUntil(() => cop.GetMoveCharge(), 16 * 10));
            hud.RobotSlotButtonFunc(0);
            battle.Host.Step(2);
            Assert.All(Interactable(hud), Assert.False);
            // The flag already drops in the first round, yet the guidance has to carry on for the
            // second and third cops.
            Assert.False(battle.Mission.tipEnabled);
            // Single also returns the one visible pointer, kept so that its removal can be checked
            // after the summon.
            GameObject pointer = Assert.Single(tutorial.tileTips, Shown)!;

            (int x, int y) tile = Enumerable.Range(0, map.mapSizeX).Select(column => (column, 1))
                .First(t => map.CanSummonOnTile(t.column, 1, UnitIdentifier.FlagID.Cop));
            // Taps the leftmost tile of row 1 where a cop may summon, which ends this round.
            battle.Host.TapWorld(new Vector3(tile.x, tile.y, 0f));
            Assert.True(battle.Host.RunUntil(() => !tutorial.tileTips.Contains(pointer), 16 * 5));
            Assert.False(Shown(pointer));
            Assert.False(Shown(tutorial.tips[3]));
        }
        battle.Host.Step(2);
        Assert.All(Interactable(hud), Assert.True);
        // The line is logged exactly once over all three rounds, not once per cop.
        Assert.Single(log.Lines, l => l.Text == "HERE");
    }
}
