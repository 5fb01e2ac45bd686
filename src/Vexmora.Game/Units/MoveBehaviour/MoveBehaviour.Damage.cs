using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.Presentation.Effects;
using Vexmora.Game.Presentation.Sorting;
using Vexmora.Game.Records;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Units;

public partial class MoveBehaviour
{
    const float ShotCleanUpDelay = 2f;
    const int KillEffectCopies = 3;

    /// <summary>
    /// Takes a hit after the unit's own rules and reports it; true only for the hit that killed the unit,
    /// which dies on its next frame. A dead, shielded or rolled-up unit ignores the hit.
    /// </summary>
    public bool RecieveDamage(int damage, UnitName weaponOwnerName, int weaponOrigin)
    {
        if (currentHealth <= 0f || shield || (rollDamageBlock && fullRolled)) return false;

        float dealt = damage;
        foreach (Nemesis nemesis in nemesisList)
            if (nemesis.name == weaponOwnerName) dealt = damage * nemesis.damageMultiplier;
        if (distantDamageAbsorb.Length > 0)
        {
            int distance = Math.Abs(tileY - weaponOrigin);
            foreach (DistantDamageAbsorb absorb in distantDamageAbsorb)
                if (absorb.tileDistance == distance) dealt *= absorb.damageReduceTo;
            DistantDamageAbsorb farthest = distantDamageAbsorb[^1];
            if (distance > farthest.tileDistance) dealt *= farthest.damageReduceTo;
        }
        currentHealth -= dealt;

        UnitIdentifier identity = ownUnitIdentifier!;
        GameControl? game = gameControl;
        if (game != null && IsCopsLeader())
        {
            game.copLeaderHitOnce = true;
            if (game.hooliganUnits.Length == 0 || game.hooliganUnits[0]?.unitName != weaponOwnerName)
                game.copLeaderHitByOthers = true;
        }
        game?.RestrictionCheck_CanNotGetHit(identity.unitName);

        if (currentHealth > 0f)
        {
            ShowDamageEffect();
            ShieldEffect();
            if (identity.flagID == FlagID.Cop && identity.IsPerson) game?.HumanHit();
            return false;
        }

        currentHealth = 0f;
        if (game == null) return true;
        bool crate = identity.IsCrate;
        game.AssignLatestDeathPosition(Transform.Position);
        game.RestrictionCheck_KillBeforeRush(identity);
        if (crate && identity.flagID == FlagID.Cop) game.RestrictionCheck_CopCrateDestroyed(GameObject);
        if (crate && identity.flagID == FlagID.Hooligaan) game.Action_HooliganCrateDestroyed(GameObject, weaponOwnerName);
        if (identity.flagID == FlagID.Hooligaan) game.GoalCheck_HaveToDie(identity.unitName);
        if (!crate) game.RestrictionCheck_HumanKilled(identity);
        if (identity.unitType == UnitType.Robot && GetComponent<RobotController>() is RobotController controller)
            game.FlagGoalCheck_LoseRobotType(identity.flagID, controller.robotType);
        return true;
    }

    // The leader is the unit in the cops' first squad place: a crate or another human that is not in the
    // squad keeps serial 0 too, and must not count as the leader being hit.
    bool IsCopsLeader() =>
        ownUnitIdentifier!.flagID == FlagID.Cop && ownUnitIdentifier.unitType == UnitType.Human && serial == 0
        && gameControl!.cops.Length > 0 && gameControl.cops[0] == GameObject;

    void ShowDamageEffect()
    {
        if (poolControl == null) return;
        int index = IsCopSide ? GameRandom.Range(0, 3) : GameRandom.Range(3, 6);
        GameObject effect = poolControl.OrderByIndex(index);
        effect.Transform.Position = Transform.Position;
        effect.SetActive(true);
    }

    /// <summary>Adds health up to the maximum; the bar shines when the unit is at full health. The dead are not healed.</summary>
    public void RecieveHealth(int health)
    {
        if (currentHealth <= 0f) return;
        currentHealth = Math.Min(currentHealth + health, charType.health);
        healthRatio = currentHealth / charType.health;
        if (healthRatio == 1f) healthBarScript?.Shine();
    }

    public void HealthToPercentage(int per)
    {
        currentHealth = per * charType.health / 100f;
    }

    public float GetHealth() => currentHealth;

    public float GetHealthRatio()
    {
        healthRatio = currentHealth / charType.health;
        return healthRatio;
    }

    static float MapToBarFillAmount(float value, float inMin, float inMax) => (value - inMin) / (inMax - inMin);

    /// <summary>Leaves the kill effects, frees the unit's tiles, tells the battle and takes the unit off the board.</summary>
    void DeathAction()
    {
        UnitIdentifier identity = ownUnitIdentifier!;
        bool cop = identity.flagID == FlagID.Cop;
        LeaveKillEffects(cop);
        FreeTiles();

        GameControl? game = gameControl;
        if (game != null)
        {
            if (identity.IsPerson)
            {
                game.HumanDied();
                if (cop)
                {
                    game.humanLossGasp?.Play();
                    game.copKilled++;
                }
                else game.hooliganKilled++;
            }
            else if (identity.unitType == UnitType.Robot)
            {
                game.RobotDied();
                if (cop) game.copRobotKilled++;
                else game.hooliganRobotKilled++;
            }
        }

        if (!MessengerControl.messenger!.isTutorial && !instantiateWeapon && weaponInstance != null)
            foreach (GameObject? shot in weaponInstance)
                if (IsAlive(shot)) Destroy(shot!, ShotCleanUpDelay);
        GameObject.SetActive(false);
    }

    void LeaveKillEffects(bool cop)
    {
        DamageEffects? effects = DamageEffects.Instance;
        GameObject? first = cop ? effects?.copKillEffect : effects?.hooliganKillEffect;
        GameObject? second = cop ? effects?.copKillEffect_2 : effects?.hooliganKillEffect_2;
        var at = Transform.Position;
        for (int i = 0; i < KillEffectCopies; i++)
        {
            if (first != null) Instantiate(first, at, 0f);
            if (second == null) continue;
            GameObject copy = Instantiate(second, at, 0f);
            copy.GetComponent<GroupParticleSortingLayer>()?.Sort(-(int)(at.Y * 10f));
        }
    }

    // A summon cut short leaves its tile reserved with nobody on it; it is freed with the summoner.
    void FreeTiles()
    {
        if (tileMap == null) return;
        // Another unit may have taken the destination since: only this side's own reservation is released.
        if (currentPath != null) ClearDestinationTile();
        tileMap.ClearTile(tileX, tileY);
        tileMap.SetNullOnTile(tileX, tileY);
        if (pendingSummonTile is var (x, y) && tileMap.IsTileObjectFree(x, y)) tileMap.ClearTile(x, y);
        EndPendingSummon();
    }
}
