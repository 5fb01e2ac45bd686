/*
 * Checks the battle's warning line, the selection mark and the name that pops up over a touched
 * unit. The tests set flags or text on the battle, step the host, and read what is shown a frame
 * or more later. The line keeps text that a writer puts on it and shows it in capitals; once
 * empty, it is filled from the state of the battle. The pop-up test builds its own canvas and
 * places the expected position with the same camera that turns the unit's tile into a screen
 * point.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Units;

namespace Vexmora.Game.Tests.PlayerInput;

public sealed class WarningLineTests
{
    // Playing, Rush, goals all met, a restriction open: what an empty line shows a frame later.
    [Theory]
    [InlineData(true, false, false, false, "REACH THE TOP ROW")]
    [InlineData(true, false, true, true, "REACH THE TOP ROW")]
    [InlineData(true, false, true, false, "")]
    [InlineData(true, true, false, true, "PROTECT YOUR BASE")]
    [InlineData(false, false, false, false, "READ THE BRIEFING FOR DETAILS")]
    public void An_empty_line_falls_back_to_the_goal_the_rush_or_the_final_word(bool playing, bool rush, bool goalsMet,
        bool restrictionOpen, string shown)
    {
        var battle = new InputBattle();
        battle.User.finalWord = "Read the briefing for details";
        (battle.Game.playing, battle.Game.lastFight) = (playing, rush);
        (battle.Mission.missionGoals[0].completed, battle.Game.restrictionAvailable) = (goalsMet, restrictionOpen);
        // Goals met are announced on the line first; the fallback is what an emptied line shows afterwards.
        battle.Host.Step();
        // Emptying the line by hand after the first frame clears any announcement, so the next
        // frame has to choose the fallback.
        battle.User.warningText!.Content = "";

        battle.Host.Step();

        Assert.Equal(shown, battle.Line);
    }

    [Fact]
    public void Any_writers_text_stays_and_reads_in_capitals_tags_included()
    {
        var battle = new InputBattle();
        battle.Host.Step();
        // Capitals are applied to the whole string, so the colour tag and its hex digits change as
        // well as the words.
        battle.User.warningText!.Content = "One goal <color=#e5d62b>achieved</color>";
        battle.Host.Step(3);
        Assert.Equal("ONE GOAL <COLOR=#E5D62B>ACHIEVED</COLOR>", battle.Line);

        // A later announcement replaces text that is already there, whereas the fallback fills
        // only an empty line.
        battle.User.MissionGoalComplete();
        battle.Host.Step();
        Assert.Equal("ALL GOALS ACHIEVED", battle.Line);
    }

    [Fact]
    public void The_tutorial_hides_the_line_for_the_whole_battle()
    {
        var battle = new InputBattle(tutorial: true);
        Assert.False(battle.User.warningText!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_selection_mark_follows_the_cop_and_a_fallen_cop_leaves_no_mark_markers_or_prompt()
    {
        var battle = new InputBattle();
        MoveBehaviour cop = battle.Cop(4, 2);
        battle.User.SelectHuman(cop.GameObject);
        battle.Host.Step();
        Assert.True(battle.User.selectionMarker!.ActiveSelf);
        Assert.Equal(new Vector3(4, 2, 0), battle.User.selectionMarker.Transform.Position);
        Assert.Equal("<COLOR=#35FE93>MOVE BILLY?</COLOR>", battle.Line);

        // Switching the object off stands in for the cop's fall while it is still selected.
        cop.GameObject.SetActive(false);
        battle.Host.Step(2);

        Assert.False(battle.User.selectionMarker.ActiveSelf);
        Assert.Equal(0, battle.MoveMarkersOn);
        // The selection is only partly dropped: selectedCharacter becomes null, while
        // selectedMoveBehaviour and the CopSelected state remain. Code that reads the state alone
        // would still believe a cop is selected.
        Assert.Null(battle.User.selectedCharacter);
        Assert.Same(cop, battle.User.selectedMoveBehaviour);
        Assert.Equal(UserControl.UserState.CopSelected, battle.User.state);
        Assert.Equal("REACH THE TOP ROW", battle.Line);
        using LogCapture log = Log.Capture();
        // Despite the CopSelected state, the tap only logs its tile, and (4, 3) is not claimed for
        // a move.
        battle.SingleTap(4, 3);
        Assert.True(log.Contains(LogLevel.Info, "4-3->Clear"));
        Assert.Equal(Vexmora.Game.Board.TileKinds.Clear, battle.Kind(4, 3));
    }

    [Fact]
    public void A_finger_on_a_unit_pops_up_its_name_above_it_whatever_the_battles_state()
    {
        var battle = new InputBattle();
        // Both flags would stop an ordinary tap from acting; the name must pop up all the same.
        battle.Game.playing = false;
        battle.User.userPermit = false;
        var canvas = new GameObject("Canvas");
        battle.User.CanvasRect = canvas.AddComponent<RectTransform>();
        // The expected position below uses this size, with 540 and 960 as its halves.
        battle.User.CanvasRect.SizeDelta = new Vector2(1080f, 1920f);
        var pop = new GameObject("UnitNamePop");
        pop.Transform.SetParent(canvas.Transform);
        battle.User.UI_Element = pop.AddComponent<RectTransform>();
        battle.User.unitNamePopText = pop.AddComponent<Text>();
        battle.User.unitNamePopAnim = pop.AddComponent<Animator>();
        // The pop-up is started by a trigger, which the test reads back with GetBool.
        battle.User.unitNamePopAnim.Controller = new AnimatorController("Pop").AddParameter("Show", AnimatorParameterType.Trigger);
        MoveBehaviour cop = battle.Cops((InputBattle.CopTemplate(), 4, 2))[0];

        battle.Host.Input.Press(ScreenPoint(new Vector3(4f, 2f, 0f)));
        battle.Host.Step();

        Assert.Same(cop.GameObject, battle.User.rayHitUnit);
        Assert.Equal("Billy", battle.User.unitNamePopText.Content);
        Assert.True(battle.User.unitNamePopAnim.GetBool("Show"));
        // The name belongs at the height of the health bar, so the bar's height is added to the
        // unit's row before projecting.
        Vector3 viewport = Camera.Main!.WorldToViewportPoint(new Vector3(4f, 2f + cop.GetComponent<UnitIdentifier>()!.healthBarHeight, 0f));
        // Viewport coordinates run from 0 to 1 from a corner, while the anchored position is
        // measured from the canvas centre. A viewport point of (0.5, 0.5) therefore gives 540 -
        // 540 = 0 and 960 - 960 = 0.
        Vector2 expected = new(viewport.X * 1080f - 540f, viewport.Y * 1920f - 960f);
        Assert.Equal(expected, battle.User.UI_Element.AnchoredPosition);
    }

    static Vector2 ScreenPoint(Vector3 world)
    {
        // The projected point has a depth as its third value, which a finger position does not
        // need.
        Vector3 screen = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }
}
