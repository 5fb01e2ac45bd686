/*
 * Passes a restore request to the store's Apple extensions, once the store has answered and the
 * platform is Apple's; otherwise it logs the reason and stops.
 */
using Vexmora.Engine;
using Vexmora.Game.Services.Platform;

namespace Vexmora.Game.Services;

public partial class IAPManager
{
    /// <summary>Asks the store to deliver earlier purchases again; only Apple's stores do that.</summary>
    public void RestorePurchases()
    {
        if (!IsInitialized())
        {
            Log.Info("RestorePurchases FAIL. Not initialized.");
            return;
        }
        if (!ServicePlatform.IsApplePlatform)
        {
            Log.Info("RestorePurchases FAIL. Not supported on this platform. Current = " + ServicePlatform.PlatformName);
            return;
        }
        Log.Info("RestorePurchases started ...");
        // The callback only logs the result; crediting is left to ProcessPurchase.
        m_StoreExtensionProvider!.GetAppleExtensions().RestoreTransactions(result =>
            Log.Info("RestorePurchases continuing: " + result + ". If no further messages, no purchases available to restore."));
    }
}
