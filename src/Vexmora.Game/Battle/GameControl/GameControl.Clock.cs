using System.Globalization;
using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    const string GoalTimeOutReason = "You did not complete the Mission's goals.";
    const float MarkerMoveInterval = 5f;
    // The band of rows a row-band target is drawn in again.
    static readonly System.Numerics.Vector2 RefreshBand = new(3f, 7f);

    /// <summary>Start value of the match clock's countdown.</summary>
    public float totalTime = 180f;
    /// <summary>Seconds of game time since play began.</summary>
    public float currentTime;
    /// <summary>The clock's countdown; held at 0 or above.</summary>
    public float timeLeft;
    public bool timerRunning;
    public Text? timerText;
    /// <summary>Plays when the hooligans' summon row shifts.</summary>
    public AudioSource? suspenseSound;

    /// <summary>The match clock and every goal, side-wide goal and crate timer, once per frame of play.</summary>
    public void GameTimer()
    {
        MessengerControl mission = MessengerControl.messenger!;
        currentTime += Time.DeltaTime;
        timeLeft -= Time.DeltaTime;
        UpdateMatchTimer();
        SetShown(redBorder, lastFight);
        if (mission.useCustomSummonRow && !lastFight) ShiftSummonRow(mission);
        foreach (MissionGoal goal in mission.missionGoals) RunGoalTimers(goal);
        foreach (MissionGoal_FlagSide goal in mission.missionGoalsFlagSide) RunFlagGoalTimer(goal);
        foreach (MissionGoal goal in mission.missionGoals)
        {
            if (goal.surviveTime <= 0f || goal.surviveTime > currentTime) continue;
            ReportSurvivors(copUnits, goal);
            ReportSurvivors(hooliganUnits, goal);
        }
        CrateTimers();
        if (timeLeft < 0f) timeLeft = 0f;
    }

    /// <summary>The clock as minutes and two-digit seconds of battle time, "3:00".</summary>
    public void UpdateMatchTimer()
    {
        // The countdown ends nothing: shown, it would reach 0:00 and let the battle go on, and from the Rush on
        // it holds a sentinel. The time played is what the player can trust.
        if (timerText == null) return;
        int seconds = (int)currentTime;
        timerText.Content = (seconds / 60).ToString(CultureInfo.InvariantCulture) + ":" + TwoDigits(seconds % 60);
    }

    /// <summary>Whole seconds as at least two-digit minutes and two-digit seconds: 180 gives "03:00".</summary>
    public static string TimeFormat(float cTime)
    {
        // A timer past its end shows zero rather than a negative count.
        int t = Math.Max((int)cTime, 0);
        int minutes = t / 60;
        return TwoDigits(minutes) + ":" + TwoDigits(t - 60 * minutes);
    }

    static string TwoDigits(int value) => value.ToString("00", CultureInfo.InvariantCulture);

    // The first entry whose time has not passed decides the rows; once all have passed, the last rows stay.
    void ShiftSummonRow(MessengerControl mission)
    {
        foreach (SummonRowShift shift in mission.hooliganSummonRowShift)
        {
            if (shift.duration <= currentTime) continue;
            if (shift.summonRow == mission.hooliganCustomSummonRow) return;
            mission.hooliganCustomSummonRow = shift.summonRow;
            ShowSummonRowIndicator(shift.summonRow, shift.showIndicator);
            suspenseSound?.Play();
            return;
        }
    }

    void RunGoalTimers(MissionGoal goal)
    {
        if (goal.surviveTime > 0f) SetGoalTimerText(goal.surviveTime - currentTime);
        if (goal.timeRestrictionOn && !goal.completed)
        {
            // A goal of bonuses to take waits while there is none to take.
            if (!(goal.consumeAnyBonus >= 1 && CurrentTotalBonus() == 0)) goal.timeLeft -= Time.DeltaTime;
            SetGoalTimerText(goal.timeLeft);
            if (goal.timeLeft <= 0f)
            {
                missionRestrictionFailed = true;
                MessengerControl.messenger!.missionResultReason = GoalTimeOutReason;
            }
        }
        else if (goal.timeRestrictionOn)
        {
            FadeOutGoalTimer();
        }
        if (!PrerequisiteCompletionCheck(goal) || goal.completed || goal.reachTile.Count == 0) return;
        LayOutWaitingTarget(goal);
        if (goal.refreshTime > 0f && currentTime >= goal.nextRefreshTime)
        {
            if (goal.restrictBetweenRows) RedrawBandTarget(goal);
            goal.nextRefreshTime = currentTime + goal.refreshTime;
        }
        if (goal.movingMarkers && currentTime >= goal.nextMoveTime)
        {
            MovingTileMarkerUpdate();
            goal.nextMoveTime = currentTime + MarkerMoveInterval;
            Log.Info("Moved");
        }
    }

    void RedrawBandTarget(MissionGoal goal)
    {
        goal.reachTile[0] = GetRandomTileWithinRowRestriction(RefreshBand);
        if (goal.reachTileMarkers.Count > 0 && IsAlive(goal.reachTileMarkers[0]))
            goal.reachTileMarkers[0].Transform.Position = new System.Numerics.Vector3(goal.reachTile[0], 0f);
    }

    void RunFlagGoalTimer(MissionGoal_FlagSide goal)
    {
        if (!goal.timeRestrictionOn || goal.completed) return;
        if (goal.timeLeft > 0f)
        {
            goal.timeLeft -= Time.DeltaTime;
            SetGoalTimerText(goal.timeLeft);
        }
        if (goal.timeLeft > 0f) return;
        FadeOutGoalTimer();
        foreach (GameObject marker in goal.tileMarkers) BlinkOffMarker(marker);
        goal.tileMarkers.Clear();
        goal.completed = true;
        bottomHudManager?.FadeOutHooliganMissionBoard();
        PlayCompletionCheers();
    }

    void ReportSurvivors(UnitIdentifier?[] identities, MissionGoal goal)
    {
        foreach (UnitIdentifier? identity in identities)
            if (identity != null && identity.unitName == goal.unitName) GoalCheck_SurviveTime(goal.unitName, currentTime);
    }

    void SetGoalTimerText(float seconds)
    {
        if (missionGoalTimerText != null) missionGoalTimerText.Content = TimeFormat(seconds);
    }

    void FadeOutGoalTimer()
    {
        missionGoalTimerBoard?.GetComponent<Animator>()?.SetBool("FadeOut", true);
        missionGoalTimerText?.GetComponent<Animator>()?.SetBool("FadeOut", true);
    }
}
