using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Frontend;

public partial class MainMenuControl
{
    /// <summary>How many cards a roll deals.</summary>
    public int totalPurchasableCards = 4;

    /// <summary>Rolls every experience card on sale anew, each on sale from now, and saves.</summary>
    public void RefreshAllCards()
    {
        Log.Info("Refreshing All Cards");
        // A confirmation still open would buy the new card at the old card's offer.
        if (confirmPurchasePanel != null && confirmPurchasePanel.ActiveSelf) ConfirmPurchasePanelClose();
        if (totalPurchasableCards >= 1) RollCards();
        DataFactoryManager.data.Save();
    }

    /// <summary>Whether one of the first <paramref name="previousCardCount"/> cards already names this unit.</summary>
    public bool DoesCardExist(UnitType unitType, int unitIndex, int previousCardCount)
    {
        List<DataFactoryManager.XPpurchaseCard> cards = DataFactoryManager.data.xpPurchaseCards;
        for (int k = 0; k < previousCardCount; k++)
            if (cards[k].unitType == unitType && cards[k].unitIndex == unitIndex) return true;
        return false;
    }

    void RollCards()
    {
        int tier3Dealt = 0, tier2Dealt = 0, middleXPDealt = 0, highXPDealt = 0;
        for (int n = 0; n < totalPurchasableCards; n++)
        {
            DataFactoryManager.XPpurchaseCard card = DataFactoryManager.data.xpPurchaseCards[n];
            UnitType kind = GameRandom.Range(0, 3) == 0 ? UnitType.Human : UnitType.Robot;

            int tierDraw = GameRandom.Range(1, 101);
            int wanted = tierDraw >= 91 ? 3 : tierDraw >= 56 ? 2 : 1;
            int tier = 1;
            // A refused tier 3 falls to tier 1, not to tier 2.
            if (wanted > 1 && Candidates(kind, wanted, n).Count > 0)
            {
                if (wanted == 3 && tier3Dealt == 0) (tier, tier3Dealt) = (3, 1);
                else if (wanted == 2 && tier2Dealt < 2) (tier, tier2Dealt) = (2, tier2Dealt + 1);
            }
            Log.Info("UL :" + tier);

            List<int> candidates = Candidates(kind, tier, n);
            if (candidates.Count == 0) candidates = AnyCandidates(kind, n);
            card.unitType = kind;
            card.unitIndex = candidates[GameRandom.Range(0, candidates.Count)];

            int xpDraw = GameRandom.Range(1, 101);
            if (xpDraw is >= 56 and <= 90 && middleXPDealt < 2)
            {
                card.XP = GameRandom.Range(450, 622);
                middleXPDealt++;
            }
            else if (xpDraw >= 91 && highXPDealt == 0)
            {
                card.XP = GameRandom.Range(650, 848);
                highXPDealt = 1;
            }
            else
            {
                card.XP = GameRandom.Range(282, 424);
            }

            bool unlocked = RecordOf(kind, card.unitIndex).unlocked;
            card.price = (int)(card.XP / 9.63f * (unlocked ? 1.5f : 2.5f));
            card.nextActivationTime = WorldManager.world.GetCurrentTime();
            card.available = true;
        }
    }

    // Tier 1: a unit the player owns; tier 2: one of a level already reached not yet owned; tier 3: one the next level brings.
    List<int> Candidates(UnitType kind, int tier, int cardIndex)
    {
        int level = DataFactoryManager.data.gameLevel;
        UnitIdentifier[] units = UnitsOf(kind);
        var candidates = new List<int>();
        for (int i = 0; i < units.Length; i++)
        {
            bool unlocked = RecordOf(kind, i).unlocked;
            bool fits = tier switch
            {
                1 => units[i].startLvl <= level && unlocked,
                2 => units[i].startLvl <= level && !unlocked,
                _ => units[i].startLvl == level + 1,
            };
            if (fits && !DoesCardExist(kind, i, cardIndex)) candidates.Add(i);
        }
        return candidates;
    }

    // When no owned unit is left for a tier-1 card (a new save owns none): any unit of a level reached,
    // else any unit of the kind, that no earlier card of this roll holds.
    List<int> AnyCandidates(UnitType kind, int cardIndex)
    {
        UnitIdentifier[] units = UnitsOf(kind);
        int level = DataFactoryManager.data.gameLevel;
        List<int> free = Enumerable.Range(0, units.Length).Where(i => !DoesCardExist(kind, i, cardIndex)).ToList();
        List<int> reached = free.Where(i => units[i].startLvl <= level).ToList();
        return reached.Count > 0 ? reached : free;
    }

    static UnitIdentifier[] UnitsOf(UnitType kind) =>
        kind == UnitType.Human ? WorldManager.world.copUnits : WorldManager.world.copRobotUnits;

    static UnitData RecordOf(UnitType kind, int unitIndex) =>
        DataFactoryManager.data.unitData[UnitsOf(kind)[unitIndex].dataSlot];
}
