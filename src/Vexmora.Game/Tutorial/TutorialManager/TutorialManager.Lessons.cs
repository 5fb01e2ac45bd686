using System.Collections;
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Units;

namespace Vexmora.Game.Tutorial;

public partial class TutorialManager
{
    /// <summary>A lesson runs in this battle, also while lesson 7 hands it to the ordinary rules.</summary>
    public bool InLesson { get; private set; }

    /// <summary>Starts lesson <paramref name="num"/>; a number outside 1 to 7 starts nothing.</summary>
    public void StartTutorialPart(int num)
    {
        IEnumerator? lesson = num switch
        {
            1 => TutorialPart_1(),
            2 => TutorialPart_2(),
            3 => TutorialPart_3(),
            4 => TutorialPart_4(),
            5 => TutorialPart_5(),
            6 => TutorialPart_6(),
            7 => TutorialPart_7(),
            _ => null,
        };
        if (lesson == null) return;
        InLesson = true;
        Routine running = StartRoutine(lesson);
        // The last lesson is lost by its own rule.
        if (num < LessonCount) StartRoutine(EndLessonThatCannotGoOn(running));
    }

    /// <summary>
    /// A lesson waits without limit for the player, so one whose step can no longer come ends as lost, with the
    /// button that starts it again: a cop of the squad has fallen, or lesson 5's health bonus is gone while Buck is
    /// still at half health.
    /// </summary>
    IEnumerator EndLessonThatCannotGoOn(Routine lesson)
    {
        yield return new WaitUntil(() => !lesson.IsRunning || CannotGoOn());
        if (!lesson.IsRunning) yield break;
        StopRoutine(lesson);
        LessonLost();
    }

    bool CannotGoOn() =>
        gameControl!.cops.Any(cop => cop != null && !cop.ActiveSelf)
        || (healthBonusPlaced && !gameControl.bonusElements[HealthBonus].spawnedBonusObjects.Any(IsAlive) && Cop(2).GetHealthRatio() <= 0.5f);

    // The lessons' shorthand: each is one line of a lesson's step table.

    void Lock() => DisableAllSlotsAndTiles();

    void OfferCop(int c)
    {
        SetSlotInteractable(bottomHUD?.charSlots[c], true);
        SetShown(tips.ElementAtOrDefault(c), true);
    }

    void OfferRobot()
    {
        SetSlotInteractable(bottomHUD?.robotSlots[0], true);
        SetShown(tips.ElementAtOrDefault(3), true);
    }

    void Mark(int x, int y)
    {
        ShowTileArrow(x, y);
        userControl?.SetTutorialPermittedTile(x, y);
    }

    void Unmark() => SetShown(tileArrow, false);

    void Glow(int x, int y)
    {
        if (glowBorderTile == null) return;
        glowBorderTile.Transform.Position = new Vector3(x, y, 0f);
        glowBorderTile.GameObject.SetActive(true);
        glowBorderTile.SetBool("Glow", true);
    }

    void GlowOff() => glowBorderTile?.SetBool("Glow", false);

    void OpenBoard()
    {
        if (userControl != null) userControl.tutorialPermitAll = true;
    }

    void CloseBoard()
    {
        if (userControl != null) userControl.tutorialPermitAll = false;
    }

    void OpenPanel() => tutorialPanel?.SetBool("OnView", true);

    MoveBehaviour Hooligan(int h) => gameControl!.hooligans[h]!.GetComponent<MoveBehaviour>()!;

    /// <summary>Brings an invisible hooligan onto the tile, holding its fire.</summary>
    void PlaceHooligan(int h, int x, int y)
    {
        MoveBehaviour hooligan = Hooligan(h);
        hooligan.Transform.Position = tileMap?.TileCoordToWorldCoord(x, y) ?? new Vector3(x, y, 0f);
        hooligan.SetTileProperties();
        hooligan.FadeIn();
        hooligan.attackPermit = false;
    }

    WaitUntil HooliganGone(int h) => new(() => !gameControl!.hooligans[h]!.ActiveSelf);

    static void SetController(GameObject robot, bool on)
    {
        RobotController? controller = robot.GetComponent<RobotController>();
        if (controller != null) controller.Enabled = on;
    }

    MoveBehaviour Cop(int c) => gameControl!.cops[c]!.GetComponent<MoveBehaviour>()!;

    static WaitForSeconds Seconds(float t) => new(t);

    WaitUntil Selected(int c) => new(() => bottomHUD!.selectedHumanNum == c);

    WaitUntil RobotOfSelected(int c) => new(() => bottomHUD!.selectedHumanNum == c && bottomHUD.selectedRobotNum == 0);

    static WaitUntil Walked(MoveBehaviour unit) => new(() => !unit.GetMoveCharge() && unit.currentPath == null);

    static WaitUntil Spent(MoveBehaviour unit) => new(() => !unit.GetMoveCharge());

    static WaitUntil Charged(MoveBehaviour unit) => new(unit.GetMoveCharge);

    WaitUntil Robots(int n) => new(() => gameControl!.copRobots.Count == n);

    /// <summary>
    /// The guided walk: the cop is offered and, once selected, sent to the first mark only; while it recharges
    /// the mark goes and <paramref name="whileCharging"/> shows; once charged, <paramref name="whenReady"/> shows
    /// and the second mark takes its next walk. It ends as that walk starts. With <paramref name="settle"/> off
    /// the recharge starts as soon as the first walk is ordered, without waiting for the arrival.
    /// </summary>
    IEnumerable<object?> GuidedWalk(int c, (int X, int Y) first, (int X, int Y) second, string? whileCharging = null,
        string? whenReady = null, bool settle = true)
    {
        MoveBehaviour cop = Cop(c);
        OfferCop(c);
        yield return Selected(c);
        Lock();
        HideAllSlotTips();
        Mark(first.X, first.Y);
        if (settle)
        {
            yield return Walked(cop);
            yield return Seconds(1f);
        }
        else yield return Spent(cop);
        Lock();
        Unmark();
        if (whileCharging != null) ShowTutorialPanel(whileCharging);
        yield return Charged(cop);
        if (whenReady != null) ShowTutorialPanel(whenReady);
        Mark(second.X, second.Y);
        yield return Spent(cop);
    }
}
