/*
 * Covers the rules that fail a mission when something forbidden happens: the reason text and flag
 * they leave, the cheer for a clean kill, late reports after the battle is decided, and whether a
 * restriction can still be broken. The tests fill the mission record before GoalsBattle.Play,
 * because the scene loads with it, and then call the controller's RestrictionCheck methods
 * directly instead of letting units fight. Results are read back from missionResultReason on the
 * mission and from missionRestrictionFailed and latestDeathPosition on the controller.
 */
using System.Numerics;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Battle.Goals;

public class RestrictionTests
{
    const string Goals = "You did not complete the Mission's goals.";
    const string Rush = "<color=#24e7e5>Rush</color>";

    /// <summary>
    /// The crate object carries the Hooligaan flag whichever crate list the record is put into;
    /// keepAlive decides whether the crate forbids killing hooligans.
    /// </summary>
    static MessengerControl.ValuableCrate Crate(bool keepAlive) => new()
    {
        crate = BattleTestScene.Crate(FlagID.Hooligaan), startPosition = new(2f, 6f), keepHooligansAlive = keepAlive,
    };

    // What the mission forbids, what happens, and the reason left ("" when nothing broke).
    [Theory]
    [InlineData("not hit", "hit Maya", "Maya got hit.")]
    [InlineData("not hit", "hit Billy", "")]
    [InlineData("no base", "runner at base", "Their <color=#24e7e5>Runners</color> reached your base.")]
    [InlineData("no base, rush", "runner at base", "")]
    [InlineData("no kill Deryk", "kill Deryk", "You eliminated <color=#24e7e5>Deryk</color> before the " + Rush + ".")]
    [InlineData("no kill Billy", "kill Billy", "<color=#24e7e5>Billy</color> was eliminated before the " + Rush + ".")]
    [InlineData("no kill Deryk, rush", "kill Deryk", "")]
    [InlineData("keep alive, survive", "kill Dylan", "You eliminated <color=#24e7e5>Dylan</color> before the given time.")]
    [InlineData("keep alive", "kill Dylan", "You eliminated <color=#24e7e5>Dylan</color> before accomplishing the mission's goals.")]
    [InlineData("side keep alive", "kill Dylan", "You eliminated <color=#24e7e5>Dylan</color> before accomplishing the mission's goals.")]
    [InlineData("keep alive, crate keep alive", "kill Dylan", Goals)]
    [InlineData("crate", "kill Dylan", "")]
    [InlineData("keep alive", "kill Billy", "")]
    [InlineData("bomb can't explode", "bomb explodes", Goals + " A <color=#24e7e5>Hooligan</color>'s bomb exploded.")]
    [InlineData("bomb kills 2", "bomb kill 1", "")]
    [InlineData("bomb kills 2", "bomb kill 2", "2 of your units were eliminated by <color=#24e7e5>Hooligans</color> Bombs.")]
    [InlineData("bomb kills 2, goals done", "bomb kill 2", "")]
    public void A_broken_restriction_fails_the_mission_with_its_reason(string forbids, string happens, string reason)
    {
        using var battle = new GoalsBattle();
        MessengerControl mission = battle.Mission;
        var goal = new MissionGoal { unitName = UnitName.Maya, killHuman = 1 };
        goal.completed = forbids.Contains("goals done");
        goal.canNotGetHit = forbids.Contains("not hit");
        // StartsWith keeps "side keep alive" out, so in that row the ban comes from the side-wide
        // goal alone. "keep alive, crate keep alive" sets it on both the goal and the crate, and
        // then the general goals text is expected.
        goal.keepHooligansAlive = forbids.StartsWith("keep alive");
        goal.surviveTime = forbids.Contains("survive") ? 100f : 0f;
        goal.hooliganBombCantExplode = forbids.Contains("bomb can't");
        mission.missionGoals = [goal];
        if (forbids.Contains("side keep alive")) mission.missionGoalsFlagSide = [new MissionGoal_FlagSide { keepHooligansAlive = true, reachBase = 1 }];
        if (forbids.Contains("crate")) mission.hooliganCrates = [Crate(forbids.Contains("crate keep alive"))];
        mission.noLoseBase = forbids.Contains("no base");
        // Splitting "no kill Deryk, rush" at spaces and commas gives "no", "kill", "Deryk", an
        // empty piece and "rush", so index 2 is the name with or without the rush part.
        if (forbids.StartsWith("no kill")) mission.noKillBeforeRush = [Enum.Parse<UnitName>(forbids.Split(' ', ',')[2])];
        if (forbids.StartsWith("bomb kills")) mission.hooliganBombKill = 2;
        GameControl game = battle.Play();
        battle.Host.Step();
        // Set by hand after play has begun, because GoalsBattle empties both purses and the Rush
        // would not start on its own.
        game.lastFight = forbids.Contains("rush");
        // Cleared so that the final comparison sees just what the reported event writes; rows
        // where nothing breaks expect it to stay empty.
        mission.missionResultReason = "";

        string target = happens.Split(' ').Last();
        UnitIdentifier? unit = Enum.TryParse(target, out UnitName name)
            ? game.copUnits.Concat(game.hooliganUnits).First(identity => identity!.unitName == name)
            : null;
        switch (happens.Split(' ')[0])
        {
            case "hit":
                // The goal that forbids hits belongs to Maya, so the same damage to Billy has to
                // leave the mission intact.
                unit!.GetComponent<MoveBehaviour>()!.RecieveDamage(1, UnitName.Deryk, 0);
                break;
            case "runner":
                game.RestrictionCheck_LoseBase();
                break;
            case "kill":
                // A kill is reported to both checks, but a row sets up a rule for one of them at
                // most: the "no kill" rows for the first, the "keep alive" rows for the second.
                game.RestrictionCheck_KillBeforeRush(unit!);
                game.RestrictionCheck_HumanKilled(unit!);
                break;
            // Both kinds of bomb event start with the word "bomb", so the guard picks out the
            // explosion and leaves "bomb kill 1" and "bomb kill 2" to the default branch.
            case "bomb" when happens == "bomb explodes":
                game.RestrictionCheck_HooliganBombExploded(new Vector3(3f, 3f, 0f));
                break;
            default:
                // The controller's count is written directly and then checked against the
                // mission's limit of 2: a count of 1 passes, a count of 2 breaks the rule unless
                // the goals are already done.
                game.hooliganBombKill = int.Parse(target);
                game.RestrictionCheck_HooliganBombKill(new Vector3(3f, 3f, 0f));
                break;
        }

        Assert.Equal(reason, mission.missionResultReason);
        Assert.Equal(reason != "", game.missionRestrictionFailed);
        if (happens.StartsWith("bomb") && reason != "") Assert.Equal(new Vector3(3f, 3f, 0f), game.latestDeathPosition);
    }

