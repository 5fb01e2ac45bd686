using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Frontend;
using Vexmora.Game.Services;
using Vexmora.Game.Services.Platform;

namespace Vexmora.Game.Tests.Services;

public class OvraAdsManagerTests
{
    [Fact]
    public void After_battle_adverts_come_at_the_drawn_interval_of_exits()
    {
        using var scene = new ServiceScene();
        var presenter = Adverts(scene, readyDelay: 0f);
        OvraAdsManager ads = Started(scene);
        ads.nextSelectedBattleInterval_5C = 2;

        Assert.False(ads.ShowReward_5_Crystal());
        Assert.True(ads.ShowReward_5_Crystal());
        Assert.False(ads.ShowReward_5_Crystal());
        Assert.Equal(["reward5Crystal"], presenter.Shown);
        // The shown advert set the count back to 0; the refused exit after it counts.
        Assert.Equal(1, ads.currentBattleInterval_5C);

        for (int run = 0; run < 6; run++)
        {
            scene.Host.Step(2);
            int interval = ads.nextSelectedBattleInterval_5C;
            Assert.InRange(interval, 3, 5);
            ads.currentBattleInterval_5C = 0;
            for (int exit = 1; exit < interval; exit++) Assert.False(ads.ShowReward_5_Crystal());
            Assert.True(ads.ShowReward_5_Crystal());
        }
        Assert.Equal(7, presenter.Shown.Count);
    }

    [Fact]
    public void An_exit_while_the_due_advert_is_not_ready_still_counts()
    {
        using var scene = new ServiceScene();
        var presenter = Adverts(scene, readyDelay: 1f);
        OvraAdsManager ads = Started(scene);
        ads.nextSelectedBattleInterval_5C = 1;

        Assert.False(ads.ShowReward_5_Crystal());
        Assert.Equal(1, ads.currentBattleInterval_5C);
        scene.Wait(1f);
        Assert.True(ads.Is_5_CrystalAdReady());
        Assert.True(ads.ShowReward_5_Crystal());
        Assert.Equal(["reward5Crystal"], presenter.Shown);
        Assert.Equal(0, ads.currentBattleInterval_5C);
    }

    [Fact]
    public void The_menu_advert_waits_for_its_placement_and_ignores_requests_meanwhile()
    {
        using var scene = new ServiceScene();
        var presenter = Adverts(scene, readyDelay: 1f);
        OvraAdsManager ads = Started(scene);

        ads.ShowReward_20_Crystal();
        Routine? waiting = ads.thread_20C;
        ads.ShowReward_20_Crystal();
        Assert.Same(waiting, ads.thread_20C);
        Assert.Empty(presenter.Shown);

        scene.Wait(1f);
        scene.Host.Step();

        Assert.Equal(["reward20Crystal"], presenter.Shown);
        Assert.Null(ads.thread_20C);
    }

    public static TheoryData<string, ShowResult, int, int, string?, string?> Payouts => new()
    {
        { "reward5Crystal", ShowResult.Finished, BattleScene, 30, OvraAdsManager.FullAdMessage, "30" },
        { "reward5Crystal", ShowResult.Skipped, BattleScene, 10, OvraAdsManager.PartialAdMessage, "10" },
        { "reward5Crystal", ShowResult.Failed, BattleScene, 0, OvraAdsManager.FailedAdMessage, "0" },
        { "reward5Crystal", ShowResult.Finished, MenuScene, 30, null, null },
        { "reward20Crystal", ShowResult.Finished, MenuScene, 30, null, null },
        { "reward20Crystal", ShowResult.Skipped, MenuScene, 0, null, null },
        { "reward20Crystal", ShowResult.Failed, MenuScene, 0, null, null },
        { "reward20Crystal", ShowResult.Finished, BattleScene, 30, null, null },
    };

    [Theory]
    [MemberData(nameof(Payouts))]
    public void A_watched_advert_pays_into_the_bank_and_fills_the_board_of_its_scene(
        string placement, ShowResult result, int sceneIndex, int crystals, string? message, string? number)
    {
        using var scene = new ServiceScene();
        var presenter = Adverts(scene, readyDelay: 0f);
        presenter.Results.Enqueue(result);
        OvraAdsManager ads = Started(scene);
        ads.nextSelectedBattleInterval_5C = 1;
        (GameControl battle, MainMenuControl menu) = OpenScene(scene, sceneIndex);
        int before = scene.Data.crystalCoin;

        if (placement == "reward5Crystal") Assert.True(ads.ShowReward_5_Crystal());
        else ads.ShowReward_20_Crystal();
        scene.Host.Step(2);

        Assert.Equal(before + crystals, scene.Data.crystalCoin);
        Assert.Equal(before + crystals, scene.Saved().crystalCoin);
        if (sceneIndex == BattleScene)
        {
            Assert.Equal(message ?? "", battle.adsRewardText!.Content);
            Assert.Equal(number ?? "", battle.adsRewardNumberText!.Content);
            Assert.Equal(message != null, battle.adsRewardBoardAnim!.GetBool("Show"));
        }
        else
        {
            bool revealed = placement == "reward20Crystal" && result == ShowResult.Finished;
            Assert.Equal(revealed, menu.adsRewardBoardAnim!.GetBool("Show"));
            // A menu advert that pays nothing takes its covering panel away again.
            bool unpaidMenuAdvert = placement == "reward20Crystal" && !revealed;
            Assert.Equal(!unpaidMenuAdvert, menu.adsRewardPanel!.ActiveSelf);
        }
    }

