/*
 * Receives the store's answers for IAPManager. OnInitialized fills the two static fields that
 * buying and restoring depend on, and ProcessPurchase looks the product up in Grants and changes
 * the save record. The two failure handlers only log.
 */
using Vexmora.Engine;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;
using Vexmora.Game.Services.Platform;

namespace Vexmora.Game.Services;

public partial class IAPManager
{
    public void OnInitializeFailed(InitializationFailureReason error) =>
        Log.Info("OnInitializeFailed InitializationFailureReason:" + error);

    /// <summary>
    /// Credits a purchased product and saves. A product outside the table is left pending with the store, so a
    /// purchase the game cannot deliver is never reported as delivered.
    /// </summary>
    public PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs args)
    {
        string id = args.PurchasedProduct.Definition.Id;
        foreach ((string productId, Action<DataFactoryManager> grant) in Grants())
        {
            // The match is exact and case-sensitive, and the first matching entry ends the loop.
            if (!string.Equals(id, productId, StringComparison.Ordinal)) continue;
            DataFactoryManager data = DataFactoryManager.data;
            grant(data);
            // Saving comes before Complete is returned, so a save that throws does not report the
            // purchase as delivered.
            data.Save();
            // The main menu may not be loaded when the purchase arrives; the null checks then skip
            // the refresh, and the saved flag still stands.
            if (productId == PRODUCT_REMOVE_ADS)
                GameObject.Find("MainMenu")?.GetComponent<MainMenuControl>()?.RefreshRemoveAdsProperties();
            return PurchaseProcessingResult.Complete;
        }
        Log.Info($"ProcessPurchase: FAIL. Unrecognized product: '{id}'");
        return PurchaseProcessingResult.Pending;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason failureReason) =>
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.StoreSpecificId}', PurchaseFailureReason: {failureReason}");

    public void OnInitialized(IStoreController controller, IExtensionProvider extensions)
    {
        Log.Info("OnInitialized: PASS");
        // Both fields must be set before IsInitialized turns true.
        m_StoreController = controller;
        m_StoreExtensionProvider = extensions;
    }
}
