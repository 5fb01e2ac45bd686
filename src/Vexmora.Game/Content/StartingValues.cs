/*
 * Supplies the save record for a first start, checked against the unit catalogue. Load reads a new
 * DataBank from the file on each call, and Validate returns that same object once it passes. The
 * order inside Validate matters: lists are proved present, then their lengths and entries, and
 * only then are single entries read. The first fault throws.
 */
using System.Diagnostics.CodeAnalysis;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Content;

/// <summary>The save record a first start begins with, as authored in save/starting-values.json.</summary>
public static class StartingValues
{
    public const string File = "save/starting-values.json";
    /// <summary>
    /// The campaign's size is also held in MissionFiles; change both together, or the save no
    /// longer has one entry per mission.
    /// </summary>
    public const int Levels = 7;
    public const int MissionsPerLevel = 10;
    public const int PurchaseCards = 4;
    public const int TutorialParts = 7;

    /// <summary>A fresh copy each time, so the live record never shares lists with the padding source.</summary>
    public static DataBank Load() => Load(UnitCatalogue.Load());

    /// <summary>
    /// Takes a catalogue already in hand, which spares ContentCheck a second read of it.
    /// </summary>
    public static DataBank Load(UnitCatalogueFile catalogue) => Validate(ContentFiles.ReadJson<DataBank>(File), catalogue);

    /// <summary>Checks the shape the game indexes without checks, against the catalogue's slots and lists.</summary>
    public static DataBank Validate(DataBank bank, UnitCatalogueFile catalogue)
    {
        // Slots count from 0, so a highest dataSlot of 11 needs 12 entries. More are accepted,
        // which is why later checks compare with units.Count.
        int slots = catalogue.units.Max(u => u.dataSlot) + 1;
        List<UnitData> units = Present(bank.unitData, "unitData");
        if (units.Count < slots) Fail("$", "unitData", $"must cover every data slot of the catalogue (0 to {slots - 1})");
        for (int i = 0; i < units.Count; i++)
            if (units[i] == null) Fail("$", $"unitData[{i}]", "is empty");
        // Matched by position with unitData, so the two lists have to grow together.
        if (Present(bank.unitIntroduced, "unitIntroduced").Count != units.Count)
            Fail("$", "unitIntroduced", "must have one entry per unitData entry");
        if (Present(bank.tutorialStar, "tutorialStar").Count != TutorialParts)
            Fail("$", "tutorialStar", $"must have {TutorialParts} entries");

        List<DataFactoryManager.MissionData> levels = Present(bank.missionData, "missionData");
        if (levels.Count != Levels) Fail("$", "missionData", $"must have {Levels} levels");
        for (int l = 0; l < levels.Count; l++)
        {
            string record = $"$.missionData[{l}]";
            DataFactoryManager.MissionData? level = levels[l];
            // JSON may hold a null entry, which the list's length does not reveal.
            if (level == null) Fail("$", $"missionData[{l}]", "is empty");
            // A missing list gives a null count, which differs from 10 and so fails here as well.
            if (level.missionUnlocked?.Count != MissionsPerLevel) Fail(record, "missionUnlocked", $"must have {MissionsPerLevel} entries");
            if (level.missionStars?.Count != MissionsPerLevel) Fail(record, "missionStars", $"must have {MissionsPerLevel} entries");
            if (level.missionPlayCount?.Count != MissionsPerLevel) Fail(record, "missionPlayCount", $"must have {MissionsPerLevel} entries");
        }
        // Both indexes are valid only because the counts were checked above.
        if (!levels[0].missionUnlocked[0]) Fail("$.missionData[0]", "missionUnlocked[0]", "the first mission must be open");

        List<DataFactoryManager.XPpurchaseCard> cards = Present(bank.xpPurchaseCards, "xpPurchaseCards");
        if (cards.Count != PurchaseCards) Fail("$", "xpPurchaseCards", $"must have {PurchaseCards} cards");
        for (int c = 0; c < cards.Count; c++)
        {
            string record = $"$.xpPurchaseCards[{c}]";
            if (cards[c] == null) Fail("$", $"xpPurchaseCards[{c}]", "is empty");
            // The card's type decides which catalogue list its unitIndex points into; the length
            // of that list is the exclusive limit.
            int? room = cards[c].unitType switch
            {
                UnitIdentifier.UnitType.Human => catalogue.catalogue.cops.Count,
                UnitIdentifier.UnitType.Robot => catalogue.catalogue.copRobots.Count,
                _ => null,
            };
            // Has to come before the range test: comparing with a null room gives false, so an
            // index of 50 would pass the upper bound.
            if (room == null) Fail(record, "unitType", "a card names a Human or a Robot");
            if (cards[c].unitIndex < 0 || cards[c].unitIndex >= room) Fail(record, "unitIndex", "is not a catalogue position");
            if (cards[c].XP <= 0) Fail(record, "XP", "must be positive");
            if (cards[c].price < 0) Fail(record, "price", "must not be negative");
        }

        // Counts from 1, unlike the positions in missionData, which start at 0.
        if (bank.gameLevel is < 1 or > Levels) Fail("$", "gameLevel", $"must be a level from 1 to {Levels}");
        if (bank.soundVolume is < 0f or > 1f) Fail("$", "soundVolume", "must lie from 0 to 1");
        if (bank.musicVolume is < 0f or > 1f) Fail("$", "musicVolume", "must lie from 0 to 1");
        if (bank.crystalCoin < 0) Fail("$", "crystalCoin", "must not be negative");
        if (bank.goldCoin < 0) Fail("$", "goldCoin", "must not be negative");
        return bank;
    }

    /// <summary>
    /// Returns the list it was given, so a call can be chained into a count; an empty list passes
    /// and is left to the caller's length test.
    /// </summary>
    static List<T> Present<T>([NotNull] List<T>? list, string field)
    {
        if (list == null) Fail("$", field, "is missing");
        return list;
    }

    /// <summary>
    /// The attribute lets the compiler treat a value as non-null after its null test has called
    /// Fail, as with level and list above.
    /// </summary>
    [DoesNotReturn]
    static void Fail(string record, string field, string problem) =>
        throw new ContentException(File, record, field, problem);
}
