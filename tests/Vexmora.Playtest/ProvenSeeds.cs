using System.Globalization;

namespace Vexmora.Playtest;

/// <summary>
/// For each mission, the attempt whose seed the scripted player is known to win on: every build replays just
/// that one, so a change that breaks a winnable mission shows at once. The full table on ten seeds rewrites it.
/// </summary>
public static class ProvenSeeds
{
    public const string FileName = "proven-seeds.txt";

    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, FileName);

    /// <summary>Mission to attempt; a line reads "L-M attempt", and # starts a comment.</summary>
    public static Dictionary<(int level, int mission), int> Load(string path)
    {
        var attempts = new Dictionary<(int, int), int>();
        foreach (string raw in File.ReadAllLines(path))
        {
            string line = raw.Split('#')[0].Trim();
            if (line.Length == 0) continue;
            if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var name, var number]
                || name.Split('-') is not [var l, var m]
                || !int.TryParse(l, out int level) || !int.TryParse(m, out int mission) || !int.TryParse(number, out int attempt))
                throw new FormatException($"{path}: cannot read \"{raw}\"");
            attempts[(level, mission)] = attempt;
        }
        return attempts;
    }

    /// <summary>Each checked mission's first winning attempt, or no line when it was not won; others keep theirs.</summary>
    public static void Write(string path, IReadOnlyList<MissionCheck> checks)
    {
        var known = File.Exists(path) ? Load(path) : [];
        foreach (MissionCheck check in checks)
        {
            if (check.FirstWin is { } attempt) known[(check.Level, check.Mission)] = attempt;
            else known.Remove((check.Level, check.Mission));
        }
        var lines = new List<string> { "# Mission and the attempt (CampaignCheck.Seed) the scripted player wins it on." };
        lines.AddRange(known.OrderBy(k => k.Key).Select(k => string.Create(CultureInfo.InvariantCulture, $"{k.Key.level}-{k.Key.mission} {k.Value}")));
        File.WriteAllLines(path, lines);
    }
}
