/*
 * Plays the campaign's two closing messages: the button action starts the message routine and
 * hides its own button, and the routine opens the tutorial panel, holds each text until Next is
 * pressed, then closes the panel and brings up the restart button.
 */
using System.Collections;
using Vexmora.Engine;

namespace Vexmora.Game.Tutorial;

public partial class TutorialManager
{
    public const string UltimateThanks = "Wow you have completed the 70 missions. Congratulations!!\nThe whole team would like to thank you for playing <color=#24e7e5><b>Vexmora</b></color>, a madness from <color=#24e7e5><b>Orvandel</b></color>. We hope you enjoyed it and that you will invite your friends to join the <color=#24e7e5><b>VXM</b></color> community.";
    public const string UltimateFarewell = "We are working on many other madness that we can't wait to share with you. In the meantime, why not try your favorite missions again. Never stop playing!";

    /// <summary>The end-of-campaign button: the closing messages, then the new attempt in its place.</summary>
    public void UltimateExitButtonAction()
    {
        StartRoutine(ShowUltimateExitMessage());
        SetShown(gameControl?.ultimateExitButton, false);
    }

    public IEnumerator ShowUltimateExitMessage()
    {
        SetShown(tutorialUI, true);
        yield return new WaitForSeconds(1f);
        tutorialPanel?.SetBool("OnView", true);
        yield return new WaitForSeconds(1f);
        foreach (string message in (string[])[UltimateThanks, UltimateFarewell])
        {
            ShowTutorialPanel(message);
            // Asked again for each message, before the wait: nextPermit starts out true, and a
            // permit left from the thanks would let the farewell pass unread.
            RequireNextButtonPermission();
            yield return new WaitUntil(() => nextPermit);
        }
        HideTutorialPanel();
        yield return new WaitForSeconds(1f);
        // Comes last, so restarting is offered only after both messages; without a gameControl
        // nothing is shown.
        SetShown(gameControl?.restartButton, true);
    }
}
