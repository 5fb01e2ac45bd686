namespace Vexmora.Game.Records;

public partial class DataFactoryManager
{
    /// <summary>
    /// An older or edited file may hold fewer units, levels, missions or cards than the game indexes; fill
    /// each missing or short list up from the starting values. Entries already there are never dropped.
    /// </summary>
    void PadFromStartingValues()
    {
        DataBank start = startingValues;
        unitData = Padded(unitData, start.unitData, RecordCopies.Of);
        unitIntroduced = Padded(unitIntroduced, start.unitIntroduced, flag => flag);
        tutorialStar = Padded(tutorialStar, start.tutorialStar, flag => flag);
        xpPurchaseCards = Padded(xpPurchaseCards, start.xpPurchaseCards, RecordCopies.Of);
        missionData = Padded(missionData, start.missionData, RecordCopies.Of);
        for (int level = 0; level < missionData.Count; level++)
        {
            MissionData loaded = missionData[level];
            MissionData? from = level < start.missionData?.Count ? start.missionData[level] : null;
            loaded.missionUnlocked = Padded(loaded.missionUnlocked, from?.missionUnlocked, flag => flag);
            loaded.missionStars = Padded(loaded.missionStars, from?.missionStars, stars => stars);
            loaded.missionPlayCount = Padded(loaded.missionPlayCount, from?.missionPlayCount, count => count);
        }
    }

    static List<T> Padded<T>(List<T>? loaded, List<T>? start, Func<T, T> copy)
    {
        loaded ??= new List<T>();
        if (start == null) return loaded;
        for (int i = loaded.Count; i < start.Count; i++) loaded.Add(copy(start[i]));
        return loaded;
    }
}
