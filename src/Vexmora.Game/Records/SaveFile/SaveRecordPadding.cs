namespace Vexmora.Game.Records.SaveFile;

/// <summary>
/// An older or edited file may hold fewer units, levels, missions or cards than the game indexes, or an
/// empty entry; fill each missing or short list, and each empty entry, from the starting values. Entries
/// already there are never dropped.
/// </summary>
internal static class SaveRecordPadding
{
    public static void Pad(DataBank read, DataBank start)
    {
        read.unitData = Padded(read.unitData, start.unitData, RecordCopies.Of);
        read.unitIntroduced = Padded(read.unitIntroduced, start.unitIntroduced, flag => flag);
        read.tutorialStar = Padded(read.tutorialStar, start.tutorialStar, flag => flag);
        read.xpPurchaseCards = Padded(read.xpPurchaseCards, start.xpPurchaseCards, RecordCopies.Of);
        read.missionData = Padded(read.missionData, start.missionData, RecordCopies.Of);
        for (int level = 0; level < read.missionData.Count; level++)
        {
            if (read.missionData[level] is not { } loaded) continue;
            DataFactoryManager.MissionData? from = level < start.missionData?.Count ? start.missionData[level] : null;
            loaded.missionUnlocked = Padded(loaded.missionUnlocked, from?.missionUnlocked, flag => flag);
            loaded.missionStars = Padded(loaded.missionStars, from?.missionStars, stars => stars);
            loaded.missionPlayCount = Padded(loaded.missionPlayCount, from?.missionPlayCount, count => count);
        }
    }

    static List<T> Padded<T>(List<T>? loaded, List<T>? start, Func<T, T> copy)
    {
        loaded ??= new List<T>();
        if (start == null) return loaded;
        for (int i = 0; i < loaded.Count && i < start.Count; i++)
            if (loaded[i] == null) loaded[i] = copy(start[i]);
        for (int i = loaded.Count; i < start.Count; i++) loaded.Add(copy(start[i]));
        return loaded;
    }
}
