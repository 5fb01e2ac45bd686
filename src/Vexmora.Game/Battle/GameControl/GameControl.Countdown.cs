/*
 * Leads from the loaded battle into play. StartCountDown waits for the tips, runs the count or the
 * tutorial's short pause, and both ways end in StartGame. StartGame opens the controls, hands the
 * unit lists to the AI, charges the towers, sets up the goals and applies the first summon row,
 * which the match clock shifts from then on.
 */
using System.Collections;
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Presentation.View;
using Vexmora.Game.Records;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>True while the mission's tips run; the countdown waits for the tips to clear it.</summary>
    public bool tipHold;
    /// <summary>The large centre text: "3", "2", "1", "START", "RUSH".</summary>
    public Text? countDownTimerText;
    public AudioSource? countDownAudio;
    /// <summary>0 plays with "3", 1 with "START".</summary>
    public AudioClip?[] countDownSounds = new AudioClip?[2];
    public AudioSource? epicGameStartSound;
    /// <summary>Marker in column 4 of the hooligans' current summon row.</summary>
    public GameObject? hooliganSummonRowIndicator;

    /// <summary>Tips first, if the mission has them; then "3", "2", "1", "START" a second apart, or a second's pause in the tutorial.</summary>
    public IEnumerator StartCountDown()
    {
        MessengerControl mission = MessengerControl.messenger!;
        if (mission.tipEnabled)
        {
            // Set before StartTips, so that tips which end at once can clear it without the flag
            // being raised again afterwards.
            tipHold = true;
            tutorialManager?.StartTips();
            yield return new WaitUntil(() => !tipHold);
        }
        if (mission.isTutorial)
        {
            yield return new WaitForSeconds(1f);
            StartGame();
            yield break;
        }
        ShowCount("3");
        PlayCountDownSound(0);
        yield return new WaitForSeconds(1f);
        ShowCount("2");
        yield return new WaitForSeconds(1f);
        ShowCount("1");
        yield return new WaitForSeconds(1f);
        PlayCountDownSound(1);
        epicGameStartSound?.Play();
        ShowCount("START");
        countDownTimerText?.GetComponent<Animator>()?.SetTrigger("FadeUp");
        // Leaves the fade a second before the text is hidden; play thus begins four seconds after
        // "3" appears.
        yield return new WaitForSeconds(1f);
        countDownTimerText?.GameObject.SetActive(false);
        StartGame();
    }

    /// <summary>
    /// Reactivates the text as well as setting it, since it may have been hidden before the count.
    /// </summary>
    void ShowCount(string count)
    {
        if (countDownTimerText == null) return;
        countDownTimerText.GameObject.SetActive(true);
        countDownTimerText.Content = count;
    }

    /// <summary>
    /// A short array or an empty entry means silence, and the count goes on.
    /// </summary>
    void PlayCountDownSound(int index)
    {
        AudioClip? clip = countDownSounds.Length > index ? countDownSounds[index] : null;
        if (countDownAudio != null && clip != null) countDownAudio.PlayOneShot(clip);
    }

    public void StartGame()
    {
        MessengerControl mission = MessengerControl.messenger!;
        ZoomIn();
        extraZoomIn = false;
        playing = true;
        if (userControl != null) userControl.userPermit = true;
        if (aiControl != null)
        {
            // The lists are handed over before permission is granted or the tutorial part starts,
            // so neither begins with outdated ones.
            aiControl.cops = cops;
            aiControl.hooligans = hooligans;
        }
        if (mission.isTutorial) tutorialManager?.StartTutorialPart(mission.tutorialPart);
        else aiControl?.GrantPermission();
        CheckMinCrystalRequire();
        ChargeCopTower(TowerChargeTime(copTower));
        ChargeHooliganTower(TowerChargeTime(hooliganTower));
        foreach (GameObject? element in gameEndOffElements) SetShown(element, true);
        // Must follow the loop above, which shows these two as well; in the tutorial they are
        // hidden again here.
        for (int i = 1; i <= 2 && i < gameEndOffElements.Length; i++) SetShown(gameEndOffElements[i], !mission.isTutorial);
        SetupMissionGoalInitials();
        AutoSummonUpdate();
        if (mission.useCustomSummonRow && mission.hooliganSummonRowShift.Length > 0)
        {
            SummonRowShift first = mission.hooliganSummonRowShift[0];
            // Assigns the entry's own array, not a copy: ShiftSummonRow compares references, so it
            // finds the first rows already in place and plays no suspense sound until a later
            // entry takes over.
            mission.hooliganCustomSummonRow = first.summonRow;
            if (first.showIndicator) ShowSummonRowIndicator(first.summonRow, true);
        }
        MusicUpdate();
    }

    /// <summary>
    /// The camera jumps to its default position first, and the lerp is given that same position,
    /// which leaves the size to change.
    /// </summary>
    void ZoomIn()
    {
        Camera? camera = Camera.Main;
        if (camera == null) return;
        camera.Transform.Position = cameraDefaultPosition;
        camera.GetComponent<FootballBehaviour>()?.StartLerping(cameraZoomInSize, cameraDefaultPosition);
    }

    /// <summary>
    /// Only the first row places the marker: rows 6 and 7 put it at (4, 6). An empty array leaves
    /// it where it is, yet the shown flag still applies.
    /// </summary>
    void ShowSummonRowIndicator(int[] rows, bool shown)
    {
        if (!IsAlive(hooliganSummonRowIndicator)) return;
        if (rows.Length > 0) hooliganSummonRowIndicator!.Transform.Position = new Vector3(4f, rows[0], 0f);
        hooliganSummonRowIndicator!.SetActive(shown);
    }
}
