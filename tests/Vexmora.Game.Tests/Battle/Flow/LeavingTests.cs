/*
 * Checks what leaving a battle does to the crystal bank, the play count, the mission's goals and
 * the next scene. LeavingBattle prepares a mission with a price and a purse, then a test calls an
 * exit and reads the scene index left in LoadingScreenManager.sceneToLoad. That field is static,
 * so it is set to -1 first to show whether an exit asked for a scene. A tutorial moves no
 * crystals, and a due advert holds the scene back until its reward is accepted.
 */
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes;
using Vexmora.Game.Scenes.Loading;
using Vexmora.Game.Services;

namespace Vexmora.Game.Tests.Battle.Flow;

public class LeavingTests
{
    const int MainMenu = 3;

    /// <summary>A battle of mission 2 of level 1 that costs 50 crystals, played with a purse of 40 in hand.</summary>
    sealed class LeavingBattle : IDisposable
    {
        public readonly BattleTestScene Scene = new();
        public readonly GameControl Game;
        public readonly OvraAdsManager Ads;

        /// <summary>
        /// Mission fields are set before Play, while the purse and the advert interval are set
        /// after it. An interval of 100 keeps adverts from falling due unless a test lowers it, and
        /// -1 marks that no scene has been asked for.
        /// </summary>
        public LeavingBattle(bool tutorial = false)
        {
            Scene.Mission.levelNum = 1;
            Scene.Mission.missionNum = 2;
            Scene.Mission.copBadgeCoin = 50;
            Scene.Mission.isTutorial = tutorial;
            Scene.Mission.missionGoals = [new MissionGoal { killRobot = 3 }];
            Vexmora.Game.Services.Platform.ServicePlatform.Reset();
            Ads = new GameObject("Ads").AddComponent<OvraAdsManager>();
            Game = Scene.Play();
            Ads.nextSelectedBattleInterval_5C = 100;
            Game.copBadgeCoin = 40;
            LoadingScreenManager.sceneToLoad = -1;
        }

        public DataFactoryManager Data => Scene.Data;
        /// <summary>
        /// Both indexes start at zero, so level 1 is entry 0 and mission 2 is entry 1.
        /// </summary>
        public int PlayCount => Data.missionData[0].missionPlayCount[1];

        public void Dispose() => Scene.Dispose();
    }

    // bank, exit, after the end: expected bank, plays counted, scene loaded (-1: none, the panel opens instead)
    [Theory]
    [InlineData(10, "restart", false, 0, 1, BattleScene.BuildIndex)]
    [InlineData(9, "restart", false, 9, 0, -1)]
    [InlineData(49, "replay", true, 49, 0, -1)]
    [InlineData(50, "replay", true, 0, 1, BattleScene.BuildIndex)]
    [InlineData(10, "menu", false, 50, 0, MainMenu)]
    [InlineData(10, "result menu", true, 10, 0, MainMenu)]
    public void Each_way_out_settles_the_crystals_once(int bank, string exit, bool ended, int expectedBank, int plays, int scene)
    {
        // Leaving during play banks the purse of 40 before the price of 50 is checked: a bank of
        // 10 makes 50 and pays to 0, while 9 makes 49, so nothing moves and the bank stays at 9.
        // After Lose the purse no longer counts, so a replay needs the full 50 in the bank. The
        // menu exit charges nothing: 10 + 40 = 50.
        using var battle = new LeavingBattle();
        battle.Data.crystalCoin = bank;
        if (ended) battle.Game.Lose();
        Leave(battle.Game, exit);

        Assert.Equal(expectedBank, battle.Data.crystalCoin);
        Assert.Equal(plays, battle.PlayCount);
        Assert.Equal(scene, LoadingScreenManager.sceneToLoad);
        // The panel for missing crystals and a scene change exclude each other, so the panel must
        // be open exactly when no scene was asked for.
        Assert.Equal(scene == -1, battle.Game.noCrystalPanel!.ActiveSelf);
        if (scene == -1) return;
        Assert.False(battle.Game.playing);
        // What moved was saved.
        battle.Data.Load();
        Assert.Equal(expectedBank, battle.Data.crystalCoin);
    }

