using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Units;

public partial class HumanWeaponBehaviour
{
    /// <summary>True when <paramref name="enemyType"/> is one of the types this launch may hit.</summary>
    public bool AttackUnitTypeMatch(UnitType enemyType) => Array.IndexOf(attackUnitTypes, enemyType) >= 0;

    // The common tail of every hit is split in two around the point where a contact hit lowers its damage.

    /// <summary>Deals the damage and gives the hit looks; true when this hit killed the unit.</summary>
    bool HitUnit(MoveBehaviour victim, int amount)
    {
        bool killed = victim.RecieveDamage(amount, weaponOwnerName, HitOrigin());
        if (victim.GameObject.ActiveInHierarchy)
        {
            if (burn) victim.Burn();
            if (shaken) victim.ShakeEffect();
        }
        return killed;
    }

    /// <summary>Credits a kill to the launching unit.</summary>
    void CreditKill(MoveBehaviour victim, bool killed)
    {
        if (!killed || unitID == null) return;
        UnitIdentifier victimIdentity = victim.GetComponent<UnitIdentifier>()!;
        int victimHealth = (int)victim.charType.health;
        if (victimIdentity.IsPerson) unitID.KilledHuman(victimHealth);
        else if (victimIdentity.unitType == UnitType.Robot) unitID.KilledRobot(victimHealth);
        gameControl?.GoalCheck_KillSpecific(unitID.unitName, victimIdentity.unitName);
    }

    // A mine's damage comes from the row it lies on, a shot's from wherever its launcher stands now.
    int HitOrigin()
    {
        if (isMine) return (int)Transform.Position.Y;
        return unitID?.GetComponent<MoveBehaviour>()?.tileY ?? (int)Transform.Position.Y;
    }
}
