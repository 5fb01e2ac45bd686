namespace Vexmora.Game.Services.Platform;

/// <summary>An in-app purchase service: initialised once with the game's products and a listener.</summary>
public interface IStoreService
{
    /// <summary>Answers later, on the game thread, through the listener's initialised or failed operation.</summary>
    void Initialize(IStoreListener listener, PurchaseConfiguration configuration);
}

/// <summary>What the store calls back, always on the game thread.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(InitializationFailureReason error);
    PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs args);
    void OnPurchaseFailed(Product product, PurchaseFailureReason failureReason);
    void OnInitialized(IStoreController controller, IExtensionProvider extensions);
}

public interface IStoreController
{
    ProductCollection Products { get; }
    /// <summary>Starts a purchase; the outcome comes through the listener.</summary>
    void InitiatePurchase(Product product);
}

public interface IExtensionProvider
{
    /// <summary>The Apple platforms' own operations.</summary>
    IAppleExtensions GetAppleExtensions();
}

public interface IAppleExtensions
{
    /// <summary>Delivers earlier purchases again through the listener; the callback tells whether the restore ran.</summary>
    void RestoreTransactions(Action<bool> callback);
}
