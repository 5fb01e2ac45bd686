using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Content;
using Vexmora.Game.Units;
using Vexmora.Game.Weapons;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.UnitTemplates;

/// <summary>Which weapon each unit fires, by kind and side, with the few named units that fire something else.</summary>
public static class UnitWeapons
{
    /// <summary>The weapon template's name for a unit fighting for <paramref name="side"/>; none for a crate.</summary>
    public static string? WeaponOf(UnitEntry entry, FlagID side)
    {
        if (entry.unitName == UnitName.None) return null;
        bool cop = side == FlagID.Cop;
        return entry.unitName switch
        {
            UnitTuning.BombSpecialist => cop ? WeaponTemplates.CopMine : WeaponTemplates.HooliganBomb,
            // The marksman's shot goes on through the first units it meets.
            UnitName.Kyle or UnitName.Felix or UnitName.Killjoy => cop ? WeaponTemplates.CopPiercingBolt : WeaponTemplates.HooliganPiercingBolt,
            UnitName.Slapshot => cop ? WeaponTemplates.CopGrenade : WeaponTemplates.HooliganGrenade,
            // Defenders sweep everything in front of them; Runners ram with a short wave.
            _ when entry.unitType == UnitType.Robot && entry.robotType is RobotController.RobotType.RTU or RobotController.RobotType.BTU
                => cop ? WeaponTemplates.CopWave : WeaponTemplates.HooliganWave,
            _ => cop ? WeaponTemplates.CopBolt : WeaponTemplates.HooliganBolt,
        };
    }

    public static void Arm(GameObject template, MoveBehaviour unit, UnitEntry entry, FlagID side)
    {
        if (WeaponOf(entry, side) is not { } weapon) return;
        unit.weapon = WeaponTemplates.Create(weapon);
        // Each bomb is a shot of its own that stays on its tile, so the next drop needs a fresh one.
        unit.instantiateWeapon = entry.unitName == UnitTuning.BombSpecialist;
        // Assassins strike with a beam to their target.
        if (entry.unitType == UnitType.Robot && entry.robotType == RobotController.RobotType.HTU)
            AttackVisualTemplates.AddLaser(template, side == FlagID.Cop);
    }
}
