/*
 * Plays a store for one listener, with the ledger as its lasting state. Initialize comes first:
 * its delayed work loads the ledger, fills Products and offers undelivered purchases again.
 * InitiatePurchase either refuses or asks for confirmation after a delay; Answered then records a
 * confirmed purchase, and Deliver hands it to the listener. The fields have no locks, so calls
 * belong on the game thread, where the delayed work runs too.
 */
using Vexmora.Engine;

namespace Vexmora.Game.Services.Platform;

/// <summary>
/// The desktop's store: every configured product is on sale, a purchase is confirmed by the player (or a
/// script headless), non-consumables and undelivered purchases are kept in the ledger file. Every answer
/// reaches the listener on the game thread, never inside the call that asked.
/// </summary>
public sealed class LocalSimulatedStore : IStoreService, IStoreController, IExtensionProvider, IAppleExtensions
{
    readonly ServiceSettings.StoreSettings settings;
    readonly IPurchaseConfirmation confirmation;
    readonly string folder;
    IStoreListener? listener;
    StoreLedger ledger = new();
    /// <summary>
    /// True from the moment a purchase is accepted until its answer arrives, covering both the
    /// delay and the open question.
    /// </summary>
    bool purchaseInProgress;

    public LocalSimulatedStore(ServiceSettings.StoreSettings settings, IPurchaseConfirmation confirmation, string folder)
    {
        this.settings = settings;
        this.confirmation = confirmation;
        this.folder = folder;
    }

    /// <summary>
    /// Empty until initialisation succeeds, so an earlier purchase is refused as
    /// ProductUnavailable.
    /// </summary>
    public ProductCollection Products { get; private set; } = new([]);

    public void Initialize(IStoreListener listener, PurchaseConfiguration configuration)
    {
        this.listener = listener;
        GameThread.Delay(0f, () =>
        {
            if (!settings.initialises)
            {
                listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
                return;
            }
            ledger = StoreLedger.Load(folder);
            Products = new ProductCollection(configuration.Products.Select(definition => new Product(definition, true)));
            // The listener learns of the initialisation before it receives old purchases. The loop
            // below walks a copy because Deliver removes ids from the list.
            listener.OnInitialized(this, this);
            // Paid for in an earlier run but not delivered: offered again, as stores do.
            foreach (string id in ledger.pending.ToList())
                Deliver(Products.WithId(id) ?? new Product(new ProductDefinition(id, ProductType.Consumable), false));
        });
    }

    public void InitiatePurchase(Product product)
    {
        // The first matching case wins: asking for an owned non-consumable while another purchase
        // runs gives ExistingPurchasePending, not DuplicateTransaction.
        PurchaseFailureReason? refusal =
            purchaseInProgress ? PurchaseFailureReason.ExistingPurchasePending
            : Products.WithId(product.Definition.Id) is not { AvailableToPurchase: true } ? PurchaseFailureReason.ProductUnavailable
            : product.Definition.Type == ProductType.NonConsumable && ledger.owned.Contains(product.Definition.Id)
                ? PurchaseFailureReason.DuplicateTransaction
            : null;
        if (refusal is { } reason)
        {
            GameThread.Delay(0f, () => listener?.OnPurchaseFailed(product, reason));
            return;
        }
        purchaseInProgress = true;
        GameThread.Delay(settings.answerDelaySeconds, () => confirmation.Ask(product, answer => Answered(product, answer)));
    }

    void Answered(Product product, PurchaseAnswer answer)
    {
        // Cleared before the listener is called, so it can start another purchase from inside its
        // callback.
        purchaseInProgress = false;
        if (answer == PurchaseAnswer.Cancel)
        {
            listener?.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
            return;
        }
        string id = product.Definition.Id;
        if (product.Definition.Type == ProductType.NonConsumable) ledger.owned.Add(id);
        // Saved as pending before delivery, so that if the run ends in between, the next
        // initialisation offers the purchase again.
        ledger.pending.Add(id);
        ledger.Save(folder);
        Deliver(product);
    }

    void Deliver(Product product)
    {
        if (listener == null) return;
        string id = product.Definition.Id;
        // If the listener throws, the id also stays pending, as the lines below are not reached.
        if (listener.ProcessPurchase(new PurchaseEventArgs(product)) == PurchaseProcessingResult.Pending)
        {
            Log.Info($"The store keeps the purchase of '{id}' pending.");
            return;
        }
        // Takes out one entry: a consumable left pending twice is in the list twice and needs two
        // completed deliveries.
        ledger.pending.Remove(id);
        ledger.Save(folder);
    }

    public IAppleExtensions GetAppleExtensions() => this;

    public void RestoreTransactions(Action<bool> callback)
    {
        GameThread.Delay(0f, () =>
        {
            // The listener's result is ignored here and the ledger stays unchanged. Owned ids
            // missing from Products are skipped.
            foreach (string id in ledger.owned.ToList())
                if (Products.WithId(id) is { } product) listener?.ProcessPurchase(new PurchaseEventArgs(product));
            callback(true);
        });
    }
}
