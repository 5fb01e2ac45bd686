/*
 * Runs the summoning lesson: two pages of explanation, then three rounds from a table, driven by
 * one loop. A round goes from cop slot to robot slot to board, and each wait must pass before the
 * next input opens. The number of listed cop robots tells that a summon has happened, so the
 * rounds rely on that list growing by one each time.
 */
using System.Collections;
using System.Numerics;
using Vexmora.Engine;
using static Vexmora.Game.Tutorial.LessonTexts;

namespace Vexmora.Game.Tutorial;

public partial class TutorialManager
{
    /// <summary>Summoning: each cop, held in place, summons its first robot on any tile the input accepts.</summary>
    IEnumerator TutorialPart_2()
    {
        for (int c = 0; c < 3; c++) Cop(c).movable = false;
        yield return Seconds(1f);
        OpenPanel();
        yield return Seconds(1f);
        ShowTutorialPanel(HowToSummon);
        RequireNextButtonPermission();
        yield return WaitNext();
        if (copSummonRowIndicator != null)
        {
            copSummonRowIndicator.SetActive(true);
            copSummonRowIndicator.Transform.Position = new Vector3(4f, 0f, 0f);
        }
        ShowTutorialPanel(SummonRows);
        RequireNextButtonPermission();
        yield return WaitNext();
        SetShown(copSummonRowIndicator, false);

        (int cop, string select, string robot, string summon, string praise)[] summons =
        [
            (1, SelectBilly, SelectKanji, SummonKanji, Nice),
            (0, SelectMaya, SelectJunior, SummonJunior, Awesome),
            (2, SelectBuck, SelectElka, SummonElka, YouGotThis),
        ];
        for (int i = 0; i < summons.Length; i++)
        {
            (int cop, string select, string robot, string summon, string praise) = summons[i];
            ShowTutorialPanel(select);
            OfferCop(cop);
            yield return Selected(cop);
            Lock();
            HideAllSlotTips();
            ShowTutorialPanel(robot);
            OfferRobot();
            // Checks the cop as well as the robot, so the summon text appears only while this
            // round's cop is still the selected one.
            yield return RobotOfSelected(cop);
            Lock();
            HideAllSlotTips();
            ShowTutorialPanel(summon);
            OpenBoard();
            // The count must match exactly: Billy's round (i = 0) waits for one robot, Maya's for
            // two and Buck's for three.
            yield return Robots(i + 1);
            if (i == summons.Length - 1)
            {
                // The last summon's step locks every slot and closes the board before the praise.
                foreach (Button? slot in bottomHUD?.charSlots.Append(bottomHUD.robotSlots[0]) ?? []) SetSlotInteractable(slot, false);
                CloseBoard();
                ShowTutorialPanel(praise);
                Lock();
                CloseBoard();
            }
            else
            {
                // Lock leaves the permit-all flag alone, so without this the next round would
                // begin with the whole board open.
                CloseBoard();
                ShowTutorialPanel(praise);
            }
            yield return Seconds(2f);
        }
        LessonWon(2);
    }
}
