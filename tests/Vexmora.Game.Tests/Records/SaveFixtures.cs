/*
 * Builds save records in memory and turns them into file bytes and back, so the record tests can
 * put chosen files on disk and inspect the ones the game writes. A DataBank goes through
 * SaveFileGraph.Of to a ClassValue tree, which NrbfWriter writes to a stream; Read takes the
 * opposite way through SaveFileReader. WithUnknownMember works on the tree, because a DataBank
 * cannot hold a member its type lacks.
 */
using Vexmora.Game.Records;
using Vexmora.Game.Records.SaveFile;
using Vexmora.Game.Units;

namespace Vexmora.Game.Tests.Records;

internal static class SaveFixtures
{
    /// <summary>
    /// Noon UTC, from which the card's time in Awkward is derived: 30.5 minutes earlier is 11:29:30
    /// on the same day.
    /// </summary>
    public static readonly DateTime Refresh = new(2026, 12, 26, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>A record that exercises the awkward cases: empty lists, spare capacity, a missing name.</summary>
    public static DataBank Awkward()
    {
        // Capacity 8 but three entries, so the count and the spare room differ; a load must bring
        // back 3, 0, 2 and not the unused slots.
        var stars = new List<int>(8) { 3, 0, 2 };
        // The gold of -3 suits a test of the format alone. A test that wants the game to accept
        // this record must first set gold to zero or more, as the padding test in SaveRecordTests
        // does.
        var bank = new DataBank
        {
            alphaSetup = true,
            playerXP = 1234,
            gameLevel = 3,
            unitData = new List<UnitData>(5)
            {
                new() { unlocked = true, XP = 105, pendingXP = 40, introduced = true },
                new() { unlocked = false, XP = 0, pendingXP = 7, introduced = false },
            },
            unitIntroduced = new List<bool>(),
            crystalCoin = 250,
            goldCoin = -3,
            playCount = 9,
            soundFlag = false,
            soundVolume = 0.25f,
            musicFlag = true,
            musicVolume = 0.7f,
            tutorialStar = new List<bool>(10) { true, false },
            missionData = new List<DataFactoryManager.MissionData>
            {
                new() { levelName = null, missionUnlocked = new List<bool>(4) { true }, missionStars = stars,
                        missionPlayCount = new List<int>() },
                new() { levelName = "LEVEL 2", missionUnlocked = new List<bool>(), missionStars = new List<int>(),
                        missionPlayCount = new List<int>(3) { 1, 2, 3 } },
                // The same string object again: written once, referenced after.
                new() { levelName = "LEVEL 2", missionUnlocked = [false], missionStars = [1], missionPlayCount = [1] },
            },
            pushTime = default,
            nextCardRefreshTime = Refresh,
            xpPurchaseCards = new List<DataFactoryManager.XPpurchaseCard>(6)
            {
                new() { available = false, unitType = UnitIdentifier.UnitType.Robot, unitIndex = 4, XP = 500, price = 77,
                        nextActivationTime = Refresh.AddMinutes(-30.5) },
            },
            language = Engine.SystemLanguage.French,
            removeAds = true,
        };
        return bank;
    }

    /// <summary>A small record of the shape the game starts with: one entry in every list of records.</summary>
    public static DataBank Plain() => new()
    {
        unitData = [new UnitData()],
        unitIntroduced = [false],
        soundFlag = true,
        soundVolume = 1,
        musicFlag = true,
        musicVolume = 1,
        tutorialStar = [false],
        missionData = [new DataFactoryManager.MissionData { levelName = "LEVEL 1", missionUnlocked = [true], missionStars = [0], missionPlayCount = [0] }],
        xpPurchaseCards = [new DataFactoryManager.XPpurchaseCard { unitIndex = 1 }],
        language = Engine.SystemLanguage.English,
    };

    /// <summary>A record of the right type with one member more than the game's record has.</summary>
    public static ClassValue WithUnknownMember()
    {
        ClassValue plain = SaveFileGraph.Of(Plain());
        var extra = new Member("cheatCoins", new PrimitiveMember(PrimitiveCode.Int32));
        // The layout and the values are matched by position, so both grow by one at the end. The
        // with expression copies the layout and leaves the one in plain as it was.
        return new ClassValue(plain.Layout with { Members = [.. plain.Layout.Members, extra] }, [.. plain.Values, 99999]);
    }

    public static byte[] Bytes(DataBank bank) => Bytes(SaveFileGraph.Of(bank));

    public static byte[] Bytes(ClassValue root)
    {
        using var stream = new MemoryStream();
        NrbfWriter.Write(stream, root);
        // ToArray gives just the bytes written, without the stream's spare buffer.
        return stream.ToArray();
    }

    /// <summary>
    /// Goes round DataFactoryManager, so a test sees what the file holds before any list is padded
    /// from the starting values.
    /// </summary>
    public static DataBank Read(byte[] bytes) => SaveFileReader.Read(new MemoryStream(bytes));
}
