using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes;
using Vexmora.Game.Scenes.Loading;
using Vexmora.Game.Scenes.MainMenu;
using Vexmora.Game.Services;

namespace Vexmora.Game.Battle;

// The ways out of a battle: a new attempt or the main menu, from the pause panel during play or from the
// result panel after the end, each settling the crystals and maybe showing the rewarded advert first.
public partial class GameControl
{
    /// <summary>The pause panel's new attempt: the purse comes back and the mission's cost is paid again.</summary>
    public void RestartBattle()
    {
        MessengerControl mission = MessengerControl.messenger!;
        if (InLesson)
        {
            // From lesson 7's free phase too: the lesson starts again as a lesson.
            (mission.isTutorial, mission.allRobotFakeDamage) = (true, false);
            playing = false;
            AudioListener.Pause = false;
            mission.ResetRestartProperties();
            LoadingScreenManager.LoadScene(BattleScene.BuildIndex);
            return;
        }
        DataFactoryManager data = DataFactoryManager.data;
        int refund = GetRenewableCrystalCoin();
        if (data.crystalCoin + refund < mission.copBadgeCoin)
        {
            OpenNoCrystalPanel();
            return;
        }
        playing = false;
        Log.Info("Game Restarted");
        RestoreMissionGoals(mission);
        data.crystalCoin += refund;
        data.crystalCoin -= mission.copBadgeCoin;
        CountPlay(mission, data);
        data.Save();
        mission.ResetRestartProperties();
        LeaveTo(BattleScene.BuildIndex);
    }

    /// <summary>The result panel's new attempt; the end of the battle has already returned the purse.</summary>
    public void ReplayBattle()
    {
        MessengerControl mission = MessengerControl.messenger!;
        DataFactoryManager data = DataFactoryManager.data;
        if (data.crystalCoin < mission.copBadgeCoin)
        {
            OpenNoCrystalPanel();
            return;
        }
        playing = false;
        Time.TimeScale = 1f;
        AudioListener.Pause = false;
        RestoreMissionGoals(mission);
        data.crystalCoin -= mission.copBadgeCoin;
        CountPlay(mission, data);
        data.Save();
        mission.ResetRestartProperties();
        LeaveTo(BattleScene.BuildIndex);
    }

    /// <summary>The pause panel's way back to the main menu: the purse returns to the bank.</summary>
    public void MainMenuButtonFunc()
    {
        MessengerControl mission = MessengerControl.messenger!;
        playing = false;
        if (!InLesson)
        {
            DataFactoryManager.data.crystalCoin += GetRenewableCrystalCoin();
            DataFactoryManager.data.Save();
        }
        mission.ClearMessenger();
        LeaveTo(MainMenuScene.BuildIndex);
    }

    /// <summary>The result panel's way back to the main menu.</summary>
    public void RestartButtonFunc()
    {
        MessengerControl.messenger!.ClearMessenger();
        LeaveTo(MainMenuScene.BuildIndex);
    }

    void LeaveTo(int sceneIndex)
    {
        if (AdvertOnExit())
        {
            OpenAdsRewardPanel();
            StartRoutine(LoadSceneAfterAd(sceneIndex));
            return;
        }
        AudioListener.Pause = false;
        LoadingScreenManager.LoadScene(sceneIndex);
    }

    // In this order: the service counts an exit only once the first two tests pass.
    bool AdvertOnExit() =>
        !DataFactoryManager.data.removeAds
        && !InLesson
        && OvraAdsManager.ovraAds != null
        && OvraAdsManager.ovraAds.ShowReward_5_Crystal();

    void RestoreMissionGoals(MessengerControl mission)
    {
        for (int i = 0; i < mission.missionGoals.Length && i < savedMissionGoals.Count; i++)
            mission.missionGoals[i] = new MissionGoal(savedMissionGoals[i]);
        for (int i = 0; i < mission.missionGoalsFlagSide.Length && i < savedMissionGoalsFlagSide.Count; i++)
            mission.missionGoalsFlagSide[i] = new MissionGoal_FlagSide(savedMissionGoalsFlagSide[i]);
    }

    static void CountPlay(MessengerControl mission, DataFactoryManager data)
    {
        if (HasCampaignPlace(mission)) data.missionData[mission.levelNum - 1].missionPlayCount[mission.missionNum - 1]++;
    }

    /// <summary>
    /// A lesson, lesson 7's free phase included, when the record's tutorial flag is cleared for a while:
    /// no bank, no play count and no advert belong to it.
    /// </summary>
    bool InLesson => MessengerControl.messenger!.isTutorial || tutorialManager is { InLesson: true };

    // A lesson's record stands at level 0, mission 0: it has no place in the save's progress.
    static bool HasCampaignPlace(MessengerControl mission) => mission.levelNum >= 1 && mission.missionNum >= 1;
}
