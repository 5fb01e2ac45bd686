using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Audio;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Frontend;

public partial class MainMenuControl
{
    /// <summary>The menu music's volume after the last card.</summary>
    public const float MenuMusicVolume = 0.4f;

    public GameObject introductionBGCanvas = null!;
    public GameObject introductionRankCanvas = null!;
    public GameObject introductionUnitCardCanvas = null!;
    public GameObject introductionLevelCanvas = null!;
    /// <summary>The rank card: a card face and an animator with the trigger "Show".</summary>
    public GameObject introductionRankCard = null!;
    /// <summary>The unit card: a card face and an animator with the triggers "Show" and "Reset".</summary>
    public GameObject introductionCard = null!;
    public Text introductionLevelNum = null!;
    public Text introductionLevelName = null!;
    public Image introductionLevelBGPreview = null!;
    public UnitName introducedUnitName;
    /// <summary>Another card follows the one on screen: its close keeps the background and the music.</summary>
    public bool moreIntroductionAvailable;
    /// <summary>The selected mission's units just unlocked, waiting for their cards.</summary>
    public List<UnitName> nextMissionNewUnits = [];
    /// <summary>The selected mission's units are about to be handed out; offers priced before then would treat them as locked.</summary>
    public bool missionUnitsUnlockPending;
    /// <summary>The introduction that holds the screen, or none: the turn token of the introductions.</summary>
    public Routine? introductionThread;
    public AudioSource introductionMusic = null!;

    public IEnumerator IntroduceNewRank(int rankIndex, int nextLockedLevelIndex)
    {
        if (unitInfoPanel.ActiveSelf) HideUnitInfoPanel();
        introductionRankCard.SetActive(false);
        yield return new WaitForSeconds(1f);

        SwapToIntroductionMusic();
        PlayerXPLevel rank = WorldManager.world.playerXPLevels[rankIndex];
        CardUIManager face = introductionRankCard.GetComponent<CardUIManager>()!;
        if (face.border != null) face.border.Sprite = rank.rankBadge;
        if (face.xpText != null) face.xpText.Content = Localization.Get(rank.levelName);
        introductionBGCanvas.SetActive(true);
        introductionRankCanvas.SetActive(true);
        yield return new WaitForSeconds(0.5f);

        introductionRankCard.SetActive(true);
        introductionRankCard.GetComponent<Animator>()?.SetTrigger("Show");
        // Without a newly opened level the tap on the rank card is the last one.
        bool levelFollows = nextLockedLevelIndex >= 0;
        moreIntroductionAvailable = levelFollows;
        yield return new WaitUntil(() => introductionThread == null);

        if (levelFollows) introductionThread = StartRoutine(IntroduceNewLevel(nextLockedLevelIndex));
    }

    public IEnumerator IntroduceNewLevel(int levelIndex)
    {
        if (unitInfoPanel.ActiveSelf) HideUnitInfoPanel();
        introductionLevelNum.Content = Localization.Get("LEVEL ") + (levelIndex + 1);
        introductionLevelName.Content = Localization.Get(BGNames[levelIndex]);
        introductionLevelBGPreview.Sprite = missionViewSprites[levelIndex];
        yield return new WaitForSeconds(1f);

        SwapToIntroductionMusic();
        introductionBGCanvas.SetActive(true);
        introductionLevelCanvas.SetActive(true);
        moreIntroductionAvailable = MessengerControl.messenger!.newUnlockedUnit.Count > 0 || nextMissionNewUnits.Count > 0;
    }

    public IEnumerator IntroduceNewUnit(UnitName uName)
    {
        introducedUnitName = uName;
        introductionCard.SetActive(false);
        yield return new WaitForSeconds(1f);

        SwapToIntroductionMusic();
        UnitIdentifier? identity = WorldManager.world.GetUnitIdentifier(uName);
        CardUIManager face = introductionCard.GetComponent<CardUIManager>()!;
        if (face.slotImage != null) face.slotImage.Sprite = identity?.GetComponent<MoveBehaviour>()?.CardSprite;
        // Human templates carry no robot controller: their card names the unit instead of its kind.
        string kind = identity?.GetComponent<RobotController>()?.robotTypeName ?? identity?.displayName ?? "";
        if (face.xpText != null) face.xpText.Content = Localization.Get(kind).ToUpperInvariant();
        introductionBGCanvas.SetActive(true);
        introductionUnitCardCanvas.SetActive(true);
        yield return new WaitForSeconds(0.5f);

        introductionCard.SetActive(true);
        introductionCard.GetComponent<Animator>()?.SetTrigger("Show");
    }

