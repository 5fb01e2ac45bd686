using System.Collections;
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Presentation.View;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using Vexmora.Game.UnitTemplates;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    public const string WonTitle = "You Won";
    public const string FailedTitle = "You Failed";
    const float UnitFreezeDelay = 0.5f;
    const float RewardDelay = 3f;
    const float PanelDelay = 1f;
    static readonly Vector3 ResultCameraPosition = new(4f, 4f, -10f);

    /// <summary>The win's stars.</summary>
    public int stars;
    /// <summary>Kills by cop humans, humans killed by cop humans, and kills by cop robots.</summary>
    public int copKillScore;
    public int copKilledHuman;
    public int copRobotKillScore;
    /// <summary>Runners of each side that reached the enemy base and teleported back.</summary>
    public int copReachedBase;
    public int hooliganReachedBase;
    /// <summary>Per cop serial: humans and robots killed by that cop.</summary>
    public int[] killedHumanCount = new int[3];
    public int[] killedRobotCount = new int[3];
    /// <summary>Experience collected in this battle, indexed by the units' save slots.</summary>
    public List<int> unitXPCollected = [];

    /// <summary>Display elements shown during play and hidden at the end.</summary>
    public GameObject?[] gameEndOffElements = [];
    public AudioSource?[] winThemes = [];
    public AudioSource?[] loseThemes = [];
    public AudioSource? winCheer;
    public AudioSource? loseGasp;
    public AudioSource? winSound;
    public AudioSource? hooliganKillCheer;
    public AudioSource? killUnitsCheer;
    public AudioSource? loseUnitsGasp;

    /// <summary>Ends the battle won: play stops at once, the units half a second later.</summary>
    public virtual void Win()
    {
        if (!playing) return;
        playing = false;
        EndPause();
        SetShown(redBorder, false);
        SetShown(runnerWarningLine, false);
        SetShown(rowRestrictionLine, false);
        StartRoutine(GameOverActions(true));
        Invoke(nameof(DisableAllUnit), UnitFreezeDelay);
        SetResultTitle(WonTitle);
    }

    /// <summary>Ends the battle lost; the warning objects stay as they are.</summary>
    public virtual void Lose()
    {
        if (!playing) return;
        playing = false;
        EndPause();
        if (userControl != null) userControl.finalWord = FinalWord;
        StartRoutine(GameOverActions(false));
        Invoke(nameof(DisableAllUnit), UnitFreezeDelay);
        SetResultTitle(FailedTitle);
    }

    /// <summary>Freezes every unit: no more orders from either side, every unit idle and switched off.</summary>
    public void DisableAllUnit()
    {
        if (userControl != null) userControl.userPermit = false;
        if (aiControl != null) aiControl.aIPermit = false;
        foreach (GameObject unit in GameObject.FindAllWithTag(UnitTemplateBuilder.UnitTag))
        {
            MoveBehaviour? behaviour = unit.GetComponent<MoveBehaviour>();
            if (behaviour != null)
            {
                behaviour.StopUnit();
                behaviour.Enabled = false;
            }
            RobotController? controller = unit.GetComponent<RobotController>();
            if (controller != null) controller.Enabled = false;
        }
    }

    /// <summary>
    /// Turns the battle into lasting progress in three stages: at once the rating, the experience and a save;
    /// 3 s later the purse, the win's rewards, the cards and the pending experience with a second save;
    /// 1 s after that the result panel. The waits are game time, so the kill cam stretches them.
    /// </summary>
    public IEnumerator GameOverActions(bool win)
    {
        foreach (AudioSource? music in musicSources)
            if (music != null) music.Mute = true;
        HidePlayControls();
        if (win)
        {
            CalculateStars(true);
            winCheer?.Play();
            PlayOneOf(winThemes);
        }
        else
        {
            loseGasp?.Play();
            PlayOneOf(loseThemes);
        }
        DistributeUnitXP();
        SavePlayerXP();
        yield return new WaitForSeconds(RewardDelay);

        unitHealthBar?.RemoveAllHealthBars();
        bottomHudManager?.ResetAllSlots();
        SetShown(blackShade, true);
        PlaceCameraForResults();
        if (win) PayWin();
        else
        {
            DataFactoryManager.data.crystalCoin += GetRenewableCrystalCoin();
            winSound?.Play();
            SetShown(failed, true);
        }
        SetShown(replayButton, true);
        CreditCards();
        CreditBattleXP();
        DataFactoryManager.data.Save();
        yield return new WaitForSeconds(PanelDelay);

        missionGoalTimerBoard?.GetComponent<Animator>()?.SetBool("FadeOut", true);
        missionGoalTimerText?.GetComponent<Animator>()?.SetBool("FadeOut", true);
        GameOverPanelAction();
    }

    /// <summary>
    /// The crystals of the cops' purse that go back to the bank: all of it where the mission lets bonuses be
    /// kept, otherwise less what bonuses added, spent or not.
    /// </summary>
    public int GetRenewableCrystalCoin()
    {
        if (MessengerControl.messenger!.addCrystalGain) return copBadgeCoin;
        return Math.Max(0, copBadgeCoin - totalCrystalGainedFromBonus);
    }

    // The zoom and the shake would otherwise keep moving the camera behind the panels.
    void PlaceCameraForResults()
    {
        Camera? camera = Camera.Main;
        if (camera == null) return;
        FootballBehaviour? zoom = camera.GetComponent<FootballBehaviour>();
        if (zoom != null) zoom.Enabled = false;
        CameraShake? shake = camera.GetComponent<CameraShake>();
        if (shake != null) shake.Enabled = false;
        camera.Transform.Position = ResultCameraPosition;
    }

    static void PlayOneOf(AudioSource?[] sources)
    {
        if (sources.Length == 0) return;
        sources[GameRandom.Range(0, sources.Length)]?.Play();
    }

    void SetResultTitle(string title)
    {
        if (missionBoardManager?.resultTitleText != null) missionBoardManager.resultTitleText.Content = title;
    }
}
