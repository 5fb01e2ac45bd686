using Vexmora.Engine;
using Vexmora.Game.Units;

namespace Vexmora.Game.Agents;

// Where the selected cop can walk and where its robot can land, with the prompt that goes with each. The board's
// markers decide by themselves whether their visual shows on the tile they stand on.
public partial class UserControl
{
    /// <summary>Whether the last draw switched the move markers on for the current selection.</summary>
    public bool moveRangeRendered;
    /// <summary>Whether the last draw switched the summon markers on for the current selection.</summary>
    public bool summonRangeRendered;
    /// <summary>Not used: the move markers show the way.</summary>
    public LineRenderer? moveLine;
    public LineRenderer? attackLine;

    bool CopRobotLimitReached => gameControl != null && gameControl.CopRobotLimitReached;

    /// <summary>The move prompt, and the move markers while the selected cop stands ready to walk.</summary>
    public void RenderMoveRange()
    {
        MoveBehaviour? unit = selectedMoveBehaviour;
        if (Playing) WriteMovePrompt(unit);

        bool drawable = unit != null && IsAliveAndActive(selectedCharacter) && unit.currentPath == null && unit.GetMoveCharge()
            && unit.movable && state == UserState.CopSelected;
        if (drawable && tileMap != null)
        {
            MarkMoveRange(unit!, tileMap);
            moveRangeRendered = true;
            return;
        }
        tileMap?.DeactivateAllTileMarker();
        moveRangeRendered = false;
    }

    /// <summary>The summon prompt, and the summon markers on the cops' two base rows while a summon can start.</summary>
    public void RenderSummonRange()
    {
        MoveBehaviour? unit = selectedMoveBehaviour;
        if (Playing && state == UserState.RobotSummon)
            SetPrompt(SummonPossible(unit) ? SummonPrompt(unit!) : CopRobotLimitReached ? MaxRobotsText : "");

        bool drawable = gameControl != null && !gameControl.CopRobotLimitReached
            && unit != null && IsAliveAndActive(selectedCharacter) && unit.GetMoveCharge() && unit.robotCharge[selectedRobotIndex]
            && state == UserState.RobotSummon;
        if (drawable && tileMap != null)
        {
            for (int x = 0; x < tileMap.mapSizeX; x++)
            {
                tileMap.ActivateSummonTileMarker(x, 0);
                tileMap.ActivateSummonTileMarker(x, 1);
            }
            summonRangeRendered = true;
            return;
        }
        tileMap?.DeactivateAllSummonTileMarker();
        summonRangeRendered = false;
    }

    /// <summary>Switches the attack line on; nothing in the battle calls it.</summary>
    public void RenderAttackRange()
    {
        if (attackLine != null) attackLine.Enabled = true;
    }

    void WriteMovePrompt(MoveBehaviour? unit)
    {
        if (state is not (UserState.CopSelected or UserState.RobotSummon)) return;
        if (state == UserState.CopSelected)
        {
            if (unit == null) return;
            string name = DisplayName(unit);
            if (!unit.movable) SetPrompt("<color=#FFFFFFFF>" + name + " Can Not Move</color>");
            else SetPrompt(unit.GetMoveCharge() ? "<color=#35fe93>Move " + name + "?</color>" : "");
            return;
        }
        if (SummonPossible(unit)) SetPrompt(SummonPrompt(unit!));
        else if (CopRobotLimitReached) SetPrompt(MaxRobotsText);
        else if (warningText != null && warningText.Content != GoalDescription.ToUpperInvariant()) SetPrompt("");
    }

    // A fallen unit invites nothing: its line is emptied, so that the goal description returns.
    void SetPrompt(string prompt)
    {
        if (warningText != null) warningText.Content = IsAliveAndActive(selectedCharacter) ? prompt : "";
    }

    bool SummonPossible(MoveBehaviour? unit) =>
        unit != null && unit.GetMoveCharge() && unit.robotCharge[selectedRobotIndex]
        && IsAlive(unit.robotInstances[selectedRobotIndex]) && !CopRobotLimitReached;

    string SummonPrompt(MoveBehaviour unit)
    {
        RobotController? robot = unit.robotInstances[selectedRobotIndex]!.GetComponent<RobotController>();
        return "<color=#e5d62b>Summon Your " + Localization.Get(robot?.robotTypeName ?? "") + "?</color>";
    }

    static string DisplayName(MoveBehaviour unit) => unit.GetComponent<UnitIdentifier>()?.displayName ?? "";
}
