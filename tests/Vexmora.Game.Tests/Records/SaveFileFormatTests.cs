/*
 * Tests the save format from two sides. Round trips send a DataBank through SaveFixtures.Bytes and
 * Read and compare the fields, while NrbfScanner lists the records in the bytes, so that an error
 * made alike in writer and reader still shows. For streams the game would not write, a test takes
 * the ClassValue tree from SaveFileGraph.Of, edits its layout or values and serializes that. List
 * capacities count as part of the format throughout, because they decide the length of the written
 * arrays.
 */
using Vexmora.Game.Records;
using Vexmora.Game.Records.SaveFile;

namespace Vexmora.Game.Tests.Records;

public class SaveFileFormatTests
{
    [Fact]
    public void A_record_reads_back_field_for_field_with_its_list_capacities()
    {
        DataBank written = SaveFixtures.Awkward();
        DataBank read = SaveFixtures.Read(SaveFixtures.Bytes(written));

        Assert.Equal(written.alphaSetup, read.alphaSetup);
        Assert.Equal(written.playerXP, read.playerXP);
        Assert.Equal(written.gameLevel, read.gameLevel);
        // Entries of record types are compared member by member through the callback; lists of
        // simple values, as below, rely on plain equality.
        AssertList(written.unitData!, read.unitData!, (a, b) =>
        {
            Assert.Equal(a.unlocked, b.unlocked);
            Assert.Equal(a.XP, b.XP);
            Assert.Equal(a.pendingXP, b.pendingXP);
            Assert.Equal(a.introduced, b.introduced);
        });
        AssertList(written.unitIntroduced!, read.unitIntroduced!);
        Assert.Equal(written.crystalCoin, read.crystalCoin);
        Assert.Equal(written.goldCoin, read.goldCoin);
        Assert.Equal(written.playCount, read.playCount);
        Assert.Equal(written.soundFlag, read.soundFlag);
        Assert.Equal(written.soundVolume, read.soundVolume);
        Assert.Equal(written.musicFlag, read.musicFlag);
        Assert.Equal(written.musicVolume, read.musicVolume);
        AssertList(written.tutorialStar!, read.tutorialStar!);
        AssertList(written.missionData!, read.missionData!, (a, b) =>
        {
            Assert.Equal(a.levelName, b.levelName);
            AssertList(a.missionUnlocked, b.missionUnlocked);
            AssertList(a.missionStars, b.missionStars);
            AssertList(a.missionPlayCount, b.missionPlayCount);
        });
        // Compared with a constant instead of the written value: binary 0 means zero ticks with an
        // unspecified kind, so the UTC check used for the other times would fail here.
        Assert.Equal(0L, read.pushTime.ToBinary());
        AssertUtc(written.nextCardRefreshTime, read.nextCardRefreshTime);
        AssertList(written.xpPurchaseCards!, read.xpPurchaseCards!, (a, b) =>
        {
            Assert.Equal(a.available, b.available);
            Assert.Equal(a.unitType, b.unitType);
            Assert.Equal(a.unitIndex, b.unitIndex);
            Assert.Equal(a.XP, b.XP);
            Assert.Equal(a.price, b.price);
            AssertUtc(a.nextActivationTime, b.nextActivationTime);
        });
        Assert.Equal(written.language, read.language);
        Assert.Equal(written.removeAds, read.removeAds);
    }

    [Fact]
    public void Saving_an_unchanged_record_twice_gives_the_same_bytes_and_a_reread_record_too()
    {
        DataBank bank = SaveFixtures.Awkward();
        byte[] first = SaveFixtures.Bytes(bank);

        // Also shows that writing does not change the record it is given.
        Assert.Equal(first, SaveFixtures.Bytes(bank));
        // Reading must restore everything that influences the bytes, capacities included; a list
        // trimmed on reading would produce a shorter array the second time.
        Assert.Equal(first, SaveFixtures.Bytes(SaveFixtures.Read(first)));
    }

