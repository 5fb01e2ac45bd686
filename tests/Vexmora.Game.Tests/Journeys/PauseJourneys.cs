/*
 * Checks pressability in two scripted runs: one follows lesson 1 to its won screen, the other
 * opens the pause panel in a battle. Both judge through PressRule, directly or by Finds, so a
 * button that exists but is covered counts as not pressable.
 */
using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Playtest;

namespace Vexmora.Game.Tests.Journeys;

/// <summary>Where the pause may be pressed, and what it leaves pressable, as the player meets it.</summary>
public class PauseJourneys
{
    [Fact]
    public void A_lessons_end_screen_offers_no_pause()
    {
        using Player player = LessonJourneys.StartLesson(1);
        var guide = new TutorialGuide(player);
        guide.FollowUntil(() => DataFactoryManager.data.tutorialStar[0] && player.Finds("NEXT LESSON"), 240, "lesson 1 won");

        Assert.False(player.Finds("Pause Button"), "the pause pressable over the lesson's end");
        player.Press("NEXT LESSON");
        player.WaitUntil(() => MessengerControl.messenger!.tutorialPart == 2, 15, "lesson 2");
    }

    [Fact]
    public void The_pause_panel_covers_the_cop_slots()
    {
        using FirstMission mission = FirstMission.PastTheLessons(seed: 1);
        Player player = mission.Player;
        mission.IntoTheBattle();
        Button slot = Player.Buttons().Single(button => button.GameObject.Name == "CharSlot_0");
        // The slot must be pressable before the pause; otherwise the "covered" reason below could
        // come from something other than the panel.
        Assert.Null(PressRule.WhyNot(slot));

        player.Press("Pause Button");
        player.WaitUntil(() => player.Finds("RESUME"), 2, "the pause panel");
        Assert.Contains("covered", PressRule.WhyNot(slot));
        player.Press("RESUME");
        player.WaitUntil(() => !mission.Game.gamePaused && PressRule.WhyNot(slot) == null, 2, "the slots again");
    }
}
