/*
 * Passes the menu's purchases to the store; only when the world's freeIAP switch is on does this
 * code also credit the bank and save by itself.
 */
using System.Globalization;
using Vexmora.Game.Records;
using Vexmora.Game.Services;

namespace Vexmora.Game.Frontend;

public partial class MainMenuControl
{
    /// <summary>Asks the store for a crystal pack; the crystals come when the store confirms.</summary>
    public void BuyCrystal(int amount)
    {
        // Invariant formatting keeps the amount's text the same under every device culture.
        IAPManager.IAP.BuyCrystalAmount(amount.ToString(CultureInfo.InvariantCulture));
        if (!WorldManager.world.freeIAP) return;
        DataFactoryManager.data.crystalCoin += amount;
        DataFactoryManager.data.Save();
    }

    public void BuyGold(int amount)
    {
        IAPManager.IAP.BuyGoldAmount(amount.ToString(CultureInfo.InvariantCulture));
        if (!WorldManager.world.freeIAP) return;
        DataFactoryManager.data.goldCoin += amount;
        DataFactoryManager.data.Save();
    }

    public void RemoveAds()
    {
        // Once the removal is saved, a further press asks the store for nothing.
        if (!DataFactoryManager.data.removeAds) IAPManager.IAP.BuyRemoveAds();
    }
}