    [Fact]
    public void A_hooligan_human_killed_without_breaking_anything_is_cheered_half_a_second_later()
    {
        using var battle = new GoalsBattle();
        battle.Mission.missionGoals = [new MissionGoal { unitName = UnitName.Maya, killHuman = 1 }];
        GameControl game = battle.Play();
        UnitIdentifier robot = game.hooligans[1]!.GetComponent<MoveBehaviour>()!.robotInstances[0]!.GetComponent<UnitIdentifier>()!;

        // The robot is reported along with its owner, yet one cheer is expected below, so a
        // robot's loss earns none.
        game.RestrictionCheck_HumanKilled(robot);
        game.RestrictionCheck_HumanKilled(battle.Hooligan(1));
        // The two waits stand on either side of the half second: silence at 0.375 s, the cheer by
        // 0.625 s.
        battle.Seconds(0.375f);
        Assert.Empty(battle.Played());
        battle.Seconds(0.25f);
        Assert.Equal(["hooliganKillCheer"], battle.Played());

        game.RestrictionCheck_HumanKilled(battle.Hooligan(2));
        // Raised while the second cheer is still pending, so the cheer must look at the flag when
        // it falls due and not just when the kill is reported.
        game.missionRestrictionFailed = true;
        battle.Seconds(1f);
        // The lost battle sounds its own way; what matters is that no second cheer comes.
        Assert.Single(battle.Played(), clip => clip == "hooliganKillCheer");
    }

    [Fact]
    public void After_the_battle_is_decided_a_late_report_sets_the_flag_but_leaves_the_reason_and_the_kill_cam_target()
    {
        using var battle = new GoalsBattle();
        battle.Mission.missionGoals = [new MissionGoal { unitName = UnitName.Maya, killHuman = 1, canNotGetHit = true }];
        GameControl game = battle.Play();
        game.AssignLatestDeathPosition(new Vector3(1f, 2f, 0f));
        game.Lose();
        // Written after Lose, so the last assertion compares against a known text whatever Lose
        // itself left there.
        battle.Mission.missionResultReason = "They eliminated your <color=#24e7e5>Leader</color>.";

        // The same call took effect before Lose, which shows that it is the decided battle that
        // holds the position at (1, 2), not the fact that one was already stored.
        game.AssignLatestDeathPosition(new Vector3(5f, 5f, 0f));
        game.RestrictionCheck_CanNotGetHit(UnitName.Maya);

        Assert.Equal(new Vector3(1f, 2f, 0f), game.latestDeathPosition);
        Assert.True(game.missionRestrictionFailed);
        Assert.Equal("They eliminated your <color=#24e7e5>Leader</color>.", battle.Mission.missionResultReason);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("no base", true)]
    [InlineData("no kill", true)]
    [InlineData("no kill, rush", false)]
    [InlineData("no robots", true)]
    [InlineData("bomb kills", true)]
    [InlineData("side targets", true)]
    [InlineData("crate", true)]
    public void A_restriction_counts_as_available_while_it_can_still_be_broken(string mission, bool available)
    {
        using var battle = new GoalsBattle();
        MessengerControl record = battle.Mission;
        record.noLoseBase = mission == "no base";
        if (mission.StartsWith("no kill")) record.noKillBeforeRush = [UnitName.Deryk];
        record.noCopRobot = mission == "no robots";
        if (mission == "bomb kills") record.hooliganBombKill = 1;
        if (mission == "side targets") record.missionGoalsFlagSide = [new MissionGoal_FlagSide { reachTile = [new(3f, 3f)] }];
        if (mission == "crate") record.copCrates = [Crate(false)];
        GameControl game = battle.Play();
        // In the "no kill, rush" row the ban ends with the Rush, so there is nothing left to break
        // and the restriction no longer counts.
        game.lastFight = mission.Contains("rush");

        Assert.Equal(available, game.MissionRestrictionAvailable());
    }
}
