/*
 * Loads the rank list, point thresholds and multipliers, and refuses a table that breaks their
 * rules. Load reads the file through ContentFiles.ReadJson and passes the result to Validate,
 * which returns the same object or throws at the first fault. Validate takes a table directly as
 * well, so one built in memory can be checked without a file, though its errors still name this
 * file's path.
 */
using System.Diagnostics.CodeAnalysis;
namespace Vexmora.Game.Content;

/// <summary>The catalogue's progression tables, as authored in catalogue/progression.json.</summary>
public sealed class ProgressionTable
{
    /// <summary>
    /// Inside this class, File means this path and hides System.IO.File.
    /// </summary>
    public const string File = "catalogue/progression.json";

    /// <summary>
    /// Both strings start empty, so a rank that leaves one out is refused by Validate.
    /// </summary>
    public sealed class Rank
    {
        public string levelName = "";
        public int levelXPBound;
        public string rankBadge = "";
    }

    public int dailyCardRefreshHour = 12;
    public Rank[] playerXPLevels = [];
    public int[] xpLevelPoints = [];
    public float healthMultiplier;
    public float damageMultiplier;
    public float moveDelayMultiplier;
    public float attackDelayMultiplier;
    public string borderSilver = "";
    public string borderGold = "";

    public static ProgressionTable Load() => Validate(ContentFiles.ReadJson<ProgressionTable>(File));

    /// <summary>Rejects tables the rules cannot work with; the error names the record and field at fault.</summary>
    public static ProgressionTable Validate(ProgressionTable table)
    {
        if (table.dailyCardRefreshHour is < 0 or > 23)
            Fail("$", "dailyCardRefreshHour", "must be an hour from 0 to 23");

        // Rank k opens campaign level k + 1, and the menu shows the rank of the last open level.
        if (table.playerXPLevels.Length < MissionFiles.Levels)
            Fail("$", "playerXPLevels", $"needs at least {MissionFiles.Levels} ranks, one per campaign level");
        for (int k = 0; k < table.playerXPLevels.Length; k++)
        {
            Rank rank = table.playerXPLevels[k];
            string record = $"$.playerXPLevels[{k}]";
            if (string.IsNullOrWhiteSpace(rank.levelName)) Fail(record, "levelName", "is empty");
            if (string.IsNullOrWhiteSpace(rank.rankBadge)) Fail(record, "rankBadge", "is empty");
            // The first rank has none to compare with; bounds of 0, 100, 100 fail at index 2.
            if (k > 0 && rank.levelXPBound <= table.playerXPLevels[k - 1].levelXPBound)
                Fail(record, "levelXPBound", "must be above the rank before");
        }

        // Equal thresholds would leave a level with no sections.
        if (table.xpLevelPoints.Length == 0) Fail("$", "xpLevelPoints", "needs at least one threshold");
        // The length test above makes this index valid. With the rising order checked next, a
        // first threshold of 0 or more keeps the rest from being negative.
        if (table.xpLevelPoints[0] < 0) Fail("$", "xpLevelPoints[0]", "must not be negative");
        for (int k = 1; k < table.xpLevelPoints.Length; k++)
            if (table.xpLevelPoints[k] <= table.xpLevelPoints[k - 1])
                Fail("$", $"xpLevelPoints[{k}]", "must be above the threshold before");

        // Pairing each value with its field name lets one loop report the right field.
        foreach (var (name, value) in new[]
        {
            ("healthMultiplier", table.healthMultiplier), ("damageMultiplier", table.damageMultiplier),
            ("moveDelayMultiplier", table.moveDelayMultiplier), ("attackDelayMultiplier", table.attackDelayMultiplier),
        })
        {
            // Written as a negated comparison so that NaN fails too, since NaN compares false with
            // everything. A multiplier left out is 0 and is refused.
            if (!(value > 0f) || float.IsInfinity(value)) Fail("$", name, "must be a positive number");
        }

        if (string.IsNullOrWhiteSpace(table.borderSilver)) Fail("$", "borderSilver", "is empty");
        if (string.IsNullOrWhiteSpace(table.borderGold)) Fail("$", "borderGold", "is empty");
        return table;
    }

    [DoesNotReturn]
    static void Fail(string record, string field, string problem) =>
        throw new ContentException(File, record, field, problem);
}
