using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Audio;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    const float AssaultModeTime = 240f;
    const float RushTimeLeft = 1000000f;
    const float RunnerAlarmInterval = 7f;
    const int RunnerWarningRow = 3;

    /// <summary>Time scale of slow motion.</summary>
    public float slowDownFactor = 0.05f;
    /// <summary>Seconds of real time for the time scale to climb from 0 back to 1.</summary>
    public float slowDownLength = 2f;
    /// <summary>The commander sends all its hooligans at the cops' leader.</summary>
    public bool assaultMode;
    /// <summary>The Rush has begun.</summary>
    public bool lastFight;
    /// <summary>A hooligan Runner stands in the cops' half.</summary>
    public bool runnerWarning;
    public float nextRunnerWarningAlarm;
    public GameObject? runnerWarningLine;
    /// <summary>The cops' row-restriction line.</summary>
    public GameObject? rowRestrictionLine;
    /// <summary>Red screen border during the Rush.</summary>
    public GameObject? redBorder;
    public AudioClip? rushModeSound;
    public AudioSource? runnerWarningAlarm;

    public bool AssaultModeCheck() => !MessengerControl.messenger!.isTutorial && currentTime >= AssaultModeTime;

    /// <summary>
    /// The Rush begins when a side that began with crystals can no longer pay for its cheapest robot; a side
    /// with nothing left to summon has a cheapest price of 0 and never starts it.
    /// </summary>
    public bool LastFightCheck()
    {
        MessengerControl mission = MessengerControl.messenger!;
        if (mission.isTutorial) return false;
        return (mission.copBadgeCoin != 0 && copBadgeCoin < copMinCrystalRequire)
            || (mission.hooliganBadgeCoin != 0 && hooliganBadgeCoin < hooliganMinCrystalRequire);
    }

    void StartLastFight()
    {
        lastFight = true;
        SetShown(runnerWarningLine, false);
        SetShown(rowRestrictionLine, false);
        if (DataFactoryManager.data.soundFlag) StartRoutine(LastFightAlarm());
        timeLeft = RushTimeLeft;
        Log.Info("Last Fight Start");
        foreach (UnitName name in MessengerControl.messenger!.activateMovabilityAR)
        {
            GameObject? human = GetHumanByName(name);
            MoveBehaviour? unit = human != null && human.ActiveInHierarchy ? human.GetComponent<MoveBehaviour>() : null;
            if (unit != null) unit.movable = true;
        }
    }

    /// <summary>The "RUSH" banner and four alarms a second apart, in real time so the slow motion does not stretch them.</summary>
    public IEnumerator LastFightAlarm()
    {
        DoSlowMotion();
        if (countDownTimerText != null)
        {
            countDownTimerText.Content = "RUSH";
            countDownTimerText.GameObject.SetActive(true);
            countDownTimerText.GetComponent<Animator>()?.SetTrigger("FadeUp");
        }
        for (int i = 0; i < 4; i++)
        {
            if (gameAudio != null && rushModeSound != null) gameAudio.PlayOneShot(rushModeSound, 0.3f);
            yield return new WaitForRealSeconds(1f);
        }
        countDownTimerText?.GameObject.SetActive(false);
    }

    /// <summary>
    /// Slows the game down; the frame loop eases the time scale back, while the fixed step keeps its slowed
    /// length for the rest of the run.
    /// </summary>
    public void DoSlowMotion()
    {
        Time.TimeScale = slowDownFactor;
        Time.FixedDeltaTime = 0.02f * Time.TimeScale;
    }

    /// <summary>True while a hooligan Runner stands on row 3 or below; sounds the alarm on entry and every 7 s.</summary>
    public bool RunnerWarning()
    {
        foreach (GameObject robot in hooliganRobots)
        {
            if (!IsAlive(robot) || robot.GetComponent<RobotController>()?.robotType != RobotController.RobotType.BTU) continue;
            if (robot.GetComponent<MoveBehaviour>()?.tileY > RunnerWarningRow) continue;
            if (!runnerWarning || currentTime >= nextRunnerWarningAlarm)
            {
                runnerWarningAlarm?.Play();
                nextRunnerWarningAlarm = currentTime + RunnerAlarmInterval;
            }
            return true;
        }
        if (runnerWarning && runnerWarningAlarm != null && runnerWarningAlarm.IsPlaying)
        {
            Log.Info("Fading Out Alarm");
            StartRoutine(AudioFade.FadeOut(runnerWarningAlarm, 1f));
        }
        return false;
    }
}
