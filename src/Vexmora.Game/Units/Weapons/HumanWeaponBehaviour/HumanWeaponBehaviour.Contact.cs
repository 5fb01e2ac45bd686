using Vexmora.Engine;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Units;

public partial class HumanWeaponBehaviour
{
    /// <summary>Hooligan weapons pass units standing more than this below their target row.</summary>
    const float HooliganReachBelowTarget = 0.5f;

    /// <summary>True when <paramref name="unit"/> has been hit since the launch.</summary>
    public bool AlreadyPenetrated(GameObject unit) => penetratedUnits.Contains(unit);

    protected override void OnTriggerStay(Collider2D other) => ContactHit(other.GameObject);

    void ContactHit(GameObject other)
    {
        if (!isActive || tileBasedEffect || type == weaponType.EagleArtillary) return;
        if (other.CompareTag("Unit")) UnitContact(other);
        else if (other.CompareTag(Board.BoardTemplates.BoundaryTag)) Stop(null);
        // Obstacles and everything else: weapons fly through.
    }

    void UnitContact(GameObject other)
    {
        UnitIdentifier? identity = other.GetComponent<UnitIdentifier>();
        MoveBehaviour? victim = other.GetComponent<MoveBehaviour>();
        if (identity == null || victim == null || !CanHitByContact(identity, victim)) return;
        if (AlreadyPenetrated(other)) return;
        penetratedUnits.Add(other);

        if (blastPrefab != null) Instantiate(blastPrefab, Transform.Position, 0f);
        bool killed = HitUnit(victim, damage);
        if (damageMapping != null)
        {
            StartRoutine(BlastDamageAction((int)other.Transform.Position.X, (int)other.Transform.Position.Y));
        }
        damage = (int)(damage * penetrationDamageReduceTo);
        CreditKill(victim, killed);

        if (penetratedUnits.Count > penetrationPower || victim.blockPenetration) Stop(other);
    }

    bool CanHitByContact(UnitIdentifier identity, MoveBehaviour victim)
    {
        if (identity.flagID == weaponID) return false;
        if (weaponID == FlagID.Hooligaan && victim.Transform.Position.Y < targetY - HooliganReachBelowTarget) return false;
        if (!AttackUnitTypeMatch(identity.unitType)) return false;
        if (victim.canFly && !attackFlying) return false;
        if (victim.fullCloaked && !attackCloaked) return false;
        return identity.unitName != UnitName.None || CrateTakesHitFromLauncher(victim.charType.ID);
    }

    // The cops' crates stand up to hooligan humans' weapons and the hooligans' crates to cop robots'.
    bool CrateTakesHitFromLauncher(CharType.ID_List crateID)
    {
        if (unitID == null) return true;
        return crateID switch
        {
            CharType.ID_List.Cop_Crate => !(unitID.flagID == FlagID.Hooligaan && unitID.unitType == UnitType.Human),
            CharType.ID_List.Hooligan_Crate => !(unitID.flagID == FlagID.Cop && unitID.unitType == UnitType.Robot),
            _ => true,
        };
    }

    /// <summary>A contact or the board's edge ends the flight; the blast is sorted by the unit that stopped it.</summary>
    void Stop(GameObject? hitUnit)
    {
        isLaunched = isActive = false;
        if (hitUnit != null)
        {
            if (isMine) ClearOwnBombTile();
            blastHitObject = hitUnit;
        }
        BlastEffect();
    }
}
