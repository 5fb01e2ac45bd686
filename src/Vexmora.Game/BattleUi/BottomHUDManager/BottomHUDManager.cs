using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.Units;

namespace Vexmora.Game.BattleUi;

/// <summary>
/// The bottom display on the battle's "BottomHUD" object: the cops' slots, the selected cop's robot slots, the
/// tower slot, the robot counter lights and the goal boards. Its slots work once the battle hands it the three
/// cops; each area keeps its fields and operations in its own file.
/// </summary>
public partial class BottomHUDManager : Behaviour
{
    /// <summary>What the selection numbers hold while nothing is selected.</summary>
    public const int NoSelection = 10;

    /// <summary>Set by <see cref="SyncSlots"/>; until then the slot refresh and the goal routines do nothing.</summary>
    public bool operatePermit;
    /// <summary>The cop slots; index = the cop's index in the match controller's cops (0 the leader).</summary>
    public Button?[] charSlots = new Button?[3];
    /// <summary>The selected cop's robot slots 0 and 1.</summary>
    public Button?[] robotSlots = new Button?[2];
    /// <summary>Its button selects the tower; the display itself never reads it.</summary>
    public Button? towerSlot;
    public SlotManager?[] charSlotManagers = new SlotManager?[3];
    public SlotManager?[] robotSlotManagers = new SlotManager?[2];

    public AudioSource? bottomHUDAudio;
    public AudioClip? humanSlotSound, robotSlotSound;
    public GameObject?[] humans = new GameObject?[3];
    public MoveBehaviour?[] humanMoveBehaviours = new MoveBehaviour?[3];
    /// <summary>The selected cop slot 0 to 2, or <see cref="NoSelection"/>.</summary>
    public int selectedHumanNum = NoSelection;
    /// <summary>The selected robot slot 0 or 1, or <see cref="NoSelection"/>.</summary>
    public int selectedRobotNum = NoSelection;
    public GameControl? gameControl;
    public UserControl? userControl;

    protected override void Start()
    {
        gameControl = GameObject.Find("GAME")?.GetComponent<GameControl>();
        userControl = GameObject.Find("USER")?.GetComponent<UserControl>();
        for (int i = 0; i < charSlots.Length; i++) charSlotManagers[i] = charSlots[i]?.GetComponent<SlotManager>();
        for (int n = 0; n < robotSlots.Length; n++) robotSlotManagers[n] = robotSlots[n]?.GetComponent<SlotManager>();
        foreach (Button? slot in robotSlots) slot?.GameObject.SetActive(false);

        bottomHUDAudio = GetComponent<AudioSource>();
        if (bottomHUDAudio != null) bottomHUDAudio.Loop = false;

        StartRoutine(GoalPointerThread());
        SetupMissionBoards();

        for (int i = 0; i < charSlotManagers.Length; i++)
        {
            charSlotManagers[i]?.SetEffectAmount(1f);
            StartRoutine(ShieldCountdown(i));
        }
        RefreshRobotCounters();
    }

    protected override void Update()
    {
        if (operatePermit)
        {
            RefreshCopSlots();
            RefreshRobotSlots();
            RefreshMissionIndicators();
        }
        RefreshRobotCounters();
    }

    bool Playing => gameControl != null && gameControl.playing;
}
