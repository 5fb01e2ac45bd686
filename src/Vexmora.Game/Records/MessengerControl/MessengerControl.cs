using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Records;

/// <summary>
/// The mission record: carries the chosen mission from the menu or a tutorial launcher into the battle and the
/// battle's result back. One instance lives for the whole run; everyone reads and writes its fields directly.
/// A tile is an (x, y) pair in tile coordinates; a template is a unit, tower, bomb or background template.
/// </summary>
public partial class MessengerControl : Behaviour
{
    public static MessengerControl? messenger;

    // configuration
    public bool isTutorial;
    public int tutorialPart;
    public bool tipEnabled;
    public bool hideHooligans;
    /// <summary>Campaign level 1 to 7, 0 in the tutorial; scales the cops' experience rewards.</summary>
    public int levelNum;
    public int missionNum;
    public Texture2D? tileMapping;
    public int backgroundIndex;
    /// <summary>Written by the loading scene, placed by the battle set-up.</summary>
    public GameObject? BG_Prefab;
    /// <summary>The level the hooligans fight at (and the cops, with the catalogue's mission-level switch).</summary>
    public int gameLevel = 1;

    // squads: index 0 the leader, 1 and 2 the deputies
    public GameObject?[] copInstances = new GameObject?[3];
    public GameObject?[] hooliganInstances = new GameObject?[3];
    public bool[] copMovePermit = new bool[3];
    public bool[] copSummonPermit = new bool[3];
    // The battle walks these without testing for missing records, so they always hold three.
    public RobotSet[] copRobotSet = [new(), new(), new()];
    public RobotSet[] hooliganRobotSet = [new(), new(), new()];
    public GameObject? towerInstance;
    public GameObject? hooliganTowerInstance;

    // limits
    /// <summary>The mission's crystal cost, which is also the cops' starting purse.</summary>
    public int copBadgeCoin;
    public int hooliganBadgeCoin;
    public int maxCopRobot;
    public int maxRobotsInGame;

    /// <summary>Rows the cops may not enter or summon on.</summary>
    public int[] copRowRestriction = [];
    public bool useCustomPlacement;
    public Vector2[] customCopPlacement = new Vector2[3];
    public bool autoSummon;

    // summon rows
    public bool useCustomSummonRow;
    /// <summary>During the battle it holds the rows of the current summon-row shift.</summary>
    public int[] hooliganCustomSummonRow = new int[2];
    public SummonRowShift[] hooliganSummonRowShift = [];
    public Cannon[] hooliganCannons = [];

    // opponent
    public int AILevel;
    public float summonBlockDelay;
    public UnitIdentifier? forceTargetHuman;

    // bombs
    public GameObject? hooliganBomb;
    public int bombDropAmount = 1;
    public bool constantBombAmount;
    public float bombInterval;
    public float bombShiftInterval;
    public float nextBombDrop;
    public float nextBombShift;
    public List<UnitName> serialSummon = [];
    public bool assaultMode = true;

    // bonuses: a limit of -1 is unlimited; a minimum below 0 sets no cap on the board
    public float healthBonusMinDelay;
    public float healthBonusMaxDelay;
    public int healthBonusLimit = -1;
    public int healthBonusMin = -1;
    public bool healthBonusReset;
    public int healthBonusGiveAway;
    public float crystalBonusMinDelay;
    public float crystalBonusMaxDelay;
    public int crystalBonusLimit = -1;
    public int crystalBonusMin = -1;
    public int currentMaxBonus;
    public bool addCrystalGain = true;

    // texts
    public string missionGoalDescription = "";
    public string missionGoalDetails = "";
    public bool isAdvice;
    public string missionHint = "";

    // results
    public string missionResultReason = "";
    public int crystalUsed;
    public int crystalGained;

    // goals: the per-cop flags are empty in the tutorial
    public bool[] consumeCrystal = new bool[3];
    public bool[] consumeHealth = new bool[3];
    /// <summary>Changed in place by the battle; the battle keeps copies for a restart.</summary>
    public MissionGoal[] missionGoals = [];
    public MissionGoal_FlagSide[] missionGoalsFlagSide = [];

    // restrictions and crates
    public bool noLoseBase;
    public UnitName[] noKillBeforeRush = [];
    public ValuableCrate[] copCrates = [];
    public ValuableCrate[] hooliganCrates = [];
    public bool noCopRobot;
    /// <summary>When above 0: the mission breaks once that many cop units fell to the hooligans' bombs.</summary>
    public int hooliganBombKill;
    public bool allRobotFakeDamage;
    public UnitName[] activateMovabilityAR = [];

    public float timeFactor;
    public int currentGoalDesIndex;
    /// <summary>Units the battle's reward cards unlocked, for the main menu to introduce.</summary>
    public List<GameObject> newUnlockedUnit = [];

    protected override void Awake()
    {
        if (messenger != null && messenger != this && IsAlive(messenger))
        {
            Destroy(GameObject);
            return;
        }
        messenger = this;
        DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (messenger == this) messenger = null;
    }
}
