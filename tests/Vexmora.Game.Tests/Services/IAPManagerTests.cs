/*
 * Checks that purchases reach the saved player data and that refused, cancelled or unknown ones
 * credit nothing. Some tests hand a purchase event straight to the manager; others buy through a
 * simulated store, which answers after a delay and keeps pending and owned products in a ledger in
 * the scene's folder. The manager takes its store from the static ServicePlatform when it starts,
 * so a test that swaps the store or changes its settings does so before creating the manager. Two
 * host steps then complete the initialisation.
 */
using Vexmora.Engine;
using Vexmora.Game.Frontend;
using Vexmora.Game.Services;
using Vexmora.Game.Services.Platform;

namespace Vexmora.Game.Tests.Services;

public class IAPManagerTests
{
    /// <summary>
    /// The columns are the product id, the crystals and gold it credits, and whether it removes the
    /// adverts.
    /// </summary>
    public static TheoryData<string, int, int, bool> Purchases => new()
    {
        { "com.vxm.2000crystal", 2000, 0, false },
        { "com.vxm.4000crystal", 4000, 0, false },
        { "com.vxm.8000crystal", 8000, 0, false },
        { "com.vxm.16000crystal", 16000, 0, false },
        { "com.vxm.32000crystal", 32000, 0, false },
        { "com.vxm.64000crystal", 64000, 0, false },
        { "com.vxm.2000gold", 0, 2000, false },
        { "com.vxm.4000gold", 0, 4000, false },
        { "com.vxm.8000gold", 0, 8000, false },
        { "com.vxm.16000gold", 0, 16000, false },
        { "com.vxm.32000gold", 0, 32000, false },
        { "com.vxm.64000gold", 0, 64000, false },
        { "com.vxm.removeads", 0, 0, true },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_reported_purchase_credits_its_product_and_saves(string id, int crystals, int gold, bool removeAds)
    {
        using var scene = new ServiceScene();
        IAPManager iap = Started(scene);
        // Balances are compared as differences, so the amounts a new profile starts with do not
        // matter.
        int crystalBefore = scene.Data.crystalCoin, goldBefore = scene.Data.goldCoin;

        var result = iap.ProcessPurchase(Purchase(id));

        Assert.Equal(PurchaseProcessingResult.Complete, result);
        // The saved copy is checked first and then the live data against it, so a credit that was
        // not written, or only written, fails.
        var saved = scene.Saved();
        Assert.Equal((crystalBefore + crystals, goldBefore + gold, removeAds), (saved.crystalCoin, saved.goldCoin, saved.removeAds));
        Assert.Equal((saved.crystalCoin, saved.goldCoin), (scene.Data.crystalCoin, scene.Data.goldCoin));
    }

    /// <summary>
    /// An amount that is not sold, and a known id in capitals: ids are matched with regard to case.
    /// </summary>
    [Theory]
    [InlineData("com.vxm.1000crystal")]
    [InlineData("COM.VXM.2000GOLD")]
    public void A_product_outside_the_table_credits_nothing_and_stays_pending(string id)
    {
        using var scene = new ServiceScene();
        IAPManager iap = Started(scene);
        var before = (scene.Data.crystalCoin, scene.Data.goldCoin, scene.Data.removeAds);
        using var log = Log.Capture();

        // Pending tells the store that the purchase has not been delivered, where Complete would
        // close it.
        Assert.Equal(PurchaseProcessingResult.Pending, iap.ProcessPurchase(Purchase(id)));

        Assert.Equal(before, (scene.Data.crystalCoin, scene.Data.goldCoin, scene.Data.removeAds));
        Assert.Contains(log.Lines, line => line.Text == $"ProcessPurchase: FAIL. Unrecognized product: '{id}'");
    }

    [Fact]
    public void A_pack_is_bought_through_the_store_once_it_has_initialised()
    {
        using var scene = new ServiceScene();
        using var log = Log.Capture();
        var confirmation = new ScriptedPurchaseConfirmation(PurchaseAnswer.Confirm);
        // Set before the manager exists, so that this store is the one it initialises.
        ServicePlatform.Store = new LocalSimulatedStore(scene.Settings.store, confirmation, scene.Folder);
        IAPManager iap = new GameObject("IAP").AddComponent<IAPManager>();
        int crystals = scene.Data.crystalCoin, gold = scene.Data.goldCoin;

        // No step has run yet, so the store is not ready. The call is refused and not queued, as
        // the single gold credit at the end confirms.
        iap.BuyGoldAmount("8000");
        Assert.Contains(log.Lines, line => line.Text == "BuyProductID FAIL. Not initialized.");

        scene.Host.Step(2);
        Assert.True(iap.IsInitialized());
        Assert.Contains(log.Lines, line => line.Text == "OnInitialized: PASS");

        // There is no 1000 pack, so the manager stops before the store asks the player to confirm;
        // the list of questions stays empty.
        iap.BuyCrystalAmount("1000");
        Assert.Contains(log.Lines, line => line.Text ==
            "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        Assert.Empty(confirmation.Asked);

        iap.BuyGoldAmount("8000");
        Assert.Contains(log.Lines, line => line.Text == "Purchasing product asychronously: 'com.vxm.8000gold'");
        // The purchase has only been started; the gold comes once the store's answer delay has
        // passed.
        Assert.Equal(gold, scene.Data.goldCoin);
        scene.Wait(scene.Settings.store.answerDelaySeconds);

        Assert.Equal(["com.vxm.8000gold"], confirmation.Asked);
        // Exactly 8000 more gold and the same crystals, so neither of the two refused calls left a
        // credit behind.
        Assert.Equal((crystals, gold + 8000), (scene.Saved().crystalCoin, scene.Saved().goldCoin));
        // A delivered purchase no longer waits in the ledger.
        Assert.Empty(StoreLedger.Load(scene.Folder).pending);
    }

    [Fact]
    public void A_cancelled_purchase_is_logged_and_credits_nothing()
    {
        using var scene = new ServiceScene();
        // Scripts the player's reply, so the purchase passes through the store and fails only at
        // the confirmation.
        var confirmation = new ScriptedPurchaseConfirmation(PurchaseAnswer.Cancel);
        ServicePlatform.Store = new LocalSimulatedStore(scene.Settings.store, confirmation, scene.Folder);
        IAPManager iap = Started(scene);
        int crystals = scene.Data.crystalCoin;
        using var log = Log.Capture();

        iap.BuyCrystalAmount("2000");
        scene.Wait(scene.Settings.store.answerDelaySeconds);

        Assert.Equal(crystals, scene.Data.crystalCoin);
        Assert.Contains(log.Lines, line =>
            line.Text == "OnPurchaseFailed: FAIL. Product: 'com.vxm.2000crystal', PurchaseFailureReason: UserCancelled");
    }

    [Fact]
    public void The_advert_removal_hides_the_menu_buttons_and_is_owned_for_good()
    {
        using var scene = new ServiceScene();
        IAPManager iap = Started(scene);
        MainMenuControl menu = new GameObject("MainMenu").AddComponent<MainMenuControl>();
        // Its start-up needs the whole menu scene; the test only calls into it.
        menu.Enabled = false;
        // Bare objects take the place of the two buttons, since only their active state is looked
        // at.
        menu.adsRequestButton = new GameObject("AdsRequest");
        menu.removeAdsButton = new GameObject("RemoveAds");

        iap.BuyRemoveAds();
        scene.Wait(scene.Settings.store.answerDelaySeconds);

        Assert.True(scene.Saved().removeAds);
        Assert.False(menu.adsRequestButton.ActiveSelf);
        Assert.False(menu.removeAdsButton.ActiveSelf);
        // The advert removal is recorded as owned, which makes the second attempt below a
        // duplicate.
        Assert.Equal(["com.vxm.removeads"], StoreLedger.Load(scene.Folder).owned);

        using var log = Log.Capture();
        iap.BuyRemoveAds();
        // The refusal is there within two steps, without waiting for the store's answer delay.
        scene.Host.Step(2);
        Assert.Contains(log.Lines, line => line.Text.Contains("PurchaseFailureReason: DuplicateTransaction"));
    }

    [Fact]
    public void The_advert_removal_bought_in_a_battle_is_saved_without_a_menu()
    {
        using var scene = new ServiceScene();
        IAPManager iap = Started(scene);
        // Only a battle object exists here, so the purchase has to be saved although no menu is
        // there to update.
        new GameObject("GAME");

        iap.BuyRemoveAds();
        scene.Wait(scene.Settings.store.answerDelaySeconds);

        Assert.True(scene.Data.removeAds);
        Assert.True(scene.Saved().removeAds);
    }

    [Fact]
    public void A_purchase_paid_for_but_not_delivered_is_delivered_at_the_next_start()
    {
        using var scene = new ServiceScene();
        // Written before the manager starts, this is the ledger of a game that ended between
        // payment and delivery.
        new StoreLedger { pending = ["com.vxm.4000crystal"] }.Save(scene.Folder);
        int crystals = scene.Data.crystalCoin;

        // The two steps inside are enough for the store to initialise and hand over the pending
        // pack; no buy call is made.
        Started(scene);

        Assert.Equal(crystals + 4000, scene.Saved().crystalCoin);
        Assert.Empty(StoreLedger.Load(scene.Folder).pending);
    }

    [Fact]
    public void A_second_copy_removes_itself_and_the_store_initialises_once()
    {
        using var scene = new ServiceScene();
        // Wraps the scene's own store, so initialisation still works while its calls are counted.
        var store = new CountingStore(ServicePlatform.Store);
        ServicePlatform.Store = store;
        IAPManager first = Started(scene);

        var copy = new GameObject("IAP copy");
        copy.AddComponent<IAPManager>();
        // Gives the copy time to start and be destroyed. The static IAP must still point to the
        // first manager afterwards.
        scene.Host.Step(2);

        Assert.False(EngineObject.IsAlive(copy));
        Assert.Same(first, IAPManager.IAP);
        Assert.Equal(1, store.Initialisations);
    }

    [Fact]
    public void A_store_that_fails_to_initialise_is_logged_and_buys_nothing()
    {
        using var scene = new ServiceScene();
        // Has to be changed before the manager starts, because the store initialises during the
        // steps in Started.
        scene.Settings.store.initialises = false;
        using var log = Log.Capture();
        IAPManager iap = Started(scene);

        iap.BuyCrystalAmount("2000");
        iap.RestorePurchases();

        // The whole log is compared in order, so any extra line fails too. Both later calls must
        // stop at the check for an initialised store.
        Assert.Equal(
            ["OnInitializeFailed InitializationFailureReason:PurchasingUnavailable", "BuyProductID FAIL. Not initialized.",
             "RestorePurchases FAIL. Not initialized."],
            log.Lines.Select(line => line.Text));
    }

    [Fact]
    public void Restoring_is_refused_off_the_Apple_platforms()
    {
        using var scene = new ServiceScene();
        ServicePlatform.PlatformName = "LinuxPlayer";
        IAPManager iap = Started(scene);
        // Opened after the start so that start-up lines stay out of the exact comparison below.
        using var log = Log.Capture();

        iap.RestorePurchases();

        Assert.Equal(["RestorePurchases FAIL. Not supported on this platform. Current = LinuxPlayer"], log.Lines.Select(l => l.Text));
    }

    /// <summary>
    /// Creates the manager and steps until its initialisation has ended, whether it succeeded or
    /// failed. Anything the manager reads at its start must be set before this call.
    /// </summary>
    static IAPManager Started(ServiceScene scene)
    {
        IAPManager iap = new GameObject("IAP").AddComponent<IAPManager>();
        scene.Host.Step(2);
        return iap;
    }

    /// <summary>
    /// The type is Consumable even for the advert removal; the credit is found by the product id.
    /// </summary>
    static PurchaseEventArgs Purchase(string id) =>
        new(new Product(new ProductDefinition(id, ProductType.Consumable), true));

    /// <summary>
    /// Counts how often the store is initialised and passes each call on, so the manager still gets
    /// its answer from the inner store.
    /// </summary>
    sealed class CountingStore(IStoreService inner) : IStoreService
    {
        public int Initialisations { get; private set; }

        public void Initialize(IStoreListener listener, PurchaseConfiguration configuration)
        {
            Initialisations++;
            inner.Initialize(listener, configuration);
        }
    }
}
