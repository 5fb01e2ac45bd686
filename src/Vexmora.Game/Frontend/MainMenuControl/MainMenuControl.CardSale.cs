using Vexmora.Game.Records;

namespace Vexmora.Game.Frontend;

public partial class MainMenuControl
{
    /// <summary>Whether one of the cards dealt is on sale now.</summary>
    public bool CardAvailableToPurchase()
    {
        List<DataFactoryManager.XPpurchaseCard> cards = DataFactoryManager.data.xpPurchaseCards;
        for (int n = 0; n < totalPurchasableCards && n < cards.Count; n++)
            if (cards[n].available) return true;
        return false;
    }

    /// <summary>Writes the four card faces; the card board fills them in.</summary>
    public void RefreshPurchaseCards()
    {
    }
}
