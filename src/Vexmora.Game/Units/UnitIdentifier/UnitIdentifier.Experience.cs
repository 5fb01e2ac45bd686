using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Battle;

namespace Vexmora.Game.Units;

public partial class UnitIdentifier
{
    /// <summary>Kill sounds start this long after the kill.</summary>
    const float KillSoundDelay = 0.5f;

    // Only the cops earn experience: the hooligans' slots are negative and index nothing.
    bool EarnsExperience => flagID == FlagID.Cop;

    // A cop-side unit without a save slot (a tower or a crate) has nowhere to keep experience.
    void AddExperience(int amount)
    {
        if (dataSlot >= 0) gameControl!.unitXPCollected[dataSlot] += amount;
    }

    public void AttackedOnce()
    {
        if (EarnsExperience) AddExperience(XP_attack);
    }

    public void SummonedRobot()
    {
        if (EarnsExperience) AddExperience(XP_summonRobot);
    }

    public void GrabbedBonus()
    {
        if (EarnsExperience) AddExperience(XP_grabBonus);
    }

    /// <param name="humanHealth">The victim's full health, truncated.</param>
    public void KilledHuman(int humanHealth)
    {
        if (EarnsExperience)
        {
            Log.Info(unitName + " Killed A Human");
            AddExperience(KillExperience(humanHealth, XP_killHumanDivider));
            GameControl game = gameControl!;
            if (unitType == UnitType.Robot)
            {
                game.copRobotKillScore++;
                game.RobotKilledHuman(unitName);
            }
            else if (unitType == UnitType.Human)
            {
                game.copKillScore++;
                game.copKilledHuman++;
                game.killedHumanCount[moveBehaviour!.serial]++;
            }
            game.GoalCheck_KillHuman(unitName);
        }
        PlayKillSounds();
    }

    /// <param name="robotHealth">The victim's full health, truncated.</param>
    public void KilledRobot(int robotHealth)
    {
        if (EarnsExperience)
        {
            Log.Info(unitName + " Killed A Robot");
            AddExperience(KillExperience(robotHealth, XP_killRobotDivider));
            GameControl game = gameControl!;
            if (unitType == UnitType.Robot)
            {
                game.copRobotKillScore++;
                game.RobotKilledRobot(unitName);
            }
            else if (unitType == UnitType.Human)
            {
                game.copKillScore++;
                game.killedRobotCount[moveBehaviour!.serial]++;
            }
            game.GoalCheck_KillRobot(unitName);
        }
        PlayKillSounds();
    }

    /// <summary>Reported by a Runner's controller when it stands on the enemy base row.</summary>
    public void ReachedBase()
    {
        GameControl game = gameControl!;
        if (flagID == FlagID.Cop)
        {
            AddExperience(XP_reachBase);
            if (unitType == UnitType.Robot) game.RobotReachedBase(unitName);
            game.GoalCheck_ReachBase(unitName);
        }
        else
        {
            StartRoutine(LoseBaseThread());
        }
        game.FlagGoalCheck_ReachBase(flagID);
    }

    // A hooligan's arrival counts against the cops once it has stopped on the base, and only if it is still there.
    IEnumerator LoseBaseThread()
    {
        yield return new WaitUntil(() => !moveBehaviour!.walking);
        if (!GameObject.ActiveInHierarchy) yield break;
        gameControl!.AssignLatestDeathPosition(Transform.Position);
        gameControl.RestrictionCheck_LoseBase();
    }

    // A divider of 0 or less, possible only on template-valued kinds, earns nothing instead of failing the kill.
    static int KillExperience(int victimHealth, int divider) => divider > 0 ? victimHealth / divider : 0;

    // Either side's kills sound, half a second after the hit.
    void PlayKillSounds()
    {
        if (IsAlive(killSound)) killSound!.PlayDelayed(KillSoundDelay);
        foreach (AudioSource sound in killSounds) sound.PlayDelayed(KillSoundDelay);
    }
}
