using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Frontend;

/// <summary>
/// One campaign mission of the menu: its button and its whole set-up, which choosing it hands to the
/// mission record. The menu scene builds these afresh from the mission files at every arrival, so the
/// battle's changes to goals and rows never reach a later attempt.
/// </summary>
public partial class Mission : Behaviour
{
    public int levelNum;
    public int missionNum;
    public bool tipEnabled;
    public Texture2D? tileMapping;
    public int backgroundIndex;
    /// <summary>The cops' leader and two deputies.</summary>
    public GameObject?[] cops = new GameObject?[3];
    public GameObject?[] hooligans = new GameObject?[3];
    public bool[] copMovePermit = new bool[3];
    public bool[] copSummonPermit = new bool[3];
    /// <summary>Carried for the scene; no rule reads it.</summary>
    public int robotSlotCount = 1;
    public MessengerControl.RobotSet[] copRobotSet = [new(), new(), new()];
    public MessengerControl.RobotSet[] hooliganRobotSet = [new(), new(), new()];
    /// <summary>The mission's crystal cost, which becomes the cops' purse.</summary>
    public int copBadgeCoin;
    public int hooliganBadgeCoin;
    public int maxCopRobot = 1;
    public int maxRobotsInGame = 1;
    public int[] copRowRestriction = [];
    public bool useCustomPlacement;
    public Vector2[] customCopPlacement = new Vector2[3];
    public bool autoSummon;
    public bool useCustomSummonRow;
    public int[] hooliganCustomSummonRow = new int[2];
    public SummonRowShift[] hooliganSummonRowShift = [];
    public Cannon[] hooliganCannons = [];
    public int AILevel = 1;
    public float summonBlockDelay;
    public UnitIdentifier? forceTargetHuman;
    public GameObject? hooliganBomb;
    public int bombDropAmount = 1;
    public bool constantBombAmount;
    public float bombInterval;
    public float bombShiftInterval;
    public List<UnitName> serialSummon = [];
    public bool assaultMode = true;
    public float healthBonusMinDelay = 40f;
    public float healthBonusMaxDelay = 100f;
    public int healthBonusLimit = -1;
    public int healthBonusMin = -1;
    public bool healthBonusReset;
    public int healthBonusGiveAway;
    public float crystalBonusMinDelay = 40f;
    public float crystalBonusMaxDelay = 100f;
    public int crystalBonusLimit = -1;
    public int crystalBonusMin = -1;
    public int currentMaxBonus;
    public bool addCrystalGain = true;
    public MissionBoardManager? missionBoardManager;
    public string missionNote = "";
    public string missionGoalDescription = "";
    public string missionGoalDetails = "";
    public bool isAdvice;
    public string missionHint = "";
    public bool[] consumeCrystal = new bool[3];
    public bool[] consumeHealth = new bool[3];
    public MissionGoal[] missionGoals = [];
    public MissionGoal_FlagSide[] missionGoalsFlagSide = [];
    public bool noLoseBase;
    public UnitName[] noKillBeforeRush = [];
    public MessengerControl.ValuableCrate[] copCrates = [];
    public MessengerControl.ValuableCrate[] hooliganCrates = [];
    public bool noCopRobot;
    public int hooliganBombKill;
    public UnitName[] activateMovabilityAR = [];
    /// <summary>The button's three star marks: its first three children.</summary>
    public GameObject?[] stars = new GameObject?[3];
    public MainMenuControl? mainMenuControl;
}
