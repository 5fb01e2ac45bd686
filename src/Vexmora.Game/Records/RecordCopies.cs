namespace Vexmora.Game.Records;

/// <summary>Deep copies of save records, so the live record never shares entries with its starting values.</summary>
internal static class RecordCopies
{
    public static UnitData Of(UnitData unit) => new()
    {
        unlocked = unit.unlocked, XP = unit.XP, pendingXP = unit.pendingXP, introduced = unit.introduced,
    };

    public static DataFactoryManager.MissionData Of(DataFactoryManager.MissionData level) => new()
    {
        levelName = level.levelName,
        missionUnlocked = new List<bool>(level.missionUnlocked ?? []),
        missionStars = new List<int>(level.missionStars ?? []),
        missionPlayCount = new List<int>(level.missionPlayCount ?? []),
    };

    public static DataFactoryManager.XPpurchaseCard Of(DataFactoryManager.XPpurchaseCard card) => new()
    {
        available = card.available, unitType = card.unitType, unitIndex = card.unitIndex, XP = card.XP,
        price = card.price, nextActivationTime = card.nextActivationTime,
    };

    public static DataBank Of(DataBank bank) => new()
    {
        alphaSetup = bank.alphaSetup,
        playerXP = bank.playerXP,
        gameLevel = bank.gameLevel,
        unitData = bank.unitData?.Select(Of).ToList() ?? [],
        unitIntroduced = [.. bank.unitIntroduced ?? []],
        crystalCoin = bank.crystalCoin,
        goldCoin = bank.goldCoin,
        playCount = bank.playCount,
        soundFlag = bank.soundFlag,
        soundVolume = bank.soundVolume,
        musicFlag = bank.musicFlag,
        musicVolume = bank.musicVolume,
        tutorialStar = [.. bank.tutorialStar ?? []],
        missionData = bank.missionData?.Select(Of).ToList() ?? [],
        pushTime = bank.pushTime,
        nextCardRefreshTime = bank.nextCardRefreshTime,
        xpPurchaseCards = bank.xpPurchaseCards?.Select(Of).ToList() ?? [],
        language = bank.language,
        removeAds = bank.removeAds,
    };
}
