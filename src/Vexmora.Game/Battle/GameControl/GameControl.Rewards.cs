using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Battle;

// What a win pays into the save record: bonuses, the returned purse, the next mission, the best stars; and
// what the reward cards credit on either outcome.
public partial class GameControl
{
    const int LastLevel = 7;
    const int LastMission = 10;
    const int SmallestBonus = 5;
    const int EqualBonusExtraGold = 7;

    // Bonus shares of the battle's experience, by stars.
    static readonly (float min, float max)[] BonusRanges = [(0.02f, 0.03f), (0.04f, 0.05f), (0.06f, 0.09f)];

    /// <summary>A win's crystal or gold bonus: the drawn share of the battle's experience; a bonus below one pays the smallest bonus.</summary>
    public static int WinBonus(int experience, float share)
    {
        int bonus = (int)(experience * share);
        return bonus < 1 ? SmallestBonus : bonus;
    }

    /// <summary>The lowest share of the experience that a win with these stars can draw.</summary>
    public static float LeastBonusShare(int stars) => BonusRanges[Math.Clamp(stars, 1, 3) - 1].min;

    void PayWin()
    {
        DataFactoryManager data = DataFactoryManager.data;
        MessengerControl mission = MessengerControl.messenger!;
        int total = unitXPCollected.Sum();
        (float min, float max) = BonusRanges[Math.Clamp(stars, 1, 3) - 1];
        crystalBonus = WinBonus(total, GameRandom.Range(min, max));
        goldBonus = WinBonus(total, GameRandom.Range(min, max));
        if (crystalBonus == goldBonus) goldBonus += EqualBonusExtraGold;

        data.crystalCoin += crystalBonus;
        data.crystalCoin += GetRenewableCrystalCoin();
        data.goldCoin += goldBonus;

        DataFactoryManager.MissionData level = data.missionData[mission.levelNum - 1];
        // The next level opens from the main menu, not here.
        if (mission.missionNum < level.missionUnlocked.Count) level.missionUnlocked[mission.missionNum] = true;
        if (mission.levelNum == LastLevel && mission.missionNum == LastMission && level.missionStars[LastMission - 1] == 0)
            ultimateMessagePermit = true;
        if (level.missionStars[mission.missionNum - 1] < stars) level.missionStars[mission.missionNum - 1] = stars;

        ShowStars(stars);
        SetShown(goldRay, true);
        SetShown(winner, true);
        winSound?.Play();
        CreateUnitCards();
    }

    /// <summary>
    /// Each dealt card's experience waits as pending experience; a card that names a locked unit unlocks it
    /// at its starting level and hands its template to the main menu to introduce.
    /// </summary>
    void CreditCards()
    {
        WorldManager world = WorldManager.world;
        List<UnitData> units = DataFactoryManager.data.unitData;
        for (int j = 0; j < stars && j < xpCards.Length; j++)
        {
            XPCard? card = xpCards[j];
            if (card == null) continue;
            (UnitIdentifier identity, GameObject template) = card.unitType == UnitType.Human
                ? (world.copUnits[card.unitIndex], world.cops[card.unitIndex])
                : (world.copRobotUnits[card.unitIndex], world.copRobots[card.unitIndex]);
            UnitData record = units[identity.dataSlot];
            record.pendingXP += card.XP;
            if (record.unlocked) continue;
            record.unlocked = true;
            record.XP = world.xpLevelPoints[identity.startLvl - 1];
            MessengerControl.messenger!.newUnlockedUnit.Add(template);
        }
    }
}
