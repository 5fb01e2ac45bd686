using System.Collections;
using Vexmora.Engine;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Units;

public partial class HumanWeaponBehaviour
{
    /// <summary>A mine fires once its occupant stands this close to the point of its own tile.</summary>
    const float MineSettleDistance = 0.1f;

    bool IsHooliganMine => isMine && weaponID == FlagID.Hooligaan;

    /// <summary>
    /// The unit on a tile that a tile scan or a mine may damage: an enemy of a type this launch may hit,
    /// reachable if flying or cloaked, and never a crate. Off the board nothing stands.
    /// </summary>
    MoveBehaviour? ValidTarget(int x, int y)
    {
        if (tileMap == null || !tileMap.IsTileWithinMap(x, y)) return null;
        GameObject? occupant = tileMap.objectMapping[x, y];
        if (!IsAlive(occupant)) return null;
        UnitIdentifier? identity = occupant!.GetComponent<UnitIdentifier>();
        MoveBehaviour? unit = occupant.GetComponent<MoveBehaviour>();
        if (identity == null || unit == null) return null;
        if (identity.flagID == weaponID || !AttackUnitTypeMatch(identity.unitType)) return null;
        if (unit.canFly && !attackFlying) return null;
        if (unit.fullCloaked && !attackCloaked) return null;
        return identity.unitName == UnitName.None ? null : unit;
    }

    void MineCheck()
    {
        MoveBehaviour? occupant = ValidTarget(targetX, targetY);
        if (occupant == null) return;
        var ownTilePoint = new System.Numerics.Vector3(occupant.tileX, occupant.tileY, 0f);
        if (System.Numerics.Vector3.Distance(occupant.Transform.Position, ownTilePoint) > MineSettleDistance) return;
        StartRoutine(TileBasedAction());
        isActive = false;
    }

    /// <summary>Damage on arrival (or when a mine fires): on the target tile, or over the pattern around it.</summary>
    public IEnumerator TileBasedAction()
    {
        if (damageMapping == null)
        {
            MoveBehaviour? victim = ValidTarget(targetX, targetY);
            if (victim != null)
            {
                // A rolled-up unit blocks the blast, so a mine under one waits for it to open.
                if (isMine && victim.GetComponent<UnitIdentifier>()!.unitName == UnitName.Kuba && victim.currentPath == null)
                    yield return new WaitUntil(() => !victim.fullRolled);
                else
                    yield return new WaitForSeconds(effectDelay);
                bool killed = HitUnit(victim, damage);
                if (IsHooliganMine) gameControl?.RestrictionCheck_HooliganBombExploded(Transform.Position);
                CreditKill(victim, killed);
                if (killed && IsHooliganMine && gameControl != null)
                {
                    gameControl.hooliganBombKill += 1;
                    gameControl.RestrictionCheck_HooliganBombKill(Transform.Position);
                }
            }
        }
        else
        {
            (int impactColumn, int impactRow) = DamagePattern.FindImpactPixel(damageMapping);
            for (int i = 0; i < damageMapping.Width; i++)
            {
                for (int j = 0; j < damageMapping.Height; j++)
                {
                    int amount = (int)(damage * damageMapping.GetPixel(i, j).A);
                    MoveBehaviour? victim = ValidTarget(targetX + i - impactColumn, targetY + j - impactRow);
                    if (victim == null) continue;
                    yield return new WaitForSeconds(effectDelay);
                    CreditKill(victim, HitUnit(victim, amount));
                }
            }
        }

        if (isMine)
        {
            ClearOwnBombTile();
            gameControl?.HooliganConstantBombAmountRefresh();
        }
        if (blastPrefab != null) Instantiate(blastPrefab, Transform.Position, 0f);
        BlastEffect();
        yield return null;
    }

    /// <summary>
    /// Area damage around a contact hit. The impact tile was hit by the contact itself; the first tile reached
    /// before any wait still sees the damage before that hit lowered it.
    /// </summary>
    public IEnumerator BlastDamageAction(int blastTileX, int blastTileY)
    {
        Texture2D pattern = damageMapping!;
        (int impactColumn, int impactRow) = DamagePattern.FindImpactPixel(pattern);
        for (int i = 0; i < pattern.Width; i++)
        {
            for (int j = 0; j < pattern.Height; j++)
            {
                Color pixel = pattern.GetPixel(i, j);
                int amount = (int)(damage * pixel.A);
                if (DamagePattern.IsImpact(pixel)) continue;
                MoveBehaviour? victim = ValidTarget(blastTileX + i - impactColumn, blastTileY + j - impactRow);
                if (victim == null) continue;
                yield return new WaitForSeconds(effectDelay);
                CreditKill(victim, HitUnit(victim, amount));
            }
        }
    }

    // Only this weapon's own entry is cleared: an eagle never registered itself, and the real bomb lying on
    // its tile must stay known to defusing and to the bombs' count.
    void ClearOwnBombTile()
    {
        if (tileMap == null || !tileMap.IsTileWithinMap(targetX, targetY)) return;
        if (tileMap.bombMapping[targetX, targetY] == GameObject) tileMap.ClearBombFromTile(targetX, targetY);
    }
}
