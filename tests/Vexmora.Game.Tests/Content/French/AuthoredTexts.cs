/*
 * Collects the English texts that need a French entry from five sources, which All chains into one
 * sequence of text and origin. Content files are read through the game's own loaders, constants
 * through reflection, and lookups in the source through a regular expression run over the src
 * folder. FrenchTextsTests uses the result in both directions, to find texts without an entry and
 * entries without a text.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Vexmora.Game.Battle;
using Vexmora.Game.Content;
using Vexmora.Game.Tutorial;

namespace Vexmora.Game.Tests.Content.French;

/// <summary>
/// The English texts the game looks up, read from where they are written: the content files, the text classes
/// and the game's own source, wherever it passes a written text to the lookup. Each comes with its origin.
/// </summary>
internal static partial class AuthoredTexts
{
    /// <summary>
    /// The sequence is lazy and keeps duplicates: each enumeration reads the files again, and a
    /// text used in two places comes twice, with both origins.
    /// </summary>
    public static IEnumerable<(string Text, string Origin)> All() =>
        Missions().Concat(Catalogue()).Concat(Ranks()).Concat(TextClasses()).Concat(SourceLookups());

    static IEnumerable<(string, string)> Missions()
    {
        MissionFile[] levels = MissionFiles.Load(UnitCatalogue.Load().catalogue);
        for (int l = 0; l < levels.Length; l++)
            foreach (MissionEntry m in levels[l].missions)
            {
                // PathOf counts levels from 1, the array from 0.
                string origin = $"{MissionFiles.PathOf(l + 1)} mission {m.missionNum}";
                // Empty fields are skipped, or the empty string would be reported as a text
                // without translation.
                if (m.missionGoalDetails != "") yield return (m.missionGoalDetails, origin + " missionGoalDetails");
                if (m.missionHint != "") yield return (m.missionHint, origin + " missionHint");
            }
    }

    static IEnumerable<(string, string)> Catalogue()
    {
        UnitCatalogueFile catalogue = UnitCatalogue.Load();
        // The cannon is kept apart from the list of units, so it has to be added to have its texts
        // checked.
        foreach (UnitEntry unit in catalogue.units.Append(catalogue.cannon))
        {
            string origin = $"{UnitCatalogue.FilePath} {unit.unitName}";
            if (unit.info != "") yield return (unit.info, origin + " info");
            if (unit.specialAbility != "") yield return (unit.specialAbility, origin + " specialAbility");
        }
    }

    static IEnumerable<(string, string)> Ranks() =>
        ProgressionTable.Load().playerXPLevels.Select((rank, n) => (rank.levelName, $"{ProgressionTable.File} rank {n}"));

    // The lessons', tips' and last farewell's messages, and the outcome reasons the match controller leaves for
    // the briefing.
    static IEnumerable<(string, string)> TextClasses() =>
        Constants(typeof(LessonTexts), _ => true)
            .Concat(Constants(typeof(TipTexts), _ => true))
            .Concat(Constants(typeof(TutorialManager), _ => true))
            .Concat(Constants(typeof(GameControl), name => name.EndsWith("Reason", StringComparison.Ordinal)));

    /// <summary>
    /// IsLiteral admits const fields and leaves out static readonly ones, so a text moved to a
    /// readonly field would drop out of the check. Private constants count as well.
    /// </summary>
    static IEnumerable<(string, string)> Constants(Type owner, Func<string, bool> named) =>
        owner.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(string) && named(field.Name))
            .Select(field => ((string)field.GetRawConstantValue()!, $"{owner.Name}.{field.Name}"));

    /// <summary>
    /// Matches a plain string literal that is the whole first argument, on one line. An
    /// interpolated, verbatim or concatenated text, or a call broken before its literal, is not
    /// found here.
    /// </summary>
    [GeneratedRegex("""Localization\.(?:Get|Fill)\("((?:[^"\\]|\\.)*)"[,)]""")]
    private static partial Regex WrittenLookup();

    static string RepositoryRoot()
    {
        // Climbs from the test's output folder to the one holding the solution, and throws at the
        // drive's root rather than looping on.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(dir.FullName, "Vexmora.sln"))) dir = dir.Parent ?? throw new DirectoryNotFoundException("no Vexmora.sln above the tests");
        return dir.FullName;
    }

    static IEnumerable<(string, string)> SourceLookups()
    {
        string src = Path.Combine(RepositoryRoot(), "src");
        foreach (string file in Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            string[] lines = File.ReadAllLines(file);
            for (int n = 0; n < lines.Length; n++)
                foreach (Match match in WrittenLookup().Matches(lines[n]))
                    yield return (Regex.Unescape(match.Groups[1].Value), $"{Path.GetRelativePath(src, file)}:{n + 1}");
        }
    }
}
