using System.Text.RegularExpressions;

namespace Vexmora.Game.Content;

/// <summary>
/// The {n} codes of a briefing's goal text: the battle's board turns code n into the count of goal n's named
/// targets, the menu's board drops it. So each code names a goal with named targets, every such goal has its
/// code, and the text reads without stray blanks once the codes are gone.
/// </summary>
public static partial class BriefingCodes
{
    [GeneratedRegex(@"\{([^}]*)\}")]
    private static partial Regex Code();

    [GeneratedRegex(@"  | [.,;:!?]|^ | $")]
    private static partial Regex StrayBlank();

    public static void Check(MissionEntry m, string path, string record)
    {
        string text = m.missionGoalDetails;
        if (text.Count(c => c == '{') != text.Count(c => c == '}'))
            throw new ContentException(path, record, "missionGoalDetails", "has a code that is never closed");
        var coded = new HashSet<int>();
        foreach (Match code in Code().Matches(text))
        {
            if (!int.TryParse(code.Groups[1].Value, out int index) || index < 0 || index >= m.missionGoals.Length)
                throw new ContentException(path, record, "missionGoalDetails", $"code {code.Value} names no goal of the mission");
            if (m.missionGoals[index].killSpecific.Count == 0)
                throw new ContentException(path, record, "missionGoalDetails", $"code {code.Value} counts named targets, which goal {index} has none of");
            coded.Add(index);
        }
        for (int g = 0; g < m.missionGoals.Length; g++)
            if (m.missionGoals[g].killSpecific.Count > 0 && !coded.Contains(g))
                throw new ContentException(path, record, "missionGoalDetails", $"has no {{{g}}} code for goal {g}'s named targets");
        string shown = Code().Replace(text, "");
        if (StrayBlank().Match(shown) is { Success: true } blank)
            throw new ContentException(path, record, "missionGoalDetails", $"shows a stray blank at \"{Around(shown, blank.Index)}\" once its codes are gone");
    }

    static string Around(string text, int at) => text.Substring(Math.Max(0, at - 12), Math.Min(text.Length - Math.Max(0, at - 12), 24));
}
