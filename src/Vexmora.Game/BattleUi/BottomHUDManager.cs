using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.Units;

namespace Vexmora.Game.BattleUi;

/// <summary>
/// The bottom display on the battle's "BottomHUD" object: the cops' slots and the goal boards. It works once the
/// battle hands it the three cops.
/// </summary>
public partial class BottomHUDManager : Behaviour
{
    /// <summary>Set by <see cref="SyncSlots"/>; until then the display and its goal routines do nothing.</summary>
    public bool operatePermit;
    public GameObject?[] humans = new GameObject?[3];
    public MoveBehaviour?[] humanMoveBehaviours = new MoveBehaviour?[3];
    public GameControl? gameControl;
    public UserControl? userControl;

    protected override void Start()
    {
        gameControl = GameObject.Find("GAME")?.GetComponent<GameControl>();
        userControl = GameObject.Find("USER")?.GetComponent<UserControl>();
    }

    /// <summary>Takes the three cops once they stand on the board; the display works from then on.</summary>
    public void SyncSlots(GameObject?[] humanUnits)
    {
        for (int i = 0; i < humans.Length && i < humanUnits.Length; i++)
        {
            humans[i] = humanUnits[i];
            humanMoveBehaviours[i] = IsAlive(humanUnits[i]) ? humanUnits[i]!.GetComponent<MoveBehaviour>() : null;
        }
        operatePermit = true;
    }

    /// <summary>Returns the slots to their neutral look when the battle is over.</summary>
    public void ResetAllSlots()
    {
    }
}
