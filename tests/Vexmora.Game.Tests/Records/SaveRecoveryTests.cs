/*
 * Tests what loading and saving do when the save or its backup is damaged, missing, locked or
 * impossible to write. A test usually takes the starting values through Start, changes them,
 * writes them as the save or the backup, and then calls Load on a new record. It then checks three
 * things together: the files left in the folder, the values in the live record, and the notice
 * from TakeNotice. The order of recovery is the save, then the backup, then the starting values,
 * and a damaged file is renamed, not deleted.
 */
using Vexmora.Engine;
using Vexmora.Game.Content;
using Vexmora.Game.Records;

namespace Vexmora.Game.Tests.Records;

public class SaveRecoveryTests
{
    /// <summary>
    /// Gold given to a backup, by which a test can tell that the loaded values came from there.
    /// </summary>
    const int BackupGold = 1234;

    /// <summary>
    /// Each name must match a case in Damage, which throws on an unknown one. The files made from
    /// them are well formed; it is a value or a count that is out of range.
    /// </summary>
    public static TheoryData<string> OutsideTheDomain() =>
    [
        "playCount -16777215", "crystalCoin -16776406", "goldCoin -1", "playerXP -5", "stars 4", "stars -1",
        "mission play count -2", "gameLevel 8", "unit XP -1", "pending XP -1", "card index past the catalogue",
        "card unit type 7", "card price -1", "one unit too many", "one level too many", "eleven missions",
        "sound volume NaN", "language 99",
    ];

    [Theory]
    [MemberData(nameof(OutsideTheDomain))]
    public void A_value_outside_its_domain_sets_the_file_aside_and_the_backup_is_loaded(string damage)
    {
        using var scene = new RecordTestScene();
        File.WriteAllBytes(scene.BackupPath, SaveFixtures.Bytes(Start(bank => bank.goldCoin = BackupGold)));
        // Start builds a new bank for the bad file, so the damage does not reach the backup
        // written above.
        byte[] bad = SaveFixtures.Bytes(Start(bank => Damage(bank, damage)));
        File.WriteAllBytes(scene.SavePath, bad);
        DataFactoryManager record = scene.NewRecord();

        record.Load();

        Assert.Equal(bad, File.ReadAllBytes(Assert.Single(Directory.GetFiles(scene.Folder, "playerInfo.dat.unreadable-*"))));
        Assert.Equal(BackupGold, record.goldCoin);
        // Load also puts the backup's values back under the save's name, so the next start finds a
        // good save without another recovery.
        Assert.Equal(BackupGold, SaveFixtures.Read(File.ReadAllBytes(scene.SavePath)).goldCoin);
        Assert.Equal("The save was damaged and is kept aside; the previous save was loaded.", record.TakeNotice());
        // Taking the notice clears it, so the player is told once.
        Assert.Null(record.TakeNotice());
    }

    static void Damage(DataBank bank, string damage)
    {
        switch (damage)
        {
            case "playCount -16777215": bank.playCount = -16_777_215; break;
            case "crystalCoin -16776406": bank.crystalCoin = -16_776_406; break;
            case "goldCoin -1": bank.goldCoin = -1; break;
            case "playerXP -5": bank.playerXP = -5; break;
            // Stars run from 0 to 3, so 4 and the -1 below are the nearest values on either side
            // of the range.
            case "stars 4": bank.missionData![2].missionStars[3] = 4; break;
            case "stars -1": bank.missionData![0].missionStars[0] = -1; break;
            case "mission play count -2": bank.missionData![6].missionPlayCount[9] = -2; break;
            // Levels run from 1 to 7; 8 is the first one past the end.
            case "gameLevel 8": bank.gameLevel = 8; break;
            case "unit XP -1": bank.unitData![3].XP = -1; break;
            case "pending XP -1": bank.unitData![9].pendingXP = -1; break;
            case "card index past the catalogue": bank.xpPurchaseCards![1].unitIndex = 99; break;
            // A cast to an enum is not checked in C#, so the bank can carry a number that no
            // member of the enum has.
            case "card unit type 7": bank.xpPurchaseCards![2].unitType = (Game.Units.UnitIdentifier.UnitType)7; break;
            case "card price -1": bank.xpPurchaseCards![3].price = -1; break;
            case "one unit too many": bank.unitData!.Add(new UnitData()); break;
            // The added entry is a valid level, the first one again, so the length of the list is
            // the only thing wrong.
            case "one level too many": bank.missionData!.Add(bank.missionData[0]); break;
            // Each level has ten missions. Adding an eleventh star while the other two lists stay
            // as they are is enough to reject the file.
            case "eleven missions": bank.missionData![4].missionStars.Add(0); break;
            // NaN answers false to every less-than and greater-than comparison, so a check that
            // only asks whether the volume is below or above its limits would let it through.
            case "sound volume NaN": bank.soundVolume = float.NaN; break;
            case "language 99": bank.language = (SystemLanguage)99; break;
            default: throw new ArgumentException(damage);
        }
    }

