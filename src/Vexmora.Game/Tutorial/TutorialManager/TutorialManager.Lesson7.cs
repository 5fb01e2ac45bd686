/*
 * Runs the Rush lesson: it sets up the scene, explains it in three pages, then releases one
 * hooligan robot and lets the player fight. For the fight it clears the mission's tutorial flag
 * and turns on allRobotFakeDamage, and it puts both back before judging the result.
 * StartTutorialPart sets no watcher on this lesson, so the coroutine itself reports a loss as well
 * as a win.
 */
using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Units;
using static Vexmora.Game.Tutorial.LessonTexts;

namespace Vexmora.Game.Tutorial;

public partial class TutorialManager
{
    /// <summary>
    /// The Rush: one hooligan robot heads for the emptied base while the battle's own rules run; it must be
    /// stopped before it steps onto the base row. The only lesson that can be lost.
    /// </summary>
    IEnumerator TutorialPart_7()
    {
        MoveBehaviour maya = Cop(0), billy = Cop(1), buck = Cop(2);
        maya.FadeOut();
        billy.FadeOut();
        buck.FadeOut();
        // Buck is faded out and not brought back, so his slot goes too; only Maya and Billy
        // reappear.
        SetShown(bottomHUD?.charSlots[2]?.GameObject, false);
        yield return Seconds(1f);
        OpenPanel();
        yield return Seconds(1f);
        Reappear(maya, 8, 2);
        Reappear(billy, 6, 4);
        int[] baseColumns = [2, 4, 6];
        foreach (int x in baseColumns) tileMap?.ClearTile(x, 0);
        foreach (int x in baseColumns) tileMap?.SetNullOnTile(x, 0);
        ShowTutorialPanel(WhatIsTheRush);
        RequireNextButtonPermission();
        yield return WaitNext();

        ShowTutorialPanel(ProtectTheBase);
        GameObject template = Hooligan(0).robotInstances[0]!;
        GameObject robot = Instantiate(template, tileMap?.TileCoordToWorldCoord(0, 6) ?? new System.Numerics.Vector3(0f, 6f, 0f), 0f);
        MoveBehaviour rusher = robot.GetComponent<MoveBehaviour>()!;
        rusher.FadeIn();
        // The robot stands still while the player reads; its controller is switched on when the
        // fight starts.
        SetController(robot, false);
        gameControl!.hooliganRobots.Add(robot);
        RequireNextButtonPermission();
        yield return WaitNext();

        gameControl.lastFight = true;
        ShowTutorialPanel(OnYourOwn);
        RequireNextButtonPermission();
        yield return WaitNext();

        foreach (Button? slot in new[] { bottomHUD?.charSlots[0], bottomHUD?.charSlots[1], bottomHUD?.robotSlots[0] })
            SetSlotInteractable(slot, true);
        OpenBoard();
        HideTutorialPanel();
        SetController(robot, true);
        // For a while the battle runs as an ordinary one: robots keep their controllers and hit hard.
        Mission.isTutorial = false;
        rusher.currentHealth = 200f;
        Mission.allRobotFakeDamage = true;
        // Two endings: the robot goes inactive, or it comes down from row 6 and reaches row 0.
        yield return new WaitUntil(() => !robot.ActiveSelf || rusher.tileY == 0);

        Mission.isTutorial = true;
        Mission.allRobotFakeDamage = false;
        Lock();
        foreach (GameObject copRobot in gameControl.copRobots) SetController(copRobot, false);
        // Judged by the robot alone: still active means it reached the base row, so the lesson is
        // lost.
        bool won = !robot.ActiveSelf;
        yield return Seconds(1f);
        if (!won)
        {
            LastLessonLost();
            yield break;
        }
        // The panel was hidden for the fight and has to be opened again before the closing texts.
        OpenPanel();
        yield return Seconds(1f);
        ShowTutorialPanel(Excellent);
        RequireNextButtonPermission();
        yield return WaitNext();
        ShowTutorialPanel(LastTutorial);
        RequireNextButtonPermission();
        yield return WaitNext();
        LessonWon(7);
    }

    /// <summary>
    /// Without a tile map the tile numbers serve as world coordinates, so (8, 2) becomes (8, 2, 0).
    /// The position is set before the tile properties, as in PlaceHooligan.
    /// </summary>
    void Reappear(MoveBehaviour cop, int x, int y)
    {
        cop.Transform.Position = tileMap?.TileCoordToWorldCoord(x, y) ?? new System.Numerics.Vector3(x, y, 0f);
        cop.SetTileProperties();
        cop.FadeIn();
    }
}
