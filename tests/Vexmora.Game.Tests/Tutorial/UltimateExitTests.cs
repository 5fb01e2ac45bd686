/*
 * Follows the closing sequence from the ultimate exit button to the restart button. Pressing the
 * exit button brings up the tutorial overlay, its panel slides in, and two messages each wait for
 * Next. Only after the second is dismissed does the panel close, with the restart button following
 * about a second later.
 */
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Tests.Battle;
using Vexmora.Game.Tutorial;
using static Vexmora.Game.Tests.Tutorial.TutorialBattle;

namespace Vexmora.Game.Tests.Tutorial;

public class UltimateExitTests
{
    [Fact]
    public void The_closing_messages_each_wait_for_Next_and_the_restart_button_comes_a_second_after_the_panel_closes()
    {
        using var battle = new BattleTestScene();
        // The messages come once the battle is over: no unit is summoned or fights behind them and slows the clock.
        battle.Mission.copBadgeCoin = battle.Mission.hooliganBadgeCoin = 0;
        GameControl game = battle.Play();
        // Units already on the board are kept from attacking as well, since an empty purse only
        // prevents new summons.
        foreach (GameObject? unit in game.cops.Concat(game.hooligans)) unit!.GetComponent<Game.Units.MoveBehaviour>()!.attackPermit = false;
        TutorialManager tutorial = Manager;
        Assert.False(Shown(tutorial.tutorialUI));
        game.ultimateExitButton!.SetActive(true);

        game.ultimateExitButton.GetComponent<Button>()!.OnClick.Invoke();
        Assert.False(game.ultimateExitButton.ActiveSelf);
        battle.Host.Step();
        Assert.True(Shown(tutorial.tutorialUI));
        // The overlay is up after one frame but the panel is not yet in view; it comes in within
        // the next second.
        Assert.False(tutorial.tutorialPanel!.GetBool("OnView"));
        battle.Seconds(1f);
        Assert.True(tutorial.tutorialPanel.GetBool("OnView"));

        Assert.Equal(TutorialManager.UltimateThanks, PressNext(battle));
        // Five idle seconds prove that the farewell is not skipped and the restart button does not
        // appear while Next is unpressed.
        battle.Seconds(5f);
        Assert.False(Shown(game.restartButton));
        Assert.Equal(TutorialManager.UltimateFarewell, PressNext(battle));
        battle.Host.Step();
        Assert.False(tutorial.tutorialPanel.GetBool("OnView"));
        Assert.False(Shown(tutorial.tutorialText!.GameObject));
        // The two waits straddle one second: nothing yet at 0.9375, and the button is there by
        // 1.0625.
        battle.Seconds(0.9375f);
        Assert.False(Shown(game.restartButton));
        battle.Seconds(0.125f);
        Assert.True(Shown(game.restartButton));
    }
}
