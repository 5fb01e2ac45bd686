using System.Numerics;
using System.Text.Json.Serialization;
using Vexmora.Engine;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Records;

/// <summary>
/// One goal of one unit: the mission's settings and the battle's progress in one record, changed in place
/// during the battle. A tile is an (x, y) pair; an entry off the board stands for a drawn tile.
/// </summary>
public sealed class MissionGoal
{
    public UnitName unitName;
    public bool share;
    [JsonIgnore] public bool unitShared;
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
    public List<Vector2> reachTile = [];
    public bool sequentialReachTile;
    public GameObject? reachTileMarker;
    [JsonIgnore] public List<GameObject> reachTileMarkers = [];
    public bool invisibleMarkers;
    public bool movingMarkers;
    /// <summary>With this set, the first reachTile entry holds the band's first and last row rather than a tile.</summary>
    public bool restrictBetweenRows;
    public float refreshTime;
    public int dummyTileMarkerCount;
    [JsonIgnore] public List<GameObject> dummyTileMarkers = [];
    [JsonIgnore] public int lastDestinationX;
    [JsonIgnore] public float nextMoveTime;
    [JsonIgnore] public float nextRefreshTime;
    public List<int> reachRow = [];
    public bool sequentitalReachRow;
    public GameObject? reachRowMarker;
    [JsonIgnore] public List<GameObject> reachRowMarkers = [];
    public float surviveTime;
    public int haveToDie;
    public List<Vector2> bombDropTile = [];
    public bool sequentialBombDrop;
    public GameObject? bombDropMarker;
    [JsonIgnore] public List<GameObject> bombDropMarkers = [];
    public bool timeRestrictionOn;
    public float timeRestriction;
    public bool canNotGetHit;
    public bool keepHooligansAlive;
    public bool hooliganBombCantExplode;
    [JsonIgnore] public float timeLeft;
    public string description = "";
    /// <summary>Indices into the mission's goals that must be completed first.</summary>
    public int[] prerequisiteMissions = [];
    [JsonIgnore] public bool completed;
    public bool activateMovability;
    public List<UnitName> activateMovabilitySpecific = [];
    public bool activateMovabilityAfterAllMissionGoalComplete;
    public bool activateSummonability;
    public List<UnitName> activateSummonabilitySpecific = [];

    /// <summary>A goal as the mission definitions author it.</summary>
    public MissionGoal() { }

    /// <summary>
    /// The copy kept for a restart: settings and counters copied, every list the battle may change rebuilt with
    /// the same entries, arrays and templates shared, and the battle's progress (markers, timers, sharing,
    /// completion) left empty.
    /// </summary>
    public MissionGoal(MissionGoal m)
    {
        unitName = m.unitName;
        share = m.share;
        sharedFlags.AddRange(m.sharedFlags);
        sharedTypes.AddRange(m.sharedTypes);
        sharedNames.AddRange(m.sharedNames);
        noIndicator = m.noIndicator;
        consumeHealth = m.consumeHealth;
        consumeCrystal = m.consumeCrystal;
        consumeAnyBonus = m.consumeAnyBonus;
        killHuman = m.killHuman;
        killRobot = m.killRobot;
        reachBase = m.reachBase;
        pickUpBomb = m.pickUpBomb;
        useCounter = m.useCounter;
        killSpecific.AddRange(m.killSpecific);
        reachTile.AddRange(m.reachTile);
        sequentialReachTile = m.sequentialReachTile;
        reachTileMarker = m.reachTileMarker;
        invisibleMarkers = m.invisibleMarkers;
        movingMarkers = m.movingMarkers;
        restrictBetweenRows = m.restrictBetweenRows;
        refreshTime = m.refreshTime;
        dummyTileMarkerCount = m.dummyTileMarkerCount;
        reachRow.AddRange(m.reachRow);
        sequentitalReachRow = m.sequentitalReachRow;
        reachRowMarker = m.reachRowMarker;
        surviveTime = m.surviveTime;
        haveToDie = m.haveToDie;
        bombDropTile.AddRange(m.bombDropTile);
        sequentialBombDrop = m.sequentialBombDrop;
        bombDropMarker = m.bombDropMarker;
        timeRestrictionOn = m.timeRestrictionOn;
        timeRestriction = m.timeRestriction;
        canNotGetHit = m.canNotGetHit;
        keepHooligansAlive = m.keepHooligansAlive;
        hooliganBombCantExplode = m.hooliganBombCantExplode;
        description = m.description;
        prerequisiteMissions = m.prerequisiteMissions;
        activateMovability = m.activateMovability;
        activateMovabilitySpecific.AddRange(m.activateMovabilitySpecific);
        activateMovabilityAfterAllMissionGoalComplete = m.activateMovabilityAfterAllMissionGoalComplete;
        activateSummonability = m.activateSummonability;
        activateSummonabilitySpecific.AddRange(m.activateSummonabilitySpecific);
    }
}
