/*
 * Opens lessons from the tutorials board on a fresh save and checks how they can be left and
 * finished. StartLesson brings a player to a lesson's first message; a TutorialGuide then follows
 * the instructions until a given state is reached. One test leaves lesson 7 through the pause, the
 * other lets random taps disturb each lesson before the guide takes over. Both end by asking that
 * the player met no errors.
 */
using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes.MainMenu;
using static Vexmora.Game.Tests.Journeys.TutorialReader;

namespace Vexmora.Game.Tests.Journeys;

/// <summary>Lessons started from the menu's tutorials board, as a returning player would.</summary>
public class LessonJourneys
{
    /// <summary>From a first start to lesson <paramref name="num"/>'s first message, through the tutorials board.</summary>
    internal static Player StartLesson(int num, int seed = 1)
    {
        Player player = Player.StartFresh(seed);
        NewPlayerJourney.ThroughIntroductions(player);
        player.Press("TUTORIALS");
        string row = $"Lesson {num}";
        // A row already in view needs no press. Otherwise the board is moved down one press at a
        // time, with half a second to settle before the next look, and ten presses without the row
        // fail the test.
        for (int slide = 0; !player.Finds("Lesson Button", row); slide++)
        {
            Assert.True(slide < 10, $"the tutorials board never shows lesson {num}");
            player.Press("Tutorials Down");
            player.Wait(0.5f);
        }
        player.Press("Lesson Button", row);
        // The lesson number alone is not enough: a message must be up too, so that callers start
        // with something to follow.
        player.WaitUntil(() => MessengerControl.messenger!.tutorialPart == num && Message.Length > 0, 15, $"lesson {num}");
        return player;
    }

    [Theory]
    [InlineData("MAIN MENU")]
    [InlineData("RESTART")]
    public void Lesson_sevens_free_phase_left_through_the_pause_gains_no_crystals_shows_no_advert_and_throws_nothing(string exit)
    {
        using Player player = StartLesson(7);
        var guide = new TutorialGuide(player);
        // Lesson 7 drops isTutorial when its guided part ends, and that is the sign of the free
        // phase.
        guide.FollowUntil(() => !MessengerControl.messenger!.isTutorial, 60, "lesson 7's free phase");
        int bank = DataFactoryManager.data.crystalCoin;
        player.Wait(1f);
        player.Press("Pause Button");
        player.Press(exit);
        // Gives an advert time to appear; looking at once could miss one.
        player.Wait(1f);
        Assert.False(player.Finds("Accept Reward Button"), "an advert after a lesson");
        if (exit == "MAIN MENU")
            player.WaitUntil(() => SceneManager.ActiveScene.BuildIndex == MainMenuScene.BuildIndex && player.Finds("TUTORIALS"), 15, "the menu");
        else
        {
            player.WaitUntil(() => MessengerControl.messenger!.tutorialPart == 7 && Message.Length > 0, 15, "lesson 7 again");
            // The flag was false in the free phase, so true here shows that the lesson began again
            // from its guided part.
            Assert.True(MessengerControl.messenger!.isTutorial);
        }
        Assert.Equal(bank, DataFactoryManager.data.crystalCoin);
        Assert.Empty(player.Errors);
    }

    // The ways out of the battle and the lesson's ending buttons stay untouched: the lesson itself is on trial.
    static readonly string[] Exits = ["Main Menu Button", "Restart Battle Button", "NEXT LESSON", "TRY AGAIN", "MAIN MENU"];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void A_lesson_tapped_at_random_for_a_while_can_still_be_won_or_ends_with_a_way_on(int num)
    {
        using Player player = StartLesson(num, seed: num);
        // The lesson number seeds both the game and the taps, so each lesson gets its own
        // repeatable disturbance.
        new RandomTapper(player, seed: num, Exits).Play(seconds: 20f);

        var guide = new TutorialGuide(player);
        if (num == 7)
        {
            // The random taps may already have lost the lesson, so TRY AGAIN ends this wait as
            // well, and the base is defended only if the free phase was reached.
            guide.FollowUntil(() => !MessengerControl.messenger!.isTutorial || player.Finds("TRY AGAIN"), 90, "lesson 7's free phase");
            if (!player.Finds("TRY AGAIN")) guide.DefendTheBase(30);
        }
        string ending = num == 7 ? "MAIN MENU" : "NEXT LESSON";
        guide.FollowUntil(() => player.Finds(ending) || player.Finds("TRY AGAIN"), 240, $"lesson {num}'s ending");
        // The star must agree with the ending: lesson 3 ending in TRY AGAIN needs tutorialStar[2]
        // to be false, and ending in NEXT LESSON needs it true.
        Assert.Equal(player.Finds(ending), DataFactoryManager.data.tutorialStar[num - 1]);
        Assert.Empty(player.Errors);
    }
}
