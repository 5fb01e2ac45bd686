/*
 * Runs the walking lesson as a coroutine that StartTutorialPart starts. Each step shows a text,
 * opens the input it needs and waits for the player before going on. Billy and Maya go through
 * GuidedWalk, which permits one tile at a time, while Buck gets the whole board and is judged by
 * where he stops.
 */
using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Units;
using static Vexmora.Game.Tutorial.LessonTexts;

namespace Vexmora.Game.Tutorial;

public partial class TutorialManager
{
    /// <summary>
    /// Walking and the recharge after every action: Billy and Maya walk to marked tiles only, Buck walks free with
    /// the glowing frame as his only guide.
    /// </summary>
    IEnumerator TutorialPart_1()
    {
        MoveBehaviour buck = Cop(2);
        gameControl!.robotActive[0] = false;
        yield return Seconds(1f);
        OpenPanel();
        yield return Seconds(1f);
        ShowTutorialPanel(PracticeWalking);
        RequireNextButtonPermission();
        yield return WaitNext();

        ShowTutorialPanel(MoveBillyTowards);
        Glow(2, 2);
        foreach (object? step in GuidedWalk(1, (4, 2), (2, 2), WaitBilly, BillyReady)) yield return step;
        Unmark();
        // GuidedWalk ends as the second walk starts, so this pause gives Billy time to arrive
        // before the praise.
        yield return Seconds(3f);
        ShowTutorialPanel(GoodJob);
        Lock();
        GlowOff();
        yield return Seconds(2f);

        ShowTutorialPanel(MoveMayaTowards);
        Glow(8, 2);
        foreach (object? step in GuidedWalk(0, (7, 1), (8, 2), WaitMaya, MayaReady)) yield return step;
        Unmark();
        yield return Seconds(2f);
        GlowOff();
        ShowTutorialPanel(Excellent);
        Lock();
        yield return Seconds(2f);

        ShowTutorialPanel(MoveBuckTowards);
        Glow(6, 2);
        OfferCop(2);
        yield return Selected(2);
        Lock();
        HideAllSlotTips();
        OpenBoard();
        yield return Walked(buck);
        ShowTutorialPanel(WaitBuck);
        yield return Charged(buck);
        ShowTutorialPanel(BuckReady);
        // Buck must stand on (6, 2) with his charge spent and no path left. A stop on (5, 2) keeps
        // the step waiting, with the board still open for another walk.
        yield return new WaitUntil(() => buck.tileX == 6 && buck.tileY == 2 && !buck.GetMoveCharge() && buck.currentPath == null);
        yield return Seconds(2f);
        GlowOff();
        ShowTutorialPanel(YouGotThis);
        Lock();
        CloseBoard();
        yield return Seconds(2f);
        LessonWon(1);
    }
}
