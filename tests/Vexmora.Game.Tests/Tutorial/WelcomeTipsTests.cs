/*
 * Checks the tip series that hold a mission back until the player has read them: the welcome of
 * the first mission and the new rank tip. The welcome runs through eight messages and branches at
 * the end on whether every lesson has its star, either starting the mission or trading it for
 * lesson one. The rank tip is checked in English and in French. PressNext supplies the reading and
 * pressing, while game.tipHold shows whether the countdown is still being held.
 */
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Content;
using Vexmora.Game.Records;
using Vexmora.Game.Tests.Battle;
using Vexmora.Game.Tutorial;
using Vexmora.Game.Units;
using static Vexmora.Game.Tests.Tutorial.TutorialBattle;

namespace Vexmora.Game.Tests.Tutorial;

public class WelcomeTipsTests
{
    /// <summary>
    /// Six lessons are always won and only the star at index 3, the fourth lesson, varies. A single
    /// gap anywhere but the first or last lesson is thus enough to choose the other ending.
    /// </summary>
    static BattleTestScene Welcome(bool allLessonsWon)
    {
        var battle = new BattleTestScene();
        (battle.Mission.levelNum, battle.Mission.missionNum, battle.Mission.tipEnabled) = (1, 1, true);
        battle.Data.tutorialStar = Enumerable.Repeat(true, 7).ToList();
        battle.Data.tutorialStar[3] = allLessonsWon;
        return battle;
    }

    /// <summary>Reads the welcome through to its last Next, checking the squad's cards and the mission board on the way.</summary>
    static List<string> ReadWelcome(BattleTestScene battle, GameControl game)
    {
        TutorialManager tutorial = Manager;
        var texts = new List<string>();
        // The welcome has eight messages, at indexes 0 to 7, and each pass ends by pressing Next
        // once.
        for (int step = 0; step < 8; step++)
        {
            // The result of the wait is not asserted here; the checks that follow fail if the
            // cards never appear.
            if (step == 1) battle.Host.RunUntil(() => Shown(game.cardUI[0]), 100);
            if (step == 1)
            {
                CardUIManager card = game.cardUI[1]!.GetComponent<CardUIManager>()!;
                Assert.True(Shown(game.unitCardRays[1]));
                Assert.NotNull(card.slotImage!.Sprite);
                // The card at index 1 belongs to the first cop, so card and cop indexes are one
                // apart here.
                Assert.Same(game.cops[0]!.GetComponent<MoveBehaviour>()!.CardSprite, card.slotImage.Sprite);
            }
            if (step == 5)
            {
                // Waits for the sixth message to be ready for Next without pressing it, so the
                // crystal tip can be inspected while it is up and the panel is out of view.
                battle.Host.RunUntil(() => !tutorial.nextPermit, 100);
                Assert.True(Shown(tutorial.tipCrystalNeeded));
                Assert.False(tutorial.tutorialPanel!.GetBool("OnView"));
            }
            texts.Add(PressNext(battle));
            // Holds after the last press too: the release comes some frames later, which is why
            // the callers wait for it or step once.
            Assert.True(game.tipHold);
        }
        return texts;
    }

    [Fact]
    public void With_every_lesson_won_the_welcome_ends_in_PLAY_and_releases_the_count()
    {
        using BattleTestScene battle = Welcome(allLessonsWon: true);
        GameControl game = battle.Load();
        TutorialManager tutorial = Manager;
        List<string> texts = ReadWelcome(battle, game);

        Assert.Equal(TipTexts.Welcome, texts[0]);
        Assert.Equal(TipTexts.Briefings, texts[7]);
        // The label can still be read after the press, as the button keeps its last text.
        Assert.Equal("PLAY", NextLabel(tutorial));
        Assert.False(Shown(tutorial.tutorialButton));
        // The hold has to lift first, and only then can the count run down to play.
        Assert.True(battle.Host.RunUntil(() => !game.tipHold, 40));
        Assert.True(battle.Host.RunUntil(() => game.playing, 100));
        
    }

    [Fact]
    public void With_a_lesson_left_the_welcome_ends_in_TUTORIAL_and_trades_the_mission_for_lesson_one_refunding_its_cost()
    {
        using BattleTestScene battle = Welcome(allLessonsWon: false);
        GameControl game = battle.Load();
        // Read after Load, so only the refund for the abandoned mission can change it.
        int bank = DataFactoryManager.data.crystalCoin;
        TutorialManager tutorial = Manager;
        ReadWelcome(battle, game);
        Assert.Equal("TUTORIAL", NextLabel(tutorial));
        // One frame is enough for the trade to take effect after the last press.
        battle.Host.Step();

        Assert.Equal(bank + 100, DataFactoryManager.data.crystalCoin);
        MessengerControl mission = MessengerControl.messenger!;
        Assert.True(mission.isTutorial);
        Assert.Equal(1, mission.tutorialPart);
        Assert.Equal((0, 0), (mission.levelNum, mission.missionNum));
        Assert.False(mission.tipEnabled);
        // The hold is never lifted on this path, so the abandoned mission does not start counting
        // down behind the lesson.
        Assert.True(game.tipHold);
    }

    [Fact]
    public void The_new_rank_tip_shows_the_players_rank_in_bold_cyan()
    {
        using var battle = new BattleTestScene();
        (battle.Mission.levelNum, battle.Mission.missionNum, battle.Mission.tipEnabled) = (2, 4, true);
        GameControl game = battle.Load();
        // Looked up from the world instead of written out, so the test does not depend on which
        // rank the test player has.
        string rank = WorldManager.world.GetPlayerRankName();

        string text = PressNext(battle);
        Assert.Equal(TipTexts.NewRankStart + rank + TipTexts.NewRankEnd, text);
        // The colour and bold tags open in the first text and close in the second; this catches a
        // break in the markup that the equality above would accept.
        Assert.Contains("<color=#24e7e5><b>" + rank + "</b></color>", text);
        Assert.Equal("PLAY", NextLabel(Manager));
        Assert.True(battle.Host.RunUntil(() => game.playing, 200));
        // The four seconds after the series match the count's: the fence lifts as play begins.
        Assert.True(battle.Host.RunUntil(() => !battle.Mission.tipEnabled, 2));
    }

    // The rank name comes looked up, so the tip is looked up by its two parts around it, not as a whole.
    [Fact]
    public void The_new_rank_tip_reads_in_french_around_the_french_rank_name()
    {
        using var battle = new BattleTestScene();
        (battle.Mission.levelNum, battle.Mission.missionNum, battle.Mission.tipEnabled) = (2, 4, true);
        TextTables.Install();
        // Tables and language are in place before Load, so the texts prepared while loading are
        // looked up in French too.
        Localization.CurrentLanguage = SystemLanguage.French;
        try
        {
            battle.Load();
            string rank = WorldManager.world.GetPlayerRankName();

            string text = PressNext(battle);
            Assert.StartsWith("Vous voilà <color=#24e7e5><b>" + rank + "</b></color>, félicitations !", text);
            Assert.EndsWith("<color=#24e7e5><b>Bonne chance !</b></color>", text);
            Assert.Equal("JOUER", NextLabel(Manager));
        }
        finally
        {
            // Language and tables are static and would leak into later tests, so they are restored
            // even when an assertion fails.
            Localization.CurrentLanguage = SystemLanguage.English;
            Localization.ClearTables();
        }
    }
}
