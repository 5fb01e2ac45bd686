/*
 * Runs the protecting lesson in three rounds, for Billy, Maya and Buck. Each round places a
 * hooligan, lets it fire without damage, waits for a robot on the one permitted tile and then for
 * the hooligan to go inactive. Robots are addressed by their place in the copRobots list, so the
 * rounds depend on the order of summoning. The hooligan of round one is used again in round three
 * and has to be revived by hand.
 */
using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Units;
using static Vexmora.Game.Tutorial.LessonTexts;

namespace Vexmora.Game.Tutorial;

public partial class TutorialManager
{
    /// <summary>
    /// Protecting: the held cops summon a robot in front of a harmless hooligan that fires at them, three times;
    /// each robot kills with a few hits, and the hooligan that dies first comes back for the last round.
    /// </summary>
    IEnumerator TutorialPart_6()
    {
        MoveBehaviour maya = Cop(0), billy = Cop(1);
        for (int c = 0; c < 3; c++)
        {
            // The cops neither walk nor shoot, which leaves the kill to the summoned robot.
            Cop(c).movable = false;
            Cop(c).attackPermit = false;
        }
        maya.charType.moveDelay = 2f;
        yield return Seconds(1f);
        OpenPanel();
        yield return Seconds(1f);
        ShowTutorialPanel(ProtectYourCops);
        RequireNextButtonPermission();
        yield return WaitNext();

        MoveBehaviour first = Hooligan(2);
        ShowTutorialPanel(ProtectBilly);
        PlaceHooligan(2, 6, 2);
        // With no damage the hooligan can keep firing while the player takes time; a fallen cop
        // would make EndLessonThatCannotGoOn stop the lesson as lost.
        first.charType.Damage = 0;
        billy.attackPermit = false;
        yield return Seconds(1f);
        // PlaceHooligan withdrew the attack permit, so it is given back once the hooligan has had
        // a second to appear.
        first.attackPermit = true;
        OfferCop(0);
        yield return Selected(0);
        Lock();
        HideAllSlotTips();
        OfferRobot();
        yield return RobotOfSelected(0);
        Lock();
        HideAllSlotTips();
        Mark(6, 1);
        yield return Robots(1);
        Lock();
        Unmark();
        // Health and robot damage are set only after the summon, since RobotDamage needs the robot
        // in the list: 200 health against a damage of 100.
        first.currentHealth = 200f;
        RobotDamage(0);
        yield return HooliganGone(2);
        ShowTutorialPanel(GoodJob);
        yield return Seconds(2f);
        HideTutorialPanel();
        // Maya was held since the start, so she needs both her charge and her movable flag before
        // the lesson can walk her to (4, 1) for the next round.
        yield return Charged(maya);
        maya.movable = true;
        maya.MoveTo(4, 1);
        yield return Seconds(2f);

        MoveBehaviour second = Hooligan(1);
        PlaceHooligan(1, 4, 4);
        second.charType.Damage = 0;
        maya.attackPermit = false;
        yield return Seconds(1f);
        second.attackPermit = true;
        // HideTutorialPanel closed the panel after the first round, and ShowTutorialPanel only
        // types into it.
        OpenPanel();
        yield return Seconds(1f);
        ShowTutorialPanel(SummonDefender);
        OfferCop(1);
        yield return Selected(1);
        Lock();
        HideAllSlotTips();
        OfferRobot();
        yield return RobotOfSelected(1);
        Lock();
        HideAllSlotTips();
        Mark(4, 0);
        yield return Robots(2);
        Lock();
        Unmark();
        second.currentHealth = 200f;
        RobotDamage(1);
        SetController(gameControl!.copRobots[1], true);
        yield return HooliganGone(1);
        ShowTutorialPanel(Excellent);
        SetController(gameControl.copRobots[1], false);
        maya.movable = false;
        yield return Seconds(2f);

        // The first hooligan comes back on Buck's column, harmless and silent until the next step.
        ShowTutorialPanel(ProtectBuck);
        first.Transform.Position = tileMap?.TileCoordToWorldCoord(2, 2) ?? new System.Numerics.Vector3(2f, 2f, 0f);
        first.currentHealth = 100f;
        // HooliganGone waited for this object to go inactive, so unlike a first placement it must
        // be switched on again and given health.
        first.GameObject.SetActive(true);
        first.SetTileProperties();
        first.FadeIn();
        first.attackPermit = false;
        first.charType.Damage = 0;
        yield return Seconds(1f);
        first.attackPermit = true;
        first.state = MoveBehaviour.charState.Idle;
        first.ForceLoadWeapon();
        // All three cops are offered at once and no selection is awaited; the single permitted
        // tile (2, 1) is what guides this summon.
        foreach (Button? slot in bottomHUD?.charSlots.Take(3).Append(bottomHUD.robotSlots[0]) ?? []) SetSlotInteractable(slot, true);
        userControl?.SetTutorialPermittedTile(2, 1);
        yield return Robots(3);
        Lock();
        first.currentHealth = 200f;
        RobotDamage(2);
        yield return HooliganGone(2);
        ShowTutorialPanel(YouGotThis);
        yield return Seconds(2f);
        LessonWon(6);
    }

    /// <summary>
    /// The index follows the summons, 0 for the first robot; call it only after Robots has seen
    /// that robot listed.
    /// </summary>
    void RobotDamage(int index) => gameControl!.copRobots[index].GetComponent<MoveBehaviour>()!.charType.Damage = 100;
}
