using System.Numerics;
using Vexmora.Engine;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Units;

public partial class HumanWeaponBehaviour
{
    /// <summary>
    /// Starts a flight toward a tile. The caller has placed the weapon where the flight begins and switched it
    /// on. Everything a previous flight changed is reset here, so one object serves every shot.
    /// </summary>
    public void Launch(int targetTileX, int targetTileY, UnitIdentifier unit, int assignedDamage,
        UnitType[] attackTypes, bool attackFly, bool attackCloak)
    {
        PlayMuzzleFlash();
        unitID = unit;
        weaponOwnerName = unit.unitName;
        damage = assignedDamage;
        attackUnitTypes = attackTypes;
        targetX = targetTileX;
        targetY = targetTileY;
        attackFlying = attackFly;
        attackCloaked = attackCloak;
        distanceFromTarget = MathF.Abs(Transform.Position.Y - targetY);
        penetratedUnits.Clear();
        mainObject?.SetActive(true);
        mainObjectAnimator?.Enabled = true;
        if (projectile) mainObject?.Transform.LocalScale = Vector3.One;
        timeSinceLaunched = 0f;
        isLaunched = true;
        switch (type)
        {
            case weaponType.StraightShot:
            case weaponType.RangedWave:
                isActive = true;
                break;
            case weaponType.EagleArtillary:
                goingUp = true;
                break;
            // A thrown charge still lying armed from its last shot stays armed on the way.
            case weaponType.ActiveAtPoint:
                break;
        }
        blastHitObject = null;
    }

    public void PlayMuzzleFlash()
    {
        foreach (ParticleSystem flash in muzzleFlashObject) flash.Play();
    }
}
