/*
 * Tests that the language tables install from the content folder and that a bad table is reported
 * by file and key. The content root, the tables and the current language are static, so Dispose,
 * which xUnit runs after each case, puts them back for the tests that follow.
 */
using Vexmora.Engine;
using Vexmora.Game.Content;

namespace Vexmora.Game.Tests.Content;

public class TextTablesTests : IDisposable
{
    /// <summary>
    /// Read when the test object is built, before a test can point the root elsewhere.
    /// </summary>
    readonly string savedRoot = ContentFiles.Root;

    public void Dispose()
    {
        ContentFiles.Root = savedRoot;
        Localization.ClearTables();
        Localization.CurrentLanguage = SystemLanguage.English;
    }

    [Fact]
    public void The_authored_french_table_is_installed()
    {
        TextTables.Install();
        Localization.CurrentLanguage = SystemLanguage.French;
        Assert.Equal("JOUER", Localization.Get("PLAY"));
        // A key missing from the table comes back as its own text.
        Assert.Equal("no such key", Localization.Get("no such key"));
    }

    [Theory]
    [InlineData("French.json", "{ \"PLAY\": \"\" }", "$['PLAY']")]
    [InlineData("French.json", "{ \"PLAY\": 3 }", "$.PLAY")]
    [InlineData("Klingon.json", "{}", "(name)")]
    public void A_broken_table_names_its_file_and_key(string file, string json, string field)
    {
        string root = Directory.CreateTempSubdirectory("vexmora-texts").FullName;
        Directory.CreateDirectory(Path.Combine(root, TextTables.Folder));
        File.WriteAllText(Path.Combine(root, TextTables.Folder, file), json);
        // Install reads below the root, so the folder must be complete before this switch.
        ContentFiles.Root = root;
        try
        {
            var error = Assert.Throws<ContentException>(TextTables.Install);
            Assert.Equal("texts/" + file, error.File);
            Assert.Equal(field, error.Field);
        }
        finally { Directory.Delete(root, recursive: true); }
    }
}
