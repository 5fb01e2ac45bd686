using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Battle;

// The battle's unit experience, shared out among the squad, and the player's experience that follows from it.
public partial class GameControl
{
    const float LeaderShare = 0.15f;
    const float LossShare = 0.25f;
    const int MostPlayCountDivider = 5;
    const int RankLimitDivider = 20;

    /// <summary>
    /// The leader takes a share of the deputies' experience once per cop of the squad, each cop half of its
    /// robots'; a loss keeps a quarter; every entry is divided by the play count, at most 5.
    /// </summary>
    public void DistributeUnitXP()
    {
        for (int i = 0; i < cops.Length; i++)
        {
            UnitIdentifier? leader = copUnits[0];
            if (leader != null)
            {
                AddTo(leader, (int)(XPOf(copUnits[1]) * LeaderShare));
                AddTo(leader, (int)(XPOf(copUnits[2]) * LeaderShare));
            }
            UnitIdentifier? cop = i < copUnits.Length ? copUnits[i] : null;
            if (cop == null) continue;
            foreach (int slot in cop.robotDataSlots)
                if (InRange(slot)) AddTo(cop, unitXPCollected[slot] / 2);
        }
        if (stars == 0)
            for (int k = 0; k < unitXPCollected.Count; k++) unitXPCollected[k] = (int)(unitXPCollected[k] * LossShare);
        int divider = PlayCountDivider();
        for (int k = 0; k < unitXPCollected.Count; k++) unitXPCollected[k] /= divider;
    }

    /// <summary>Adds the battle's player experience, a twentieth of it at or below the player's rank, and saves.</summary>
    public void SavePlayerXP()
    {
        int total = unitXPCollected.Sum();
        Log.Info("Total Unit XP Gained : " + total);
        int gained;
        if (stars >= 1)
        {
            int baseXP = (int)(total * 0.2f);
            gained = baseXP + (int)(baseXP * (stars * 0.1f));
        }
        else gained = (int)(total * 0.1f);
        Log.Info("Total Player XP Gained : " + gained);
        if (MessengerControl.messenger!.levelNum <= WorldManager.world.GetPlayerRankLevel())
        {
            gained /= RankLimitDivider;
            Log.Info("Player XP Limit Triggered : " + gained);
        }
        DataFactoryManager.data.playerXP += gained;
        DataFactoryManager.data.Save();
    }

    /// <summary>The battle's experience waits in each unit's record until the player pays to apply it.</summary>
    void CreditBattleXP()
    {
        List<UnitData> units = DataFactoryManager.data.unitData;
        for (int k = 0; k < unitXPCollected.Count && k < units.Count; k++) units[k].pendingXP += unitXPCollected[k];
    }

    /// <summary>
    /// The mission's play count, at most 5. Every way into a battle counts the play first; a battle started
    /// without that count still divides by 1 rather than failing.
    /// </summary>
    int PlayCountDivider() => Math.Clamp(MissionPlayCount(), 1, MostPlayCountDivider);

    static int MissionPlayCount()
    {
        MessengerControl mission = MessengerControl.messenger!;
        if (!HasCampaignPlace(mission)) return 0;
        List<int> counts = DataFactoryManager.data.missionData[mission.levelNum - 1].missionPlayCount;
        return counts[mission.missionNum - 1];
    }

    int XPOf(UnitIdentifier? unit) => unit != null && InRange(unit.dataSlot) ? unitXPCollected[unit.dataSlot] : 0;

    void AddTo(UnitIdentifier unit, int amount)
    {
        if (InRange(unit.dataSlot)) unitXPCollected[unit.dataSlot] += amount;
    }

    bool InRange(int slot) => slot >= 0 && slot < unitXPCollected.Count;
}
