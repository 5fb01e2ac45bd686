/*
 * Follows valuable crates from spawning to their end: jumping along their row, being carried off
 * when time runs out, or being destroyed. Entry describes a crate, the mission's list for its side
 * takes it, and Play spawns it into the matching list of GameControl, where Spawned picks it up
 * and holds it still. The tests then advance the clock or deal damage. The entry records jumps,
 * time left and rescue, while a null slot in the game's list means the crate is gone.
 */
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.Board;
using Vexmora.Game.Records;
using Vexmora.Game.UnitTemplates;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Battle.Goals;

public class CrateTests
{
    const int Row = 6;
    const string Goals = "You did not complete the Mission's goals.";

    /// <summary>
    /// Neither rescueDelay nor rescueOnRush is set here; a test that needs the crate timed or
    /// counting must set one before Play.
    /// </summary>
    static MessengerControl.ValuableCrate Entry(FlagID side, int x = 4) => new()
    {
        crate = StillCrate(side), startPosition = new(x, Row), teleportInterval = 6f,
    };

    // A crate's controller stays off from the start, so it never wakes during the countdown.
    static GameObject StillCrate(FlagID side)
    {
        GameObject template = UnitTemplateBuilder.Create(UnitName.None, side);
        template.GetComponent<RobotController>()!.Enabled = false;
        return template;
    }

    // The spawned crate, kept still: only the crate rules move it.
    static MoveBehaviour Spawned(GameObject? crate)
    {
        crate!.GetComponent<RobotController>()!.Enabled = false;
        MoveBehaviour unit = crate.GetComponent<MoveBehaviour>()!;
        // A known base of 100 lets the healing check expect exact figures, and keeps a hit of 1000
        // deadly.
        unit.charType.health = 100f;
        return unit;
    }

    [Fact]
    public void A_timed_cop_crate_jumps_once_shielded_and_healed_and_is_carried_off_when_its_time_is_up()
    {
        using var battle = new GoalsBattle();
        MessengerControl.ValuableCrate entry = Entry(FlagID.Cop);
        entry.rescueDelay = 12f;
        battle.Mission.copCrates = [entry];
        GameControl game = battle.Play();
        MoveBehaviour crate = Spawned(game.copCrates[0]);
        crate.currentHealth = 40f;

        // The jump is due once 12 + 1 - 6 = 7 s are left.
        battle.Seconds(4.875f);
        // The two waits bracket the jump: none has begun after 4.875 s, one has by 5.125 s.
        Assert.Equal(0, entry.totalInterval);
        battle.Seconds(0.25f);
        Assert.Equal(1, entry.totalInterval);
        Assert.True(entry.teleporting && crate.shield);
        float leftAtJump = entry.timeLeft;

        battle.Seconds(5f);
        Assert.False(entry.teleporting || crate.shield);
        // The timer stands still while the crate jumps, so 5 s later it still reads about the
        // same; the 0.2 s of slack covers the frames around the jump.
        Assert.Equal(leftAtJump, entry.timeLeft, 0.2f);
        // Started at 40, so the jump healed 30.
        Assert.Equal(70f, crate.currentHealth);
        Assert.Equal(Row, crate.tileY);
        Assert.NotEqual(4, crate.tileX);
        // The landing must claim the new tile and release the old one together, or the map would
        // disagree with where the crate stands.
        Assert.Equal(TileKinds.Occupied, game.tileMap!.GetTileType(crate.tileX, Row).name);
        Assert.Equal(TileKinds.Clear, game.tileMap.GetTileType(4, Row).name);

        battle.Seconds(leftAtJump + 0.1f);
        Assert.Null(game.copCrates[0]);
        Assert.True(entry.rescued);
        Assert.Contains("stashFadeOut", battle.Played());
        Assert.True(game.missionGoalTimerBoard!.GetComponent<Animator>()!.GetBool("FadeOut"));
        // Being carried off is a success for a cop crate; the same end for a hooligan crate fails
        // the mission.
        Assert.False(game.missionRestrictionFailed);
        battle.Seconds(1.5f);
        Assert.Contains("goalAchievedVoice", battle.Played());
    }

    [Fact]
    public void A_crate_whose_row_is_full_waits_to_jump_until_a_column_frees_up()
    {
        using var battle = new GoalsBattle();
        MessengerControl.ValuableCrate entry = Entry(FlagID.Cop);
        entry.rescueDelay = 12f;
        battle.Mission.copCrates = [entry];
        GameControl game = battle.Play();
        Spawned(game.copCrates[0]);
        TileMap map = game.tileMap!;
        // Fills the whole row, the crate's own column included, so there is nowhere to land. The 6
        // s wait goes past the 5.125 s by which the same crate jumps on an open row.
        for (int x = 0; x < map.mapSizeX; x++) map.OccupyTile(x, Row);

        battle.Seconds(6f);
        Assert.Equal(0, entry.totalInterval);

        // One free column makes the landing place certain, and the overdue jump starts in the very
        // next step.
        map.ClearTile(8, Row);
        battle.Host.Step();
        Assert.Equal(1, entry.totalInterval);
        battle.Seconds(5.1f);
        Assert.Equal(8, game.copCrates[0]!.GetComponent<MoveBehaviour>()!.tileX);
    }

