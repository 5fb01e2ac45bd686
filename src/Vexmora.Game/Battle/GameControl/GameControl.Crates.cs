using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Board;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Battle;

// The crates ("Power Source"): the cops keep theirs until it is carried to safety, the hooligans' must be
// destroyed before it is carried off. Timed crates jump to another column of their row now and then.
public partial class GameControl
{
    // No jump starts this close to a timed crate's end.
    const float LastJumpTime = 5f;
    const float TeleportOutTime = 3f;
    const float TeleportInTime = 2f;

    /// <summary>Spawned crates in the mission record's crate order; an entry is emptied when its crate is gone.</summary>
    public List<GameObject?> copCrates = [];
    public List<GameObject?> hooliganCrates = [];
    /// <summary>Played when a crate fades out, teleporting or carried off.</summary>
    public AudioSource? stashFadeOut;

    /// <summary>Some cops' crate is still on the board.</summary>
    public bool CopCrateAvailable() => copCrates.Any(crate => crate != null);

    /// <summary>Some hooligans' crate is still on the board.</summary>
    public bool HooliganCrateAvailable() => hooliganCrates.Any(crate => crate != null);

    /// <summary>Some survive goal is still open, so the goal timer is still needed.</summary>
    public bool TimerStillNeeded() => Goals.Any(goal => goal.surviveTime > 0f && !goal.completed);

    /// <summary>The crates' countdowns, teleports and carrying-off, once per frame of play: cops' crates first.</summary>
    protected virtual void CrateTimers()
    {
        MessengerControl mission = MessengerControl.messenger!;
        for (int i = 0; i < mission.copCrates.Length && i < copCrates.Count; i++) RunCrateTimer(mission.copCrates[i], copCrates, i, copSide: true);
        for (int i = 0; i < mission.hooliganCrates.Length && i < hooliganCrates.Count; i++)
            RunCrateTimer(mission.hooliganCrates[i], hooliganCrates, i, copSide: false);
    }

    void RunCrateTimer(MessengerControl.ValuableCrate entry, List<GameObject?> crates, int index, bool copSide)
    {
        GameObject? crate = crates[index];
        if (crate == null) return;
        if (entry.rescueDelay > 0f && entry.timeLeft > 0f && !entry.teleporting)
        {
            entry.timeLeft -= Time.DeltaTime;
            SetGoalTimerText(entry.timeLeft);
            if (entry.timeLeft <= entry.rescueDelay + 1f - (entry.totalInterval + 1) * entry.teleportInterval && entry.timeLeft > LastJumpTime)
                TryTeleportCrate(crate, entry, copSide);
        }
        else if (entry.rescueDelay > 0f && entry.timeLeft <= 0f && !entry.rescued)
        {
            crate.GetComponent<MoveBehaviour>()?.Rescue();
            if (copSide)
            {
                stashFadeOut?.Play();
                crates[index] = null;
                entry.rescued = true;
                if (!CopCrateAvailable()) FadeOutGoalTimer();
                Action_CopCrateRescued();
            }
            else
            {
                RestrictionCheck_HooliganCrateRescued(crate);
                crates[index] = null;
                entry.rescued = true;
            }
        }
        else if (!copSide && entry.rescueOnRush && !entry.teleporting)
        {
            entry.timeLeft += Time.DeltaTime;
            if (entry.timeLeft >= (entry.totalInterval + 1) * entry.teleportInterval) TryTeleportCrate(crate, entry, copSide);
        }
    }

    // A clear column of the crate's row without bonus or target; a hooligans' crate also needs no obstacle
    // below. With none free the timer tries again next frame.
    void TryTeleportCrate(GameObject crate, MessengerControl.ValuableCrate entry, bool copSide)
    {
        MoveBehaviour? unit = crate.GetComponent<MoveBehaviour>();
        if (unit == null || tileMap == null) return;
        int y = unit.tileY;
        var columns = new List<int>();
        for (int x = 0; x < tileMap.mapSizeX; x++)
        {
            if (tileMap.GetTileType(x, y).name != TileKinds.Clear || !TileClearedOfBonus(x, y) || !TileClearedOfTargetGoal(x, y)) continue;
            // Row 0 has nothing below it, which counts as no obstacle.
            if (!copSide && tileMap.IsTileWithinMap(x, y - 1) && tileMap.GetTileType(x, y - 1).name == TileKinds.Obstacle) continue;
            columns.Add(x);
        }
        if (columns.Count == 0) return;
        entry.totalInterval++;
        int newX = columns[GameRandom.Range(0, columns.Count)];
        StartRoutine(TeleportCrate(unit, entry, newX, y));
        tileMap.OccupyTile(newX, y);
    }

    /// <summary>Fades the crate out shielded, heals half its missing health and brings it back on the new tile.</summary>
    public IEnumerator TeleportCrate(MoveBehaviour crate, MessengerControl.ValuableCrate entry, int x, int y)
    {
        entry.teleporting = true;
        crate.shield = true;
        GameObject? effect = crate.GetComponent<RobotController>()?.teleportEffect;
        if (effect != null) Instantiate(effect, crate.Transform.Position, 0f);
        crate.FadeOut();
        stashFadeOut?.Play();
        yield return new WaitForSeconds(TeleportOutTime);

        if (tileMap != null)
        {
            tileMap.ClearTile(crate.tileX, crate.tileY);
            tileMap.SetNullOnTile(crate.tileX, crate.tileY);
            crate.Transform.Position = tileMap.TileCoordToWorldCoord(x, y);
        }
        crate.RecieveHealth((int)((crate.charType.health - crate.currentHealth) * 0.5f));
        if (effect != null) Instantiate(effect, crate.Transform.Position, 0f);
        crate.SetTileProperties();
        crate.FadeIn();
        stashFadeIn?.Play();
        yield return new WaitForSeconds(TeleportInTime);

        crate.shield = false;
        entry.teleporting = false;
    }

    /// <summary>A cops' crate was carried to safety.</summary>
    public void Action_CopCrateRescued()
    {
        if (AllMissionGoalComplete() && !CopCrateAvailable()) PlayAllGoalsCheers();
        else partMissionCheer?.PlayDelayed(1f);
    }

    public void RestrictionCheck_HooliganCrateRescued(GameObject crate) => FailRestriction(MissionGoalsReason);

    public virtual void RestrictionCheck_CopCrateDestroyed(GameObject destroyedCrate)
    {
        FailRestriction(MissionGoalsReason);
        int index = copCrates.IndexOf(destroyedCrate);
        if (index >= 0) copCrates[index] = null;
    }

    public virtual void Action_HooliganCrateDestroyed(GameObject destroyedCrate, UnitName killer)
    {
        int index = hooliganCrates.IndexOf(destroyedCrate);
        MessengerControl.ValuableCrate[] entries = MessengerControl.messenger!.hooliganCrates;
        // A crate the battle did not spawn has no entry to judge it by.
        if (index < 0 || index >= entries.Length) return;
        UnitName[] allowed = entries[index].specificKiller;
        if (allowed.Length > 0)
        {
            if (killer == allowed[0]) bottomHudManager?.MissionGoalDone(killer);
            else FailRestriction(Localization.Fill("The Power Source was not destroyed by {0}.", allowed[0].ToString()));
        }
        hooliganCrates[index] = null;
        if (!HooliganCrateAvailable() && !TimerStillNeeded()) FadeOutGoalTimer();
        if (AllMissionGoalComplete() && !HooliganCrateAvailable()) PlayAllGoalsCheers();
        else partMissionCheer?.PlayDelayed(1f);
    }
}