    [Fact]
    public void Each_save_keeps_the_file_before_it_as_the_backup()
    {
        using var scene = new RecordTestScene();
        DataFactoryManager record = scene.NewRecord();
        record.Load();
        record.goldCoin = 10;
        record.Save();
        byte[] first = File.ReadAllBytes(scene.SavePath);

        record.goldCoin = 20;
        record.Save();

        // Three saves happen: the starting values by Load, then 10 gold, then 20. The backup must
        // be the second file byte for byte, one step behind the save.
        Assert.Equal(first, File.ReadAllBytes(scene.BackupPath));
        Assert.Equal(20, SaveFixtures.Read(File.ReadAllBytes(scene.SavePath)).goldCoin);
        Assert.Empty(Directory.GetFiles(scene.Folder, "*.tmp"));
    }

    [Fact]
    public void When_neither_the_save_nor_its_backup_reads_both_are_kept_aside_and_the_game_starts_over()
    {
        using var scene = new RecordTestScene();
        File.WriteAllBytes(scene.SavePath, [1, 2, 3]);
        // The two files fail in different ways: three bytes are too few to parse, while this
        // backup parses but holds a negative amount.
        File.WriteAllBytes(scene.BackupPath, SaveFixtures.Bytes(Start(bank => bank.crystalCoin = -1)));
        DataFactoryManager record = scene.NewRecord();

        record.Load();

        // This pattern does not match a backup that was set aside, since ".backup" stands before
        // ".unreadable-" in that name, so each file is counted by its own line.
        Assert.Single(Directory.GetFiles(scene.Folder, "playerInfo.dat.unreadable-*"));
        Assert.Single(Directory.GetFiles(scene.Folder, "playerInfo.dat.backup.unreadable-*"));
        Assert.Equal(StartingValues.Load().crystalCoin, SaveFixtures.Read(File.ReadAllBytes(scene.SavePath)).crystalCoin);
        Assert.Equal("The save was damaged and is kept aside; the game starts over.", record.TakeNotice());
    }

    [Fact]
    public void A_missing_save_with_a_backup_beside_it_loads_the_backup()
    {
        using var scene = new RecordTestScene();
        // No save is written here. A missing save has nothing to keep aside, and its notice says
        // missing, not damaged.
        File.WriteAllBytes(scene.BackupPath, SaveFixtures.Bytes(Start(bank => bank.goldCoin = BackupGold)));
        DataFactoryManager record = scene.NewRecord();

        record.Load();

        Assert.Equal(BackupGold, record.goldCoin);
        Assert.Equal("The save was missing; the previous save was loaded.", record.TakeNotice());
    }

