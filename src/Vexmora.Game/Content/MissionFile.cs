/*
 * Gives the shape of one level file: ContentFiles.ReadJson fills a MissionFile by matching JSON
 * names to these public fields, and MissionFiles.Validate then checks ranges and cross references.
 * The field names are therefore the file format: rename one and files using the old name are
 * refused as holding an unknown field. Each initialiser is what a mission gets when its file
 * leaves that field out, and a list given in the file replaces the default whole.
 */
using System.Numerics;
using Vexmora.Game.Records;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Content;

/// <summary>
/// One campaign level as authored in missions/level{L}.json: its ten missions. Units are named, tiles are
/// [x, y] pairs, templates are resource paths; a field left out keeps the mission's default.
/// </summary>
public sealed class MissionFile
{
    /// <summary>
    /// Must equal the number in the file's name, so a level file copied under a new name without
    /// this edit is refused.
    /// </summary>
    public int level;
    public List<MissionEntry> missions = [];
}

public sealed class MissionEntry
{
    /// <summary>
    /// Counts from 1 in list order, so entry 0 carries 1; it also picks the default board picture.
    /// </summary>
    public int missionNum;
    public bool tipEnabled;
    /// <summary>The board picture under content/; empty takes maps/level{L}_mission{MM}.png.</summary>
    public string tileMapping = "";
    /// <summary>
    /// Null when left out, which passes the check; a given value must be 0 to 6.
    /// </summary>
    public int? backgroundIndex;
    /// <summary>
    /// The three default gaps fail validation, so a file has to name three cops, and three
    /// hooligans below.
    /// </summary>
    public UnitName?[] cops = new UnitName?[3];
    public UnitName?[] hooligans = new UnitName?[3];
    public bool[] copMovePermit = [true, true, true];
    public bool[] copSummonPermit = [true, true, true];
    public int robotSlotCount = 1;
    /// <summary>
    /// One set per squad place, each with at most two robots; an empty set or a null entry is
    /// accepted.
    /// </summary>
    public UnitName?[][] copRobotSet = [[], [], []];
    public UnitName?[][] hooliganRobotSet = [[], [], []];
    public int copBadgeCoin;
    public int hooliganBadgeCoin;
    public int maxCopRobot = 1;
    public int maxRobotsInGame = 1;
    public int[] copRowRestriction = [];
    public bool useCustomPlacement;
    /// <summary>
    /// ContentCheck takes the leader's column from entry 0 when useCustomPlacement is set; left
    /// out, all three are tile (0, 0).
    /// </summary>
    public Vector2[] customCopPlacement = new Vector2[3];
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
    /// <summary>
    /// Compared with the longest wait even when only one is authored: 120 here alone fails against
    /// the default 100.
    /// </summary>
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
    /// <summary>Read straight into the records; set-up hands each mission its own copies.</summary>
    public MissionGoal[] missionGoals = [];
    public MissionGoal_FlagSide[] missionGoalsFlagSide = [];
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
    public Vector2 startPosition;
}

public sealed class CrateEntry
{
    public string crate = "";
    public Vector2 startPosition;
    public float rescueDelay;
    public bool rescueOnRush;
    public float teleportInterval = 60f;
    public bool keepHooligansAlive;
    public UnitName[] specificKiller = [];
}
