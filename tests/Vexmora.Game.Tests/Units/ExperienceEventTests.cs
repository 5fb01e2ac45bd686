/*
 * Checks what a unit's deeds are worth and where they are counted: kills, attacks, summons,
 * bonuses and reaching the base. IdentityBattle builds units with a side, type and experience
 * slot, and its controller notes goal checks in Calls. After Start, each test calls the event
 * methods of UnitIdentifier directly, with no real fight. Experience is kept per slot, while kill
 * counts are kept per cop, with a robot's deeds booked to the cop that owns it. Some effects are
 * delayed, so those tests step frames before checking.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Units;
using static Vexmora.Game.Agents.RobotController;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Units;

public sealed class ExperienceEventTests
{
    readonly IdentityBattle battle = new();

    /// <summary>
    /// The slot is the number given when the unit was created, not the cop's place in the squad.
    /// </summary>
    int XP(int slot) => battle.Game.unitXPCollected[slot];

    [Fact]
    public void A_cop_humans_kills_earn_by_the_victims_health_and_count_for_its_serial()
    {
        UnitIdentifier billy = battle.Cop(UnitName.Billy, 1);
        battle.Start();
        // Kill counts are indexed by serial and experience by slot, so different numbers, 2 and 1,
        // show that the two are not mixed up.
        billy.GetComponent<MoveBehaviour>()!.serial = 2;
        using LogCapture log = Log.Capture();

        billy.KilledHuman(99);
        billy.KilledRobot(100);

        // 99 / 4 and 100 / 12, toward zero.
        Assert.Equal(24 + 8, XP(1));
        // The cop kill score counts both victims, the human count only the first, and the robots'
        // score stays at zero because a cop did the killing.
        Assert.Equal((2, 1, 0), (battle.Game.copKillScore, battle.Game.copKilledHuman, battle.Game.copRobotKillScore));
        Assert.Equal(new[] { 0, 0, 1 }, battle.Game.killedHumanCount);
        Assert.Equal(new[] { 0, 0, 1 }, battle.Game.killedRobotCount);
        Assert.Equal(new[] { "GoalCheck_KillHuman Billy", "GoalCheck_KillRobot Billy" }, battle.Game.Calls);
        Assert.True(log.Contains(LogLevel.Info, "Billy Killed A Human"));
        Assert.True(log.Contains(LogLevel.Info, "Billy Killed A Robot"));
    }

    [Fact]
    public void A_cop_robots_deeds_count_for_the_cop_whose_slot_holds_its_kind()
    {
        UnitIdentifier kanji = battle.CopRobot(UnitName.Kanji, 13, RobotType.RTU);
        UnitIdentifier junior = battle.CopRobot(UnitName.Junior, 12, RobotType.BTU);
        UnitIdentifier leader = battle.Cop(UnitName.Maya, 6), deputy = battle.Cop(UnitName.Billy, 1);
        // The owner is found through these lists. Junior is robot 0 of the first cop and Kanji
        // robot 1 of the second, so swapped indexes would show up in the counts below.
        leader.GetComponent<MoveBehaviour>()!.robotInstances[0] = junior.GameObject;
        deputy.GetComponent<MoveBehaviour>()!.robotInstances[1] = kanji.GameObject;
        // The empty third place checks that the search for an owner copes with gaps in the squad.
        battle.Game.cops = [leader.GameObject, deputy.GameObject, null];
        battle.Start();

        kanji.KilledHuman(160);
        kanji.KilledRobot(50);
        junior.ReachedBase();

        // The Defender divides by 8 for humans and 12 for robots; the Runner earns 40 at level 1.
        Assert.Equal(20 + 4, XP(13));
        Assert.Equal(40, XP(12));
        Assert.Equal((2, 0, 0), (battle.Game.copRobotKillScore, battle.Game.copKillScore, battle.Game.copKilledHuman));
        // The outer index is the owning cop and the inner one the robot's place with that cop:
        // Kanji's kill is at 1, then 1.
        Assert.Equal(new[] { 0, 1 }, battle.Game.robotKilledHumanCount[1].robot);
        Assert.Equal(new[] { 0, 1 }, battle.Game.robotKilledRobotCount[1].robot);
        Assert.Equal(new[] { 1, 0 }, battle.Game.robotReachedBaseCount[0].robot);
        // The cops' own counts stay at zero although their robot killed a human.
        Assert.Equal(new[] { 0, 0 }, battle.Game.killedHumanCount[..2]);
        Assert.Equal(new[] { "GoalCheck_KillHuman Kanji", "GoalCheck_KillRobot Kanji",
            "GoalCheck_ReachBase Junior", "FlagGoalCheck_ReachBase Cop" }, battle.Game.Calls);
    }

    [Fact]
    public void Attacks_summons_and_bonuses_add_their_rewards()
    {
        battle.Mission.levelNum = 5;
        UnitIdentifier maya = battle.Cop(UnitName.Maya, 6);
        battle.Start();

        maya.AttackedOnce();
        maya.AttackedOnce();
        maya.SummonedRobot();
        maya.GrabbedBonus();

        // Two attacks at 10 each, one summon at 18 and one bonus at 75 make 113, all in Maya's
        // slot.
        Assert.Equal(10 + 10 + 18 + 75, XP(6));
    }

    /// <summary>
    /// Only the reward depends on the type; both goal checks have to run for these robots as well.
    /// </summary>
    [Theory]
    [InlineData(RobotType.RTU)]
    [InlineData(RobotType.HTU)]
    public void A_robot_that_is_no_Runner_earns_nothing_at_the_base_but_still_reaches_the_checks(RobotType type)
    {
        UnitIdentifier robot = battle.CopRobot(UnitName.Felix, 11, type);
        battle.Start();

        robot.ReachedBase();

        Assert.Equal(0, XP(11));
        Assert.Equal(new[] { "GoalCheck_ReachBase Felix", "FlagGoalCheck_ReachBase Cop" }, battle.Game.Calls);
    }

    [Fact]
    public void Hooligans_earn_nothing_and_count_nothing()
    {
        // The hooligan is given a reward for attacking and a divider of 1 below, so a zero result
        // comes from its side and not from missing values.
        UnitIdentifier deryk = battle.Unit(UnitName.Deryk, FlagID.Hooligaan, UnitType.Human);
        (deryk.XP_attack, deryk.XP_killHumanDivider) = (5, 1);
        battle.Start();

        deryk.AttackedOnce();
        deryk.KilledHuman(100);
        deryk.KilledRobot(100);

        Assert.All(battle.Game.unitXPCollected, xp => Assert.Equal(0, xp));
        Assert.Equal(0, battle.Game.copKillScore + battle.Game.copRobotKillScore);
        Assert.Empty(battle.Game.Calls);
    }

    [Fact]
    public void A_hooligan_Runner_breaks_the_base_only_once_it_has_stopped_there()
    {
        // BTU is the type treated as a Runner, so this unit can break the base.
        UnitIdentifier runner = battle.Unit(UnitName.Bentae, FlagID.Hooligaan, UnitType.Robot, robotType: RobotType.BTU);
        MoveBehaviour unit = runner.GetComponent<MoveBehaviour>()!;
        runner.Transform.Position = new Vector3(4, 0, 0);
        battle.Start();
        // Held in mid-step, short of its next tile.
        unit.walking = true;
        unit.nextTilePosition = new Vector3(4, 1, 0);

        runner.ReachedBase();
        // Arrival is reported at once, but the loss of the base waits for as long as the unit is
        // walking, here for three frames.
        battle.Host.Step(3);
        Assert.Equal(new[] { "FlagGoalCheck_ReachBase Hooligaan" }, battle.Game.Calls);

        unit.walking = false;
        battle.Host.Step();

        Assert.Equal(new[] { "FlagGoalCheck_ReachBase Hooligaan", "RestrictionCheck_LoseBase" }, battle.Game.Calls);
        // The loss also records the runner's own position as the latest death position.
        Assert.Equal(new Vector3(4, 0, 0), battle.Game.latestDeathPosition);
    }

    [Fact]
    public void After_the_battle_a_hooligan_Runners_arrival_leaves_the_kill_cam_where_it_was()
    {
        UnitIdentifier runner = battle.Unit(UnitName.Tamtam, FlagID.Hooligaan, UnitType.Robot, robotType: RobotType.BTU);
        runner.Transform.Position = new Vector3(6, 0, 0);
        battle.Game.latestDeathPosition = new Vector3(1, 8, 0);
        battle.Start();
        // Ended after Start and before the arrival. The base still counts as lost, but the
        // recorded position must no longer move.
        battle.Game.playing = false;

        runner.ReachedBase();
        battle.Host.Step();

        Assert.Equal(new Vector3(1, 8, 0), battle.Game.latestDeathPosition);
        Assert.Contains("RestrictionCheck_LoseBase", battle.Game.Calls);
    }

    [Fact]
    public void A_hooligan_Runner_removed_before_it_stops_walking_breaks_nothing()
    {
        UnitIdentifier runner = battle.Unit(UnitName.Paco, FlagID.Hooligaan, UnitType.Robot, robotType: RobotType.BTU);
        MoveBehaviour unit = runner.GetComponent<MoveBehaviour>()!;
        runner.Transform.Position = new Vector3(2, 0, 0);
        battle.Start();
        unit.walking = true;

        runner.ReachedBase();
        // Switched off while still walking, so the pending loss is dropped; clearing walking
        // afterwards must not bring it back.
        runner.GameObject.SetActive(false);
        unit.walking = false;
        battle.Host.Step(3);

        Assert.Equal(new[] { "FlagGoalCheck_ReachBase Hooligaan" }, battle.Game.Calls);
        Assert.Equal(Vector3.Zero, battle.Game.latestDeathPosition);
    }

    [Theory]
    [InlineData(FlagID.Cop)]
    [InlineData(FlagID.Hooligaan)]
    public void A_kill_plays_the_killers_sounds_half_a_second_later_on_either_side(FlagID side)
    {
        // Cops need a slot for their experience while hooligans have none, which is passed as -1.
        UnitIdentifier killer = battle.Unit(UnitName.Kyle, side, UnitType.Human, side == FlagID.Cop ? 5 : -1);
        // Adds a separate source to the killer for each clip, so the sounds can be told apart by
        // clip name in the play record.
        AudioSource Sound(string clip)
        {
            AudioSource source = killer.GameObject.AddComponent<AudioSource>();
            source.Clip = new AudioClip(clip, new float[100], 1, 22050);
            return source;
        }
        killer.killSound = Sound("Laugh");
        killer.killSounds = [Sound("Cheer"), Sound("Drum")];
        battle.Start();

        killer.KilledHuman(100);
        // The delay ends between the two checks: nothing has played after 20 frames, and
        // everything has after 35.
        battle.Host.Step(20);
        Assert.Empty(battle.Host.Sound.Played);

        battle.Host.Step(15);
        // Both lists are sorted because the order among the sounds does not matter; the single
        // sound and both from the list must each play once.
        Assert.Equal(new[] { "Laugh", "Cheer", "Drum" }.Order(), battle.Host.Sound.Played.Select(p => p.Clip).Order());
    }

    [Fact]
    public void A_kill_by_a_unit_without_a_slot_or_a_divider_earns_nothing_instead_of_failing()
    {
        // The tower has no experience slot. The robot below has slot 9, but its type brings no
        // divider for kills, so each covers one way to earn nothing.
        UnitIdentifier tower = battle.Unit(UnitName.None, FlagID.Cop, UnitType.Tower);
        UnitIdentifier odd = battle.CopRobot(UnitName.Booki, 9, RobotType.Leader);
        battle.Start();

        tower.KilledHuman(150);
        tower.AttackedOnce();
        odd.KilledRobot(150);

        Assert.All(battle.Game.unitXPCollected, xp => Assert.Equal(0, xp));
        // The kills still reach the goal checks although they earn nothing, and the attack adds no
        // check of its own.
        Assert.Equal(new[] { "GoalCheck_KillHuman None", "GoalCheck_KillRobot Booki" }, battle.Game.Calls);
    }
}
