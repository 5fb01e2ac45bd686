using System.Collections;
using Vexmora.Game.Units;
using static Vexmora.Game.Tutorial.LessonTexts;

namespace Vexmora.Game.Tutorial;

public partial class TutorialManager
{
    /// <summary>
    /// Close combat: Maya is walked up to a passive hooligan on marked tiles, then finds Deryk on her own with the
    /// whole board open.
    /// </summary>
    IEnumerator TutorialPart_4()
    {
        MoveBehaviour maya = Cop(0);
        PlaceHooligan(0, 0, 4);
        maya.charType.Damage = 100000;
        yield return Seconds(1f);
        OpenPanel();
        yield return Seconds(1f);
        ShowTutorialPanel(PracticeCloseRange);
        foreach (object? step in GuidedWalk(0, (1, 3), (0, 3), MoveMayaInFront)) yield return step;
        Lock();
        Unmark();
        yield return HooliganGone(0);
        ShowTutorialPanel(GoodJob);
        yield return Seconds(1.5f);

        PlaceHooligan(1, 5, 3);
        ShowTutorialPanel(GoHitDeryk);
        OpenBoard();
        yield return Charged(maya);
        yield return Spent(maya);
        // The slots lock but the board stays open, so Maya can still be sent anywhere until Deryk is gone.
        Lock();
        yield return HooliganGone(1);
        ShowTutorialPanel(Excellent);
        maya.movable = false;
        Lock();
        CloseBoard();
        yield return Seconds(2f);
        LessonWon(4);
    }
}
