/*
 * Breaks one content file at a time and checks that start-up stops with a message naming the file,
 * the place in it and the field. xUnit makes a new instance for each row of Faults, so the
 * constructor copies the real content to a temporary folder each time and Dispose removes it.
 * ContentFiles.Root is shared by the whole process: it points at the copy during a test and is put
 * back afterwards. Break does the damage before GameStartup.Start reads the files.
 */
using System.Text.Json.Nodes;
using Vexmora.Engine;
using Vexmora.Game.Content;
using Vexmora.Game.Frontend;
using Vexmora.Game.Scenes;
using Vexmora.Game.Scenes.Startup;

namespace Vexmora.Game.Tests.Scenes;

public class ContentFaultTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the real folder before
    /// Root is changed.
    /// </summary>
    readonly string realRoot = ContentFiles.Root;
    readonly string copy = Directory.CreateTempSubdirectory("vexmora-content-").FullName;

    public ContentFaultTests()
    {
        foreach (string file in Directory.EnumerateFiles(realRoot, "*", SearchOption.AllDirectories))
        {
            // The path below the root is kept, so maps/level2_mission06.png lands in a maps folder
            // of the copy and references between files still resolve.
            string target = Path.Combine(copy, Path.GetRelativePath(realRoot, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        ContentFiles.Root = copy;
    }

    public void Dispose()
    {
        // Root goes back before the copy is deleted, so it does not name a folder that is gone,
        // even if the deletion throws.
        ContentFiles.Root = realRoot;
        Directory.Delete(copy, recursive: true);
    }

    /// <summary>
    /// The second text is the start of the expected message, not all of it. The rows for files cut
    /// short end after the file name, leaving the wording of the parse error open.
    /// </summary>
    public static TheoryData<string, string> Faults() => new()
    {
        { "catalogue missing", "catalogue/units.json: (file): (file): file not found" },
        { "catalogue cut short", "catalogue/units.json: " },
        { "progression missing", "catalogue/progression.json: (file): (file): file not found" },
        { "progression refresh hour 30", "catalogue/progression.json: $: dailyCardRefreshHour: must be an hour from 0 to 23" },
        { "starting level 9", "save/starting-values.json: $: gameLevel: must be a level from 1 to 7" },
        { "one mission's AI level 42", "missions/level3.json: $.missions[4]: AILevel: must be 1 to 10" },
        { "a mission file missing", "missions/level7.json: (file): (file): file not found" },
        { "a map picture cut short", "missions/level2.json: $.missions[5]: tileMapping: the picture maps/level2_mission06.png cannot be read" },
        { "cannons walling the middle of a board", "missions/level1.json: $.missions[0]: tileMapping: on maps/level1_mission01.png the hooligans' assault finds no lane down columns 3-4 to the cops' base rows: moving 2 tiles it stops at tile 3-6" },
        { "a cannon that is not the cannon", "missions/level1.json: $.missions[0]: hooliganCannons[0].cannon: must be Units/Cannon_Hooligaan" },
        { "texts cut short", "texts/French.json: " },
        { "texts missing", "texts/French.json: (file): (file): file not found" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_broken_content_file_stops_the_start_up_with_one_message_naming_the_file_record_and_field(string fault, string named)
    {
        Break(fault);
        var host = new HeadlessHost();
        // The data folder lies inside the copy, so Dispose removes whatever start-up writes there.
        Platform.DataFolder = Path.Combine(copy, "data");
        using LogCapture log = Log.Capture();

        GameStartup.Start();
        // Many steps are run so that a start-up that wrongly went on would have time to leave its
        // scene and show the menu.
        host.Step(300);

        Assert.Equal(StartupScene.BuildIndex, SceneManager.ActiveScene.BuildIndex);
        Text message = GameObject.Find(ContentFaultScene.MessageName)!.GetComponent<Text>()!;
        // The heading has a line of its own, and the fault must follow directly; another fault
        // reported first would fail here.
        Assert.StartsWith(ContentFaultScene.Heading + "\n" + named, message.Content);
        Assert.Contains(log.Lines, line => line.Level == LogLevel.Error && line.Text.Contains(named));
        Assert.NotNull(GameStartup.ContentFault);
        Assert.Null(EngineObject.FindAnyOfType<MainMenuControl>());
        Assert.Null(EngineObject.FindAnyOfType<InitialSceneManager>());
    }

    void Break(string fault)
    {
        switch (fault)
        {
            case "catalogue missing": File.Delete(At("catalogue/units.json")); break;
            case "catalogue cut short": CutShort("catalogue/units.json"); break;
            case "progression missing": File.Delete(At("catalogue/progression.json")); break;
            case "progression refresh hour 30": Edit("catalogue/progression.json", json => json["dailyCardRefreshHour"] = 30); break;
            case "starting level 9": Edit("save/starting-values.json", json => json["gameLevel"] = 9); break;
            // The index counts from 0, so this is the fifth mission, and the message uses the same
            // count: $.missions[4].
            case "one mission's AI level 42": Edit("missions/level3.json", json => json["missions"]![4]!["AILevel"] = 42); break;
            case "a mission file missing": File.Delete(At("missions/level7.json")); break;
            // Picture names count missions from 1 and the message from 0, so mission06 is reported
            // as missions[5].
            case "a map picture cut short": CutShort("maps/level2_mission06.png"); break;
            // The four cannons fill a block two columns wide and two rows deep, columns 3 and 4 at
            // rows 4 and 5. An assault coming down those columns is stopped at row 6, the tile 3-6
            // in the message.
            case "cannons walling the middle of a board": Edit("missions/level1.json", json => json["missions"]![0]!["hooliganCannons"] = Cannons("Units/Cannon_Hooligaan", [3, 5], [4, 5], [3, 4], [4, 4])); break;
            case "a cannon that is not the cannon": Edit("missions/level1.json", json => json["missions"]![0]!["hooliganCannons"] = Cannons("Units/Crate_Hooligaan", [0, 5])); break;
            case "texts cut short": CutShort("texts/French.json"); break;
            case "texts missing": File.Delete(At("texts/French.json")); break;
            default: throw new ArgumentException(fault);
        }
    }

    /// <summary>
    /// Each pair becomes one object; [0, 5] gives a startPosition of [0,5] beside the template's
    /// name.
    /// </summary>
    static JsonArray Cannons(string template, params int[][] tiles) =>
        new(tiles.Select(tile => (JsonNode)new JsonObject { ["cannon"] = template, ["startPosition"] = new JsonArray(tile[0], tile[1]) }).ToArray());

    string At(string relative) => Path.Combine(copy, relative);

    void CutShort(string relative)
    {
        byte[] bytes = File.ReadAllBytes(At(relative));
        // Half the bytes, rounded down, leaves a file that exists and opens but ends too early, a
        // different fault from a missing one.
        File.WriteAllBytes(At(relative), bytes[..(bytes.Length / 2)]);
    }

    void Edit(string relative, Action<JsonNode> change)
    {
        // The strict parser throws on comments and trailing commas, so both are allowed here. The
        // comments are lost when the file is written back.
        JsonNode json = JsonNode.Parse(File.ReadAllText(At(relative)), documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true })!;
        change(json);
        File.WriteAllText(At(relative), json.ToJsonString());
    }
}
