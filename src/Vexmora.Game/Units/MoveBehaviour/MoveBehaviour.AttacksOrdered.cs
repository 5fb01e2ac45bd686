using System.Collections;
using Vexmora.Engine;

namespace Vexmora.Game.Units;

// Attacks on a chosen tile ahead: ordered by the player, or made by the unit itself when it drops bombs or
// fires at the cops' base row.
public partial class MoveBehaviour
{
    static readonly string[] BombDropKinds = ["Clear", "OccupiedByHLGN", "OccupiedByCOP"];
    /// <summary>The side of the hooligans' bombs, which bomb droppers defuse.</summary>
    const UnitIdentifier.FlagID HooliganBombSide = UnitIdentifier.FlagID.Hooligaan;

    /// <summary>
    /// Attacks a tile 1 to <c>attackRange</c> rows ahead in the unit's own column while it is idle; the
    /// callers check the weapon load.
    /// </summary>
    public void AttackOnTile(int targetTileX, int targetTileY)
    {
        int ahead = charType.idleDirection * (targetTileY - tileY);
        if (targetTileX != tileX || ahead < 1 || ahead > charType.attackRange || state != charState.Idle) return;
        state = charState.Attacking;
        weaponLoaded = false;
        anim?.SetTrigger("Attack");
        StartRoutine(ManualAttackMechanism(targetTileX, targetTileY));
        ownUnitIdentifier?.AttackedOnce();
    }

    IEnumerator ManualAttackMechanism(int targetTileX, int targetTileY)
    {
        yield return new WaitForSeconds(weaponDelay);
        if (!Playing) yield break;

        EnableDummyWeapon(true);
        WeaponAnimAction();
        if (attackSound != null && !syncAttackSound) attackSound.Play();
        if (!instantiateWeapon)
        {
            for (int volley = 0; volley < shotAmount; volley++)
            {
                LaunchVolley(volley, targetTileX, targetTileY);
                yield return new WaitForSeconds(shotDelay);
            }
        }
        else
        {
            LaunchFreshShot(targetTileX, targetTileY);
            yield return new WaitForSeconds(shotDelay);
        }
        yield return StartRoutine(FinishAttack());
    }

    // A template without a spawn point has nowhere to fire from: the attack then runs without a shot.
    void LaunchFreshShot(int targetTileX, int targetTileY)
    {
        if (weapon == null || weaponSpawn.Length == 0) return;
        GameObject shot = Instantiate(weapon, weaponSpawn[0].Position, 0f);
        shot.GetComponent<HumanWeaponBehaviour>()?.Launch(targetTileX, targetTileY, ownUnitIdentifier!, ShotDamage(),
            attackTypes, attackFlying, attackCloaked);
    }

    /// <summary>Drops a bomb on the tile at the end of the range when nothing lies there, or defuses a hooligans' bomb.</summary>
    void AutomaticBombDrop()
    {
        if (tileMap == null) return;
        int row = tileY + charType.idleDirection * charType.attackRange;
        if (!tileMap.IsTileWithinMap(tileX, row)) return;
        string kind = tileMap.GetTileType(tileX, row).name;
        if (Array.IndexOf(BombDropKinds, kind) >= 0 && (gameControl?.TileClearedOfBonus(tileX, row) ?? true)
            && tileMap.IsTileBombFree(tileX, row))
        {
            AttackOnTile(tileX, row);
        }
        else if (!tileMap.IsTileBombFree(tileX, row)
            && tileMap.bombMapping[tileX, row]!.GetComponent<HumanWeaponBehaviour>()?.weaponID == HooliganBombSide)
        {
            DefuseBomb(tileX, row);
        }
    }

    /// <summary>An automatic shooter's weapon loads once the battle plays and one reload has passed.</summary>
    IEnumerator LoadWeapon()
    {
        yield return new WaitUntil(() => Playing);
        yield return new WaitForSeconds(charType.attackDelay);
        weaponLoaded = true;
    }
}
