/*
 * Turns a shop request into a product id and asks the store controller to start the purchase.
 * Nothing is credited here; that waits for ProcessPurchase.
 */
using Vexmora.Engine;
using Vexmora.Game.Services.Platform;

namespace Vexmora.Game.Services;

public partial class IAPManager
{
    /// <summary>A crystal pack by its size as text, "2000" to "64000".</summary>
    public void BuyCrystalAmount(string amount) => BuyProductID("com.vxm." + amount + "crystal");

    /// <summary>
    /// "2000" becomes "com.vxm.2000gold", which must match a registered id exactly.
    /// </summary>
    public void BuyGoldAmount(string amount) => BuyProductID("com.vxm." + amount + "gold");

    public void BuyRemoveAds() => BuyProductID(PRODUCT_REMOVE_ADS);

    /// <summary>Starts a purchase; the outcome arrives later through the store's answers.</summary>
    public void BuyProductID(string productId)
    {
        if (!IsInitialized())
        {
            Log.Info("BuyProductID FAIL. Not initialized.");
            return;
        }
        Product? product = m_StoreController!.Products.WithId(productId);
        // The pattern also rejects null, so an unknown id and a product that is not for sale both
        // end here.
        if (product is not { AvailableToPurchase: true })
        {
            Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            return;
        }
        Log.Info($"Purchasing product asychronously: '{product.Definition.Id}'");
        m_StoreController.InitiatePurchase(product);
    }
}