    [Fact]
    public void A_counting_crate_of_the_hooligans_jumps_every_interval_of_its_counted_time_and_never_above_an_obstacle()
    {
        using var battle = new GoalsBattle();
        MessengerControl.ValuableCrate entry = Entry(FlagID.Hooligaan);
        entry.rescueOnRush = true;
        entry.teleportInterval = 2f;
        battle.Mission.hooliganCrates = [entry];
        GameControl game = battle.Play();
        MoveBehaviour crate = Spawned(game.hooliganCrates[0]);
        TileMap map = game.tileMap!;
        // Obstacles go into row 5, right below the crate's row 6, under all columns but 1 and 7,
        // which leaves just those two to land on.
        for (int x = 0; x < map.mapSizeX; x++)
            if (x != 1 && x != 7) map.tiles[x, Row - 1] = TileKinds.ObstacleIndex;

        battle.Seconds(2.1f);
        Assert.Equal(1, entry.totalInterval);
        battle.Seconds(5f);
        Assert.Contains(crate.tileX, new[] { 1, 7 });
        int first = crate.tileX;

        // Counted time stood still during the jump: the next is due 2 s after it.
        battle.Seconds(1.8f);
        Assert.Equal(1, entry.totalInterval);
        battle.Seconds(0.3f);
        Assert.Equal(2, entry.totalInterval);
        battle.Seconds(5f);
        // The crate has to leave the column it stands on, so it swaps between the two: 8 - 1 = 7
        // and 8 - 7 = 1.
        Assert.Equal(8 - first, crate.tileX);
        // No rescueDelay was given, so the crate is still on the board after about 14 s.
        Assert.NotNull(game.hooliganCrates[0]);
    }

    [Fact]
    public void A_timed_hooligan_crate_carried_off_breaks_a_restriction()
    {
        using var battle = new GoalsBattle();
        MessengerControl.ValuableCrate entry = Entry(FlagID.Hooligaan);
        // By the sum used for the cop crate, a jump would be due at 2 + 1 - 6 = -3 s left, so time
        // runs out first.
        entry.rescueDelay = 2f;
        battle.Mission.hooliganCrates = [entry];
        GameControl game = battle.Play();
        Spawned(game.hooliganCrates[0]);

        battle.Seconds(2.2f);

        Assert.Null(game.hooliganCrates[0]);
        Assert.True(entry.rescued);
        Assert.True(game.missionRestrictionFailed);
        Assert.False(game.playing);
        Assert.Equal(Goals, battle.Mission.missionResultReason);
    }

    // Whose crate, who destroys it, and the reason left ("" when nothing broke).
    [Theory]
    [InlineData(FlagID.Cop, "", UnitName.Deryk, Goals)]
    [InlineData(FlagID.Hooligaan, "", UnitName.Billy, "")]
    [InlineData(FlagID.Hooligaan, "Maya", UnitName.Maya, "")]
    [InlineData(FlagID.Hooligaan, "Maya", UnitName.Billy, "The Power Source was not destroyed by Maya.")]
    public void A_destroyed_crate_leaves_the_board_and_breaks_a_restriction_only_when_it_should(
        FlagID side, string specificKiller, UnitName killer, string reason)
    {
        using var battle = new GoalsBattle();
        MessengerControl.ValuableCrate entry = Entry(side);
        // Without a listed killer, Billy may destroy the hooligans' crate; once Maya is listed,
        // his kill breaks the restriction and hers does not.
        if (specificKiller != "") entry.specificKiller = [Enum.Parse<UnitName>(specificKiller)];
        if (side == FlagID.Cop) battle.Mission.copCrates = [entry];
        else battle.Mission.hooliganCrates = [entry];
        GameControl game = battle.Play();
        // Holds the game's own list rather than the crate, because the sign of removal is slot 0
        // turning null.
        List<GameObject?> crates = side == FlagID.Cop ? game.copCrates : game.hooliganCrates;
        MoveBehaviour crate = Spawned(crates[0]);
        // Cleared after Play, so whatever is read at the end was written by the destruction.
        battle.Mission.missionResultReason = "";

        crate.RecieveDamage(1000, killer, 0);

        Assert.Null(crates[0]);
        Assert.Equal(reason, battle.Mission.missionResultReason);
        Assert.Equal(reason != "", game.missionRestrictionFailed);
    }
}
