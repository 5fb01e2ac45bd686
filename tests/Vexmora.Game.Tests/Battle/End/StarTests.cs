/*
 * Checks how CalculateStars turns the state of a battle into ticked marks, points and stars. Each
 * row of the first test starts from EndBattle.Neutral, where no mark holds, and its events set the
 * fields that earn marks. The rating is then called directly, without ending the battle, and the
 * ticks are read from the rows of accs.
 */
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Units;

namespace Vexmora.Game.Tests.Battle.End;

public class StarTests
{
    // What the battle achieved, the ticked marks, and the stars.
    [Theory]
    [InlineData("", new int[0], 1)]
    [InlineData("fast", new[] { 0 }, 1)]
    [InlineData("fast, crystal 2", new[] { 0, 7 }, 1)]
    [InlineData("fast, crystal 2, health 1", new[] { 0, 9 }, 1)]
    [InlineData("fast, all alive", new[] { 0, 3 }, 2)]
    [InlineData("fast, crystal 2, all alive", new[] { 0, 3, 7 }, 3)]
    [InlineData("time 120.01, health 3, kills 3, all alive", new[] { 3, 4, 9, 11 }, 3)]
    [InlineData("health 4, kills 3", new[] { 4, 9, 12 }, 1)]
    [InlineData("health 4, kills 3, leader kill", new[] { 4, 9, 12, 15 }, 2)]
    [InlineData("fast, deputy kill, runners, purse, untouched, bonus each, all alive", new[] { 0, 1, 2, 3, 5, 6, 13, 14 }, 3)]
    [InlineData("fast, kills 3, leader kill", new[] { 0, 4, 15 }, 2)]
    public void A_win_is_rated_by_its_marks_and_whether_every_cop_stands(string events, int[] marks, int stars)
    {
        using var battle = new EndBattle();
        GameControl game = battle.Play();
        battle.Neutral();
        // The limit is inclusive: exactly 120 seconds earns mark 0, and 120.01 does not.
        if (events.Contains("fast")) game.currentTime = 120f;
        if (events.Contains("time 120.01")) game.currentTime = 120.01f;
        if (events.Contains("crystal 2")) game.totalCrystalBonus = 2;
        // One health bonus earns mark 9; three earn 11 as well, and four earn 12 in place of 11.
        if (events.Contains("health 1")) game.totalHealthBonus = 1;
        if (events.Contains("health 3")) game.totalHealthBonus = 3;
        if (events.Contains("health 4")) game.totalHealthBonus = 4;
        if (events.Contains("kills 3")) game.copKillScore = 3;
        if (events.Contains("leader kill")) game.killedHumanCount[0] = 1;
        if (events.Contains("deputy kill")) game.killedHumanCount[2] = 1;
        if (events.Contains("runners")) (game.hooliganReachedBase, game.copReachedBase) = (1, 3);
        if (events.Contains("purse")) game.copBadgeCoin = 50;
        if (events.Contains("untouched")) game.copLeaderHitByOthers = false;
        if (events.Contains("bonus each")) game.copConsumedBonus = [true, true, true];
        if (events.Contains("all alive"))
        {
            // Neutral left this deputy at half health, so it is healed in full; in these rows no
            // cop is switched off either.
            MoveBehaviour deputy = game.cops[2]!.GetComponent<MoveBehaviour>()!;
            deputy.currentHealth = deputy.charType.health;
        }
        // A fallen cop still counts with its health when it fell.
        if (!events.Contains("all alive")) game.cops[1]!.SetActive(false);

        using LogCapture log = Log.Capture();
        // The capture has to be open before this call, since the point total is read from a line
        // it logs.
        game.CalculateStars(true);

        int[] ticked = Enumerable.Range(0, 16).Where(i => game.accs[i]!.Transform.GetChild(0).GameObject.ActiveSelf).ToArray();
        Assert.Equal(marks, ticked);
        // A win starts at one star; four points add one, and so does having every cop stand. The
        // row "fast, all alive" has 3 points and 2 stars, while "fast, crystal 2, all alive" has 4
        // points and 3 stars.
        Assert.Equal(stars, game.stars);
        // Mark 0 is worth two points and the others one: marks 0 and 7 make 3 points.
        int points = marks.Length + (marks.Contains(0) ? 1 : 0);
        Assert.Contains(log.Lines, line => line.Text == "accomplishments : " + points);
    }

    [Fact]
    public void A_loss_is_not_rated()
    {
        using var battle = new EndBattle();
        GameControl game = battle.Play();
        game.CalculateStars(false);
        Assert.Equal(0, game.stars);
        // Neutral is not called here, so a loss must leave the rows unticked whatever the battle
        // has achieved.
        Assert.DoesNotContain(game.accs, row => row!.Transform.GetChild(0).GameObject.ActiveSelf);
    }
}
