/*
 * Exercises how a unit takes damage, dies and heals, by running real units on a small board and
 * reading back health, tile state, kill counts and the log of rule checks. Most tests spawn units,
 * settle the battle so their starts have run, deliver a hit and then step the host, because a
 * death is split in two: the hit reports the kill, and the next frame removes the unit. The call
 * log is shared by the whole battle, so tests that compare it exactly depend on spawning having
 * left nothing in it.
 */
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Board;
using Vexmora.Game.UnitTemplates;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Units.MoveBehaviourTests;

public class DamageTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own
    /// battle, with empty counts and an empty call log.
    /// </summary>
    readonly UnitBattle battle = new();

    (MoveBehaviour maya, MoveBehaviour deryk) Squads()
    {
        // The two leaders stand at opposite ends of column 4, Maya on row 0 and Deryk on row 9.
        // The log is cleared after settling, so a test that compares the whole log sees just what
        // its own hits report.
        MoveBehaviour maya = battle.Cops((UnitBattle.Catalogue(UnitName.Maya, FlagID.Cop), 4, 0))[0];
        MoveBehaviour deryk = battle.Hooligans((UnitBattle.Catalogue(UnitName.Deryk, FlagID.Hooligaan), 4, 9))[0];
        battle.Settle();
        battle.Game.Calls.Clear();
        return (maya, deryk);
    }

    /// <summary>
    /// Absorb is looked up by row distance from row 4, in either direction. Row 5 is distance 1 and
    /// keeps 0.8 of 10, which is 8; row 6 is distance 2, has no entry and costs the full 10; rows 7
    /// and 1 are distance 3 and cost 5. Row 9, at distance 5, lies past the furthest entry and
    /// still costs 5.
    /// </summary>
    public static TheoryData<string, int, float> Rules => new()
    {
        // case, origin row of the hit on a unit at row 4, health lost to a hit of 10
        { "plain", 4, 10f },
        { "nemesis", 4, 30f },
        { "absorb", 5, 8f },
        { "absorb", 6, 10f },
        { "absorb", 7, 5f },
        { "absorb", 9, 5f },
        { "absorb", 1, 5f },
        { "shield", 4, 0f },
        { "rolled", 4, 0f },
        { "rolled without block", 4, 10f },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void A_hit_follows_the_units_own_damage_rules(string rule, int origin, float lost)
    {
        MoveBehaviour template = UnitBattle.Catalogue(UnitName.Kuba, FlagID.Cop);
        // Deryk is listed twice around an entry for another attacker. The expected loss of 30 is
        // 10 times the later factor 3, which rules out taking the first match (20), multiplying
        // both (60) or using Dylan's factor (50).
        if (rule == "nemesis")
            template.nemesisList = [new Nemesis { name = UnitName.Deryk, damageMultiplier = 2f },
                new Nemesis { name = UnitName.Dylan, damageMultiplier = 5f },
                new Nemesis { name = UnitName.Deryk, damageMultiplier = 3f }];
        if (rule == "absorb")
            template.distantDamageAbsorb = [new() { tileDistance = 1, damageReduceTo = 0.8f },
                new() { tileDistance = 3, damageReduceTo = 0.5f }];
        template.shield = rule == "shield";
        // Being rolled up does not protect by itself: the hit is stopped when the roll block is
        // set as well, which is why the two rolled cases differ in that flag alone.
        template.fullRolled = rule.StartsWith("rolled");
        template.rollDamageBlock = rule == "rolled";
        MoveBehaviour kuba = battle.Spawn(template, 4, 4);
        battle.Settle();

        bool killed = kuba.RecieveDamage(10, UnitName.Deryk, origin);

        Assert.False(killed);
        Assert.Equal(kuba.charType.health - lost, kuba.GetHealth(), 4);
        // A hit that costs no health must not count as being hit, so the shielded and blocked
        // cases expect an empty log.
        Assert.Equal(lost > 0f ? new[] { "RestrictionCheck_CanNotGetHit Kuba" } : [], battle.Game.Calls);
    }

    [Theory]
    [InlineData(UnitName.Deryk, false)]
    [InlineData(UnitName.Dylan, true)]
    public void The_cops_leader_notes_a_hit_and_whether_it_came_from_the_hooligans_leader(UnitName attacker, bool byOthers)
    {
        // Maya is the cops' leader here and Deryk the hooligans'. Both attackers set the first
        // flag, while a hit from Dylan, who is not the leader, also sets the second.
        var (maya, _) = Squads();

        maya.RecieveDamage(10, attacker, 9);

        Assert.True(battle.Game.copLeaderHitOnce);
        Assert.Equal(byOthers, battle.Game.copLeaderHitByOthers);
        Assert.Equal(new[] { "RestrictionCheck_CanNotGetHit Maya", "HumanHit" }, battle.Game.Calls);
        Assert.Equal(1, battle.HitsShowing(0, 2));
    }

    [Fact]
    public void A_cop_crate_in_the_leaders_serial_is_not_the_leader()
    {
        // The squads are spawned so that the real leader is on the board beside the crate. Dylan
        // attacks because his hit on the leader would raise both flags, so mistaking the crate for
        // her would show in either assert.
        Squads();
        MoveBehaviour crate = battle.Spawn(UnitBattle.Catalogue(UnitName.None, FlagID.Cop), 2, 2);
        battle.Settle();

        crate.RecieveDamage(10, UnitName.Dylan, 9);

        Assert.False(battle.Game.copLeaderHitOnce);
        Assert.False(battle.Game.copLeaderHitByOthers);
    }

    [Fact]
    public void The_killing_hit_reports_in_order_and_the_unit_dies_on_its_next_frame()
    {
        var (_, deryk) = Squads();

        // The return value says whether this hit killed. The second hit lands on a unit already at
        // zero health, so it returns false and adds nothing to the log, which therefore holds one
        // set of reports.
        Assert.True(deryk.RecieveDamage(500, UnitName.Maya, 0));
        Assert.False(deryk.RecieveDamage(10, UnitName.Maya, 0));
        Assert.Equal(0f, deryk.currentHealth);
        Assert.Equal(new[]
        {
            "RestrictionCheck_CanNotGetHit Deryk", "RestrictionCheck_KillBeforeRush Deryk", "GoalCheck_HaveToDie Deryk",
            "RestrictionCheck_HumanKilled Deryk",
        }, battle.Game.Calls);
        // The place of death is recorded with the hit itself, as column 4 and row 9, while the
        // unit is still active on the board.
        Assert.Equal(new System.Numerics.Vector3(4, 9, 0), battle.Game.latestDeathPosition);
        Assert.Equal(0, battle.HitsShowing(0, 5));
        Assert.True(deryk.GameObject.ActiveSelf);

        // The next frame does the removal: it frees the tile and its mapping, raises the kill
        // count, leaves the hooligan effects and reports HumanDied last, after the checks made by
        // the hit.
        battle.Host.Step();
        Assert.False(deryk.GameObject.ActiveSelf);
        Assert.Equal(TileKinds.Clear, battle.Kind(4, 9));
        Assert.Null(battle.Map.objectMapping[4, 9]);
        Assert.Equal(1, battle.Game.hooliganKilled);
        Assert.Equal("HumanDied", battle.Game.Calls[^1]);
        Assert.Equal((3, 3), (battle.Count(UnitBattle.HooliganKill), battle.Count(UnitBattle.HooliganKill2)));
        Assert.Equal(0, battle.Count(UnitBattle.CopKill));
    }

    [Fact]
    public void A_dying_cop_leaves_its_sides_kill_effects_sorted_by_its_row_and_the_battle_gasps()
    {
        var (maya, _) = Squads();
        // The gasp source and its clip are supplied by the test, so that IsPlaying can show
        // whether the death started the sound.
        battle.Game.humanLossGasp = new GameObject("Gasp").AddComponent<AudioSource>();
        battle.Game.humanLossGasp.Clip = new AudioClip("gasp", new float[100], 1, 100);

        maya.RecieveDamage(500, UnitName.Deryk, 9);
        battle.Host.Step();

        Assert.Equal((3, 3), (battle.Count(UnitBattle.CopKill), battle.Count(UnitBattle.CopKill2)));
        Assert.True(battle.Game.humanLossGasp.IsPlaying);
        Assert.Equal(1, battle.Game.copKilled);
    }

    [Fact]
    public void A_dying_walker_frees_its_reservation_and_a_robot_reports_its_type_and_its_death()
    {
        MoveBehaviour kanji = battle.Spawn(UnitBattle.Catalogue(UnitName.Kanji, FlagID.Hooligaan), 4, 7);
        battle.Settle();
        battle.Game.Calls.Clear();
        // After one frame the robot is on its way from row 7 to row 5, so its death has to release
        // the reserved destination as well as leave the tile it has stepped onto, row 6, clear.
        kanji.MoveTo(4, 5);
        battle.Host.Step();
        Assert.Equal(TileKinds.OccupiedByHLGN, battle.Kind(4, 5));

        kanji.RecieveDamage(500, UnitName.Maya, 0);
        battle.Host.Step();

        Assert.Equal(TileKinds.Clear, battle.Kind(4, 5));
        Assert.Equal(TileKinds.Clear, battle.Kind(4, 6));
        Assert.Contains("FlagGoalCheck_LoseRobotType Hooligaan RTU", battle.Game.Calls);
        Assert.Equal("RobotDied", battle.Game.Calls[^1]);
        Assert.Equal(1, battle.Game.hooliganRobotKilled);
    }

    [Theory]
    [InlineData("taken", TileKinds.Occupied)]
    [InlineData("reserved by the cops", TileKinds.OccupiedByCOP)]
    public void A_walker_dying_after_its_destination_changed_hands_leaves_the_tile_to_its_new_holder(string change, string kind)
    {
        // A dying walker clears its destination just while that tile carries its own side's
        // reservation. Here the tile is first reserved for the hooligans and then becomes occupied
        // or reserved by the cops; clearing it regardless would free a tile another unit holds.
        MoveBehaviour kuba = battle.Spawn(UnitBattle.Catalogue(UnitName.Kuba, FlagID.Hooligaan), 4, 7);
        battle.Settle();
        kuba.MoveTo(4, 5);
        battle.Host.Step();
        if (change == "taken") battle.Spawn(UnitBattle.Catalogue(UnitName.Junior, FlagID.Cop), 4, 5);
        else battle.Map.OccupyTileByCOP(4, 5);
        battle.Host.Step();

        kuba.RecieveDamage(500, UnitName.Maya, 0);
        battle.Host.Step();

        Assert.Equal(kind, battle.Kind(4, 5));
    }

    [Theory]
    [InlineData(FlagID.Cop, "RestrictionCheck_CopCrateDestroyed")]
    [InlineData(FlagID.Hooligaan, "Action_HooliganCrateDestroyed Maya")]
    public void A_destroyed_crate_reports_to_the_crate_rules_and_not_as_a_human(FlagID side, string report)
    {
        MoveBehaviour crate = battle.Spawn(UnitBattle.Catalogue(UnitName.None, side), 2, 5);
        battle.Game.humanLossGasp = new GameObject("Gasp").AddComponent<AudioSource>();
        battle.Game.humanLossGasp.Clip = new AudioClip("gasp", new float[100], 1, 100);
        battle.Settle();
        battle.Game.Calls.Clear();

        // The hit of 1 leaves the crate alive, so a wrong HumanHit would appear in the log; the
        // hit of 500 then covers the death reports. The gasp has a clip, so silence means it was
        // not started.
        crate.RecieveDamage(1, UnitName.Maya, 0);
        crate.RecieveDamage(500, UnitName.Maya, 0);
        battle.Host.Step();

        Assert.Contains(report, battle.Game.Calls);
        Assert.DoesNotContain("RestrictionCheck_HumanKilled None", battle.Game.Calls);
        Assert.DoesNotContain("HumanHit", battle.Game.Calls);
        Assert.DoesNotContain("HumanDied", battle.Game.Calls);
        Assert.False(crate.GameObject.ActiveSelf);
        Assert.Equal((0, 0), (battle.Game.copKilled, battle.Game.hooliganKilled));
        Assert.False(battle.Game.humanLossGasp.IsPlaying);
    }

    // Health missing before the heal, and the heal.
    [Theory]
    [InlineData(50f, 50, true)]
    [InlineData(50f, 80, true)]
    [InlineData(0f, 10, true)]
    [InlineData(100f, 50, false)]
    public void Healing_stops_at_full_health_and_a_full_unit_makes_its_bar_shine(float missing, int heal, bool shines)
    {
        // A unit that ends at full health shines, even if it was full before. With 50 missing, a
        // heal of 80 is cut to 50. The case with 100 missing needs a full health above 100, since
        // a unit at zero is dead and would not be healed.
        var (maya, _) = Squads();
        FollowCamera bar = new GameObject("Bar").AddComponent<FollowCamera>();
        bar.healthBarImage = bar.GameObject.AddComponent<Image>();
        maya.healthBarScript = bar;
        float full = maya.charType.health;
        maya.currentHealth = full - missing;

        maya.RecieveHealth(heal);
        battle.Seconds(0.6f);

        Assert.Equal(Math.Min(full - missing + heal, full), maya.currentHealth);
        // The shine is detected by its material property, which is absent until the effect has
        // written it.
        Assert.Equal(shines, bar.healthBarImage.Material.HasFloat("_ShinyFX_Pos_1"));
    }

    [Fact]
    public void The_dead_are_not_healed_and_health_can_be_set_as_a_percentage()
    {
        var (maya, deryk) = Squads();
        deryk.currentHealth = 0f;

        deryk.RecieveHealth(50);
        // The percentage runs from 0 to 100, while the ratio read back runs from 0 to 1, so
        // setting 50 gives 0.5.
        maya.HealthToPercentage(50);

        Assert.Equal(0f, deryk.currentHealth);
        Assert.Equal(maya.charType.health / 2f, maya.currentHealth);
        Assert.Equal(0.5f, maya.GetHealthRatio());
    }
}
