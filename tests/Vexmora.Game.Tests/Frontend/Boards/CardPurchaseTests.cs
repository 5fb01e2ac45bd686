/*
 * Tests the sale of experience cards from the main menu. BuyCard checks the gold, the sale flag
 * and the web time and opens the confirmation; BuyCardConfirm then takes the gold and hands over
 * the unit and its experience. The constructor launches a menu and sets the clock and the cards so
 * that a purchase is possible, and each test then takes away or changes one condition at a time.
 * Menu, world and saved data are shared through the scene, which Dispose ends.
 */
using Vexmora.Engine;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Frontend.Boards;

public class CardPurchaseTests : IDisposable
{
    readonly FrontendScene scene = new();
    readonly MainMenuControl menu;
    readonly WorldManager world;

    public CardPurchaseTests()
    {
        menu = scene.Launch();
        world = WorldManager.world;
        world.startTime = new DateTime(2026, 12, 26, 10, 0, 0, DateTimeKind.Utc);
        // The web time is paired with the reading of the running clock at the same moment, so
        // later times can be counted from both.
        world.connectionRealTime = Time.RealTimeSinceStartup;
        world.serverTimeSuccess = true;
        // The next daily roll lies a day ahead and the cards' activation a day back, so neither
        // interferes unless a test calls for it.
        Data.nextCardRefreshTime = world.startTime.AddDays(1);
        Data.xpPurchaseCards.ForEach(card => (card.available, card.nextActivationTime) = (true, world.startTime.AddDays(-1)));
    }

    public void Dispose() => scene.Dispose();

    static DataFactoryManager Data => FrontendScene.Data;

    /// <summary>
    /// Reads the animation flag, not the object's active state, so a test can check it right after
    /// closing without waiting for the animation.
    /// </summary>
    bool ConfirmationShown => menu.confirmPurchasePanelAnim.GetBool(MainMenuControl.ShowFlag);

    /// <summary>Card 0 names the cop robot of catalogue index <paramref name="index"/>.</summary>
    DataFactoryManager.XPpurchaseCard RobotCard(int index, int xp, int price)
    {
        // This changes the shared record, so a test that calls it has replaced card 0 for the menu
        // too.
        DataFactoryManager.XPpurchaseCard card = Data.xpPurchaseCards[0];
        (card.unitType, card.unitIndex, card.XP, card.price) = (UnitType.Robot, index, xp, price);
        return card;
    }

    [Fact]
    public void The_faces_show_each_card_for_sale_or_try_again_without_the_web_time()
    {
        Data.xpPurchaseCards[1].available = false;
        menu.totalPurchasableCards = 2;
        menu.RefreshPurchaseCards();
        DataFactoryManager.XPpurchaseCard first = Data.xpPurchaseCards[0];
        Assert.Equal(first.XP + "<color=#25b3ef> XP</color>", menu.cardXPTexts[0].Content);
        Assert.Equal(first.price.ToString(), menu.cardPriceTexts[0].Content);
        Assert.Equal(["BUY", "", "BUY", "BUY"], menu.cardBuyButtons.Select(button => button.Transform.GetChild(0).GetComponent<Text>()!.Content));
        Assert.False(menu.cardBuyButtons[1].Interactable);

        // Losing the web time must replace the faces of cards that were for sale a moment ago.
        world.serverTimeSuccess = false;
        menu.RefreshPurchaseCards();
        Assert.All(menu.cardImages, image => Assert.Same(menu.wifiSprite, image.Sprite));
        Assert.All(menu.cardXPTexts, text => Assert.Equal("TRY AGAIN", text.Content));
        Assert.All(menu.cardBuyButtons, button => Assert.False(button.GameObject.ActiveSelf));
    }

