/*
 * Rolls the shop's four cards under many random seeds and checks rules that must hold for each
 * outcome. A started catalogue, an arrived web time and a disabled menu are set up once, and then
 * RefreshAllCards runs per seed. The first test pairs the tiers written to the log with the
 * resulting cards, and the second repeats the roll for a save that owns nothing.
 */
using Vexmora.Engine;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Records;

public class CardRollTests
{
    [Fact]
    public void Every_roll_keeps_the_tier_experience_and_price_rules()
    {
        using var scene = new RecordTestScene();
        WorldManager world = CatalogueFixture.Started(scene);
        DataFactoryManager data = DataFactoryManager.data;
        data.gameLevel = 3;
        // Owned: everything of levels 1 and 2; levels 3 and up are still locked.
        foreach (UnitIdentifier unit in world.copUnits.Concat(world.copRobotUnits))
            data.unitData[unit.dataSlot].unlocked = unit.startLvl <= 2;
        // Gives the world a current time, which the cards' activation times are compared with
        // below.
        CatalogueFixture.WebTimeArrives(world, new DateTime(2026, 3, 1, 9, 30, 0, DateTimeKind.Utc));
        MainMenuControl menu = new GameObject("MainMenu").AddComponent<MainMenuControl>();
        // Its start-up needs the whole menu scene; the test only calls into it.
        menu.Enabled = false;
        var tiersSeen = new HashSet<int>();

        for (int seed = 0; seed < 200; seed++)
        {
            scene.Host.Seed(seed);
            using LogCapture log = Log.Capture();
            menu.RefreshAllCards();

            // The tier is not stored on the card, so it is read from log lines such as "UL :2",
            // where the number starts at the fifth character. Line n belongs to card n, so the log
            // order matters.
            int[] tiers = log.Lines.Where(l => l.Text.StartsWith("UL :")).Select(l => int.Parse(l.Text[4..])).ToArray();
            List<DataFactoryManager.XPpurchaseCard> cards = data.xpPurchaseCards;
            Assert.Equal(4, tiers.Length);
            // A type and index pair names one unit, so no unit may be offered twice.
            Assert.Equal(4, cards.Select(c => (c.unitType, c.unitIndex)).Distinct().Count());
            Assert.True(tiers.Count(t => t == 3) <= 1 && tiers.Count(t => t == 2) <= 2, $"seed {seed}: tiers {string.Join(",", tiers)}");
            // Limits the two upper experience bands in the same way as tiers 3 and 2.
            Assert.True(cards.Count(c => c.XP >= 650) <= 1 && cards.Count(c => c.XP is >= 450 and < 622) <= 2, $"seed {seed}");
            for (int n = 0; n < 4; n++)
            {
                DataFactoryManager.XPpurchaseCard card = cards[n];
                // The index counts within the list of the card's own type, so the type must pick
                // the list first.
                UnitIdentifier unit = (card.unitType == UnitType.Human ? world.copUnits : world.copRobotUnits)[card.unitIndex];
                bool owned = data.unitData[unit.dataSlot].unlocked;
                // Tier 1 gives owned units and tier 2 locked ones, both up to level 3; tier 3
                // gives level 4. With levels 1 and 2 owned here, tier 2 can only give level 3.
                Assert.True(tiers[n] switch
                {
                    1 => unit.startLvl <= 3 && owned,
                    2 => unit.startLvl <= 3 && !owned,
                    _ => unit.startLvl == 4,
                }, $"seed {seed} card {n}: tier {tiers[n]} gave {unit.unitName}");
                Assert.True(card.XP is >= 282 and < 424 or >= 450 and < 622 or >= 650 and < 848);
                // An owned unit is cheaper: 300 XP costs 300 / 9.63 * 1.5 = 46.7, cut to 46,
                // against 77 for a locked one.
                Assert.Equal((int)(card.XP / 9.63f * (owned ? 1.5f : 2.5f)), card.price);
                Assert.True(card.available);
                // No frame runs between the roll and this check, so the times match exactly.
                Assert.Equal(world.GetCurrentTime(), card.nextActivationTime);
            }
            tiersSeen.UnionWith(tiers);
        }
        // Shows that the seeds reached each tier, so none of the rules above passed for lack of
        // cases.
        Assert.Equal([1, 2, 3], tiersSeen.Order());
    }

    [Fact]
    public void A_new_save_that_owns_no_unit_still_gets_four_different_cards()
    {
        using var scene = new RecordTestScene();
        WorldManager world = CatalogueFixture.Started(scene);
        CatalogueFixture.WebTimeArrives(world, new DateTime(2026, 3, 1, 9, 30, 0, DateTimeKind.Utc));
        MainMenuControl menu = new GameObject("MainMenu").AddComponent<MainMenuControl>();
        // Its start-up needs the whole menu scene; the test only calls into it.
        menu.Enabled = false;

        for (int seed = 0; seed < 100; seed++)
        {
            scene.Host.Seed(seed);
            menu.RefreshAllCards();
            List<DataFactoryManager.XPpurchaseCard> cards = DataFactoryManager.data.xpPurchaseCards;
            // With nothing owned, no unit fits the owned tier, and the roll must still fill four
            // distinct places.
            Assert.Equal(4, cards.Select(c => (c.unitType, c.unitIndex)).Distinct().Count());
            // All units are locked, so the higher factor applies to each card.
            Assert.All(cards, c => Assert.Equal((int)(c.XP / 9.63f * 2.5f), c.price));
        }
    }
}
