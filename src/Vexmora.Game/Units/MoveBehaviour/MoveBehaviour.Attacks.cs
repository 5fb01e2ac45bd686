using System.Collections;
using System.Numerics;
using Vexmora.Engine;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Units;

// Units attack only along their own column, toward the side they face. A unit without manual attack searches
// the tiles ahead every frame and fires at the first enemy its filters accept.
public partial class MoveBehaviour
{
    /// <summary>A sharp shooter fires only at a unit standing this close to its tile's point.</summary>
    const float SharpShooterTolerance = 0.2f;
    /// <summary>The attack and defuse animations take one second in all.</summary>
    const float AttackAnimationSeconds = 1f;

    /// <summary>The first acceptable enemy ahead in the unit's column, nearest first; a rejected unit hides nothing.</summary>
    public GameObject? SearchForEnemy()
    {
        if (tileMap == null) return null;
        for (int i = 1; i <= charType.attackRange; i++)
        {
            int row = tileY + charType.idleDirection * i;
            if (row < 0 || row >= tileMap.mapSizeY || !tileMap.IsTileWithinMap(tileX, row)) continue;
            GameObject? candidate = tileMap.objectMapping[tileX, row];
            if (!IsAlive(candidate) || !candidate!.CompareTag("Unit")) continue;
            if (IsAcceptableEnemy(candidate)) return candidate;
        }
        return null;
    }

    bool IsAcceptableEnemy(GameObject candidate)
    {
        MoveBehaviour? enemy = candidate.GetComponent<MoveBehaviour>();
        UnitIdentifier? identity = candidate.GetComponent<UnitIdentifier>();
        if (enemy == null || identity == null) return false;
        if (Array.IndexOf(charType.attackChoiceIDs, enemy.charType.ID) < 0 || !candidate.ActiveInHierarchy) return false;
        bool visible = (enemy.canFly && attackFlying)
            || (enemy.fullCloaked && attackCloaked)
            || (!enemy.canFly && !enemy.fullCloaked);
        if (!visible || !AttackUnitTypeMatch(identity.unitType)) return false;
        return !sharpShooter || AttackUnitSharpPosition(enemy);
    }

    public bool AttackUnitTypeMatch(UnitType enemyType) => Array.IndexOf(attackTypes, enemyType) >= 0;

    /// <summary>True when the unit stands on its tile's point, not in mid-step.</summary>
    public bool AttackUnitSharpPosition(MoveBehaviour behaviour) =>
        Vector3.Distance(new Vector3(behaviour.tileX, behaviour.tileY, 0f), behaviour.Transform.Position) <= SharpShooterTolerance;

    public bool GetWeaponLoad() => weaponLoaded;

    public GameObject? GetAttackTarget() => attackTarget;

    public void ForceLoadWeapon() => weaponLoaded = true;

    void AttackTargetEnemy()
    {
        state = charState.Attacking;
        weaponLoaded = false;
        anim?.SetTrigger("Attack");
        StartRoutine(nameof(AttackMechanism));
        ownUnitIdentifier?.AttackedOnce();
    }

    IEnumerator AttackMechanism()
    {
        int column = tileX;
        int row = precisionBomber && IsAlive(attackTarget)
            ? (int)attackTarget!.Transform.Position.Y
            : tileY + charType.idleDirection * charType.attackRange;
        row = Math.Clamp(row, 0, (tileMap?.mapSizeY ?? 1) - 1);

        yield return new WaitForSeconds(weaponDelay);
        if (!Playing) yield break;

        PlayMuzzleFlash();
        EnableDummyWeapon(true);
        WeaponAnimAction();
        if (attackSound != null && !syncAttackSound) attackSound.Play();
        // A bomb specialist has no prepared shots: each attack makes a fresh bomb, on either side.
        if (instantiateWeapon)
        {
            LaunchFreshShot(column, row);
            yield return new WaitForSeconds(shotDelay);
        }
        else
        {
            for (int volley = 0; volley < shotAmount; volley++)
            {
                LaunchVolley(volley, column, row);
                if (attackSound != null && syncAttackSound) attackSound.Play();
                yield return new WaitForSeconds(shotDelay);
            }
        }
        yield return StartRoutine(FinishAttack());
    }

    bool Playing => gameControl != null && gameControl.playing;

    /// <summary>The unit's whole damage shared out over every shot of one attack; nothing when it has no shots.</summary>
    int ShotDamage() => totalShotCount > 0 ? charType.Damage / totalShotCount : 0;

    // Each volley has its own prepared shots, re-placed on their spawn points and launched again.
    void LaunchVolley(int volley, int column, int row)
    {
        if (weaponInstance == null) return;
        for (int point = 0; point < weaponSpawn.Length; point++)
        {
            GameObject? shot = weaponInstance[point, volley];
            HumanWeaponBehaviour? behaviour = IsAlive(shot) ? shot!.GetComponent<HumanWeaponBehaviour>() : null;
            if (behaviour == null) continue;
            shot!.Transform.Position = weaponSpawn[point].Position;
            shot.SetActive(true);
            behaviour.Launch(column, row, ownUnitIdentifier!, ShotDamage(), attackTypes, attackFlying, attackCloaked);
        }
    }

    // The end of every attack: the animation runs out, the unit is free again and then reloads.
    IEnumerator FinishAttack()
    {
        EnableDummyWeapon(false);
        yield return new WaitForSeconds(AttackAnimationSeconds - weaponDelay);
        if (state == charState.Attacking) state = charState.Idle;
        yield return new WaitForSeconds(charType.attackDelay);
        weaponLoaded = true;
    }
}