    [Fact]
    public void Buying_needs_the_price_in_gold_a_card_on_sale_and_the_web_time()
    {
        DataFactoryManager.XPpurchaseCard card = RobotCard(0, 400, 62);
        // One coin short of the price of 62.
        Data.goldCoin = 61;
        menu.BuyCard(0);
        Assert.True(menu.noGoldPanel.ActiveSelf);
        Assert.False(menu.confirmPurchasePanel.ActiveSelf);

        // The gold now suffices, so only the sale flag can refuse. The panel for missing gold is
        // still open from the step before and proves nothing here.
        Data.goldCoin = 62;
        card.available = false;
        menu.BuyCard(0);
        Assert.False(menu.confirmPurchasePanel.ActiveSelf);

        // The card is back on sale, which leaves the missing web time as the only obstacle.
        world.serverTimeSuccess = false;
        card.available = true;
        menu.BuyCard(0);
        Assert.False(menu.confirmPurchasePanel.ActiveSelf);

        world.serverTimeSuccess = true;
        menu.BuyCard(0);
        Assert.True(menu.confirmPurchasePanel.ActiveSelf);
        Assert.Equal("CONFIRM PURCHASE", menu.purchaseNote.Content);
        Assert.Equal("62", menu.confirmPurchaseCardPriceText.Content);
        Assert.Equal("BUY", menu.confirmPurchaseBuyButtonText.Content);
    }

    [Fact]
    public void A_bought_card_unlocks_its_unit_at_its_first_level_adds_the_experience_and_goes_off_sale_for_an_hour()
    {
        // A unit that starts at level 3 shows that the purchase grants the experience of that
        // level, xpLevelPoints[2], and not just the card's 500. If no robot started there, the
        // index would be -1 and the next line would throw.
        int index = Array.FindIndex(world.copRobotUnits, unit => unit.startLvl == 3);
        UnitIdentifier identity = world.copRobotUnits[index];
        UnitData record = Data.unitData[identity.dataSlot];
        (record.unlocked, record.XP, record.pendingXP) = (false, 0, 33);
        DataFactoryManager.XPpurchaseCard card = RobotCard(index, 500, 219);
        Data.goldCoin = 300;
        int playerXP = Data.playerXP;

        menu.BuyCard(0);
        menu.BuyCardConfirm();
        Assert.True(record.unlocked);
        Assert.Equal(world.xpLevelPoints[2] + 500, record.XP);
        Assert.Equal(33, record.pendingXP);
        // 300 gold less the price of 219.
        Assert.Equal(81, Data.goldCoin);
        Assert.Equal(playerXP + 65, Data.playerXP);
        Assert.Equal("-219", menu.goldCoinNotification.Content);
        // The clock runs on between the purchase and this line, hence the tolerance of a second.
        Assert.Equal(world.GetCurrentTime().AddMinutes(60), card.nextActivationTime, TimeSpan.FromSeconds(1));
        Assert.NotNull(menu.introductionThread);
        Assert.Equal("PURCHASED", menu.purchaseNote.Content);
        Assert.False(menu.confirmPurchaseCardPriceText.GameObject.ActiveSelf);

        // After one frame the card is off sale, and a second confirmation must leave the gold at
        // 81.
        scene.Host.Step();
        Assert.False(card.available);
        menu.BuyCardConfirm();
        Assert.Equal(81, Data.goldCoin);
        Assert.False(ConfirmationShown);
    }

    [Fact]
    public void A_daily_roll_closes_an_open_confirmation_and_a_card_that_became_dearer_is_not_bought()
    {
        RobotCard(0, 400, 62);
        Data.goldCoin = 62;
        menu.BuyCard(0);
        menu.RefreshAllCards();
        Assert.False(ConfirmationShown);

        menu.BuyCard(0);
        // The price rises after the confirmation has opened with 62, so the confirming step has to
        // compare the gold with the current price, not the one shown.
        Data.xpPurchaseCards[0].price = 63;
        menu.BuyCardConfirm();
        Assert.Equal(62, Data.goldCoin);
        Assert.True(menu.noGoldPanel.ActiveSelf);
    }

    [Fact]
    public void The_confirmation_opens_the_cards_unit_on_the_board_without_an_upgrade()
    {
        RobotCard(1, 400, 62);
        Data.goldCoin = 62;
        menu.BuyCard(0);
        // A leftover cost makes the zero below meaningful: opening the unit from here has to clear
        // it.
        menu.unitInfoBoardManager!.upgradeCost = 9;
        menu.ShowUnitInfoFromConfirmPurchase();
        Assert.Equal(world.copRobotUnits[1].unitName, menu.unitInfoBoardManager.unitName);
        Assert.Equal(world.copRobotUnits[1].dataSlot, menu.unitInfoBoardManager.dataSlot);
        Assert.Equal(0, menu.unitInfoBoardManager.upgradeCost);
        Assert.True(menu.unitInfoPanel.ActiveSelf);
    }
}
