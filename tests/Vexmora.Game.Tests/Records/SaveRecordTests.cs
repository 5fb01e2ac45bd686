/*
 * Tests how the live record loads and saves playerInfo.dat in ordinary runs and in the plainest
 * failures. Each test opens a RecordTestScene, makes a DataFactoryManager in it, and calls Load
 * before Save; files a test needs are written before Load. Results are checked twice where it
 * matters, in the live record and in the file read back through SaveFixtures.
 */
using Vexmora.Engine;
using Vexmora.Game.Content;
using Vexmora.Game.Records;

namespace Vexmora.Game.Tests.Records;

public class SaveRecordTests
{
    [Fact]
    public void A_first_start_writes_the_starting_values_with_the_device_language()
    {
        using var scene = new RecordTestScene();
        DataFactoryManager record = scene.NewRecord();

        record.Load();

        Assert.True(record.dataLoaded);
        // No save existed and Save was not called, so the file read here was written by Load
        // itself.
        DataBank saved = SaveFixtures.Read(File.ReadAllBytes(scene.SavePath));
        Assert.Equal(SystemLanguage.French, saved.language);
        Assert.Equal(StartingValues.Load().crystalCoin, saved.crystalCoin);
        Assert.Equal(16, saved.unitData!.Count);
    }

    [Fact]
    public void A_saved_change_is_what_the_next_start_loads()
    {
        using var scene = new RecordTestScene();
        DataFactoryManager record = scene.NewRecord();
        record.Load();
        record.goldCoin = 4321;
        record.missionData[2].missionStars[7] = 3;
        // Both a plain number and an entry deep inside a nested list are changed, so the save has
        // to carry more than the top-level fields.
        record.Save();

        using var nextRun = new RecordTestScene();
        // The second scene is pointed at the first one's folder before its record loads; without
        // this it would not find the file just saved. The first scene stays open to the end of the
        // test, which keeps that folder in place.
        Platform.DataFolder = scene.Folder;
        DataFactoryManager loaded = nextRun.NewRecord();
        loaded.Load();

        Assert.Equal(4321, loaded.goldCoin);
        Assert.Equal(3, loaded.missionData[2].missionStars[7]);
    }

    public static TheoryData<string> Damage() => ["empty", "truncated", "random bytes", "unknown member"];

    [Theory]
    [MemberData(nameof(Damage))]
    public void An_unreadable_file_is_kept_aside_and_the_game_starts_over(string damage)
    {
        using var scene = new RecordTestScene();
        byte[] good = SaveFixtures.Bytes(SaveFixtures.Awkward());
        // The last arm serves "unknown member", so a name added to Damage needs an arm of its own
        // above it. Truncation divides whole numbers: a file of 1001 bytes keeps its first 500.
        byte[] bad = damage switch
        {
            "empty" => [],
            "truncated" => good[..(good.Length / 2)],
            "random bytes" => RandomBytes(good.Length),
            _ => SaveFixtures.Bytes(SaveFixtures.WithUnknownMember()),
        };
        File.WriteAllBytes(scene.SavePath, bad);
        DataFactoryManager record = scene.NewRecord();

        using LogCapture log = Log.Capture();
        record.Load();

        Assert.True(record.dataLoaded);
        Assert.True(log.Contains(LogLevel.Warning, "kept as"));
        string aside = Assert.Single(Directory.GetFiles(scene.Folder, "playerInfo.dat.unreadable-*"));
        // The file set aside must hold the damaged bytes unchanged, which a rewritten copy of the
        // parsed values could not guarantee.
        Assert.Equal(bad, File.ReadAllBytes(aside));
        DataBank saved = SaveFixtures.Read(File.ReadAllBytes(scene.SavePath));
        Assert.Equal(StartingValues.Load().goldCoin, saved.goldCoin);
        Assert.Equal(StartingValues.Load().goldCoin, record.goldCoin);
    }

    [Fact]
    public void Lists_shorter_than_the_starting_values_are_padded_and_keep_their_entries()
    {
        using var scene = new RecordTestScene();
        DataBank old = SaveFixtures.Awkward();
        // A missing list is the extreme of a short one: the whole list is expected from the
        // starting values.
        old.tutorialStar = null;
        // Awkward has -3 gold, and a negative amount would get the file set aside before any
        // padding could be seen.
        old.goldCoin = 0;
        File.WriteAllBytes(scene.SavePath, SaveFixtures.Bytes(old));
        DataBank start = StartingValues.Load();
        DataFactoryManager record = scene.NewRecord();

        record.Load();

        Assert.Equal(start.unitData!.Count, record.unitData.Count);
        Assert.Equal(105, record.unitData[0].XP);
        Assert.Equal(start.unitIntroduced!.Count, record.unitIntroduced.Count);
        Assert.Equal(start.tutorialStar!, record.tutorialStar);
        Assert.Equal(start.missionData!.Count, record.missionData.Count);
        // The file has three levels with 3, 0 and 1 stars; these, and the levels added from the
        // starting values, must all end with ten.
        Assert.All(record.missionData, level => Assert.Equal(10, level.missionStars.Count));
        // The three stored stars keep their places and seven zeros follow, 3 + 7 = 10.
        Assert.Equal([3, 0, 2, 0, 0, 0, 0, 0, 0, 0], record.missionData[0].missionStars);
        // One card was stored, so three come from the starting values, and the stored one stays
        // first.
        Assert.Equal(4, record.xpPurchaseCards.Count);
        Assert.Equal(500, record.xpPurchaseCards[0].XP);
    }

    [Fact]
    public void A_save_that_fails_leaves_the_previous_file_whole()
    {
        using var scene = new RecordTestScene();
        DataFactoryManager record = scene.NewRecord();
        record.Load();
        // The first Load has already written a save, so there is a file to compare with.
        byte[] before = File.ReadAllBytes(scene.SavePath);
        Directory.CreateDirectory(scene.SavePath + ".tmp"); // the temporary file cannot be created

        using LogCapture log = Log.Capture();
        record.goldCoin = 1;
        record.Save();

        Assert.True(log.Contains(LogLevel.Error, "Save failed"));
        Assert.Equal(before, File.ReadAllBytes(scene.SavePath));
    }

    [Fact]
    public void A_second_record_removes_itself_and_the_first_keeps_its_values()
    {
        using var scene = new RecordTestScene();
        DataFactoryManager first = scene.NewRecord();
        first.crystalCoin = 77;

        DataFactoryManager second = scene.NewRecord("DataFactory again");
        // The check for removal comes after one step of the host, so the second record may still
        // exist between its creation and that step.
        scene.Host.Step();

        Assert.Same(first, DataFactoryManager.data);
        Assert.Equal(77, DataFactoryManager.data.crystalCoin);
        Assert.False(EngineObject.IsAlive(second.GameObject));
    }

    static byte[] RandomBytes(int length)
    {
        var bytes = new byte[length];
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(4).NextBytes(bytes);
        return bytes;
    }
}
