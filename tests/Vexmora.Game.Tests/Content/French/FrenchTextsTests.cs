/*
 * Holds French.json against the texts of the game in both directions, and checks that translations
 * keep their markup and that the screens show no English. The known texts come from AuthoredTexts
 * and from the lookups recorded during one FrenchWalk, which the tests share through the class
 * fixture. Failures list the offending texts, with up to three places for those missing or still
 * English.
 */
using Vexmora.Engine;
using Vexmora.Game.Content;

namespace Vexmora.Game.Tests.Content.French;

/// <summary>Every English text a player can meet has a French entry, and no English stays on screen in French.</summary>
public class FrenchTextsTests : IClassFixture<FrenchTextsTests.Walked>
{
    /// <summary>
    /// xUnit makes a new test object per test but one fixture per class, so the long walk runs
    /// once. If it throws, all tests of the class fail.
    /// </summary>
    public sealed class Walked
    {
        internal readonly FrenchWalk Walk = new();
    }

    static readonly IReadOnlyDictionary<string, string> French =
        ContentFiles.ReadJson<Dictionary<string, string>>(TextTables.Folder + "/French.json");

    readonly FrenchWalk walk;

    public FrenchTextsTests(Walked walked) => walk = walked.Walk;

    [Fact]
    public void Every_text_the_game_looks_up_has_a_french_entry()
    {
        // The walk adds texts that are put together at run time, which a search of the written
        // sources cannot see.
        IEnumerable<(string Text, string Origin)> looked =
            AuthoredTexts.All().Concat(walk.Lookups.Asked.Select(asked => (asked.Key, "looked up on the way to " + asked.Value)));
        string[] missing = looked.Where(text => !French.ContainsKey(text.Text))
            .GroupBy(text => text.Text, text => text.Origin)
            .Select(group => $"\"{group.Key}\"  <- {string.Join("; ", group.Distinct().Take(3))}")
            .ToArray();
        Assert.True(missing.Length == 0, $"{missing.Length} texts have no French entry:\n" + string.Join("\n", missing));
    }

    [Fact]
    public void Every_french_entry_translates_a_text_the_game_still_has()
    {
        // An entry is stale when neither the written texts nor the walk know its key.
        var known = AuthoredTexts.All().Select(text => text.Text).Concat(walk.Lookups.Asked.Keys).ToHashSet();
        string[] stale = French.Keys.Where(key => !known.Contains(key)).Select(key => $"\"{key}\"").ToArray();
        Assert.True(stale.Length == 0, $"{stale.Length} French entries translate no text of the game:\n" + string.Join("\n", stale));
    }

    [Fact]
    public void No_english_stays_on_screen_in_french()
    {
        string[] legible = walk.Legible.GroupBy(text => text.Text, text => text.Where)
            .Select(group => $"\"{group.Key}\"  <- {string.Join("; ", group.Distinct().Take(3))}")
            .ToArray();
        Assert.True(legible.Length == 0, $"{legible.Length} texts are shown without a lookup:\n" + string.Join("\n", legible));
    }

    [Fact]
    public void French_entries_keep_the_tags_and_codes_of_their_english()
    {
        // Numbers count as codes too: a briefing that says 3 in English says 3 in French.
        static string Marks(string text) =>
            string.Concat(System.Text.RegularExpressions.Regex.Matches(text, @"<[^>]*>|\{\d+\}|\d+").Select(m => m.Value.ToLowerInvariant()).Order());
        // Marks are sorted, so a translation may reorder them but not drop, add or change one.
        // "<b>3</b> of {0}" gives <b>, 3, </b> and {0}; the 0 is not counted again, because the
        // code is matched whole.
        string[] broken = French.Where(entry => Marks(entry.Key) != Marks(entry.Value))
            .Select(entry => $"\"{entry.Key}\" -> \"{entry.Value}\"").ToArray();
        Assert.True(broken.Length == 0, "French entries that lose or change a tag, code or number:\n" + string.Join("\n", broken));
    }
}
