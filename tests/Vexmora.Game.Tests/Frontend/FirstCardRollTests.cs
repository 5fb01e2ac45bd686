/*
 * Starts a new save through the real start-up and menu scenes, then checks how the first four XP
 * cards are priced against the units owned by then.
 */
using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes.Startup;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Frontend;

public class FirstCardRollTests
{
    [Fact]
    public void A_fresh_saves_first_offers_are_priced_after_the_first_squad_is_handed_out()
    {
        using var scene = new FrontendScene();
        scene.Host.Seed(1);
        SceneManager.LoadScene(StartupScene.BuildIndex);
        scene.WaitForMenu();
        scene.StepSeconds(3f);

        DataFactoryManager data = FrontendScene.Data;
        WorldManager world = WorldManager.world;
        Assert.True(data.alphaSetup);
        var offers = data.xpPurchaseCards.Take(4).Select(card =>
            (card, owned: data.unitData[(card.unitType == UnitType.Human ? world.copUnits : world.copRobotUnits)[card.unitIndex].dataSlot].unlocked))
            .ToList();
        Assert.Contains(offers, offer => offer.owned);
        // The cast drops the fraction: 963 XP comes to about 150 for an owned unit and 250 for one
        // still locked.
        Assert.All(offers, offer => Assert.Equal((int)(offer.card.XP / 9.63f * (offer.owned ? 1.5f : 2.5f)), offer.card.price));
    }
}