    [Fact]
    public void A_new_attempt_restores_the_goals_and_clears_the_results()
    {
        using var battle = new LeavingBattle();
        battle.Data.crystalCoin = 100;
        MissionGoal live = battle.Scene.Mission.missionGoals[0];
        live.killRobot = 1;
        battle.Scene.Mission.missionResultReason = "Reason";
        var log = Log.Capture();

        battle.Game.RestartBattle();

        MissionGoal restored = battle.Scene.Mission.missionGoals[0];
        // The restored goal is neither the used one nor the saved one. Sharing the saved object
        // would let progress in the new attempt spoil the copy that later restarts rely on.
        Assert.NotSame(live, restored);
        Assert.NotSame(battle.Game.savedMissionGoals[0], restored);
        Assert.Equal(3, restored.killRobot);
        Assert.Equal("", battle.Scene.Mission.missionResultReason);
        Assert.Contains(log.Lines, line => line.Text == "Game Restarted");
        log.Dispose();
    }

    [Fact]
    public void The_tutorial_moves_no_crystals_counts_no_play_and_asks_no_advert()
    {
        using var battle = new LeavingBattle(tutorial: true);
        battle.Data.crystalCoin = 0;
        battle.Game.RestartBattle();
        // With an empty bank a normal restart would be refused, but the tutorial still reaches the
        // battle scene without paying or counting a play.
        Assert.Equal((0, 0, BattleScene.BuildIndex), (battle.Data.crystalCoin, battle.PlayCount, LoadingScreenManager.sceneToLoad));

        battle.Game.MainMenuButtonFunc();
        Assert.Equal((0, MainMenu), (battle.Data.crystalCoin, LoadingScreenManager.sceneToLoad));
        Assert.Equal(0, battle.Ads.currentBattleInterval_5C);
    }

    [Fact]
    public void Without_advert_removal_each_exit_counts_and_a_due_advert_holds_the_scene_until_accepted()
    {
        using var battle = new LeavingBattle();
        battle.Data.removeAds = true;
        // While removeAds is set, the exit leaves the advert counter at 0.
        battle.Game.RestartButtonFunc();
        Assert.Equal(0, battle.Ads.currentBattleInterval_5C);

        battle.Data.removeAds = false;
        // At an interval of 1 the very next counted exit makes an advert due.
        battle.Ads.nextSelectedBattleInterval_5C = 1;
        LoadingScreenManager.sceneToLoad = -1;
        battle.Data.crystalCoin = 70;
        battle.Game.MainMenuButtonFunc();

        Assert.Equal(-1, LoadingScreenManager.sceneToLoad);
        Assert.True(battle.Game.adsRewardPanel!.ActiveSelf);
        // The purse is banked before the advert is offered: 70 + 40 = 110.
        Assert.Equal(110, battle.Game.adsRewardAmount);
        // The advert service credits the reward and shows the board; the exit waits for the player.
        battle.Scene.Seconds(3f);
        Assert.Equal(-1, LoadingScreenManager.sceneToLoad);
        // Whatever lies above the banked 110 is the reward, which is not the same on every run, so
        // the test accepts the three amounts and uses the one it got below.
        int reward = battle.Data.crystalCoin - 110;
        Assert.True(reward is 10 or 30 or 0);
        Assert.True(battle.Game.adsRewardBoardAnim!.GetBool("Show"));

        battle.Game.AcceptReward();
        battle.Scene.Seconds(0.5f);
        Assert.Equal("+" + reward, battle.Game.crystalBankNotification!.GetComponent<Text>()!.Content);
        Assert.Equal(-1, LoadingScreenManager.sceneToLoad);
        // The scene is still held half a second after accepting and must be asked for by 1.25
        // seconds, which leaves time for the notification to be seen.
        battle.Scene.Seconds(0.75f);
        Assert.Equal(MainMenu, LoadingScreenManager.sceneToLoad);
        Assert.False(AudioListener.Pause);
    }

    /// <summary>
    /// The "result menu" row falls to the default case: RestartButtonFunc leads to the main menu,
    /// whereas RestartBattle starts the mission again.
    /// </summary>
    static void Leave(GameControl game, string exit)
    {
        switch (exit)
        {
            case "restart": game.RestartBattle(); break;
            case "replay": game.ReplayBattle(); break;
            case "menu": game.MainMenuButtonFunc(); break;
            default: game.RestartButtonFunc(); break;
        }
    }
}
