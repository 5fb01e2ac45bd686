/*
 * Checks the stretch between loading the battle scene and the start of play: the count, the hold
 * that tips put on it and the tutorial's shorter wait. Mission flags have to be set before Load,
 * because the controller sets the battle up in the first frame of the scene. CountTimeline then
 * steps frame by frame, and its list of texts and times is what the two timing tests compare.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;
using Vexmora.Game.Scenes;
using Vexmora.Game.Tutorial;

namespace Vexmora.Game.Tests.Battle;

public class CountdownTests
{
    /// <summary>Steps until play begins, noting the game time at which each countdown text first shows.</summary>
    static List<(string Text, float At)> CountTimeline(BattleTestScene battle, GameControl game)
    {
        var seen = new List<(string, float)>();
        float start = Time.GameTime;
        string last = "";
        // At a sixteenth of a second a frame, 100 frames are 6.25 seconds, which leaves room
        // beyond the four-second count and ends the loop if play never starts.
        for (int frame = 0; frame < 100 && !game.playing; frame++)
        {
            Text text = game.countDownTimerText!;
            // A hidden text is skipped, whatever it still contains. The assignment inside the
            // tuple updates last, so a text that stays up for many frames is noted once, at its
            // first frame.
            if (text.GameObject.ActiveSelf && text.Content != last) seen.Add((last = text.Content, Time.GameTime - start));
            battle.Host.Step();
        }
        seen.Add(("playing", Time.GameTime - start));
        return seen;
    }

    [Fact]
    public void The_count_runs_a_second_apart_and_play_begins_with_the_squads_handed_over()
    {
        using var battle = new BattleTestScene();
        GameControl game = battle.Load();
        List<(string Text, float At)> timeline = CountTimeline(battle, game);

        Assert.Equal(["3", "2", "1", "START", "playing"], timeline.Select(t => t.Text));
        // The entries come one second apart, so the index is also the expected time: "3" at 0,
        // "START" at 3 and "playing" at 4.
        for (int i = 0; i < timeline.Count; i++) Assert.InRange(timeline[i].At, i - 0.01f, i + 0.01f);
        Assert.False(game.countDownTimerText!.GameObject.ActiveSelf);
        Assert.Contains(battle.Host.Sound.Played, s => s.Clip == "Button_Click" && s.OneShot);
        Assert.Contains(battle.Host.Sound.Played, s => s.Clip == "Star_Chime_3" && s.OneShot);

        AIControl ai = GameObject.Find("AI")!.GetComponent<AIControl>()!;
        Assert.True(ai.aIPermit);
        Assert.Same(game.cops, ai.cops);
        Assert.True(GameObject.Find("USER")!.GetComponent<UserControl>()!.userPermit);
        Assert.All(game.gameEndOffElements, element => Assert.True(element!.ActiveSelf));
        // The cops' cheapest robot is Junior, the hooligans' only one Bentae.
        Assert.Equal((BattleTestScene.Price(UnitName.Junior), BattleTestScene.Price(UnitName.Bentae, FlagID.Hooligaan)),
            (game.copMinCrystalRequire, game.hooliganMinCrystalRequire));
        Assert.Equal(0, game.musicIndex);
        Assert.Equal("Music_Battle_Intro", game.musicSources[0]!.Clip!.Name);

        battle.Seconds(1.2f);
        Assert.Equal(game.cameraZoomInSize, Camera.Main!.OrthographicSize, 3);
        // The middle of a board with columns 0 to 8 and rows 0 to 9 is (4, 4.5).
        Assert.Equal(new Vector3(4f, 4.5f, -10f), Camera.Main.Transform.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tips_hold_the_count_until_they_end(bool tutorial)
    {
        using var battle = new BattleTestScene();
        battle.Mission.tipEnabled = true;
        battle.Mission.isTutorial = tutorial;
        // Without the tutorial's tips nothing lets go of the hold until the test does.
        SceneManager.Register(BattleScene.BuildIndex, "Battle", scene =>
        {
            // Registering the same build index again before Load puts this builder in place of the
            // one the fixture registered. It builds the normal scene and then removes the tutorial
            // object.
            BattleScene.Build(scene);
            EngineObject.Destroy(GameObject.Find("Tutorial")!);
        });
        GameControl game = battle.Load();
        // Six seconds is longer than the whole count, so a battle that is still not playing is
        // being held and is not merely slow.
        battle.Seconds(6f);
        Assert.True(game.tipHold);
        Assert.False(game.playing);
        Assert.False(game.countDownTimerText!.GameObject.ActiveSelf);

        game.tipHold = false;
        float released = Time.GameTime;
        Assert.True(battle.Host.RunUntil(() => game.playing, 100));
        // The full wait starts at the release: four seconds with the count, one in the tutorial.
        // The upper margin of 0.07 allows for one extra frame of 0.0625.
        Assert.InRange(Time.GameTime - released, (tutorial ? 1f : 4f) - 0.01f, (tutorial ? 1f : 4f) + 0.07f);
    }

    [Fact]
    public void In_the_tutorial_no_count_shows_the_lesson_starts_instead_of_the_commander_and_two_displays_stay_hidden()
    {
        using var battle = new BattleTestScene();
        battle.Mission.isTutorial = true;
        battle.Mission.tutorialPart = 3;
        GameControl game = battle.Load();
        List<(string Text, float At)> timeline = CountTimeline(battle, game);

        // Single fails if any count text was noted before play began.
        Assert.Equal("playing", Assert.Single(timeline).Text);
        Assert.InRange(timeline[0].At, 0.99f, 1.01f);
        Assert.False(GameObject.Find("AI")!.GetComponent<AIControl>()!.aIPermit);
        Assert.NotNull(GameObject.Find("Tutorial")!.GetComponent<TutorialManager>());
        Assert.True(game.gameEndOffElements[0]!.ActiveSelf);
        Assert.False(game.gameEndOffElements[1]!.ActiveSelf);
        Assert.False(game.gameEndOffElements[2]!.ActiveSelf);
        // A normal count has set the index to 0 by this point, so -1 means that no battle track
        // was chosen.
        Assert.Equal(-1, game.musicIndex);
    }
}
