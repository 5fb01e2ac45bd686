using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Frontend;

public partial class MainMenuControl
{
    public const string XPSuffix = "<color=#25b3ef> XP</color>";
    public const int CardFaceCount = 4;

    // the card faces, by card number
    public List<Text> cardXPTexts = [];
    public List<Text> cardPriceTexts = [];
    /// <summary>The first child of each holds its label.</summary>
    public List<Button> cardBuyButtons = [];
    /// <summary>Every face shows it while the web time has not arrived.</summary>
    public Sprite? wifiSprite;

    /// <summary>Whether one of the cards dealt is on sale now.</summary>
    public bool CardAvailableToPurchase()
    {
        List<DataFactoryManager.XPpurchaseCard> cards = DataFactoryManager.data.xpPurchaseCards;
        for (int n = 0; n < totalPurchasableCards && n < cards.Count; n++)
            if (cards[n].available) return true;
        return false;
    }

    /// <summary>Writes the four card faces, or the "try again" faces while the web time is unknown.</summary>
    public void RefreshPurchaseCards()
    {
        List<DataFactoryManager.XPpurchaseCard> cards = DataFactoryManager.data.xpPurchaseCards;
        bool timeKnown = WorldManager.world.serverTimeSuccess;
        for (int n = 0; n < CardFaceCount && n < cards.Count && n < cardImages.Count; n++)
        {
            DataFactoryManager.XPpurchaseCard card = cards[n];
            Button buy = cardBuyButtons[n];
            if (timeKnown)
            {
                cardImages[n].Sprite = CardPictureOf(card);
                cardXPTexts[n].Content = card.XP + XPSuffix;
                cardPriceTexts[n].Content = card.price.ToString();
                buy.GameObject.SetActive(true);
                buy.Interactable = card.available;
                buy.Transform.GetChild(0).GetComponent<Text>()!.Content = card.available ? Localization.Get("BUY") : "";
            }
            else
            {
                cardImages[n].Sprite = wifiSprite;
                cardXPTexts[n].Content = Localization.Get("TRY AGAIN");
                cardPriceTexts[n].Content = "";
                buy.GameObject.SetActive(false);
            }
        }
    }

    static Sprite? CardPictureOf(DataFactoryManager.XPpurchaseCard card)
    {
        WorldManager world = WorldManager.world;
        GameObject template = card.unitType == UnitType.Human ? world.cops[card.unitIndex] : world.copRobots[card.unitIndex];
        return template.GetComponent<MoveBehaviour>()?.CardSprite;
    }

    static UnitIdentifier IdentityOf(DataFactoryManager.XPpurchaseCard card) =>
        (card.unitType == UnitType.Human ? WorldManager.world.copUnits : WorldManager.world.copRobotUnits)[card.unitIndex];
}