    [Fact]
    public void The_stream_follows_the_documented_record_order_and_ids()
    {
        byte[] bytes = SaveFixtures.Bytes(SaveFixtures.Plain());
        // One kind byte and four little-endian ints make 17 bytes: 0, then 1, -1, 1 and 0, which
        // the scanner reports as "root 1 header -1 v1.0".
        Assert.Equal(Convert.FromHexString("0001000000FFFFFFFF0100000000000000"), bytes[..17]);

        NrbfScanner scan = NrbfScanner.Scan(bytes);
        // The placeholder takes the element type. The names are part of the stream and are
        // compared character by character.
        string gameList = "System.Collections.Generic.List`1[[{0}, Assembly-Tarnel, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null]]";
        string systemList = "System.Collections.Generic.List`1[[{0}, mscorlib, Version=2.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089]]";
        // Objects get their id when first referred to and are written later in id order: the root
        // hands out 4 to 8, their bodies hand out 10 to 14, and so on. Enum values and strings are
        // the exception and sit inside their owner, as 9, 18 and 22 do. A second list of the same
        // type names the first one's layout, hence "6 of 5". Primitive members leave no line, so
        // UnitData appears without contents.
        string[] expected =
        [
            "Header root 1 header -1 v1.0",
            "Library 2 Assembly-Tarnel",
            "Library 3 OvraEngine.CoreModule",
            "Class 1 DataBank library 2",
            "Ref 4", "Ref 5",
            "Ref 6", "Ref 7", "Ref 8",
            "Class 9 OvraEngine.SystemLanguage library 3",
            "SystemClass 4 " + string.Format(gameList, "UnitData"), "Ref 10",
            "SystemClass 5 " + string.Format(systemList, "System.Boolean"), "Ref 11",
            "ClassWithId 6 of 5", "Ref 12",
            "SystemClass 7 " + string.Format(gameList, "DataFactoryManager+MissionData"), "Ref 13",
            "SystemClass 8 " + string.Format(gameList, "DataFactoryManager+XPpurchaseCard"), "Ref 14",
            "ClassArray 10 UnitData length 1", "Ref 15",
            "PrimitiveArray 11 length 1 code 1",
            "PrimitiveArray 12 length 1 code 1",
            "ClassArray 13 DataFactoryManager+MissionData length 1", "Ref 16",
            "ClassArray 14 DataFactoryManager+XPpurchaseCard length 1", "Ref 17",
            "Class 15 UnitData library 2",
            "Class 16 DataFactoryManager+MissionData library 2", "String 18 LEVEL 1", "Ref 19", "Ref 20", "Ref 21",
            "Class 17 DataFactoryManager+XPpurchaseCard library 2", "Class 22 UnitIdentifier+UnitType library 2",
            "ClassWithId 19 of 5", "Ref 23",
            "SystemClass 20 " + string.Format(systemList, "System.Int32"), "Ref 24",
            "ClassWithId 21 of 20", "Ref 25",
            "PrimitiveArray 23 length 1 code 1",
            "PrimitiveArray 24 length 1 code 8",
            "PrimitiveArray 25 length 1 code 8",
            "End",
        ];
        Assert.Equal(expected, scan.Records);
        // One type byte per DataBank member. The scanner does not list inline primitives, so this
        // is what pins their number and position: the five 3s match Ref 4 to Ref 8 and the single
        // 4 matches class 9.
        Assert.Equal(new byte[] { 0, 0, 0, 3, 3, 0, 0, 0, 0, 0, 0, 0, 3, 3, 0, 0, 3, 4, 0 }, scan.TypeBytes[1]);
    }

    /// <summary>
    /// One or two empty slots are written as single nulls. From 3 on a run with a one-byte count is
    /// used, which reaches 255, so 256 needs the form with an int count.
    /// </summary>
    [Theory]
    [InlineData(1, "Null")]
    [InlineData(2, "Null,Null")]
    [InlineData(3, "Nulls256 3")]
    [InlineData(255, "Nulls256 255")]
    [InlineData(256, "Nulls 256")]
    public void Spare_room_in_a_list_of_records_is_written_as_null_runs(int spare, string encoding)
    {
        DataBank bank = SaveFixtures.Plain();
        // One entry and a capacity of exactly 1 + spare leave that many unused slots, and the
        // written array covers the whole capacity.
        bank.unitData = new List<UnitData>(1 + spare) { new() };

        List<string> records = NrbfScanner.Scan(SaveFixtures.Bytes(bank)).Records;
        int array = records.FindIndex(r => r.StartsWith("ClassArray 10 UnitData"));

        Assert.Equal($"ClassArray 10 UnitData length {1 + spare}", records[array]);
        // The comma separates expected records, so the number of pieces also sets how many to
        // take: spare 2 compares three records, the entry's reference and two nulls.
        Assert.Equal(["Ref 15", .. encoding.Split(',')], records.Skip(array + 1).Take(1 + encoding.Split(',').Length));
        Assert.Equal(bank.unitData.Capacity, SaveFixtures.Read(SaveFixtures.Bytes(bank)).unitData!.Capacity);
    }

