using Vexmora.Game.Agents;
using Vexmora.Game.Content;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.UnitTemplates;

/// <summary>
/// The unit component's template values that the catalogue does not hold: speeds, weapon timing,
/// the way each side attacks, and the abilities of the named specialists.
/// </summary>
public static class UnitTuning
{
    /// <summary>Tiles per second. A cop's shortest move delay in the tutorial is 2.25 s for up to 3 tiles.</summary>
    public const float HumanSpeed = 2f;
    public const float QuickHumanSpeed = 2.5f;
    public const float RunnerSpeed = 3f;
    public const float AssassinSpeed = 2.5f;
    public const float DefenderSpeed = 1.8f;

    /// <summary>From the attack trigger to the shot, within the attack clip's one second.</summary>
    public const float WeaponDelay = 0.4f;
    public const float ShotDelay = 0.15f;
    /// <summary>The robot arrives this long into the two-second summon.</summary>
    public const float SummonSync = 1.2f;
    public const float MuzzleHeight = 0.35f;
    public const float FootstepVolume = 0.6f;

    /// <summary>Places a bomb ahead by itself and defuses the hooligans' bombs.</summary>
    public const UnitName BombSpecialist = UnitName.Dave;

    static readonly UnitName[] QuickHumans = [UnitName.Jamie, UnitName.Dezod, UnitName.Snake];

    public static void Apply(MoveBehaviour unit, UnitEntry entry, FlagID side)
    {
        // The unnamed pieces, crates and the cannon, never walk.
        bool unnamed = entry.unitName == UnitName.None;
        RobotController.RobotType? robot = entry.unitType == UnitType.Robot ? entry.robotType : null;
        unit.moveSpeed = unnamed ? 0f : robot switch
        {
            RobotController.RobotType.BTU => RunnerSpeed,
            RobotController.RobotType.HTU => AssassinSpeed,
            RobotController.RobotType.RTU => DefenderSpeed,
            _ => QuickHumans.Contains(entry.unitName) ? QuickHumanSpeed : HumanSpeed,
        };
        unit.attackTypes = entry.charType.attacks.Select(TypeOf).Distinct().ToArray();
        unit.weaponDelay = WeaponDelay;
        unit.shotAmount = 1;
        unit.shotDelay = ShotDelay;
        unit.summonSync = SummonSync;
        unit.summonParticle = unnamed || entry.unitType != UnitType.Human ? null : UnitEffects.CreateSummonEffect(side);

        unit.automaticBombDrop = entry.unitName == BombSpecialist;
        // Every unit searches its column and fires by itself (the lessons' shots come from Billy and Maya standing
        // in line), except crates, which never fire, the cops' bomb specialist, whose bomb drop needs the manual
        // mode (on the hooligans' side he throws his bombs through the search like the others), and the cannon,
        // which takes no aim: it shells its own column all the way to the cops' base row.
        unit.automaticShooter = entry.IsCannon();
        unit.attackable = entry.IsCrate() || unit.automaticShooter || (unit.automaticBombDrop && side == FlagID.Cop);
        // A grenade lands on the unit it was thrown at, not at the far end of its range.
        unit.precisionBomber = entry.unitName == UnitName.Slapshot;
        unit.rollDamageBlock = entry.unitName == UnitLooks.Roller;
        unit.canCloak = entry.unitName == UnitLooks.Cloaker;
        // Defenders stand in the way of shots and see through cloaks.
        unit.blockPenetration = robot == RobotController.RobotType.RTU;
        unit.attackCloaked = robot == RobotController.RobotType.RTU;

        // People flash when hit; machines scorch and shake.
        if (entry.unitType is UnitType.Robot or UnitType.Tower)
        {
            unit.burnMaterial = UnitEffects.Burn;
            unit.shakeMaterial = UnitEffects.Shake;
        }
        else unit.shieldMaterial = UnitEffects.HitFlash;
    }

    // A crate is a human-kind unit that cannot move.
    static UnitType TypeOf(TargetKind kind) => kind switch
    {
        TargetKind.Robot => UnitType.Robot,
        TargetKind.Tower => UnitType.Tower,
        _ => UnitType.Human,
    };
}