    [Fact]
    public void An_after_battle_advert_without_showable_content_still_releases_the_battle()
    {
        using var scene = new ServiceScene();
        ServicePlatform.Adverts = new UnshowableAdverts();
        OvraAdsManager ads = Started(scene);
        ads.nextSelectedBattleInterval_5C = 1;
        (GameControl battle, _) = OpenScene(scene, BattleScene);

        Assert.True(ads.ShowReward_5_Crystal());

        Assert.Equal("0", battle.adsRewardNumberText!.Content);
        Assert.True(battle.adsRewardBoardAnim!.GetBool("Show"));
        scene.Host.Step();
        Assert.True(ads.Is_5_CrystalAdThreadNull());
    }

    [Fact]
    public void Test_mode_announces_itself_once_and_a_second_copy_removes_itself()
    {
        using var scene = new ServiceScene();
        scene.Settings.advertTestMode = true;
        var service = new SimulatedAdService(scene.Settings.adverts, new ScriptedAdvertPresenter(ShowResult.Finished));
        ServicePlatform.Adverts = service;
        using var log = Log.Capture();

        OvraAdsManager ads = Started(scene);
        var copy = new GameObject("Ads copy");
        copy.AddComponent<OvraAdsManager>();
        scene.Host.Step(2);

        Assert.Single(log.Lines, line =>
            line.Level == LogLevel.Warning && line.Text == "Ovra Ads Test Mode Enabled! Please Disable For Release Build.");
        Assert.False(EngineObject.IsAlive(copy));
        Assert.Same(ads, OvraAdsManager.ovraAds);
        Assert.Equal((scene.Settings.advertGameId, true), (service.GameId, service.TestMode));
        Assert.InRange(ads.nextSelectedBattleInterval_5C, 1, 2);
    }

    const int BattleScene = 1;
    const int MenuScene = 3;

    static ScriptedAdvertPresenter Adverts(ServiceScene scene, float readyDelay)
    {
        scene.Settings.adverts.readyDelaySeconds = readyDelay;
        var presenter = new ScriptedAdvertPresenter(ShowResult.Finished);
        ServicePlatform.Adverts = new SimulatedAdService(scene.Settings.adverts, presenter);
        return presenter;
    }

    static OvraAdsManager Started(ServiceScene scene)
    {
        OvraAdsManager ads = new GameObject("Ads").AddComponent<OvraAdsManager>();
        scene.Host.Step();
        return ads;
    }

    /// <summary>Opens a scene holding both a battle and a menu, under the given build index.</summary>
    static (GameControl, MainMenuControl) OpenScene(ServiceScene scene, int buildIndex)
    {
        GameControl battle = null!;
        MainMenuControl menu = null!;
        SceneManager.Register(buildIndex, "Scene " + buildIndex, _ =>
        {
            battle = new GameObject("GAME").AddComponent<GameControl>();
            battle.adsRewardText = new GameObject("RewardText").AddComponent<Text>();
            battle.adsRewardNumberText = new GameObject("RewardNumber").AddComponent<Text>();
            battle.adsRewardBoardAnim = Board("BattleBoard");
            menu = new GameObject("MainMenu").AddComponent<MainMenuControl>();
            // Its start-up needs the whole menu scene; the test only calls into it.
            menu.Enabled = false;
            menu.adsRewardBoardAnim = Board("MenuBoard");
            menu.adsRewardPanel = new GameObject("AdsRewardPanel");
        });
        SceneManager.LoadScene(buildIndex);
        scene.Host.Step();
        return (battle, menu);
    }

    static Animator Board(string name)
    {
        var animator = new GameObject(name).AddComponent<Animator>();
        animator.Controller = new AnimatorController(name).AddParameter("Show", AnimatorParameterType.Bool);
        return animator;
    }

    sealed class UnshowableAdverts : IAdvertService, IAdvertContent
    {
        public void Initialize(string gameId, bool testMode) => IsInitialized = true;
        public bool IsInitialized { get; private set; }
        public bool IsReady(string placement) => true;
        public IAdvertContent GetContent(string placement) => this;
        public bool IsShowable => false;
        public void Show(Action<ShowResult> onFinish) => throw new InvalidOperationException("not showable");
    }
}
