using Vexmora.Game.Agents;
using Vexmora.Game.Records;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Content;

/// <summary>
/// One campaign level as authored in missions/level{L}.json: its ten missions. Units are named, tiles are
/// [x, y] pairs, templates are resource paths; a field left out keeps the mission's default.
/// </summary>
public sealed class MissionFile
{
    public int level;
    public List<MissionEntry> missions = [];
}

public sealed class MissionEntry
{
    public int missionNum;
    public bool tipEnabled;
    /// <summary>The board picture under content/; empty takes maps/level{L}_mission{MM}.png.</summary>
    public string tileMapping = "";
    public int? backgroundIndex;
    public UnitName?[] cops = new UnitName?[3];
    public UnitName?[] hooligans = new UnitName?[3];
    public bool[] copMovePermit = [true, true, true];
    public bool[] copSummonPermit = [true, true, true];
    public int robotSlotCount = 1;
    public UnitName?[][] copRobotSet = [[], [], []];
    public UnitName?[][] hooliganRobotSet = [[], [], []];
    public int copBadgeCoin;
    public int hooliganBadgeCoin;
    public int maxCopRobot = 1;
    public int maxRobotsInGame = 1;
    public int[] copRowRestriction = [];
    public bool useCustomPlacement;
    public int[][] customCopPlacement = [[0, 0], [0, 0], [0, 0]];
    public bool autoSummon;
    public bool useCustomSummonRow;
    public int[] hooliganCustomSummonRow = [0, 0];
    public SummonRowShift[] hooliganSummonRowShift = [];
    public CannonEntry[] hooliganCannons = [];
    public int AILevel = 1;
    public float summonBlockDelay;
    public UnitName? forceTargetHuman;
    public string hooliganBomb = "";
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
    public string missionNote = "";
    public string missionGoalDescription = "";
    public string missionGoalDetails = "";
    public bool isAdvice;
    public string missionHint = "";
    public bool[] consumeCrystal = new bool[3];
    public bool[] consumeHealth = new bool[3];
    public GoalEntry[] missionGoals = [];
    public FlagGoalEntry[] missionGoalsFlagSide = [];
    public bool noLoseBase;
    public UnitName[] noKillBeforeRush = [];
    public CrateEntry[] copCrates = [];
    public CrateEntry[] hooliganCrates = [];
    public bool noCopRobot;
    public int hooliganBombKill;
    public UnitName[] activateMovabilityAR = [];
}

public sealed class CannonEntry
{
    public string cannon = "";
    public int[] startPosition = [0, 0];
}

public sealed class CrateEntry
{
    public string crate = "";
    public int[] startPosition = [0, 0];
    public float rescueDelay;
    public bool rescueOnRush;
    public float teleportInterval = 60f;
    public bool keepHooligansAlive;
    public UnitName[] specificKiller = [];
}

/// <summary>A goal of one cop or cop robot; marker templates left empty take the battle's own.</summary>
public sealed class GoalEntry
{
    public UnitName unitName;
    public bool share;
    public List<FlagID> sharedFlags = [];
    public List<UnitType> sharedTypes = [];
    public List<UnitName> sharedNames = [];
    public bool noIndicator;
    public int consumeHealth;
    public int consumeCrystal;
    public int consumeAnyBonus;
    public int killHuman;
    public int killRobot;
    public int reachBase;
    public int pickUpBomb;
    public bool useCounter;
    public List<UnitName> killSpecific = [];
    public int[][] reachTile = [];
    public bool sequentialReachTile;
    public string reachTileMarker = "";
    public bool invisibleMarkers;
    public bool movingMarkers;
    /// <summary>With this set, reachTile[0] holds the band's first and last row rather than a tile.</summary>
    public bool restrictBetweenRows;
    public float refreshTime;
    public int dummyTileMarkerCount;
    public List<int> reachRow = [];
    public bool sequentitalReachRow;
    public string reachRowMarker = "";
    public float surviveTime;
    public int haveToDie;
    public int[][] bombDropTile = [];
    public bool sequentialBombDrop;
    public string bombDropMarker = "";
    public bool timeRestrictionOn;
    public float timeRestriction;
    public bool canNotGetHit;
    public bool keepHooligansAlive;
    public bool hooliganBombCantExplode;
    public string description = "";
    /// <summary>Indices into the mission's goals.</summary>
    public int[] prerequisiteMissions = [];
    public bool activateMovability;
    public List<UnitName> activateMovabilitySpecific = [];
    public bool activateMovabilityAfterAllMissionGoalComplete;
    public bool activateSummonability;
    public List<UnitName> activateSummonabilitySpecific = [];
}

/// <summary>A goal or restriction of a whole side.</summary>
public sealed class FlagGoalEntry
{
    public FlagID flagID;
    public int reachBase;
    public int[][] reachTile = [];
    public string tileMarkerPrefab = "";
    public int totalTileMarkerAtOnce = 2;
    public bool constantMarkers;
    public FlagID[] canFlagShiftMarker = [];
    public UnitType[] canTypeShiftMarker = [];
    public UnitName[] canNameShiftMarker = [];
    public List<RobotController.RobotType> loseRobotType = [];
    public bool timeRestrictionOn;
    public float timeRestriction;
    public bool keepHooligansAlive;
    public bool isMissionRestriction;
    /// <summary>Indices into the mission's side-wide goals.</summary>
    public int[] disableFlagSideMissionGoal = [];
}
