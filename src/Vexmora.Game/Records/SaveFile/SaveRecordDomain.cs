using System.Diagnostics.CodeAnalysis;
using Vexmora.Engine;
using Vexmora.Game.Content;
using Vexmora.Game.Units;

namespace Vexmora.Game.Records.SaveFile;

/// <summary>
/// The values a save may hold: what the game indexes and counts without checks. A record read from a file
/// is padded from the starting values and then held to these; anything outside is damage, since the game
/// would keep and save it for ever.
/// </summary>
internal sealed class SaveRecordDomain(DataBank start, CatalogueOrder catalogue)
{
    public const int MaxStars = 3;

    /// <summary>The record padded and checked; a value outside its domain throws <see cref="SaveFileException"/>.</summary>
    public DataBank Accept(DataBank read)
    {
        SaveRecordPadding.Pad(read, start);
        Check(read);
        return read;
    }

    void Check(DataBank bank)
    {
        NotNegative(bank.playerXP, "playerXP");
        // 0 is a record that has not yet opened the menu, which sets the level.
        if (bank.gameLevel < 0 || bank.gameLevel > StartingValues.Levels) Fail("gameLevel", bank.gameLevel, $"past the {StartingValues.Levels} levels");
        NotNegative(bank.crystalCoin, "crystalCoin");
        NotNegative(bank.goldCoin, "goldCoin");
        NotNegative(bank.playCount, "playCount");
        Volume(bank.soundVolume, "soundVolume");
        Volume(bank.musicVolume, "musicVolume");
        if (!Enum.IsDefined(bank.language)) Fail("language", (int)bank.language, "not a language");

        List<UnitData> units = Length(bank.unitData!, start.unitData!.Count, "unitData");
        for (int i = 0; i < units.Count; i++)
        {
            NotNegative(units[i].XP, $"unitData[{i}].XP");
            NotNegative(units[i].pendingXP, $"unitData[{i}].pendingXP");
        }
        Length(bank.unitIntroduced!, start.unitIntroduced!.Count, "unitIntroduced");
        // The start-up pads the tutorial record and keeps any longer one.
        if (bank.tutorialStar!.Count < start.tutorialStar!.Count) Fail("tutorialStar.Count", bank.tutorialStar.Count, "too few entries");

        List<DataFactoryManager.MissionData> levels = Length(bank.missionData!, start.missionData!.Count, "missionData");
        for (int l = 0; l < levels.Count; l++)
        {
            DataFactoryManager.MissionData level = levels[l];
            int missions = start.missionData[l].missionStars.Count;
            Length(level.missionUnlocked, missions, $"missionData[{l}].missionUnlocked");
            Length(level.missionStars, missions, $"missionData[{l}].missionStars");
            Length(level.missionPlayCount, missions, $"missionData[{l}].missionPlayCount");
            for (int m = 0; m < missions; m++)
            {
                if (level.missionStars[m] is < 0 or > MaxStars) Fail($"missionData[{l}].missionStars[{m}]", level.missionStars[m], $"not 0 to {MaxStars} stars");
                NotNegative(level.missionPlayCount[m], $"missionData[{l}].missionPlayCount[{m}]");
            }
        }

        List<DataFactoryManager.XPpurchaseCard> cards = Length(bank.xpPurchaseCards!, start.xpPurchaseCards!.Count, "xpPurchaseCards");
        for (int c = 0; c < cards.Count; c++)
        {
            DataFactoryManager.XPpurchaseCard card = cards[c];
            int? room = card.unitType switch
            {
                UnitIdentifier.UnitType.Human => catalogue.cops.Count,
                UnitIdentifier.UnitType.Robot => catalogue.copRobots.Count,
                _ => null,
            };
            if (room == null) Fail($"xpPurchaseCards[{c}].unitType", (int)card.unitType, "neither Human nor Robot");
            if (card.unitIndex < 0 || card.unitIndex >= room) Fail($"xpPurchaseCards[{c}].unitIndex", card.unitIndex, "past the catalogue");
            NotNegative(card.XP, $"xpPurchaseCards[{c}].XP");
            NotNegative(card.price, $"xpPurchaseCards[{c}].price");
        }
    }

    // After the padding a list holds at least its starting length, with no empty entry there; more is damage.
    static List<T> Length<T>(List<T> list, int expected, string field)
    {
        if (list.Count != expected) Fail($"{field}.Count", list.Count, $"the game has {expected} entries");
        return list;
    }

    static void NotNegative(int value, string field)
    {
        if (value < 0) Fail(field, value, "below 0");
    }

    static void Volume(float value, string field)
    {
        if (!(value >= 0f && value <= 1f)) Fail(field, value, "outside 0 to 1");
    }

    [DoesNotReturn]
    static void Fail(string field, object value, string problem) =>
        throw new SaveFileException($"{field} is {value}: {problem}");
}
