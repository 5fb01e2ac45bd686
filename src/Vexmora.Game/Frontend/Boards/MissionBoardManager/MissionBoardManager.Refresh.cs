/*
 * Rebuilds the whole board from the mission record, the save and the hooliganShow flag, so it can
 * be called again after any change to them. RefreshMissionBoard sets the side-dependent texts,
 * fills the portraits through ShowPortrait and FirstRobot, and takes the long text from
 * DescriptionOf. Most labels pass through Localization.Get with the English text as key, so
 * rewording one also means changing its key in the language tables.
 */
using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes.MainMenu;
using Vexmora.Game.Units;

namespace Vexmora.Game.Frontend;

public partial class MissionBoardManager
{
    public const string Blue = "#40aefd";
    public const string Cyan = "#24e7e5";
    public const string Green = "#35fe93";
    /// <summary>
    /// The whole string, colour tags included, is the translation key.
    /// </summary>
    public const string CrystalWarning =
        "<color=#24e7e5><b>Crystal</b></color> bonuses picked up during this mission will not be added to your bank.";

    /// <summary>Rewrites every text and picture from the mission record and the save.</summary>
    public void RefreshMissionBoard()
    {
        MessengerControl mission = MessengerControl.messenger!;
        // Closes the report in the menu only; in battle a refresh leaves it as it stands.
        if (SceneManager.ActiveScene.BuildIndex == MainMenuScene.BuildIndex) everythingContainer.SetBool("ReportShow", false);
        unitImageContainer.SetBool("HooliganShow", hooliganShow);

        // The button names the side a click leads to, so it reads "YOUR SQUAD" while the opponents
        // are shown.
        if (hooliganShow)
        {
            SquadButtonText.Content = Localization.Get("YOUR SQUAD");
            crystalCoinBoard.Sprite = crystalCoinBoardSprites[1];
            crystalCoinText.Content = mission.hooliganBadgeCoin.ToString();
            missionNote.Content = Localization.Get("<color=#ffed72>YOUR OPPONENTS</color>");
        }
        else
        {
            SquadButtonText.Content = Localization.Get("YOUR OPPONENTS");
            crystalCoinBoard.Sprite = crystalCoinBoardSprites[0];
            crystalCoinText.Content = mission.copBadgeCoin.ToString();
            missionNote.Content = "MISSION " + mission.levelNum + " - " + mission.missionNum;
        }

        // The mission must hold three cop and three hooligan places, though a place may be null;
        // the robot sets may be shorter.
        for (int i = 0; i < 3; i++)
        {
            ShowPortrait(copImages, i, mission.copInstances[i]);
            ShowPortrait(hooliganImages, i, mission.hooliganInstances[i]);
            ShowPortrait(copRobotImages, i, FirstRobot(mission.copRobotSet, i));
            // The data promises every hooligan a robot; one without is hidden like a cop's.
            ShowPortrait(hooliganRobotImages, i, FirstRobot(mission.hooliganRobotSet, i));
        }

        descriptionText.LineSpacing = 1.1f;
        descriptionText.Content = DescriptionOf(mission);

        // The price stays the squad's own in both views, as PlayBattle charges copBadgeCoin.
        crystalStartText.Content = CrystalLine("Crystal Needed", mission.copBadgeCoin);
        crystalBankText.Content = CrystalLine("Crystal Bank", DataFactoryManager.data.crystalCoin);
        crystalUsedText.Content = CrystalLine("Crystal Used", mission.crystalUsed);
        crystalGainedText.Content = CrystalLine("Crystal Gained", mission.crystalGained);

        if (playButtonText != null)
            playButtonText.Content = Localization.Get("PLAY") + " " + mission.levelNum + "-" + mission.missionNum;
    }

    /// <summary>The briefing: the mission's heading, its goals, the hint and the last result.</summary>
    public string DescriptionOf(MessengerControl mission)
    {
        // The raw goal text is the key, so a translated table still matches; its codes are expanded after.
        string goals = mission.missionGoalDetails.Length == 0
            ? Localization.Get("Freestyle Battle")
            : DecodeDescriptionText(Localization.Get(mission.missionGoalDetails));
        if (!mission.addCrystalGain) goals += " " + Localization.Get(CrystalWarning);

        // An empty hint or result adds nothing, so no bare heading is left behind.
        string hint = mission.missionHint.Length == 0
            ? ""
            : Block(mission.isAdvice ? "Advice" : "Hints", mission.missionHint);
        // The title text's content serves as the heading's key, so it must be set before the
        // refresh that shows the result.
        string result = mission.missionResultReason.Length == 0
            ? ""
            : Block(resultTitleText?.Content ?? "", mission.missionResultReason);

        return $"<color={Blue}><size=38>Mission</size></color> <color={Cyan}><b>" + mission.levelNum + "-" + mission.missionNum
            + $"</b></color> <color={Blue}><size=38>" + Localization.Get("Goals") + "</size></color>\n"
            + goals + hint + result;
    }

    /// <summary>
    /// Both arguments are translation keys; the leading blank line sets the block off from the text
    /// before it.
    /// </summary>
    static string Block(string titleKey, string bodyKey) =>
        $"\n\n<color={Blue}><size=38>" + Localization.Get(titleKey) + "</size></color>\n" + Localization.Get(bodyKey);

    /// <summary>
    /// Only the label is translated; an amount of 120 gives "Crystal Bank : 120" with the number in
    /// green.
    /// </summary>
    static string CrystalLine(string label, int amount) =>
        Localization.Get(label) + $" : <color={Green}>" + amount + "</color>";

    /// <summary>
    /// The first robot stands for its set. A missing set compares as null &gt; 0, which is false,
    /// so it gives null just like an empty one.
    /// </summary>
    static GameObject? FirstRobot(MessengerControl.RobotSet[] sets, int i) =>
        i < sets.Length && sets[i]?.robots.Length > 0 ? sets[i].robots[0] : null;

    /// <summary>
    /// A board with fewer images skips the surplus units. An empty place hides its image, and a
    /// later refresh with a unit shows it again.
    /// </summary>
    static void ShowPortrait(List<Image> images, int i, GameObject? unit)
    {
        if (i >= images.Count) return;
        images[i].GameObject.SetActive(unit != null);
        if (unit != null) images[i].Sprite = unit.GetComponent<MoveBehaviour>()?.SlotSprite;
    }
}
