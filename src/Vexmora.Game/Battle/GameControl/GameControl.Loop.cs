/*
 * Drives one frame of the battle: Update calls PlayFrame only while playing is set, then does the
 * upkeep that goes on after the end, such as the purse texts and the time scale. PlayFrame settles
 * the goal state first and updates the music last, so a lastFight set in this frame already picks
 * the Rush section. PreRushChecks stops once lastFight is set.
 */
using System.Globalization;
using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    public Animator? copBadgeCoinBoardAnim;
    public Animator? hooliganBadgeCoinBoardAnim;
    public Text? copBadgeCoinText;
    public Text? hooliganBadgeCoinText;

    /// <summary>The battle's frame, in the fixed order the other rules rely on; the last steps run after the end too.</summary>
    protected override void Update()
    {
        if (playing) PlayFrame();
        DropInactiveRobots(copRobots);
        DropInactiveRobots(hooliganRobots);
        if (copBadgeCoinText != null) copBadgeCoinText.Content = copBadgeCoin.ToString(CultureInfo.InvariantCulture);
        if (hooliganBadgeCoinText != null) hooliganBadgeCoinText.Content = hooliganBadgeCoin.ToString(CultureInfo.InvariantCulture);
        // Unscaled time lets the scale climb even from 0: with slowDownLength 2, half a real
        // second adds 0.25. Without the pause test, a pause's 0 would creep back up.
        if (!gamePaused) Time.TimeScale = Math.Clamp(Time.TimeScale + 1f / slowDownLength * Time.UnscaledDeltaTime, 0f, 1f);
        if (Input.GetKeyDown(Key.Escape) && IsAliveAndActive(accPanel)) accPanel.SetActive(false);
    }

    void PlayFrame()
    {
        MessengerControl mission = MessengerControl.messenger!;
        missionGoalComplete = AllMissionGoalComplete();
        MissionGoalUnitCheck();
        GameTimer();
        BlinkWhenLow(copBadgeCoinBoardAnim, CopLowCrystal());
        BlinkWhenLow(hooliganBadgeCoinBoardAnim, HooliganLowCrystal());
        // Latches: once assaultMode is set, the check is no longer called here.
        if (mission.assaultMode && !assaultMode && AssaultModeCheck()) assaultMode = true;
        if (!lastFight)
        {
            if (LastFightCheck()) StartLastFight();
            // Tests lastFight again because the line above may have just changed it.
            if (!lastFight && !mission.isTutorial) PreRushChecks(mission);
        }
        BonusElementCheck();
        GameOverCheck();
        MusicUpdate();
    }

    void PreRushChecks(MessengerControl mission)
    {
        BonusTimeCheck();
        if (mission.noLoseBase)
        {
            runnerWarning = RunnerWarning();
            SetShown(runnerWarningLine, runnerWarning);
        }
        // The row line gives way while the runner warning is up.
        if (mission.copRowRestriction.Length > 0) SetShown(rowRestrictionLine, !runnerWarning);
        if (IsAlive(mission.hooliganBomb)) HooliganBombTimeCheck();
    }

    /// <summary>
    /// Called with either state each play frame, so the blink ends by itself: a purse of 40 blinks,
    /// 41 does not.
    /// </summary>
    static void BlinkWhenLow(Animator? board, bool low)
    {
        if (board != null && board.GameObject.ActiveInHierarchy) board.SetBool("Blink", low);
    }

    // One pass a frame: the entry that moves into a removed one's place waits for the next frame.
    static void DropInactiveRobots(List<GameObject> robots)
    {
        for (int i = 0; i < robots.Count; i++)
            if (!IsAliveAndActive(robots[i])) robots.RemoveAt(i);
    }
}
