/*
 * Prepares the menu at each arrival: Awake counts the visit, then Start sets language and mission
 * record, closes the panels, refreshes rank and selection, and writes the play button. The order
 * matters, because later steps read what earlier ones set or saved.
 */
using Vexmora.Engine;
using Vexmora.Game.Audio;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Frontend;

public partial class MainMenuControl
{
    /// <summary>Every arrival in the menu counts as one run, the return from a battle and a language reload included.</summary>
    protected override void Awake()
    {
        DataFactoryManager.data.playCount++;
        DataFactoryManager.data.Save();
    }

    protected override void Start()
    {
        DataFactoryManager data = DataFactoryManager.data;
        WorldManager world = WorldManager.world;
        // Must precede the rank refresh: with every mission open no locked level is found, so the
        // refresh falls back from -2 to the rank by experience.
        if (world.allMissionsUnlocked)
        {
            foreach (DataFactoryManager.MissionData level in data.missionData)
                for (int m = 0; m < level.missionUnlocked.Count; m++) level.missionUnlocked[m] = true;
            data.Save();
        }
        // Set before the rank refresh and the play button text, which both look up localised
        // words.
        Localization.CurrentLanguage = data.language;
        MessengerControl.messenger!.ClearMessenger();
        foreach (GameObject template in world.cops.Concat(world.copRobots).Concat(world.hooligans).Concat(world.hooliganRobots))
        {
            MoveBehaviour? unit = template.GetComponent<MoveBehaviour>();
            if (unit != null) unit.animatorController = null;
        }
        StartRoutine(AudioFade.FadeIn(musicSource, 1f));

        // Closed before the rank refresh, which can start the introduction of a new rank or level.
        foreach (GameObject panel in new[]
        {
            missionBoard, unitInfoPanel, allPanelContainer, noCrystalPanel, noGoldPanel, audioPanel,
            confirmPurchasePanel, touchBlock, introductionBGCanvas, introductionRankCanvas,
            introductionUnitCardCanvas, introductionLevelCanvas, adsRequestPanel,
        })
        {
            panel.SetActive(false);
        }
        adsRequestButton?.SetActive(!data.removeAds);
        adsRewardPanel?.SetActive(false);
        languagePanel.SetActive(false);

        RefreshPlayerXPElements();
        StartRoutine(IntroduceRewardedUnits());
        // Runs after the rank refresh, which may just have opened a level; gameLevel below then
        // takes the level selected here.
        SelectLatestUnlockedMission();
        StartRoutine(UnlockNextMissionUnit());
        data.gameLevel = selectedLevelNum;
        data.Save();

        foreach (GameObject panel in allSlidingPanels) panel.SetActive(true);
        mainMenuAudio = GetComponent<AudioSource>()!;
        mainMenuAudio.Loop = false;
        MusicIdentifier.FollowMusicSetting(musicSource, data.musicFlag);
        WritePlayButtonText();
    }

    /// <summary>"PLAY 2-7": the localised word, then level and mission.</summary>
    void WritePlayButtonText() =>
        playButtonText.Content = Localization.Get("PLAY") + " " + selectedLevelNum + "-" + selectedMissionNum;
}
