/*
 * Checks the campaign tools from three sides: missions played by an idle or a scripted player, the
 * file of proven seeds, and the crystal bank carried from mission to mission. The mission tests
 * run real battles through MissionRun with seeds from CampaignCheck. The economy tests skip the
 * battles and hand EconomyCheck.Run made-up outcomes, so that refund, bonus and bank can be worked
 * out by hand.
 */
using Vexmora.Playtest;

namespace Vexmora.Game.Tests.Campaign;

public class CampaignCheckTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(5, 6)]
    [InlineData(7, 10)]
    public void A_mission_chosen_in_the_menu_is_lost_by_a_player_who_never_taps(int level, int mission)
    {
        BattleOutcome idle = MissionRun.Play(level, mission, CampaignCheck.Seed(level, mission, 0), new IdlePlayer());

        Assert.False(idle.Won);
        // An undecided battle is not won either, so this line is what tells a real defeat from a
        // run that never ended.
        Assert.NotEqual("undecided", idle.Reason);
    }

    [Fact]
    public void The_scripted_player_plays_a_mission_to_its_end_through_taps()
    {
        BattleOutcome outcome = MissionRun.Play(1, 4, CampaignCheck.Seed(1, 4, 0), new ScriptedPlayer());

        // A win is not required, just a decision, and the time below rules out a battle that ends
        // as soon as it starts.
        Assert.NotEqual("undecided", outcome.Reason);
        Assert.True(outcome.GameSeconds > 10f);
    }

    [Fact]
    public void A_full_table_records_first_wins_and_drops_a_proven_seed_it_could_not_win_again()
    {
        string path = Path.Combine(Directory.CreateTempSubdirectory("vexmora-proven-").FullName, ProvenSeeds.FileName);
        File.WriteAllLines(path, ["# kept", "1-1 4", "1-2 0", "2-5 3"]);
        BattleOutcome won = new(true, 1, 90f, "", 0, 0), lost = new(false, 0, 90f, "", 0, 0);

        ProvenSeeds.Write(path, [
            new MissionCheck(1, 1, [0, 1, 2], [lost, won, won], lost),
            new MissionCheck(1, 2, [0, 1], [lost, lost], lost),
        ]);

        // Mission 1-1 moves from seed 4 to 1, the first seed with a win among lost, won, won.
        // Mission 1-2 won with none of its seeds and loses its entry, while 2-5 was not in the
        // table and keeps seed 3.
        Assert.Equal(new Dictionary<(int, int), int> { [(1, 1)] = 1, [(2, 5)] = 3 }, ProvenSeeds.Load(path));
    }

    [Fact]
    public void The_economy_walk_covers_every_mission_in_order()
    {
        var steps = EconomyCheck.Run();

        Assert.Equal(CampaignCheck.Missions, steps.Count);
        // Zipping the list with itself shifted by one pairs neighbours, so no crystals may appear
        // or vanish between two missions.
        Assert.All(steps.Zip(steps.Skip(1)), pair => Assert.Equal(pair.First.BankAfter, pair.Second.BankBefore));
    }

    // Below one crystal the rules pay 5; otherwise the lowest one-star share, 2 %, of the battle's experience.
    [Theory]
    [InlineData(0, 5)]
    [InlineData(49, 5)]
    [InlineData(60, 1)]
    [InlineData(1275, 25)]
    public void A_first_win_returns_its_purse_and_the_least_one_star_bonus_on_its_experience(int experience, int bonus)
    {
        var costs = EconomyCheck.Run().ToDictionary(s => (s.Level, s.Mission), s => s.Cost);
        // The amount left over equals the mission's cost, so the whole purse comes back and the
        // bank grows by the bonus alone. At 49 experience 2 % is 0.98, below one crystal, so 5 are
        // paid; at 1275 it is 25.5, cut to 25.
        var played = costs.ToDictionary(c => c.Key, c => new BattleOutcome(true, 3, 60f, "won", c.Value, experience));
        var output = new StringWriter();

        var steps = EconomyCheck.Run(played);

        Assert.All(steps, s => Assert.Equal((s.Cost, bonus, s.BankBefore + bonus), (s.Refund, s.Bonus, s.BankAfter)));
        Assert.True(EconomyCheck.Print(steps, output));
        Assert.EndsWith($"economy: every mission affordable, {steps[0].BankBefore + 70 * bonus} crystals left", output.ToString().TrimEnd());
    }

    [Fact]
    public void A_bank_that_cannot_pay_a_mission_is_reported_short_there_and_a_lost_run_counts_only_the_least_bonus()
    {
        // Runs that spend the whole purse drain the bank by each mission's cost, less the least bonus.
        var played = CampaignCheck.All().ToDictionary(m => m, m => new BattleOutcome(false, 0, 60f, "lost", 0, 0));
        var output = new StringWriter();

        var steps = EconomyCheck.Run(played);

        // The formula holds for all steps, so the walk keeps subtracting after the bank has run
        // short.
        Assert.All(steps, s => Assert.Equal((0, EconomyCheck.LeastWinBonus, s.BankBefore - s.Cost + 1), (s.Refund, s.Bonus, s.BankAfter)));
        int shortAt = steps.FindIndex(s => s.BankBefore < s.Cost);
        // FindIndex gives -1 when no mission is short, so the first condition fails both then and
        // when the very first mission cannot be paid.
        Assert.True(shortAt > 0 && steps[shortAt - 1].BankBefore >= steps[shortAt - 1].Cost);
        Assert.False(EconomyCheck.Print(steps, output));
        Assert.EndsWith($"economy: short of crystals at {steps[shortAt].Level}-{steps[shortAt].Mission}", output.ToString().TrimEnd());
    }
}
