/*
 * Runs one tower attack from the turn to the recharge. Update calls AttackTargetEnemy when its
 * scan has set attackTarget; FireWeapon then throws the projectile, waits out the flight and
 * heals, and ChargeWeapon clears the target and restores Idle, which lets Update scan again.
 */
using System.Collections;
using Vexmora.Engine;

namespace Vexmora.Game.Units;

public partial class TowerBehaviour
{
    void AttackTargetEnemy()
    {
        state = towerState.Attacking;
        MoveBehaviour target = attackTarget!.GetComponent<MoveBehaviour>()!;
        anim?.SetBool("Attacking", true);
        // The same codes as a unit's steps, with 0 for a unit on the tower's own tile.
        anim?.SetFloat("Dir", MoveBehaviour.DirectionCode(target.tileX - tileX, target.tileY - tileY));
        StartRoutine(nameof(FireWeapon));
    }

    IEnumerator FireWeapon()
    {
        weaponCharged = false;
        // Held locally because Initialize can clear attackTarget during the flight.
        GameObject target = attackTarget!;
        TowerWeaponBehaviour? projectile = weaponInstance?.GetComponent<TowerWeaponBehaviour>();
        if (charType.attackRange != 0 && projectile != null)
        {
            weaponInstance!.Transform.Position = Transform.Position;
            weaponInstance.SetActive(true);
            projectile.StartLaunch(target.Transform.Position);
        }
        // Without a projectile component the wait is 0.2 s, so the effect keeps its delay.
        yield return new WaitForSeconds(projectile?.GetLaunchDelay() ?? TowerWeaponBehaviour.DefaultFlightTime);
        // The unit chosen at the scan is served where it stands now.
        if (action == towerAction.Heal && IsAlive(target)) target.GetComponent<MoveBehaviour>()?.RecieveHealth(weaponPower);
        StartRoutine(nameof(ChargeWeapon));
        yield return null;
    }

    IEnumerator ChargeWeapon()
    {
        // The recharge starts after the flight: 0.2 s and an attackDelay of 3 make a cycle of
        // about 3.2 s.
        yield return new WaitForSeconds(charType.attackDelay);
        weaponCharged = true;
        attackTarget = null;
        state = towerState.Idle;
    }
}
