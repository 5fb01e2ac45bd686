using Vexmora.Engine;
using Vexmora.Game.Services.Platform;

namespace Vexmora.Game.Services;

/// <summary>
/// The game's side of the rewarded adverts: the menu's advert on request, and an advert every few exits of a
/// battle. A watched advert pays crystals into the bank. One instance lives for the whole run.
/// </summary>
public partial class OvraAdsManager : Behaviour
{
    public static OvraAdsManager ovraAds = null!;

    const int BattleScene = 1;
    const int MainMenuScene = 3;

    public string GameID = "";
    public bool testMode;
    public string Reward_20_Crystal = "reward20Crystal";
    public string Reward_5_Crystal = "reward5Crystal";
    public int minBattleInterval_5C = 3;
    public int maxBattleInterval_5C = 5;
    public int currentBattleInterval_5C;
    public int nextSelectedBattleInterval_5C;
    public int nextScene = -1;
    public Routine? thread_20C;
    public Routine? thread_5C;

    static IAdvertService Service => ServicePlatform.Adverts;

    protected override void Awake()
    {
        if (IsAlive(ovraAds) && ovraAds != this)
        {
            Destroy(GameObject);
            return;
        }
        ovraAds = this;
        DontDestroyOnLoad(GameObject);
        testMode = ServicePlatform.Settings.advertTestMode;
    }

    protected override void Start()
    {
        GameID = ServicePlatform.Settings.advertGameId;
        Service.Initialize(GameID, testMode);
        if (testMode) Log.Warning("Ovra Ads Test Mode Enabled! Please Disable For Release Build.");
        currentBattleInterval_5C = 0;
        // The first after-battle advert of a run is due at the first or second exit.
        nextSelectedBattleInterval_5C = GameRandom.Range(1, 3);
    }

    public bool Is_20_CrystalAdReady() => Service.IsReady(Reward_20_Crystal);

    public bool Is_5_CrystalAdReady() => Service.IsReady(Reward_5_Crystal);

    public bool IsMonetizationInitialized() => Service.IsInitialized;

    public bool Is_5_CrystalAdThreadNull() => thread_5C == null;
}
