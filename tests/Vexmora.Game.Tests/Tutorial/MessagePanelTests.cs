/*
 * Covers the message panel of TutorialManager: the typing of a text, its clicks, its translation,
 * and the music and sound around hiding it. The Type helper shows a message and records the text
 * after each frame, and the tests compare those records. Typing and fading advance only with the
 * host, so each check comes after enough steps.
 */
using Vexmora.Engine;
using Vexmora.Game.Tests.Battle;
using Vexmora.Game.Tutorial;
using static Vexmora.Game.Tests.Tutorial.TutorialBattle;

namespace Vexmora.Game.Tests.Tutorial;

public class MessagePanelTests
{
    /// <summary>
    /// Two nested tags around a word, to check that markup is never shown half typed.
    /// </summary>
    const string Tagged = "<color=#24e7e5><b>Kanji</b></color>";

    /// <summary>The text as the typing starts and after each frame until it ends, and the typing clicks it made.</summary>
    static (List<string> Frames, int Clicks) Type(BattleTestScene battle, string message, float timeScale = 1f)
    {
        TutorialManager tutorial = Manager;
        battle.Host.Sound.Clear();
        Time.TimeScale = timeScale;
        tutorial.ShowTutorialPanel(message);
        var frames = new List<string> { tutorial.tutorialText!.Content };
        // The cap of 500 steps keeps a typing that does not end from hanging the test.
        for (int i = 0; i < 500 && tutorial.textTyping!.IsRunning; i++)
        {
            battle.Host.Step();
            frames.Add(tutorial.tutorialText!.Content);
        }
        // The time scale is global, so it goes back to 1 before the next message or test.
        Time.TimeScale = 1f;
        return (frames, battle.Host.Sound.Played.Count(s => s.Source == "Tutorial" && s.Clip == tutorial.typingSound!.Clip!.Name));
    }

    [Fact]
    public void A_tag_run_is_typed_whole_with_the_next_character_and_only_plain_letters_click()
    {
        using var battle = new BattleTestScene();
        battle.Load();

        (List<string> frames, int clicks) = Type(battle, "ab " + Tagged + ".");
        Assert.Equal(["a", "ab", "ab ", "ab " + Tagged + "."], frames.Distinct());
        // The two clicks belong to a and b; the space and the step that brings the tagged word
        // with its full stop are silent.
        Assert.Equal(2, clicks);

        (frames, clicks) = Type(battle, "a\nb", timeScale: 0f);
        Assert.Equal(["a", "a\n", "a\nb"], frames.Distinct());
        // Typing goes on with time stopped, and here the line break clicks as well as both
        // letters.
        Assert.Equal(3, clicks);

        (frames, clicks) = Type(battle, "");
        Assert.Equal("", Manager.tutorialText!.Content);
        Assert.Equal(0, clicks);

        // An unbalanced run never shows, nor anything after it.
        (frames, _) = Type(battle, "ok <b>yes");
        Assert.Equal("ok ", frames.Last());
    }

    [Fact]
    public void A_new_message_restarts_the_typing_and_messages_are_looked_up_by_their_english_wording()
    {
        using var battle = new BattleTestScene();
        battle.Load();
        TutorialManager tutorial = Manager;
        tutorial.ShowTutorialPanel("first message");
        battle.Host.Step(2);
        // The first character is there at once and each of the two steps adds one, which gives
        // three.
        Assert.Equal("fir", tutorial.tutorialText!.Content);
        tutorial.ShowTutorialPanel("second");
        Assert.Equal("s", tutorial.tutorialText.Content);

        Localization.SetTable(SystemLanguage.French, new Dictionary<string, string> { ["second"] = "deux" });
        Localization.CurrentLanguage = SystemLanguage.French;
        try
        {
            tutorial.ShowTutorialPanel("second");
            battle.Host.Step(10);
            Assert.Equal("deux", tutorial.tutorialText.Content);
        }
        finally
        {
            // The language is global, so it is restored even when the assertion fails.
            Localization.CurrentLanguage = SystemLanguage.English;
        }
    }

    [Fact]
    public void Hiding_fades_the_music_out_to_its_own_volume_and_always_closes_the_panel_with_its_sound()
    {
        using var battle = new BattleTestScene();
        battle.Load();
        TutorialManager tutorial = Manager;
        AudioSource music = tutorial.tutorialMusic!;
        // Read before the music starts, as the fades change the volume and must end on this value.
        float volume = music.Volume;
        using LogCapture log = Log.Capture();

        tutorial.tutorialPanel!.SetBool("OnView", true);
        tutorial.ShowTutorialPanel("hello");
        Assert.True(music.IsPlaying);
        battle.Seconds(0.5f);
        // Hidden halfway through the fade-in: the next message must not start from a lower volume.
        tutorial.HideTutorialPanel();
        Assert.False(tutorial.tutorialPanel.GetBool("OnView"));
        Assert.Equal("", tutorial.tutorialText!.Content);
        Assert.False(tutorial.textTyping is { IsRunning: true });
        battle.Seconds(2f);
        Assert.False(music.IsPlaying);
        Assert.Equal(volume, music.Volume);
        Assert.Equal(1, log.Lines.Count(l => l.Text == "Starts Once"));
        Assert.Equal(1, log.Lines.Count(l => l.Text == "Stop Once"));

        battle.Host.Sound.Clear();
        // Hiding a panel that is already hidden stops no music a second time, so the log count
        // stays at one, but the closing sound still plays.
        tutorial.HideTutorialPanel();
        Assert.Equal(1, log.Lines.Count(l => l.Text == "Stop Once"));
        battle.Host.Step();
        Assert.Contains(battle.Host.Sound.Played, s => s.Source == "Tutorial" && s.Clip == tutorial.tutorialPanelSound!.Clip!.Name);
    }
}