    [Fact]
    public void An_empty_list_entry_the_writer_writes_reads_back_filled_from_the_starting_values()
    {
        using var scene = new RecordTestScene();
        DataBank withGap = Start(bank =>
        {
            bank.goldCoin = 55;
            bank.unitData![3] = null!;
            bank.xpPurchaseCards![1] = null!;
        });
        File.WriteAllBytes(scene.SavePath, SaveFixtures.Bytes(withGap));
        DataFactoryManager record = scene.NewRecord();

        record.Load();

        Assert.Equal(55, record.goldCoin);
        // An empty entry counts as a gap to fill, not as damage: there is no notice, no file is
        // set aside, and the stored gold of 55 survives.
        Assert.Null(record.TakeNotice());
        // The gap is filled from the same position in the starting list, here card 1.
        Assert.Equal(StartingValues.Load().xpPurchaseCards![1].XP, record.xpPurchaseCards[1].XP);
        Assert.NotNull(record.unitData[3]);
        Assert.Empty(Directory.GetFiles(scene.Folder, "*.unreadable-*"));
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_kept_aside_is_never_written_over()
    {
        using var scene = new RecordTestScene();
        byte[] bad = SaveFixtures.Bytes(Start(bank => bank.crystalCoin = -7));
        File.WriteAllBytes(scene.SavePath, bad);
        // The name the file would be kept under is taken by a folder, so the rename fails.
        Directory.CreateDirectory($"{scene.SavePath}.unreadable-{Time.Clock.UtcNow:yyyyMMdd-HHmmss}");
        DataFactoryManager record = scene.NewRecord();

        record.Load();
        record.goldCoin = 5;
        // With the damaged file still under the save's name, Save must leave it alone, as writing
        // would destroy the only copy. The change to 5 gold lives only in memory.
        record.Save();

        Assert.Equal(bad, File.ReadAllBytes(scene.SavePath));
        Assert.Equal(StartingValues.Load().crystalCoin, record.crystalCoin);
        Assert.Equal("The save is damaged and could not be kept aside; progress is not saved until the next start.", record.TakeNotice());
    }

    [Fact]
    public void A_save_the_system_will_not_open_now_is_neither_kept_aside_nor_written_over()
    {
        using var scene = new RecordTestScene();
        byte[] good = SaveFixtures.Bytes(Start(bank => bank.goldCoin = 77));
        File.WriteAllBytes(scene.SavePath, good);
        DataFactoryManager record = scene.NewRecord();

        // FileShare.None makes the record's attempt to open the file fail while this handle is
        // held. That says nothing about the content, so the file must not be treated as damaged.
        using (new FileStream(scene.SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            using LogCapture log = Log.Capture();
            record.Load();
            Assert.True(log.Contains(LogLevel.Error, "could not be opened"));
        }
        // The handle is closed by now and a write could succeed. The file must still stay as it
        // is, because the record never learned what it holds and would replace 77 gold with
        // starting values.
        record.Save();

        Assert.Equal(good, File.ReadAllBytes(scene.SavePath));
        Assert.Empty(Directory.GetFiles(scene.Folder, "*.unreadable-*"));
        Assert.Equal("The save could not be opened; progress is not saved until the next start.", record.TakeNotice());
    }

    [Theory]
    [InlineData("a folder in place of the save")]
    [InlineData("a read-only data folder")]
    public void A_save_location_that_cannot_be_written_is_told_once_and_nothing_escapes(string blocked)
    {
        using var scene = new RecordTestScene();
        // Either the save's own path is taken by a folder, or the whole data folder refuses
        // writes; both must end in the same notice.
        if (blocked == "a folder in place of the save") Directory.CreateDirectory(scene.SavePath);
        else Platform.DataFolder = ReadOnlyFolder.Under(scene.Folder);
        DataFactoryManager record = scene.NewRecord();
        using LogCapture log = Log.Capture();

        record.Load();
        // Load alone must raise the notice, so it is taken before Save is called.
        string? told = record.TakeNotice();
        record.goldCoin = 9;
        record.Save();

        Assert.Equal($"Progress cannot be saved: {Platform.DataFolder} cannot be written.", told);
        Assert.Null(record.TakeNotice());
        // Load and Save both fail to write, yet a run of failures gives one error line and one
        // notice.
        Assert.Single(log.Lines, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void Every_save_after_a_failed_one_tries_again_and_a_new_failure_is_told_again()
    {
        using var scene = new RecordTestScene();
        Directory.CreateDirectory(scene.SavePath);
        DataFactoryManager record = scene.NewRecord();
        record.Load();
        Assert.NotNull(record.TakeNotice());

        Directory.Delete(scene.SavePath);
        record.goldCoin = 9;
        // The obstacle is gone, so this save must work; a failed write does not stop saving for
        // the rest of the run, unlike a save that could not be opened.
        record.Save();
        Assert.Equal(9, SaveFixtures.Read(File.ReadAllBytes(scene.SavePath)).goldCoin);

        File.Delete(scene.SavePath);
        Directory.CreateDirectory(scene.SavePath);
        record.Save();
        // The successful save in between ends the first run of failures, so this failure is new
        // and gets its own notice.
        Assert.NotNull(record.TakeNotice());
    }

    // The authored starting values, changed: the shape a real save has.
    static DataBank Start(Action<DataBank> change)
    {
        // Tests change this bank and later compare against another StartingValues.Load(), so they
        // count on each call returning separate objects.
        DataBank bank = StartingValues.Load();
        bank.gameLevel = 1;
        // The change runs last and can override the level set above, as "gameLevel 8" does.
        change(bank);
        return bank;
    }
}
