using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;

namespace Vexmora.Game.Tests.Battle.End;

public class ExperienceTests
{
    const int RobotA = 12, RobotB = 13;

    // Leader 100, deputies 40 and 20, the two robot kinds 30 and 11. The leader's share is taken once per cop,
    // the third time from deputy 1's entry already raised by its robots' half.
    [Theory]
    [InlineData(1, 1, new[] { 150, 60, 40, 30, 11 })]
    [InlineData(1, 3, new[] { 50, 20, 13, 10, 3 })]
    [InlineData(1, 7, new[] { 30, 12, 8, 6, 2 })]
    [InlineData(0, 1, new[] { 37, 15, 10, 7, 2 })]
    [InlineData(0, 3, new[] { 12, 5, 3, 2, 0 })]
    // A battle started without its play counted still shares out, as if it were the first play.
    [InlineData(1, 0, new[] { 150, 60, 40, 30, 11 })]
    public void The_squad_shares_its_experience_and_the_play_count_divides_it(int stars, int playCount, int[] expected)
    {
        using var battle = new EndBattle(playCount: playCount);
        GameControl game = battle.Play();
        game.unitXPCollected = Enumerable.Repeat(0, game.unitXPCollected.Count).ToList();
        int[] slots = [battle.Slot(0), battle.Slot(1), battle.Slot(2), RobotA, RobotB];
        int[] earned = [100, 40, 20, 30, 11];
        for (int i = 0; i < slots.Length; i++) game.unitXPCollected[slots[i]] = earned[i];
        game.stars = stars;

        game.DistributeUnitXP();

        Assert.Equal(expected, slots.Select(slot => game.unitXPCollected[slot]).ToArray());
    }

    // The battle's unit experience, the stars, whether the player's rank has reached the mission's level, and
    // the player experience gained.
    [Theory]
    [InlineData(1234, 3, false, 319)]
    [InlineData(1234, 1, false, 270)]
    [InlineData(1234, 0, false, 123)]
    [InlineData(1234, 3, true, 15)]
    [InlineData(0, 2, false, 0)]
    public void The_player_gains_a_share_of_the_units_experience_and_a_twentieth_below_their_rank(
        int unitXP, int stars, bool ranked, int gained)
    {
        using var battle = new EndBattle();
        GameControl game = battle.Play();
        game.unitXPCollected = Enumerable.Repeat(0, game.unitXPCollected.Count).ToList();
        game.unitXPCollected[battle.Slot(0)] = unitXP - 34;
        game.unitXPCollected[RobotA] = 34;
        game.stars = stars;
        if (ranked) battle.Data.playerXP = WorldManager.world.playerXPLevels[1].levelXPBound;
        int before = battle.Data.playerXP;

        using LogCapture log = Log.Capture();
        game.SavePlayerXP();

        Assert.Equal(before + gained, battle.Reloaded().playerXP);
        Assert.Contains(log.Lines, line => line.Text == "Total Unit XP Gained : " + unitXP);
        Assert.Equal(ranked, log.Lines.Any(line => line.Text == "Player XP Limit Triggered : " + gained));
    }

    [Theory]
    [InlineData(true, 30, 50, 30)]
    [InlineData(false, 30, 50, 0)]
    [InlineData(false, 30, 10, 20)]
    public void The_purse_goes_back_less_the_bonus_crystals_a_mission_does_not_let_be_kept(bool keep, int purse, int gained, int refund)
    {
        using var battle = new EndBattle();
        GameControl game = battle.Play();
        battle.Mission.addCrystalGain = keep;
        (game.copBadgeCoin, game.totalCrystalGainedFromBonus) = (purse, gained);
        Assert.Equal(refund, game.GetRenewableCrystalCoin());
    }
}
