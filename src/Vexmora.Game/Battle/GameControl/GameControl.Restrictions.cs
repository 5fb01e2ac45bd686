using System.Collections;
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Battle;

// What a mission forbids. A broken restriction sets the failure flag and leaves a reason for the briefing;
// the game-over check then loses the battle. The hooks stay virtual for the units' and weapons' own tests,
// which record the reports through subclasses.
public partial class GameControl
{
    const string MissionGoalsReason = "You did not complete the Mission's goals.";

    /// <summary>A mission restriction broke, or a goal's time limit ran out.</summary>
    public bool missionRestrictionFailed;
    /// <summary>Where the kill cam looks: the latest death, escape or base arrival.</summary>
    public Vector3 latestDeathPosition;

    // Units and shots keep reporting for a moment after the battle is decided; their reasons and zooms would
    // replace the outcome's own reason and slow the result screens, so only the flag is set then.
    void WriteReason(string reason)
    {
        if (playing) MessengerControl.messenger!.missionResultReason = reason;
    }

    void FailRestriction(string reason)
    {
        missionRestrictionFailed = true;
        WriteReason(reason);
    }

    void ZoomOnFailure()
    {
        if (playing) DoExtraZoom();
    }

    /// <summary>Stores the position while the battle plays; after the end the last one stands.</summary>
    public void AssignLatestDeathPosition(Vector3 position)
    {
        if (playing) latestDeathPosition = position;
    }

    public virtual void RestrictionCheck_CanNotGetHit(UnitName name)
    {
        foreach (MissionGoal goal in Goals)
            if (!goal.completed && goal.unitName == name && goal.canNotGetHit) FailRestriction(Localization.Fill("{0} got hit.", name.ToString()));
    }

    /// <summary>A hooligans' Runner stopped on the cops' base.</summary>
    public virtual void RestrictionCheck_LoseBase()
    {
        if (!MessengerControl.messenger!.noLoseBase || lastFight) return;
        FailRestriction(RunnersReachedBaseReason);
        if (!playing) return;
        ShowTileEffect(loseTileEffect);
        DoExtraZoom();
    }

    public virtual void RestrictionCheck_KillBeforeRush(UnitIdentifier unit)
    {
        foreach (UnitName listed in MessengerControl.messenger!.noKillBeforeRush)
        {
            if (listed != unit.unitName || lastFight) continue;
            string name = unit.unitName.ToString();
            FailRestriction(unit.flagID == FlagID.Hooligaan
                ? Localization.Fill("You eliminated <color=#24e7e5>{0}</color> before the <color=#24e7e5>Rush</color>.", name)
                : Localization.Fill("<color=#24e7e5>{0}</color> was eliminated before the <color=#24e7e5>Rush</color>.", name));
            ZoomOnFailure();
        }
    }

    public virtual void RestrictionCheck_HumanKilled(UnitIdentifier unit)
    {
        if (unit.flagID == FlagID.Hooligaan && unit.unitType == UnitType.Human) CheckKeepHooligansAlive(unit.unitName.ToString());
        StartRoutine(HooliganKillCheerThread(unit));
    }

    void CheckKeepHooligansAlive(string name)
    {
        string tooSoon = Localization.Fill("You eliminated <color=#24e7e5>{0}</color> before the given time.", name);
        string beforeGoals = Localization.Fill("You eliminated <color=#24e7e5>{0}</color> before accomplishing the mission's goals.", name);
        foreach (MissionGoal goal in Goals)
        {
            if (goal.completed || !goal.keepHooligansAlive) continue;
            FailRestriction(goal.surviveTime > 0f ? tooSoon : beforeGoals);
        }
        foreach (MissionGoal_FlagSide goal in FlagGoals)
            if (!goal.completed && goal.keepHooligansAlive) FailRestriction(beforeGoals);
        if (!CopCrateAvailable() && !HooliganCrateAvailable()) return;
        MessengerControl mission = MessengerControl.messenger!;
        foreach (MessengerControl.ValuableCrate crate in mission.copCrates.Concat(mission.hooliganCrates))
            if (crate.keepHooligansAlive && !crate.rescued) FailRestriction(MissionGoalsReason);
    }

    /// <summary>Cheers a hooligan human's death half a second later, unless it broke something.</summary>
    public IEnumerator HooliganKillCheerThread(UnitIdentifier unit)
    {
        yield return new WaitForSeconds(0.5f);
        if (!missionRestrictionFailed && !missionUnitUnavailable && unit.flagID == FlagID.Hooligaan && unit.unitType == UnitType.Human)
            hooliganKillCheer?.Play();
    }

    public virtual void RestrictionCheck_HooliganBombExploded(Vector3 latestBombPosition)
    {
        if (!Goals.Any(goal => !goal.completed && goal.hooliganBombCantExplode)) return;
        AssignLatestDeathPosition(latestBombPosition);
        FailRestriction(Localization.Get(MissionGoalsReason) + " " + Localization.Get("A <color=#24e7e5>Hooligan</color>'s bomb exploded."));
        ZoomOnFailure();
    }

    public virtual void RestrictionCheck_HooliganBombKill(Vector3 latestBombPosition)
    {
        int limit = MessengerControl.messenger!.hooliganBombKill;
        if (limit <= 0 || hooliganBombKill < limit || missionGoalComplete) return;
        AssignLatestDeathPosition(latestBombPosition);
        FailRestriction(Localization.Fill("{0} of your units were eliminated by <color=#24e7e5>Hooligans</color> Bombs.",
            hooliganBombKill.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        ZoomOnFailure();
    }

    /// <summary>The mission still has a restriction that could be broken.</summary>
    public virtual bool MissionRestrictionAvailable()
    {
        MessengerControl mission = MessengerControl.messenger!;
        return FlagGoals.Any(goal => goal.reachTile.Count > 0) || mission.noLoseBase
            || (!lastFight && mission.noKillBeforeRush.Length > 0) || CopCrateAvailable() || HooliganCrateAvailable()
            || mission.noCopRobot || mission.hooliganBombKill > 0;
    }
}
