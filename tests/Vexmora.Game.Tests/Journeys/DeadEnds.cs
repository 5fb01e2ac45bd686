using Vexmora.Engine;
using Vexmora.Game.Scenes;
using Vexmora.Game.Scenes.MainMenu;
using Vexmora.Game.Tutorial;
using Vexmora.Playtest;

namespace Vexmora.Game.Tests.Journeys;

/// <summary>
/// Whether the game, where it waits for the player, offers a control that moves it on: the tutorial's Next
/// while a step waits for it, and in the menu and the battle at least one pressable button (a board, a panel or
/// the result panel open never leaves the player with nothing to press).
/// </summary>
internal static class DeadEnds
{
    const string CountDownText = "Count Down Text";

    public static string? Find(Player player)
    {
        int scene = SceneManager.ActiveScene.BuildIndex;
        if (scene != MainMenuScene.BuildIndex && scene != BattleScene.BuildIndex) return null;
        // The count before play runs by itself.
        if (GameObject.Find(CountDownText) is { } count && count.GetComponent<Text>()?.Content.Length > 0) return null;
        if (WaitingNext() is { } next && PressRule.WhyNot(next) is { } fault)
            return $"the tutorial waits for Next, which cannot be pressed: {fault}";
        return player.Pressable().Count == 0 ? "nothing on screen can be pressed" : null;
    }

    // A step waits for Next once the button is up and the message typed.
    static Button? WaitingNext()
    {
        TutorialManager? tutorial = EngineObject.FindAnyOfType<TutorialManager>();
        if (tutorial == null || tutorial.nextPermit || tutorial.textTyping is { IsRunning: true }) return null;
        return tutorial.nextButton?.GetComponent<Button>();
    }
}

/// <summary>Fails a wait once the same dead end has lasted longer than a slide or a fade could explain.</summary>
internal sealed class DeadEndWatch
{
    const float Patience = 3f;

    string? fault;
    float since;

    public void Look(Player player)
    {
        string? now = DeadEnds.Find(player);
        if (now != fault)
        {
            (fault, since) = (now, 0f);
            return;
        }
        if (fault == null) return;
        since += player.Host.FrameTime;
        Assert.False(since > Patience, $"dead end: {fault}");
    }
}
