using Vexmora.Engine;

namespace Vexmora.Game.Records;

public partial class WorldManager
{
    /// <summary>The unit level that an amount of experience gives: 1 below every threshold.</summary>
    public int GetLevel(int XP)
    {
        for (int k = xpLevelPoints.Length - 1; k >= 0; k--)
            if (XP >= xpLevelPoints[k]) return k + 1;
        return 1;
    }

    /// <summary>
    /// Which tenth of its level the experience lies in, 1 to 10; 1 at the top level. The width is rounded
    /// up, so the last sections of a level may be short or empty.
    /// </summary>
    public int GetSection(int XP)
    {
        int level = GetLevel(XP);
        if (level >= xpLevelPoints.Length) return 1;
        int from = xpLevelPoints[level - 1];
        int width = (int)MathF.Ceiling((xpLevelPoints[level] - from) / 10f);
        for (int section = 1; section <= 10; section++)
            if (from + width * (section - 1) <= XP && XP < from + width * section) return section;
        Log.Error("Serious Get Section Issue");
        return 1;
    }

    public bool WillUnitUpgradeToNextLevel(int dataSlot)
    {
        UnitData unit = DataFactoryManager.data.unitData[dataSlot];
        return GetLevel(unit.XP) < GetLevel(unit.XP + unit.pendingXP);
    }

    // Pending experience that would lift the unit a level or a section; locked units count too.
    bool CanUpgrade(int dataSlot)
    {
        UnitData unit = DataFactoryManager.data.unitData[dataSlot];
        int after = unit.XP + unit.pendingXP;
        return GetLevel(unit.XP) < GetLevel(after) || GetSection(unit.XP) < GetSection(after);
    }
}
