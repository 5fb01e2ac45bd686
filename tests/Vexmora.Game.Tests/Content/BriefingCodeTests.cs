/*
 * Checks that BriefingCodes.Check accepts a goal text when its numbered codes fit the mission's
 * goals, and otherwise throws a ContentException naming the field and the problem. Both tests use
 * the same two goals from Mission and vary the text.
 */
using Vexmora.Game.Content;
using Vexmora.Game.Records;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Content;

public class BriefingCodeTests
{
    // Goal 0 eliminates named hooligans, goal 1 counts kills.
    static MissionEntry Mission(string details) => new()
    {
        missionGoalDetails = details,
        missionGoals =
        [
            new MissionGoal { unitName = UnitName.Maya, killSpecific = [UnitName.Slapshot] },
            new MissionGoal { unitName = UnitName.Maya, killHuman = 1 },
        ],
    };

    /// <summary>
    /// The goal with a named target needs its code and the counting goal must have none. With two
    /// goals {2} points past the end, and {x} is no number. A blank before a code or a doubled
    /// blank is refused too.
    /// </summary>
    [Theory]
    [InlineData("Maya eliminates Slapshot and 1 hooligan.", "has no {0} code")]
    [InlineData("Maya eliminates Slapshot{0} and 1 hooligan {1}.", "goal 1 has none")]
    [InlineData("Maya eliminates Slapshot{0}{2}.", "names no goal")]
    [InlineData("Maya eliminates Slapshot{x}{0}.", "names no goal")]
    [InlineData("Maya eliminates Slapshot {0}.", "stray blank")]
    [InlineData("Maya eliminates  Slapshot{0}.", "stray blank")]
    [InlineData("Maya eliminates Slapshot{0", "never closed")]
    public void A_goal_text_whose_codes_do_not_match_its_goals_is_refused_naming_the_field(string details, string problem)
    {
        var fault = Assert.Throws<ContentException>(() => BriefingCodes.Check(Mission(details), "missions/level1.json", "$.missions[0]"));
        Assert.Contains("missionGoalDetails", fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    [Fact]
    public void A_code_right_after_the_named_target_passes()
    {
        // Passing means that no exception is thrown.
        BriefingCodes.Check(Mission("Maya eliminates Slapshot{0} and 1 more hooligan."), "missions/level1.json", "$.missions[0]");
    }
}
