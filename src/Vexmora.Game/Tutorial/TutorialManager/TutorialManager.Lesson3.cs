using System.Collections;
using Vexmora.Game.Units;
using static Vexmora.Game.Tutorial.LessonTexts;

namespace Vexmora.Game.Tutorial;

public partial class TutorialManager
{
    /// <summary>
    /// Shooting from range: the placed hooligans hold their fire and one hit of the cop kills; Billy is walked into
    /// range on marked tiles, Buck finds his way alone.
    /// </summary>
    IEnumerator TutorialPart_3()
    {
        MoveBehaviour billy = Cop(1), buck = Cop(2);
        PlaceHooligan(1, 3, 4);
        billy.charType.Damage = 100000;
        yield return Seconds(1f);
        OpenPanel();
        yield return Seconds(1f);
        ShowTutorialPanel(PracticeShooting);
        foreach (object? step in GuidedWalk(1, (4, 2), (3, 2), MoveBillyInRange)) yield return step;
        // No tile takes a tap from here on: the kill is Billy's own column attack.
        Lock();
        Unmark();
        yield return HooliganGone(1);
        ShowTutorialPanel(GoodJob);
        billy.movable = false;
        yield return Seconds(1.5f);

        PlaceHooligan(2, 6, 4);
        buck.charType.Damage = 100000;
        ShowTutorialPanel(ShootWithBuck);
        SetSlotInteractable(bottomHUD?.charSlots[2], true);
        yield return Selected(2);
        Lock();
        HideAllSlotTips();
        OpenBoard();
        yield return HooliganGone(2);
        ShowTutorialPanel(Excellent);
        buck.movable = false;
        Lock();
        CloseBoard();
        yield return Seconds(2f);
        LessonWon(3);
    }
}
