using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes;
using Vexmora.Game.Scenes.MainMenu;
using Vexmora.Game.Tutorial;
using static Vexmora.Game.Tests.Journeys.TutorialReader;

namespace Vexmora.Game.Tests.Journeys;

/// <summary>A new player from the first start of the program, pressing only what is on screen.</summary>
public class NewPlayerJourney
{
    /// <summary>The first start: the cards introducing the rank and the squad, each tapped away, then the menu.</summary>
    internal static void ThroughIntroductions(Player player)
    {
        player.WaitUntil(() => player.Finds("Tap"), 10, "the first introduction");
        for (int card = 0; player.Finds("Tap"); card++)
        {
            Assert.True(card < 10, "the introductions never end");
            player.Press("Tap");
            player.WaitUntil(() => player.Finds("PLAY 1-1") || player.Finds("Tap"), 5, "the next card or the menu");
        }
        player.WaitUntil(() => player.Finds("PLAY 1-1"), 5, "the menu");
    }

    /// <summary>Mission 1-1 from the menu: its briefing, PLAY, and the welcome read to the mission board.</summary>
    internal static void IntoTheWelcome(Player player)
    {
        player.Press("PLAY 1-1");
        player.WaitUntil(() => player.Finds("Play Battle Button"), 3, "the mission's briefing");
        player.Press("Play Battle Button");
        player.WaitUntil(() => Message == TipTexts.Welcome, 10, "the welcome");
        foreach (string text in new[] { TipTexts.Squad, TipTexts.Robots, TipTexts.HowToWin, TipTexts.CrystalCost })
        {
            player.Press("NEXT");
            player.WaitUntil(() => Message == text, 20, text);
        }
        player.Press("NEXT");
        player.WaitUntil(() => player.Finds("CLOSE"), 3, "the mission board");
    }

    [Fact]
    public void A_new_player_reads_the_welcome_of_mission_one_through_its_board_and_is_taken_to_lesson_one_with_the_cost_back()
    {
        using Player player = Player.StartFresh();
        ThroughIntroductions(player);
        int bank = DataFactoryManager.data.crystalCoin;
        IntoTheWelcome(player);
        Assert.True(DataFactoryManager.data.crystalCoin < bank);
        // The board step: its Next is on top of the board (the dead-end check), and the board's own CLOSE moves on too.
        Assert.True(player.Finds("NEXT"));
        Assert.False(player.Finds("TowerSlot"));
        player.Press("CLOSE");
        player.WaitUntil(() => Message == TipTexts.FreeCrystals, 10, "the tips after the board");
        Assert.False(player.Finds("CLOSE"));
        player.Press("NEXT");
        player.WaitUntil(() => Message == TipTexts.Briefings, 20, "the last tip");
        player.Press("TUTORIAL");
        player.WaitUntil(() => Message == LessonTexts.PracticeWalking, 15, "lesson 1");
        Assert.Equal(bank, DataFactoryManager.data.crystalCoin);
        Assert.True(MessengerControl.messenger!.isTutorial);
    }

    /// <summary>Lesson <paramref name="num"/> followed from its first message to its ending button, which is pressed.</summary>
    internal static void WinLesson(Player player, TutorialGuide guide, int num, string endingButton)
    {
        player.WaitUntil(() => MessengerControl.messenger!.tutorialPart == num && Message.Length > 0, 15, $"lesson {num}");
        guide.FollowUntil(() => DataFactoryManager.data.tutorialStar[num - 1] && player.Finds(endingButton), 240, $"lesson {num} won");
        player.Press(endingButton);
    }

    [Fact]
    public void A_new_player_reads_the_welcome_then_wins_the_seven_lessons_losing_the_last_once_and_a_new_start_keeps_the_stars()
    {
        using Player player = Player.StartFresh();
        ThroughIntroductions(player);
        IntoTheWelcome(player);
        player.Press("NEXT");
        player.WaitUntil(() => Message == TipTexts.FreeCrystals, 10, "the tips after the board");
        player.Press("NEXT");
        player.WaitUntil(() => Message == TipTexts.Briefings, 20, "the last tip");
        player.Press("TUTORIAL");

        var guide = new TutorialGuide(player);
        for (int num = 1; num <= 6; num++) WinLesson(player, guide, num, "NEXT LESSON");

        // Lesson 7 left to itself: the rusher reaches the base, and the lesson offers another try.
        player.WaitUntil(() => MessengerControl.messenger!.tutorialPart == 7 && Message.Length > 0, 15, "lesson 7");
        guide.FollowUntil(() => !MessengerControl.messenger!.isTutorial, 60, "lesson 7's free phase");
        player.WaitUntil(() => player.Finds("TRY AGAIN"), 30, "lesson 7 lost");
        Assert.False(DataFactoryManager.data.tutorialStar[6]);
        player.Press("TRY AGAIN");

        player.WaitUntil(() => Message.Length > 0, 15, "lesson 7 again");
        guide.FollowUntil(() => !MessengerControl.messenger!.isTutorial, 60, "lesson 7's free phase");
        guide.DefendTheBase(30);
        guide.FollowUntil(() => player.Finds("MAIN MENU"), 60, "lesson 7 won");
        player.Press("MAIN MENU");
        player.WaitUntil(() => SceneManager.ActiveScene.BuildIndex == MainMenuScene.BuildIndex && player.Finds("TUTORIALS"), 15, "the menu");

        using Player again = player.Restart();
        again.WaitUntil(() => again.Finds("TUTORIALS"), 20, "the menu after a new start");
        Assert.Equal(Enumerable.Repeat(true, 7), DataFactoryManager.data.tutorialStar.Take(7));
    }
}
