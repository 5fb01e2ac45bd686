/*
 * Checks the two mission boards of the bottom display. One shows progress of the side goals as
 * rows of lights, the other counts a single goal's progress as text. Goals are set before the
 * display is created, which is when the counter picks the goal it follows; the rows of lights are
 * filled once Sync has handed over the cops. Tests then change the goal objects in place, as play
 * would, and step a frame or refresh the text to see the display catch up.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.BattleUiTemplates;
using Vexmora.Game.Records;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.BattleUi.BottomHud;

public sealed class MissionBoardTests
{
    static List<Vector2> Tiles(int count) => [.. Enumerable.Range(0, count).Select(x => new Vector2(x, 5))];

    static bool[] Lit(GameObject?[] lights) => [.. lights.Select(light => light!.ActiveSelf)];

    /// <summary>
    /// Sets both sources of the main row, the side goals and the bomb kill limit, through the
    /// callback so that they exist before the display starts. A limit of 0 leaves the row to the
    /// goals.
    /// </summary>
    static BottomHudBattle Battle(int bombKillLimit, params MissionGoal_FlagSide[] goals) => new(b =>
    {
        b.Mission.missionGoalsFlagSide = goals;
        b.Mission.hooliganBombKill = bombKillLimit;
    });

    [Fact]
    public void A_hooligans_tile_goal_lights_one_more_light_per_tile_reached_and_holds_once_completed()
    {
        var goal = new MissionGoal_FlagSide { flagID = FlagID.Hooligaan, reachTile = Tiles(3) };
        BottomHudBattle battle = Battle(0, goal);
        battle.Sync();
        Assert.True(battle.Hud.hooliganMissionBoard!.ActiveSelf);
        Assert.Equal((1, 0), (battle.Hud.hooliganMissionIndicatorsFollowIndex, battle.Hud.indicatorGoalIndex));
        // The row has three lights, and each tile still to reach keeps one dark: 3 - 3 gives none.
        Assert.Equal([false, false, false], Lit(battle.Hud.hooliganMissionIndicators));

        goal.reachTile.RemoveAt(0);
        battle.Host.Step();
        Assert.Equal([true, false, false], Lit(battle.Hud.hooliganMissionIndicators));

        goal.completed = true;
        // An empty tile list would light all three lights if it were still read; the completed
        // flag freezes the row at one.
        goal.reachTile.Clear();
        battle.Host.Step();
        Assert.Equal([true, false, false], Lit(battle.Hud.hooliganMissionIndicators));
    }

    [Fact]
    public void A_tile_goal_of_two_tiles_starts_with_one_light_and_the_lights_wait_for_the_cops()
    {
        BottomHudBattle battle = Battle(0, new MissionGoal_FlagSide { flagID = FlagID.Hooligaan, reachTile = Tiles(2) });
        Assert.Equal([false, false, false], Lit(battle.Hud.hooliganMissionIndicators));

        battle.Sync();

        // With two tiles to reach, 3 - 2 leaves one light lit before anything has been done.
        Assert.Equal([true, false, false], Lit(battle.Hud.hooliganMissionIndicators));
    }

    [Fact]
    public void The_bomb_kill_limit_takes_the_main_row_from_a_lost_robot_type_goal_and_counts_the_bomb_kills()
    {
        var lose = new MissionGoal_FlagSide
        {
            flagID = FlagID.Cop,
            loseRobotType = [RobotController.RobotType.BTU, RobotController.RobotType.BTU, RobotController.RobotType.BTU],
        };
        // The lost-type goal has three entries and would light nothing, so the single lit light
        // has to come from the one bomb kill.
        BottomHudBattle battle = Battle(2, lose);
        // Bomb kills light one light each, whatever the limit: 1 of 2 shows one light.
        battle.Game.hooliganBombKill = 1;
        battle.Sync();

        Assert.Equal(3, battle.Hud.hooliganMissionIndicatorsFollowIndex);
        Assert.Equal([true, false, false], Lit(battle.Hud.hooliganMissionIndicators));
    }

    [Fact]
    public void A_lost_robot_type_goal_counts_the_types_lost_also_after_it_completes_and_a_later_goal_takes_the_row()
    {
        var tiles = new MissionGoal_FlagSide { flagID = FlagID.Hooligaan, reachTile = Tiles(3) };
        var lose = new MissionGoal_FlagSide
        {
            flagID = FlagID.Hooligaan,
            reachTile = [],
            loseRobotType = [RobotController.RobotType.BTU],
            completed = true,
        };
        BottomHudBattle battle = Battle(0, tiles, lose);
        battle.Sync();

        // Both goals qualify and the later one wins, giving index 1. One type left to lose lights
        // 3 - 1 = 2, where the untouched tile goal would light none.
        Assert.Equal((2, 1), (battle.Hud.hooliganMissionIndicatorsFollowIndex, battle.Hud.indicatorGoalIndex));
        Assert.Equal([true, true, false], Lit(battle.Hud.hooliganMissionIndicators));
    }

    [Fact]
    public void A_cops_base_goal_takes_the_place_of_the_green_lights_and_counts_the_arrivals_until_it_completes()
    {
        var arrivals = new MissionGoal_FlagSide { flagID = FlagID.Cop, reachBase = 3 };
        BottomHudBattle battle = Battle(0, new MissionGoal_FlagSide { flagID = FlagID.Hooligaan, reachBase = 2 }, arrivals);
        battle.Sync();
        // The hooligans' base goal is not followed by the main row, which stays at 0. The cops'
        // goal takes a row of its own, with its index kept separately.
        Assert.Equal((0, 1, 1), (battle.Hud.hooliganMissionIndicatorsFollowIndex, battle.Hud.copMissionIndicatorsFollowIndex,
            battle.Hud.copIndicatorGoalIndex));
        Assert.All(battle.Hud.hooliganMissionIndicators_Green, light => Assert.False(light!.ActiveSelf));
        Assert.Equal([false, false, false], Lit(battle.Hud.copMissionIndicators));

        // Two arrivals are done and one is open, so two of the three lights are lit.
        arrivals.reachBase = 1;
        battle.Host.Step();
        Assert.Equal([true, true, false], Lit(battle.Hud.copMissionIndicators));

        (arrivals.reachBase, arrivals.completed) = (0, true);
        battle.Host.Step();
        // Nothing is open any more, yet the row holds at two because the goal is completed.
        Assert.Equal([true, true, false], Lit(battle.Hud.copMissionIndicators));
    }

    [Fact]
    public void Without_side_goals_the_board_stays_hidden_and_will_not_fade()
    {
        BottomHudBattle battle = Battle(0, new MissionGoal_FlagSide { flagID = FlagID.Hooligaan, reachBase = 3 });
        battle.Sync();
        Assert.False(battle.Hud.hooliganMissionBoard!.ActiveSelf);
        Assert.All(battle.Hud.copMissionIndicators, light => Assert.False(light!.ActiveSelf));

        // Called while the board is hidden, which must leave no fade request behind to act when
        // the board is shown by hand.
        battle.Hud.FadeOutHooliganMissionBoard();
        battle.Hud.hooliganMissionBoard.SetActive(true);
        Assert.False(battle.Hud.hooliganMissionBoard.GetComponent<Animator>()!.GetBool("FadeOut"));
    }

    [Fact]
    public void A_shown_board_fades_and_shrinks_away()
    {
        // No goals at all: the bomb kill limit alone is enough to show the board.
        BottomHudBattle battle = Battle(1);
        battle.Sync();

        battle.Hud.FadeOutHooliganMissionBoard();
        // The clip length is turned into frames at 60 a second, with five spare so that the end of
        // the clip is passed.
        battle.Host.Step((int)(BottomHudAnimations.FadeOutLength * 60f) + 5);

        Assert.True(battle.Hud.hooliganMissionBoard!.GetComponent<Animator>()!.GetBool("FadeOut"));
        Assert.Equal(0f, battle.Hud.hooliganMissionBoard.Transform.LocalScale.X);
        Assert.Equal(0f, battle.Hud.hooliganMissionBoard.GetComponent<Image>()!.Color.A);
    }
}

/// <summary>
/// Covers the text counter: which goal and amount it follows, and how it reads and fades as that
/// amount drops to zero.
/// </summary>
public sealed class CounterBoardTests
{
    // Amounts of the first goal that asks for a counter (bombs, bonuses, tiles, robot kills) -> max and follow index.
    [Theory]
    [InlineData(2, 5, 0, 1, 2, 1)]
    [InlineData(0, 5, 3, 1, 5, 2)]
    [InlineData(0, 0, 3, 1, 3, 3)]
    [InlineData(0, 0, 0, 4, 4, 4)]
    [InlineData(0, 0, 0, 0, 0, 0)]
    public void The_first_goal_with_a_counter_follows_its_first_amount_to_do(int bombs, int bonuses, int tiles, int kills,
        int max, int follow)
    {
        // The first goal is passed over because it lacks useCounter, despite its 7 kills. Within
        // the second, the order is bombs, bonuses, tiles, kills, and the first amount above zero
        // wins: 0 bombs and 5 bonuses give a maximum of 5 and index 2.
        var battle = new BottomHudBattle(b => b.Mission.missionGoals =
        [
            new MissionGoal { killRobot = 7 },
            new MissionGoal
            {
                useCounter = true, pickUpBomb = bombs, consumeAnyBonus = bonuses, killRobot = kills,
                reachTile = [.. Enumerable.Range(0, tiles).Select(x => new Vector2(x, 4))],
            },
            // Never looked at, even when the goal before it counts nothing.
            new MissionGoal { useCounter = true, killRobot = 9 },
        ]);

        // When nothing is counted, the goal index is 0 as well, so the follow index is what tells
        // whether a counter is in use.
        Assert.Equal((max, follow, follow == 0 ? 0 : 1),
            (battle.Hud.counterMax, battle.Hud.counterBoardFollowIndex, battle.Hud.counterBoardGoalIndex));
        Assert.False(battle.Hud.counterBoard!.ActiveSelf);
    }

    [Fact]
    public void A_shown_counter_reads_red_while_open_and_fades_three_seconds_after_it_completes()
    {
        var goal = new MissionGoal { useCounter = true, consumeAnyBonus = 2 };
        var battle = new BottomHudBattle(b => b.Mission.missionGoals = [goal]);
        battle.Hud.counterBoard!.SetActive(true);

        battle.Hud.RefreshCounterText();
        Assert.Equal("<color=#ff0000>0</color>", battle.Hud.counterText!.Content);

        goal.consumeAnyBonus = 0;
        // The fade is timed from this refresh, which is the first to find nothing open.
        battle.Hud.RefreshCounterText();
        Assert.Equal("2", battle.Hud.counterText.Content);
        // The two steps bracket the three seconds: 170 frames is about 2.8 seconds, with no fade
        // yet, and 190 is about 3.2, with the board and its text both fading.
        battle.Host.Step(170);
        Assert.False(battle.Hud.counterBoard.GetComponent<Animator>()!.GetBool("FadeOut"));
        battle.Host.Step(20);
        Assert.True(battle.Hud.counterBoard.GetComponent<Animator>()!.GetBool("FadeOut"));
        Assert.True(battle.Hud.counterText.GetComponent<Animator>()!.GetBool("FadeOut"));
    }
}
