/*
 * Checks which rule ends a battle and which reason is left on the mission. Each row names events
 * in a string; the test applies them to a running battle, steps one frame and reads playing, the
 * reason and the user's final word. Several events can hold in that same frame, so the rows also
 * fix which rule comes first. A tutorial goes on even with both squads switched off.
 */
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Battle;

public class GameOverTests
{
    const string Goals = "You did not complete the Mission's goals.";

    // What happens on the board, whether the battle is still on, won, and the reason left for the briefing.
    [Theory]
    [InlineData("hooligan leader", false, true, "You eliminated their <color=#24e7e5>Leader</color>.")]
    [InlineData("hooligan deputies", false, true, "You eliminated their 2 <color=#24e7e5>Associates</color>.")]
    [InlineData("hooligan deputy 1", true, false, "")]
    [InlineData("open goal, hooligan leader", false, false, Goals)]
    [InlineData("crate, hooligan leader", false, false, Goals)]
    [InlineData("open goal, rush", false, false, "You did not complete the Mission's goals before the <color=#24e7e5>Rush</color>.")]
    [InlineData("rush", true, false, "")]
    [InlineData("rush, escape", false, false, "They reached your base during the <color=#24e7e5>Rush</color>.")]
    [InlineData("cop deputy 1", true, false, "")]
    [InlineData("cop deputies", false, false, "They eliminated your <color=#24e7e5>Deputies</color>.")]
    [InlineData("cop leader, hooligan leader", false, false, "They eliminated your <color=#24e7e5>Leader</color>.")]
    [InlineData("restriction, hooligan leader", false, false, "kept")]
    public void The_battle_is_decided_by_the_first_rule_that_holds(string events, bool goesOn, bool won, string reason)
    {
        using var battle = new BattleTestScene();
        MessengerControl mission = battle.Mission;
        if (events.Contains("open goal")) mission.missionGoals = [new MissionGoal { killHuman = 5 }];
        if (events.Contains("crate"))
            mission.hooliganCrates = [new MessengerControl.ValuableCrate { crate = BattleTestScene.Crate(FlagID.Hooligaan), startPosition = new(2f, 6f) }];
        mission.copBadgeCoin = mission.hooliganBadgeCoin = 0;
        GameControl game = battle.Play();
        // Set after Play as a marker. If it is still there after the frame, the decision wrote no
        // reason of its own, as when a failed restriction has already left one.
        mission.missionResultReason = "kept";

        if (events.Contains("restriction")) game.missionRestrictionFailed = true;
        if (events.Contains("rush")) game.lastFight = true;
        // Escaping is paired with the Rush in the table, where reaching the base loses the battle.
        if (events.Contains("escape")) game.HooliganEscaped();
        if (events.Contains("cop leader")) game.cops[0]!.SetActive(false);
        if (events.Contains("cop deput")) game.cops[1]!.SetActive(false);
        if (events.Contains("cop deputies")) game.cops[2]!.SetActive(false);
        if (events.Contains("hooligan leader")) game.hooligans[0]!.SetActive(false);
        if (events.Contains("hooligan deput")) game.hooligans[1]!.SetActive(false);
        if (events.Contains("hooligan deputies")) game.hooligans[2]!.SetActive(false);
        // All the events are in place before this single frame, so the order of the rules decides:
        // with both leaders down the cops' loss is reported, and with an open goal a fallen
        // hooligan leader does not win.
        battle.Host.Step();

        Assert.Equal(goesOn, game.playing);
        // While the battle goes on the row's empty reason is not compared; the marker must have
        // survived instead.
        Assert.Equal(goesOn ? "kept" : reason, mission.missionResultReason);
        string finalWord = GameObject.Find("USER")!.GetComponent<UserControl>()!.finalWord;
        // The final word is set for any ending, won or lost, and stays empty during play.
        Assert.Equal(goesOn ? "" : GameControl.FinalWord, finalWord);
        Assert.Equal(won, !goesOn && reason.StartsWith("You eliminated"));
    }

    [Fact]
    public void The_tutorial_is_never_decided_here()
    {
        using var battle = new BattleTestScene();
        battle.Mission.isTutorial = true;
        GameControl game = battle.Play();
        // Switching off both squads meets the losing and the winning conditions together, and a
        // full second gives the check many frames in which to act.
        foreach (GameObject? unit in game.cops.Concat(game.hooligans)) unit!.SetActive(false);
        battle.Seconds(1f);
        Assert.True(game.playing);
    }
}
