/*
 * Sets up the store connection and holds the table of what each product grants. Awake settles
 * which instance stays and clears the store fields, Start then registers the products, and the
 * store answers through the listener methods. Until OnInitialized has stored both the controller
 * and the extensions, purchases and restores are turned away with a log line. A purchase that
 * comes back is matched against Grants.
 */
using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Services.Platform;

namespace Vexmora.Game.Services;

/// <summary>
/// The game's side of the in-app purchase store: registers the thirteen products, starts purchases for the
/// shop buttons and credits the save record when the store reports one. One instance lives for the whole run.
/// </summary>
public partial class IAPManager : Behaviour, IStoreListener
{
    public static IAPManager IAP = null!;

    /// <summary>
    /// Static, so the store's answer belongs to the class; Awake of the surviving instance resets
    /// it.
    /// </summary>
    static IStoreController? m_StoreController;
    static IExtensionProvider? m_StoreExtensionProvider;

    /// <summary>
    /// BuyCrystalAmount and BuyGoldAmount build their ids from text, so these values must keep the
    /// form "com.vxm.", amount, then "crystal" or "gold".
    /// </summary>
    public static readonly string PRODUCT_2000_CRYSTAL = "com.vxm.2000crystal";
    public static readonly string PRODUCT_4000_CRYSTAL = "com.vxm.4000crystal";
    public static readonly string PRODUCT_8000_CRYSTAL = "com.vxm.8000crystal";
    public static readonly string PRODUCT_16000_CRYSTAL = "com.vxm.16000crystal";
    public static readonly string PRODUCT_32000_CRYSTAL = "com.vxm.32000crystal";
    public static readonly string PRODUCT_64000_CRYSTAL = "com.vxm.64000crystal";
    public static readonly string PRODUCT_2000_GOLD = "com.vxm.2000gold";
    public static readonly string PRODUCT_4000_GOLD = "com.vxm.4000gold";
    public static readonly string PRODUCT_8000_GOLD = "com.vxm.8000gold";
    public static readonly string PRODUCT_16000_GOLD = "com.vxm.16000gold";
    public static readonly string PRODUCT_32000_GOLD = "com.vxm.32000gold";
    public static readonly string PRODUCT_64000_GOLD = "com.vxm.64000gold";
    public static readonly string PRODUCT_REMOVE_ADS = "com.vxm.removeads";

    protected override void Awake()
    {
        // A later copy, made when the start-up scene is built again, removes itself and returns
        // before it can clear the store fields of the living instance.
        if (IsAlive(IAP) && IAP != this)
        {
            Destroy(GameObject);
            return;
        }
        IAP = this;
        DontDestroyOnLoad(GameObject);
        // The first instance of a run: no store has answered it yet.
        m_StoreController = null;
        m_StoreExtensionProvider = null;
    }

    protected override void Start()
    {
        if (m_StoreController == null) InitializePurchasing();
    }

    public void InitializePurchasing()
    {
        // Stays false until OnInitialized has run, not merely until Initialize was called below.
        if (IsInitialized()) return;
        var configuration = new PurchaseConfiguration();
        // A product added here also needs an entry in Grants, or ProcessPurchase leaves its
        // purchase pending.
        foreach (string id in new[]
                 {
                     PRODUCT_2000_CRYSTAL, PRODUCT_4000_CRYSTAL, PRODUCT_8000_CRYSTAL,
                     PRODUCT_16000_CRYSTAL, PRODUCT_32000_CRYSTAL, PRODUCT_64000_CRYSTAL,
                     PRODUCT_2000_GOLD, PRODUCT_4000_GOLD, PRODUCT_8000_GOLD,
                     PRODUCT_16000_GOLD, PRODUCT_32000_GOLD, PRODUCT_64000_GOLD,
                 })
            configuration.AddProduct(id, ProductType.Consumable);
        // Removing adverts is a lasting unlock, while the coin packs above are consumables that
        // can be bought repeatedly.
        configuration.AddProduct(PRODUCT_REMOVE_ADS, ProductType.NonConsumable);
        // Passing this instance as the listener is what brings the outcome to OnInitialized or
        // OnInitializeFailed.
        ServicePlatform.Store.Initialize(this, configuration);
    }

    /// <summary>
    /// Buying uses the controller and restoring uses the extensions, so one check covers both.
    /// </summary>
    public bool IsInitialized() => m_StoreController != null && m_StoreExtensionProvider != null;

    /// <summary>What each product gives, in the order purchases are matched.</summary>
    static IEnumerable<(string id, Action<DataFactoryManager> grant)> Grants() =>
    [
        (PRODUCT_2000_CRYSTAL, data => data.crystalCoin += 2000),
        (PRODUCT_4000_CRYSTAL, data => data.crystalCoin += 4000),
        (PRODUCT_8000_CRYSTAL, data => data.crystalCoin += 8000),
        (PRODUCT_16000_CRYSTAL, data => data.crystalCoin += 16000),
        (PRODUCT_32000_CRYSTAL, data => data.crystalCoin += 32000),
        (PRODUCT_64000_CRYSTAL, data => data.crystalCoin += 64000),
        (PRODUCT_2000_GOLD, data => data.goldCoin += 2000),
        (PRODUCT_4000_GOLD, data => data.goldCoin += 4000),
        (PRODUCT_8000_GOLD, data => data.goldCoin += 8000),
        (PRODUCT_16000_GOLD, data => data.goldCoin += 16000),
        (PRODUCT_32000_GOLD, data => data.goldCoin += 32000),
        (PRODUCT_64000_GOLD, data => data.goldCoin += 64000),
        (PRODUCT_REMOVE_ADS, data => data.removeAds = true),
    ];
}
