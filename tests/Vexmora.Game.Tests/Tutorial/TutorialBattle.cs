using Vexmora.Engine;
using Vexmora.Game.Tests.Battle;
using Vexmora.Game.Tutorial;

namespace Vexmora.Game.Tests.Tutorial;

/// <summary>The real battle scene with its tutorial overlay, and a player who reads and presses Next.</summary>
internal static class TutorialBattle
{
    public static TutorialManager Manager => GameObject.Find("Tutorial")!.GetComponent<TutorialManager>()!;

    /// <summary>Steps until the Next button is up and its message typed, then presses it through its button.</summary>
    public static string PressNext(BattleTestScene battle, int maxFrames = 2000)
    {
        TutorialManager tutorial = Manager;
        Assert.True(battle.Host.RunUntil(() => !tutorial.nextPermit && tutorial.textTyping is not { IsRunning: true }, maxFrames));
        string shown = tutorial.tutorialText!.Content;
        tutorial.nextButton!.GetComponent<Button>()!.OnClick.Invoke();
        return shown;
    }

    public static string NextLabel(TutorialManager tutorial) =>
        tutorial.nextButton!.Transform.GetChild(0).GameObject.GetComponent<Text>()!.Content;

    public static bool Shown(GameObject? gameObject) => gameObject != null && gameObject.ActiveSelf;

}