    [Fact]
    public void A_record_met_twice_is_written_once_and_read_back_from_its_reference()
    {
        DataBank bank = SaveFixtures.Plain();
        // Both members now hold one list object, so both should refer to id 5. In the plain stream
        // id 6 is the separate tutorialStar list, written as "ClassWithId 6 of 5"; that record
        // must be gone.
        bank.tutorialStar = bank.unitIntroduced;

        DataBank read = SaveFixtures.Read(SaveFixtures.Bytes(bank));

        Assert.Equal(bank.unitIntroduced, read.tutorialStar);
        Assert.DoesNotContain(NrbfScanner.Scan(SaveFixtures.Bytes(bank)).Records, r => r.StartsWith("ClassWithId 6"));
    }

    [Theory]
    [InlineData("root of another type")]
    [InlineData("member the record lacks")]
    [InlineData("list entry of a system type")]
    public void A_stream_that_is_not_our_record_is_refused(string foreign)
    {
        var number = new PrimitiveMember(PrimitiveCode.Int32);
        // The third case starts from a valid tree, which is spoiled below; the other two are
        // foreign from the start.
        ClassValue root = foreign switch
        {
            "root of another type" => new(new ClassLayout("MessengerControl", "Assembly-Tarnel", [new("levelNum", number)]), [3]),
            "member the record lacks" => SaveFixtures.WithUnknownMember(),
            _ => SaveFileGraph.Of(SaveFixtures.Plain()),
        };
        // Values[3] is the unitData list, fourth among the root's members, and its first value is
        // the array of entries. Replacing entry 0 leaves the surroundings valid, so the refusal
        // must come from the entry's type.
        if (foreign == "list entry of a system type")
        {
            // Only the game's own record types are ever built; a type named in the file is never looked up.
            var units = (ClassArray)((ClassValue)root.Values[3]!).Values[0]!;
            units.Items[0] = new ClassValue(new ClassLayout("System.IO.DirectoryInfo", null, [new("FullPath", new StringMember())]), ["/"]);
        }

        // Assert.Throws wants exactly this type, so a cast or null error escaping from the reader
        // would fail the test.
        Assert.Throws<SaveFileException>(() => SaveFixtures.Read(SaveFixtures.Bytes(root)));
    }

    [Fact]
    public void A_member_absent_from_the_stream_leaves_its_field_empty()
    {
        ClassValue full = SaveFileGraph.Of(SaveFixtures.Plain());
        int tutorial = Array.FindIndex(full.Layout.Members, m => m.Name == "tutorialStar");
        int coins = Array.FindIndex(full.Layout.Members, m => m.Name == "crystalCoin");
        // The same kept indexes select members and values below, which keeps each value beside its
        // own name; filtering only one of the two would shift the rest.
        var keep = Enumerable.Range(0, full.Values.Length).Where(i => i != tutorial && i != coins).ToArray();
        var layout = full.Layout with { Members = keep.Select(i => full.Layout.Members[i]).ToArray() };

        DataBank read = SaveFixtures.Read(SaveFixtures.Bytes(new ClassValue(layout, keep.Select(i => full.Values[i]).ToArray())));

        // A missing list stays null rather than becoming an empty one, and a missing number is 0,
        // so code using a record read this way must expect null lists.
        Assert.Null(read.tutorialStar);
        Assert.Equal(0, read.crystalCoin);
        Assert.Single(read.unitData!);
    }

    /// <summary>
    /// Capacity is checked besides count because it is stored in the file as the array length.
    /// Without a callback the entries are compared by their own equality.
    /// </summary>
    static void AssertList<T>(List<T> written, List<T> read, Action<T, T>? entry = null)
    {
        Assert.Equal(written.Capacity, read.Capacity);
        Assert.Equal(written.Count, read.Count);
        for (int i = 0; i < written.Count; i++)
        {
            if (entry == null) Assert.Equal(written[i], read[i]);
            else entry(written[i], read[i]);
        }
    }

    /// <summary>
    /// DateTime equality looks only at the ticks, so the kind needs a check of its own; a local
    /// time with equal ticks would otherwise pass.
    /// </summary>
    static void AssertUtc(DateTime written, DateTime read)
    {
        Assert.Equal(DateTimeKind.Utc, read.Kind);
        Assert.Equal(written.Ticks, read.Ticks);
    }
}
