using Vexmora.Engine;
using Vexmora.Game.Units;

namespace Vexmora.Game.Agents;

// The selection the bottom display makes, and the per-frame upkeep of the selected unit.
public partial class UserControl
{
    /// <summary>The current input mode; <see cref="UserState.Nothing"/> until the first slot is chosen.</summary>
    public UserState state;
    /// <summary>The selected unit; cleared when it falls or the tower is chosen.</summary>
    public GameObject? selectedCharacter;
    /// <summary>The unit component of the selected unit; it stays when the unit falls.</summary>
    public MoveBehaviour? selectedMoveBehaviour;
    /// <summary>The selected robot slot of the selected cop, 0 or 1.</summary>
    public int selectedRobotIndex;
    /// <summary>The mark that follows the selected unit.</summary>
    public GameObject? selectionMarker;

    /// <summary>Selects a cop from its slot: its move prompt and range show, any summon markers go.</summary>
    public void SelectHuman(GameObject? selectedHumanFromSlot)
    {
        tileMap?.DeactivateAllTileMarker();
        // The press on the slot must not be acted on the board.
        rayHitObject = null;
        state = UserState.CopSelected;
        selectedCharacter = selectedHumanFromSlot;
        selectedMoveBehaviour = IsAlive(selectedHumanFromSlot) ? selectedHumanFromSlot!.GetComponent<MoveBehaviour>() : null;
        RenderMoveRange();
        RenderSummonRange();
    }

    /// <summary>Selects a robot slot of the selected cop: its summon prompt and the summon rows show.</summary>
    public void SelectRobot(int robotIndex)
    {
        tileMap?.DeactivateAllTileMarker();
        rayHitObject = null;
        state = UserState.RobotSummon;
        selectedRobotIndex = robotIndex;
        RenderMoveRange();
        RenderSummonRange();
        if (warningText != null && CopRobotLimitReached)
            warningText.Content = MaxRobotsText;
    }

    /// <summary>Tower mode: the next tap deploys the cops' tower. The earlier selection's marks stay as they are.</summary>
    public void SelectTower()
    {
        state = UserState.TowerDeploy;
        rayHitObject = null;
        if (warningText != null) warningText.Content = "Deploy Tower";
        selectedCharacter = null;
        selectedMoveBehaviour = null;
    }

    /// <summary>Has the bottom display re-select its cop, so that after a summon the input is back on that cop.</summary>
    public void RefreshBottomHUDAfterSummon() => bottomHUDManager?.RefreshAfterSummon();

    // The markers come back by themselves once the unit has recharged; a fallen unit takes them away.
    void KeepUpWithSelectedUnit()
    {
        if (selectedCharacter is null) return;
        MoveBehaviour? unit = selectedMoveBehaviour;
        if (unit != null && IsAlive(unit) && unit.GetMoveCharge() && !moveRangeRendered)
        {
            RenderMoveRange();
            if (unit.robotCharge[selectedRobotIndex] && !summonRangeRendered) RenderSummonRange();
        }

        if (IsAliveAndActive(selectedCharacter))
        {
            if (selectionMarker != null)
            {
                selectionMarker.SetActive(true);
                selectionMarker.Transform.Position = selectedCharacter.Transform.Position;
            }
            return;
        }
        selectionMarker?.SetActive(false);
        RenderMoveRange();
        RenderSummonRange();
        selectedCharacter = null;
    }
}
