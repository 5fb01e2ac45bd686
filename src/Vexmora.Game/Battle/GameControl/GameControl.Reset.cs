/*
 * Returns a battle to its starting state: Reset sets the clock, zoom, purses and collected
 * experience itself, then leaves bonus spawns, displays, goal timers and crates to a helper each.
 * The helpers take the mission from MessengerControl and write partly to this object, partly back
 * into the mission's own goals and crates. Order matters: goal timers are refilled before the
 * goals are copied into the saved lists, and crates come last, so a crate's delay replaces a
 * survive time on the shared timer board.
 */
using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>
    /// Positions in bonusElements, so reordering that array would give crystal settings to health
    /// and the reverse.
    /// </summary>
    const int CrystalElement = 0, HealthElement = 1;
    // A bonus delay below this starts that kind's spawning from its delay instead of the scene's value.
    const float BonusDelayCutOff = 40f;

    /// <summary>Puts the clock, the camera, the purses, every display, the goal and crate timers to their battle start.</summary>
    public void Reset()
    {
        MessengerControl mission = MessengerControl.messenger!;
        Camera? camera = Camera.Main;
        // Takes whatever position the camera has now as the default, so Reset must run before
        // anything moves the camera.
        if (camera != null) cameraDefaultPosition = camera.Transform.Position;
        currentTime = 0f;
        // So the first hit warning may sound at once.
        lastHumanHitWarning = 0f - humanHitWarningDelay;
        SetShown(timerText?.GameObject, false);
        timerRunning = false;
        timeLeft = totalTime;
        copBadgeCoin = 200;
        hooliganBadgeCoin = 200;
        SetShown(runnerWarningLine, false);
        SetShown(rowRestrictionLine, false);
        SetShown(redBorder, false);
        hooliganEscaped = false;
        if (camera != null) camera.OrthographicSize = cameraZoomOutSize;
        ResetBonusElements(mission);
        // PayWin sums these for the win bonuses, so leftovers would raise the next payout.
        for (int i = 0; i < unitXPCollected.Count; i++) unitXPCollected[i] = 0;
        ResetDisplays(mission);
        if (IsAlive(mission.hooliganBomb)) mission.nextBombDrop = 0f;
        ResetGoalTimers(mission);
        // Cleared first, or a second Reset would append the same goals again.
        savedMissionGoals.Clear();
        foreach (MissionGoal goal in mission.missionGoals) savedMissionGoals.Add(new MissionGoal(goal));
        savedMissionGoalsFlagSide.Clear();
        foreach (MissionGoal_FlagSide goal in mission.missionGoalsFlagSide) savedMissionGoalsFlagSide.Add(new MissionGoal_FlagSide(goal));
        ResetCrateRecords(mission);
    }

    /// <summary>
    /// Later steps override earlier ones: a wanted bonus starts at 0, but a delay under the cut-off
    /// then replaces that. With consumeHealth set and healthBonusMinDelay 12, health starts at 12
    /// and first spawns about 13 to 14 seconds in; with a delay of 40 the start stays 0.
    /// </summary>
    void ResetBonusElements(MessengerControl mission)
    {
        // A kind missing from a short array comes back null, and its settings are skipped.
        BonusElement? crystal = bonusElements.ElementAtOrDefault(CrystalElement);
        BonusElement? health = bonusElements.ElementAtOrDefault(HealthElement);
        if (crystal != null && mission.consumeCrystal.Any(wanted => wanted)) crystal.startSpawnTime = 0f;
        if (health != null && mission.consumeHealth.Any(wanted => wanted)) health.startSpawnTime = 0f;
        if (health != null && mission.healthBonusLimit == 0) health.maxAtOnce = 0;
        if (crystal != null && mission.crystalBonusLimit == 0) crystal.maxAtOnce = 0;
        // Runs after the zero-limit lines, so a minimum of 3 wins over a limit of 0; a negative
        // minimum leaves maxAtOnce alone.
        if (health != null && mission.healthBonusMin >= 0) health.maxAtOnce = mission.healthBonusMin;
        if (crystal != null && mission.crystalBonusMin >= 0) crystal.maxAtOnce = mission.crystalBonusMin;
        currentMaxBonus = mission.currentMaxBonus;
        for (int i = 0; i < bonusElements.Length; i++)
        {
            if (i == CrystalElement && mission.crystalBonusMinDelay < BonusDelayCutOff)
                bonusElements[i].startSpawnTime = mission.crystalBonusMinDelay;
            if (i == HealthElement && mission.healthBonusMinDelay < BonusDelayCutOff)
                bonusElements[i].startSpawnTime = mission.healthBonusMinDelay;
            bonusElements[i].nextSpawnTime = bonusElements[i].startSpawnTime + GameRandom.Range(1f, 2f);
        }
    }

    void ResetDisplays(MessengerControl mission)
    {
        foreach (GameObject? element in new[] { blackShade, goldRay, winner, failed, gameOverPanel, replayButton })
            SetShown(element, false);
        for (int i = 0; i < cardUI.Length; i++)
        {
            SetShown(cardUI[i], false);
            // unitCardRays may be shorter than cardUI, hence its own bound.
            if (i < unitCardRays.Length) SetShown(unitCardRays[i], false);
        }
        // PayWin fills these only on a win, so a later loss would otherwise keep the old amounts.
        crystalBonus = 0;
        goldBonus = 0;
        foreach (GameObject? element in new[] { unitCardsShowButton, coinCardsShowButton, crystalCard, crystalCardRay,
                     crystalBankUI, goldCard, goldCardRay, goldBankUI, pausePanelContainer })
            SetShown(element, false);
        SetShown(viewBlock, true);
        SetShown(reportButton_Pause?.GameObject, !mission.isTutorial);
        SetShown(reportButton_Result?.GameObject, !mission.isTutorial);
        foreach (GameObject? element in new[] { missionBoard, hooliganSummonRowIndicator, noCrystalPanel,
                     crystalPurchasePanel, adsRewardPanel })
            SetShown(element, false);
        HidePlayControls();
        SetShown(accPanel, false);
        // Hides just the first child and leaves the entry itself as it was; the count check keeps
        // GetChild from failing on a childless entry.
        foreach (GameObject? entry in accs)
            if (IsAlive(entry) && entry!.Transform.ChildCount > 0) entry.Transform.GetChild(0).GameObject.SetActive(false);
        foreach (GameObject? marker in reachTileMarker) SetShown(marker, false);
        foreach (GameObject? hint in invisibleClose) SetShown(hint, false);
    }

    void ResetGoalTimers(MessengerControl mission)
    {
        SetShown(missionGoalTimerBoard, false);
        // The first goal with a survive time shows its time.
        MissionGoal? survive = mission.missionGoals.FirstOrDefault(goal => goal.surviveTime > 0f);
        if (survive != null)
        {
            SetShown(missionGoalTimerBoard, true);
            SetGoalTimerText(survive.surviveTime);
        }
        // A completed goal keeps the time it had left.
        foreach (MissionGoal goal in mission.missionGoals)
            if (goal.timeRestrictionOn && !goal.completed) goal.timeLeft = goal.timeRestriction;
        foreach (MissionGoal_FlagSide goal in mission.missionGoalsFlagSide)
            if (goal.timeRestrictionOn) goal.timeLeft = goal.timeRestriction;
    }

    void ResetCrateRecords(MessengerControl mission)
    {
        foreach (MessengerControl.ValuableCrate record in mission.copCrates) ResetCrateRecord(record);
        foreach (MessengerControl.ValuableCrate record in mission.hooliganCrates)
        {
            ResetCrateRecord(record);
            // Without a delay ResetCrateRecord leaves timeLeft untouched, so a crate rescued on
            // the Rush is zeroed here.
            if (record.rescueDelay <= 0f && record.rescueOnRush) record.timeLeft = 0f;
        }
    }

    void ResetCrateRecord(MessengerControl.ValuableCrate record)
    {
        // With several delayed crates the board ends up showing the last one's delay, while each
        // record keeps its own timeLeft.
        if (record.rescueDelay > 0f)
        {
            SetGoalTimerText(record.rescueDelay);
            SetShown(missionGoalTimerBoard, true);
            record.timeLeft = record.rescueDelay;
        }
        // CheckKeepHooligansAlive skips rescued crates, so clearing this puts the crate's
        // restriction back in force.
        record.rescued = false;
        record.totalInterval = 0;
        record.teleporting = false;
    }
}
