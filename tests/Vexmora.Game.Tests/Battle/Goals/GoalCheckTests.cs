/*
 * Checks the goals tied to one named unit, from simple counters to kill lists, survival time and
 * bomb drops. Goals go on the mission before Play; a test then reports events through the
 * GoalCheck methods, or lets time pass, and reads the goal back. The counter checks share one
 * test, run for each name in Counters, with SetCounter, Report and Counter turning that name into
 * the matching field or call. Sounds and messages come after a delay, so they are read once the
 * clock has moved on.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Battle.Goals;

public class GoalCheckTests
{
    // Each counter goal check, with the counter it lowers.
    public static TheoryData<string> Counters => new()
    {
        "ConsumeHealth", "ConsumeCrystal", "ConsumeAnyBonus", "KillHuman", "KillRobot", "ReachBase", "PickUpBomb", "HaveToDie",
    };

    /// <summary>
    /// HaveToDie has no case of its own and lands in the default, as it does in Report and Counter.
    /// A new name in Counters therefore needs an arm in all three, or it would quietly test
    /// haveToDie instead.
    /// </summary>
    static void SetCounter(MissionGoal goal, string counter, int value)
    {
        switch (counter)
        {
            case "ConsumeHealth": goal.consumeHealth = value; break;
            case "ConsumeCrystal": goal.consumeCrystal = value; break;
            case "ConsumeAnyBonus": goal.consumeAnyBonus = value; break;
            case "KillHuman": goal.killHuman = value; break;
            case "KillRobot": goal.killRobot = value; break;
            case "ReachBase": goal.reachBase = value; break;
            case "PickUpBomb": goal.pickUpBomb = value; break;
            default: goal.haveToDie = value; break;
        }
    }

    /// <summary>
    /// Its arms must read the same fields that SetCounter writes, since the expected counts are
    /// compared through it.
    /// </summary>
    static int Counter(MissionGoal goal, string counter) => counter switch
    {
        "ConsumeHealth" => goal.consumeHealth,
        "ConsumeCrystal" => goal.consumeCrystal,
        "ConsumeAnyBonus" => goal.consumeAnyBonus,
        "KillHuman" => goal.killHuman,
        "KillRobot" => goal.killRobot,
        "ReachBase" => goal.reachBase,
        "PickUpBomb" => goal.pickUpBomb,
        _ => goal.haveToDie,
    };

    static void Report(GameControl game, string counter, UnitName name)
    {
        switch (counter)
        {
            case "ConsumeHealth": game.GoalCheck_ConsumeHealth(name); break;
            case "ConsumeCrystal": game.GoalCheck_ConsumeCrystal(name); break;
            case "ConsumeAnyBonus": game.GoalCheck_ConsumeAnyBonus(name); break;
            case "KillHuman": game.GoalCheck_KillHuman(name); break;
            case "KillRobot": game.GoalCheck_KillRobot(name); break;
            case "ReachBase": game.GoalCheck_ReachBase(name); break;
            case "PickUpBomb": game.GoalCheck_PickUpBomb(name); break;
            default: game.GoalCheck_HaveToDie(name); break;
        }
    }

    /// <summary>
    /// Sets a single counter and leaves the rest at their defaults, so one kind of event is enough
    /// to complete the goal.
    /// </summary>
    static MissionGoal Goal(UnitName unit, string counter, int value)
    {
        var goal = new MissionGoal { unitName = unit };
        SetCounter(goal, counter, value);
        return goal;
    }

    [Theory]
    [MemberData(nameof(Counters))]
    public void One_event_lowers_every_open_goal_of_its_unit_until_one_completes(string counter)
    {
        using var battle = new GoalsBattle();
        // Traced for one report by Maya: the first goal drops from 2 to 1 and stays open, Billy's
        // is passed over, the third drops from 1 to 0 and completes, and that ends the pass, so
        // the fourth keeps its 1.
        MissionGoal[] goals =
        [
            Goal(UnitName.Maya, counter, 2), Goal(UnitName.Billy, counter, 1), Goal(UnitName.Maya, counter, 1),
            Goal(UnitName.Maya, counter, 1),
        ];
        battle.Mission.missionGoals = goals;
        GameControl game = battle.Play();

        Report(game, counter, UnitName.Maya);

        Assert.Equal([1, 1, 0, 1], goals.Select(goal => Counter(goal, counter)));
        Assert.Equal([false, false, true, false], goals.Select(goal => goal.completed));
        battle.Seconds(1.25f);
        Assert.Contains("partMissionCheer", battle.Played());
        // Three goals are still open, so the partial cheer is played and not the full one.
        Assert.DoesNotContain("missionCheer", battle.Played());
    }

    [Fact]
    public void The_last_goal_done_plays_the_full_cheer_and_every_check_then_returns_at_once()
    {
        using var battle = new GoalsBattle();
        MissionGoal goal = Goal(UnitName.Maya, "ConsumeCrystal", 1);
        MissionGoal spare = Goal(UnitName.Maya, "KillHuman", 0);
        // Marked done before Play, which leaves the crystal goal as the last one open.
        spare.completed = true;
        battle.Mission.missionGoals = [goal, spare];
        GameControl game = battle.Play();

        game.GoalCheck_ConsumeCrystal(UnitName.Maya);
        battle.Seconds(1f);
        // The whole list is compared, so after one second these two clips must be the only ones
        // played, in this order; the voice follows within the next half second.
        Assert.Equal(["missionCheer", "goalsComplete"], battle.Played());
        battle.Seconds(0.5f);
        Assert.Equal("goalAchievedVoice", battle.Played().Last());
        Assert.True(game.missionGoalComplete);
        Assert.Equal("All goals achieved", GameObject.Find("USER")!.GetComponent<UserControl>()!.warningText!.Content, ignoreCase: true);

        // Gives the finished spare goal a count that a kill could lower. With the mission already
        // complete, the report leaves it at 1.
        spare.killHuman = 1;
        game.GoalCheck_KillHuman(UnitName.Maya);
        Assert.Equal(1, spare.killHuman);
    }

    [Fact]
    public void A_mission_without_goals_counts_as_done_and_never_announces_it()
    {
        using var battle = new GoalsBattle();
        GameControl game = battle.Play();
        battle.Host.Step();
        Assert.True(game.missionGoalComplete);
        // Upper-casing makes this comparison blind to case, just as ignoreCase does where the
        // announcement is expected.
        Assert.NotEqual("ALL GOALS ACHIEVED", GameObject.Find("USER")!.GetComponent<UserControl>()!.warningText!.Content.ToUpperInvariant());
    }

    [Fact]
    public void A_bonus_taken_for_a_timed_bonus_goal_gives_it_its_full_time_again()
    {
        using var battle = new GoalsBattle();
        var goal = new MissionGoal { unitName = UnitName.Maya, consumeAnyBonus = 3, timeRestrictionOn = true, timeRestriction = 20f };
        battle.Mission.missionGoals = [goal];
        GameControl game = battle.Play();
        // Run down by hand after Play, so that a refill can be told from time that was never
        // spent.
        goal.timeLeft = 4f;

        game.GoalCheck_ConsumeCrystal(UnitName.Maya);
        game.GoalCheck_ConsumeAnyBonus(UnitName.Maya);

        // The two reports lower the count by one, from 3 to 2, and the time returns to 20 + 1 = 21
        // s, one second above the restriction itself.
        Assert.Equal((2, 21f), (goal.consumeAnyBonus, goal.timeLeft));
    }

    [Fact]
    public void A_robot_kill_goal_waits_for_its_prerequisites_and_frees_the_named_humans()
    {
        using var battle = new GoalsBattle();
        var first = new MissionGoal { unitName = UnitName.Billy, killHuman = 1 };
        // Prerequisites are zero-based indexes into missionGoals, so 0 means Billy's goal.
        var kills = new MissionGoal
        {
            unitName = UnitName.Maya, killRobot = 1, prerequisiteMissions = [0], activateMovabilitySpecific = [UnitName.Buck],
        };
        battle.Mission.missionGoals = [first, kills];
        GameControl game = battle.Play();
        MoveBehaviour buck = game.cops[2]!.GetComponent<MoveBehaviour>()!;
        buck.movable = false;

        // A kill made too early is lost, not saved up: the count stays at 1, and Maya needs
        // another kill once Billy's goal is done.
        game.GoalCheck_KillRobot(UnitName.Maya);
        Assert.Equal(1, kills.killRobot);

        game.GoalCheck_KillHuman(UnitName.Billy);
        game.GoalCheck_KillRobot(UnitName.Maya);
        Assert.True(kills.completed);
        // Buck is freed although the goal is Maya's, because activateMovabilitySpecific names who
        // gains movement.
        Assert.True(buck.movable);
    }

    [Fact]
    public void Each_kill_of_a_listed_victim_takes_one_entry_of_the_killers_list()
    {
        using var battle = new GoalsBattle();
        var goal = new MissionGoal { unitName = UnitName.Maya, killSpecific = [UnitName.Bentae, UnitName.Deryk, UnitName.Bentae] };
        battle.Mission.missionGoals = [goal];
        GameControl game = battle.Play();

        // Bentae is listed twice. Billy's kill takes nothing, as the goal is Maya's, and her first
        // kill removes the first Bentae and leaves the other for a second kill.
        game.GoalCheck_KillSpecific(UnitName.Billy, UnitName.Bentae);
        game.GoalCheck_KillSpecific(UnitName.Maya, UnitName.Bentae);
        Assert.Equal([UnitName.Deryk, UnitName.Bentae], goal.killSpecific);

        // The last two kills empty the list, which is what completes the goal.
        game.GoalCheck_KillSpecific(UnitName.Maya, UnitName.Deryk);
        game.GoalCheck_KillSpecific(UnitName.Maya, UnitName.Bentae);
        Assert.True(goal.completed);
    }

    [Fact]
    public void A_survive_goal_completes_in_the_first_frame_its_time_is_reached_and_fades_the_timer()
    {
        using var battle = new GoalsBattle();
        var goal = new MissionGoal { unitName = UnitName.Maya, surviveTime = 2f };
        battle.Mission.missionGoals = [goal];
        GameControl game = battle.Play();

        // The waits bracket the limit of 2 s: still open at 1.9 s, done by 2.1 s.
        battle.Seconds(1.9f);
        Assert.False(goal.completed);
        battle.Seconds(0.2f);

        Assert.True(goal.completed);
        // Exactly 0 and not a negative remainder, even though the clock has run past the limit.
        Assert.Equal(0f, goal.surviveTime);
        Assert.True(game.missionGoalTimerBoard!.GetComponent<Animator>()!.GetBool("FadeOut"));
    }

    [Fact]
    public void A_bomb_drop_goal_completes_only_once_every_tile_holds_a_bomb()
    {
        using var battle = new GoalsBattle();
        // Fractions are cut off, not rounded, when a tile is looked up: (5.6, 4.2) is satisfied by
        // a bomb at [5, 4], where rounding would look at [6, 4].
        var goal = new MissionGoal { unitName = UnitName.Maya, bombDropTile = [new(3f, 4f), new(5.6f, 4.2f)] };
        var second = new MissionGoal { unitName = UnitName.Maya, bombDropTile = [new(1f, 4f)] };
        battle.Mission.missionGoals = [goal, second];
        GameControl game = battle.Play();
        GameObject[] markers = [GoalsBattle.Marker(new(3f, 4f)), GoalsBattle.Marker(new(5f, 4f))];
        goal.bombDropMarkers = [.. markers];
        var bomb = new GameObject("Bomb");

        // One of the first goal's two tiles is filled, and so is the second goal's single tile.
        // Tiles are not ticked off one at a time, so the first keeps both, and the second keeps
        // its tile while the first is still waiting.
        game.tileMap!.bombMapping[3, 4] = bomb;
        game.tileMap.bombMapping[1, 4] = bomb;
        game.GoalCheck_BombDrop(UnitName.Maya);
        Assert.Equal(2, goal.bombDropTile.Count);
        Assert.Single(second.bombDropTile);

        game.tileMap.bombMapping[5, 4] = bomb;
        game.GoalCheck_BombDrop(UnitName.Maya);
        Assert.True(goal.completed);
        // The goal lets go of its markers at once, but they are hidden a little later, so the
        // local array is needed to check them.
        Assert.Empty(goal.bombDropMarkers);
        battle.Seconds(0.5f);
        Assert.All(markers, marker => Assert.False(marker.ActiveSelf));
    }
}
