/*
 * Checks what the copy constructors of MissionGoal and MissionGoal_FlagSide carry over, reset or
 * share. GoalUnderWay builds a source in mid-battle state, a test copies it, then either compares
 * the two or changes the copy and reads the source again. Settings and remaining counters must
 * arrive by value, battle progress must start afresh, and the checked lists of targets must be
 * separate objects, so that playing one copy cannot alter the goal it came from. A few references
 * are expected to be the same object in both.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Records;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Records;

public sealed class MissionGoalCopyTests
{
    /// <summary>
    /// Its effect lies in being constructed: xUnit creates this class anew for each test case, so a
    /// new HeadlessHost exists before the case makes its game objects.
    /// </summary>
    readonly HeadlessHost host = new();

    // A goal in the middle of a battle: settings, lowered counters and the battle's own progress.
    static MissionGoal GoalUnderWay()
    {
        // Held in a local and assigned to one field only; the marker lists get objects of their
        // own, so the marker and the lists can be checked apart.
        GameObject marker = Templates.Create("Marker");
        return new MissionGoal
        {
            unitName = UnitName.Billy,
            share = true,
            unitShared = true,
            sharedFlags = [FlagID.Cop],
            sharedTypes = [UnitType.Robot],
            sharedNames = [UnitName.Junior],
            killRobot = 2,
            reachBase = 1,
            surviveTime = 30f,
            killSpecific = [UnitName.Deryk],
            reachTile = [new Vector2(3, 4), new Vector2(-2, 0)],
            reachTileMarker = marker,
            reachTileMarkers = [new GameObject("placed")],
            dummyTileMarkers = [new GameObject("decoy")],
            lastDestinationX = 5,
            nextMoveTime = 12f,
            nextRefreshTime = 14f,
            reachRow = [7],
            bombDropTile = [new Vector2(1, 1)],
            timeRestrictionOn = true,
            timeRestriction = 90f,
            timeLeft = 40f,
            description = "text",
            prerequisiteMissions = [0],
            completed = true,
            activateMovabilitySpecific = [UnitName.Buck],
            activateSummonabilitySpecific = [UnitName.Maya],
        };
    }

    [Fact]
    public void A_goal_copy_keeps_settings_and_counters_and_starts_without_progress()
    {
        MissionGoal source = GoalUnderWay();

        var copy = new MissionGoal(source);

        Assert.Equal((UnitName.Billy, true, 2, 1, 30f, 90f, "text"),
            (copy.unitName, copy.share, copy.killRobot, copy.reachBase, copy.surviveTime, copy.timeRestriction,
             copy.description));
        Assert.Equal(source.reachTile, copy.reachTile);
        Assert.Equal(source.killSpecific, copy.killSpecific);
        // Both flags are true in the source, so false here can only come from a reset. The same
        // holds for the four numbers below, which are 40, 5, 12 and 14 in the source.
        Assert.False(copy.completed || copy.unitShared);
        Assert.Equal((0f, 0, 0f, 0f), (copy.timeLeft, copy.lastDestinationX, copy.nextMoveTime, copy.nextRefreshTime));
        // The source has one entry in this list and one in the dummy list, so empty means they
        // were left behind. Assert.Empty also fails on null, so the copy must own usable lists.
        Assert.Empty(copy.reachTileMarkers);
        Assert.Empty(copy.dummyTileMarkers);
        Assert.Empty(copy.reachRowMarkers);
        Assert.Empty(copy.bombDropMarkers);
        // Same object, not merely equal content: a change to this collection made through either
        // goal shows in both.
        Assert.Same(source.prerequisiteMissions, copy.prerequisiteMissions);
        Assert.Same(source.reachTileMarker, copy.reachTileMarker);
    }

    /// <summary>
    /// Each row holds a name for the failure message, a change and a way to read its effect. The
    /// change must alter what the reader returns, or the row would pass with a shared list:
    /// removing one of two tiles gives 1 instead of 2, adding to reachRow gives 2 instead of 1.
    /// </summary>
    public static TheoryData<string, Action<MissionGoal>, Func<MissionGoal, object>> GoalChanges => new()
    {
        { "reachTile", g => g.reachTile.RemoveAt(0), g => g.reachTile.Count },
        { "killSpecific", g => g.killSpecific.Clear(), g => g.killSpecific.Count },
        { "reachRow", g => g.reachRow.Add(9), g => g.reachRow.Count },
        { "bombDropTile", g => g.bombDropTile.Clear(), g => g.bombDropTile.Count },
        { "sharedNames", g => g.sharedNames.Add(UnitName.Kanji), g => g.sharedNames.Count },
        { "sharedFlags", g => g.sharedFlags.Clear(), g => g.sharedFlags.Count },
        { "sharedTypes", g => g.sharedTypes.Clear(), g => g.sharedTypes.Count },
        { "activateMovabilitySpecific", g => g.activateMovabilitySpecific.Clear(), g => g.activateMovabilitySpecific.Count },
        { "activateSummonabilitySpecific", g => g.activateSummonabilitySpecific.Clear(), g => g.activateSummonabilitySpecific.Count },
        { "killRobot", g => g.killRobot--, g => g.killRobot },
    };

    [Theory]
    [MemberData(nameof(GoalChanges))]
    public void The_battle_changing_the_copy_leaves_the_source_untouched(
        string field, Action<MissionGoal> change, Func<MissionGoal, object> read)
    {
        MissionGoal source = GoalUnderWay();
        // The value is read as an object, so the int is boxed and the comparison below uses
        // Equals; comparing with == would compare references and fail.
        object before = read(source);

        // The change runs on a throwaway copy. If that copy shared its list with the source, the
        // second read would differ from the first.
        change(new MissionGoal(source));

        Assert.True(before.Equals(read(source)), field);
    }

    [Fact]
    public void A_goal_with_empty_lists_copies_to_empty_lists_of_its_own()
    {
        var source = new MissionGoal();
        var copy = new MissionGoal(source);

        // Adding works only if the copy of an empty list is a real list rather than null.
        copy.reachTile.Add(Vector2.One);

        Assert.Empty(source.reachTile);
        Assert.NotSame(source.killSpecific, copy.killSpecific);
    }

    /// <summary>
    /// The source has one placed marker, and none of 0, 2 and 5 equals 1, so a number derived from
    /// the marker list instead of the field would fail.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(5)]
    public void A_side_goal_copy_takes_the_sources_marker_count_and_starts_open(int markersAtOnce)
    {
        var source = new MissionGoal_FlagSide
        {
            flagID = FlagID.Hooligaan,
            reachBase = 3,
            reachTile = [new Vector2(2, 2)],
            tileMarkers = [new GameObject("placed")],
            totalTileMarkerAtOnce = markersAtOnce,
            canFlagShiftMarker = [FlagID.Cop],
            loseRobotType = [RobotController.RobotType.BTU],
            timeLeft = 10f,
            disabled = true,
            completed = true,
            isMissionRestriction = true,
            disableFlagSideMissionGoal = [1],
        };

        var copy = new MissionGoal_FlagSide(source);
        // Emptying the copy's lists before the checks lets the later Assert.Single calls on the
        // source prove that the lists are separate.
        copy.reachTile.Clear();
        copy.loseRobotType.Clear();

        Assert.Equal(markersAtOnce, copy.totalTileMarkerAtOnce);
        Assert.Equal((FlagID.Hooligaan, 3, true), (copy.flagID, copy.reachBase, copy.isMissionRestriction));
        Assert.False(copy.disabled || copy.completed);
        Assert.Equal(0f, copy.timeLeft);
        Assert.Empty(copy.tileMarkers);
        Assert.Single(source.reachTile);
        Assert.Single(source.loseRobotType);
        // These two stay shared with the source, unlike reachTile and loseRobotType, so editing
        // one in place affects both goals.
        Assert.Same(source.canFlagShiftMarker, copy.canFlagShiftMarker);
        Assert.Same(source.disableFlagSideMissionGoal, copy.disableFlagSideMissionGoal);
    }
}
