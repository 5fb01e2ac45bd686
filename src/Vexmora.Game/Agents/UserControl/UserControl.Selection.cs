using Vexmora.Engine;
using Vexmora.Game.Units;

namespace Vexmora.Game.Agents;

public partial class UserControl
{
    /// <summary>The unit chosen on the bottom display; none at start.</summary>
    public GameObject? selectedCharacter;
    /// <summary>The chosen robot slot of the selected cop, 0 or 1.</summary>
    public int selectedRobotIndex;

    /// <summary>Takes the cop chosen on the bottom display.</summary>
    public void SelectHuman(GameObject? selectedHumanFromSlot)
    {
        selectedCharacter = selectedHumanFromSlot;
        selectedMoveBehaviour = IsAlive(selectedHumanFromSlot) ? selectedHumanFromSlot!.GetComponent<MoveBehaviour>() : null;
    }

    /// <summary>Takes the selected cop's robot slot chosen on the bottom display.</summary>
    public void SelectRobot(int robotIndex) => selectedRobotIndex = robotIndex;

    /// <summary>The bottom display's tower slot was chosen; tower orders are the input's own.</summary>
    public void SelectTower()
    {
    }
}
