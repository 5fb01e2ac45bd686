using System.Numerics;
using System.Text.Json.Serialization;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Records;

/// <summary>A side-wide goal or restriction of a mission, changed in place during the battle.</summary>
public sealed class MissionGoal_FlagSide
{
    public FlagID flagID;
    public int reachBase;
    public List<Vector2> reachTile = [];
    public GameObject? tileMarkerPrefab;
    [JsonIgnore] public List<GameObject> tileMarkers = [];
    public int totalTileMarkerAtOnce = 2;
    /// <summary>A reached marker jumps to a new tile instead of leaving.</summary>
    public bool constantMarkers;
    public FlagID[] canFlagShiftMarker = [];
    public UnitType[] canTypeShiftMarker = [];
    public UnitName[] canNameShiftMarker = [];
    public List<RobotController.RobotType> loseRobotType = [];
    public bool timeRestrictionOn;
    public float timeRestriction;
    [JsonIgnore] public float timeLeft;
    public bool keepHooligansAlive;
    [JsonIgnore] public bool disabled;
    /// <summary>The side completing this goal breaks the mission.</summary>
    public bool isMissionRestriction;
    [JsonIgnore] public bool completed;
    /// <summary>Indices into the mission's side-wide goals to switch off when this one completes.</summary>
    public int[] disableFlagSideMissionGoal = [];

    /// <summary>A goal as the mission definitions author it.</summary>
    public MissionGoal_FlagSide() { }

    /// <summary>The copy kept for a restart, by the same rules as <see cref="MissionGoal(MissionGoal)"/>.</summary>
    public MissionGoal_FlagSide(MissionGoal_FlagSide mf)
    {
        flagID = mf.flagID;
        reachBase = mf.reachBase;
        reachTile.AddRange(mf.reachTile);
        tileMarkerPrefab = mf.tileMarkerPrefab;
        totalTileMarkerAtOnce = mf.totalTileMarkerAtOnce;
        constantMarkers = mf.constantMarkers;
        canFlagShiftMarker = mf.canFlagShiftMarker;
        canTypeShiftMarker = mf.canTypeShiftMarker;
        canNameShiftMarker = mf.canNameShiftMarker;
        loseRobotType.AddRange(mf.loseRobotType);
        timeRestrictionOn = mf.timeRestrictionOn;
        timeRestriction = mf.timeRestriction;
        keepHooligansAlive = mf.keepHooligansAlive;
        isMissionRestriction = mf.isMissionRestriction;
        disableFlagSideMissionGoal = mf.disableFlagSideMissionGoal;
    }
}
