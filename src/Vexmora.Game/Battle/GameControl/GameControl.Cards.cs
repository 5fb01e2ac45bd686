/*
 * Draws a unit and an amount of experience for each star and stores them in xpCards, which the
 * unit-card screen later shows. CreateUnitCards picks cop or robot, then a rarity that filters the
 * catalogue, then a tier that sets the experience and the border. When a filter leaves nobody, it
 * falls back to rarity 1, then to the other kind, and at last to an empty slot.
 */
using Vexmora.Engine;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Battle;

// The experience cards a win deals, one per star.
public partial class GameControl
{
    const int FirstPlaysOnly = 3;
    const int PlainTierAfterFirstPlay = 2;
    const int FirstGoldTier = 4;

    // Experience by tier, the upper bound excluded.
    static readonly (int min, int max)[] TierXP = [(28, 113), (140, 250), (282, 424), (450, 622), (650, 848)];

    /// <summary>Deals one card per star: a cop or robot of the catalogue, its rarity and tier drawn by the stars.</summary>
    public void CreateUnitCards()
    {
        if (stars <= 0) return;
        WorldManager world = WorldManager.world;
        int level = MessengerControl.messenger!.levelNum;
        int playCount = MissionPlayCount();
        // Slots beyond the star count keep their old content; the screens use the same bound and
        // so do not show them.
        for (int i = 0; i < stars && i < xpCards.Length; i++)
        {
            UnitType kind = GameRandom.Range(0, 2) == 1 ? UnitType.Robot : UnitType.Human;
            int rarity = DrawRarity();
            List<int> candidates = Candidates(Catalogue(world, kind), rarity, level);
            if (candidates.Count == 0 && rarity > 1)
            {
                rarity = 1;
                candidates = Candidates(Catalogue(world, kind), rarity, level);
            }
            Log.Info("UL " + rarity);
            Log.Info(candidates.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (candidates.Count == 0)
            {
                // None of that kind has been met yet: the squad's own kind always has, so try the other one.
                kind = kind == UnitType.Robot ? UnitType.Human : UnitType.Robot;
                candidates = Candidates(Catalogue(world, kind), 1, level);
                Log.Warning($"No {(kind == UnitType.Human ? UnitType.Robot : UnitType.Human)} card to deal; the card names a {kind} instead");
            }
            if (candidates.Count == 0)
            {
                xpCards[i] = null;
                continue;
            }
            int unitIndex = candidates[GameRandom.Range(0, candidates.Count)];
            int tier = DrawTier();
            // Replays cannot reach the upper tiers, so a gold border needs a play count below 2.
            if (tier >= FirstPlaysOnly && playCount >= 2) tier = PlainTierAfterFirstPlay;
            (int min, int max) = TierXP[tier - 1];
            // The lower bound of 1 prevents a division by zero, and the division drops the
            // fraction: 201 drawn on a second play gives 100, if the divider's cap is at least 2.
            int xp = GameRandom.Range(min, max) / Math.Clamp(playCount, 1, MostPlayCountDivider);
            xpCards[i] = new XPCard { unitType = kind, unitIndex = unitIndex, XP = xp };
            CardUIManager? view = CardView(i);
            if (view?.border != null) view.border.Sprite = tier >= FirstGoldTier ? world.borderGold : world.borderSilver;
        }
    }

    /// <summary>
    /// Odds for rarities 1, 2 and 3 are 80/20/0 percent with two stars and 60/30/10 with three.
    /// </summary>
    int DrawRarity()
    {
        if (stars == 1) return 1;
        int c = GameRandom.Range(1, 101);
        if (stars == 2) return c <= 80 ? 1 : 2;
        return c <= 60 ? 1 : c <= 90 ? 2 : 3;
    }

    /// <summary>
    /// Odds for tiers 1 to 5 are 80/20/0/0/0 percent with one star, 70/20/10/0/0 with two and
    /// 60/20/10/8/2 with three.
    /// </summary>
    int DrawTier()
    {
        int c = GameRandom.Range(1, 101);
        if (stars == 1) return c <= 80 ? 1 : 2;
        if (stars == 2) return c <= 70 ? 1 : c <= 90 ? 2 : 3;
        return c <= 60 ? 1 : c <= 80 ? 2 : c <= 90 ? 3 : c <= 98 ? 4 : 5;
    }

    static UnitIdentifier[] Catalogue(WorldManager world, UnitType kind) =>
        kind == UnitType.Human ? world.copUnits : world.copRobotUnits;

    // Rarity 3: the next level's units; 2: available, not met yet; 1: available and met.
    static List<int> Candidates(UnitIdentifier[] units, int rarity, int level)
    {
        // The result holds catalogue indexes, not units. A dataSlot outside this list counts as
        // not met, which keeps the unit out of rarity 1; rarity 3 ignores whether it was met.
        List<bool> introduced = DataFactoryManager.data.unitIntroduced;
        var candidates = new List<int>();
        for (int index = 0; index < units.Length; index++)
        {
            UnitIdentifier unit = units[index];
            bool met = unit.dataSlot >= 0 && unit.dataSlot < introduced.Count && introduced[unit.dataSlot];
            bool fits = rarity switch
            {
                3 => unit.startLvl == level + 1,
                2 => unit.startLvl <= level && !met,
                _ => unit.startLvl <= level && met,
            };
            if (fits) candidates.Add(index);
        }
        return candidates;
    }

    CardUIManager? CardView(int i) => i < cardUI.Length && IsAlive(cardUI[i]) ? cardUI[i]!.GetComponent<CardUIManager>() : null;
}