    /// <summary>The units the last battle's cards unlocked, one card each.</summary>
    public IEnumerator IntroduceRewardedUnits()
    {
        yield return new WaitForSeconds(1f);
        List<GameObject> rewarded = MessengerControl.messenger!.newUnlockedUnit;
        for (int k = 0; k < rewarded.Count; k++)
        {
            foreach (object? wait in WaitForTurn()) yield return wait;
            moreIntroductionAvailable = k < rewarded.Count - 1;
            introductionThread = StartRoutine(IntroduceNewUnit(rewarded[k].GetComponent<UnitIdentifier>()!.unitName));
        }
        rewarded.Clear();
    }

    /// <summary>Unlocks the selected mission's locked cops and their first robots, saves, and shows each on a card.</summary>
    public IEnumerator UnlockNextMissionUnit()
    {
        missionUnitsUnlockPending = true;
        yield return new WaitForSeconds(1.5f);
        Mission mission = SelectedMission;
        nextMissionNewUnits.Clear();
        foreach (GameObject? cop in mission.cops) UnlockForMission(cop);
        for (int j = 0; j < mission.cops.Length; j++) UnlockForMission(mission.copRobotSet[j].robots[0]);
        missionUnitsUnlockPending = false;

        for (int k = 0; k < nextMissionNewUnits.Count; k++)
        {
            foreach (object? wait in WaitForTurn()) yield return wait;
            moreIntroductionAvailable = k < nextMissionNewUnits.Count - 1;
            introductionThread = StartRoutine(IntroduceNewUnit(nextMissionNewUnits[k]));
        }
        nextMissionNewUnits.Clear();
    }

    void UnlockForMission(GameObject? template)
    {
        UnitIdentifier? unit = template?.GetComponent<UnitIdentifier>();
        if (unit == null || unit.dataSlot < 0) return;
        DataFactoryManager data = DataFactoryManager.data;
        UnitData record = data.unitData[unit.dataSlot];
        if (record.unlocked) return;
        record.unlocked = true;
        record.XP = WorldManager.world.xpLevelPoints[unit.startLvl - 1];
        data.Save();
        nextMissionNewUnits.Add(unit.unitName);
    }

    // Empty, one frame more, empty again: a routine that takes the turn in between is seen by the others.
    IEnumerable<object?> WaitForTurn()
    {
        yield return new WaitUntil(() => introductionThread == null);
        yield return null;
        yield return new WaitUntil(() => introductionThread == null);
    }

    void SwapToIntroductionMusic()
    {
        StartRoutine(AudioFade.FalseFadeOut(musicSource));
        StartRoutine(AudioFade.FadeIn(introductionMusic, 1f));
        introductionMusic.Stop();
        introductionMusic.Play();
    }

    /// <summary>The tap on a card: the card goes, and with the last card the background and the introduction music too.</summary>
    public void CloseIntroductionUI()
    {
        introductionCard.GetComponent<Animator>()?.SetTrigger("Reset");
        introductionRankCanvas.SetActive(false);
        introductionUnitCardCanvas.SetActive(false);
        introductionLevelCanvas.SetActive(false);
        introductionThread = null;
        if (moreIntroductionAvailable) return;

        introductionBGCanvas.SetActive(false);
        StartRoutine(AudioFade.FalseFadeOut(introductionMusic));
        musicSource.Play();
        StartRoutine(AudioFade.FadeInToVolume(musicSource, 1f, MenuMusicVolume));
    }

    public void ShowUnitInfoFromIntroductionUI()
    {
        UnitIdentifier? unit = WorldManager.world.GetUnitIdentifier(introducedUnitName);
        if (unit == null || unitInfoBoardManager == null) return;
        unitInfoBoardManager.dataSlot = unit.dataSlot;
        unitInfoBoardManager.unitName = unit.unitName;
        unitInfoBoardManager.upgradeCost = 0;
        unitInfoBoardManager.RefreshInfoBoard();
        ShowUnitInfoPanel();
    }

    public IEnumerator CloseIntroductionUIThread()
    {
        yield return null;
    }
}
