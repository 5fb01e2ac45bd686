using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Effects;
using Vexmora.Game.Presentation.Sorting;
using Vexmora.Game.Units;

namespace Vexmora.Game.Weapons;

/// <summary>Beams a unit template shows while it attacks, drawn from the unit to its target.</summary>
public static class AttackVisualTemplates
{
    /// <summary>
    /// Adds a laser beam to a unit template and lists it among the unit's weapon visuals. Call it after the
    /// unit's picture child is in place: the picture must stay the unit's first child.
    /// </summary>
    public static DummyWeaponBehaviour AddLaser(GameObject unitTemplate, bool cop, bool fullRange = false)
    {
        GameObject laser = Templates.Create("Laser", unitTemplate.Transform);
        GameObject start = Templates.Create("Laser_Start", laser.Transform);
        start.Transform.LocalPosition = new Vector3(0f, cop ? 0.3f : -0.3f, 0f);
        GameObject end = Templates.Create("Laser_End", laser.Transform);

        LineRenderer line = laser.AddComponent<LineRenderer>();
        line.PositionCount = 2;
        line.UseWorldSpace = true;
        line.StartWidth = 0.12f;
        line.EndWidth = 0.06f;
        Color colour = cop ? EffectPictures.CopTint : EffectPictures.HooliganTint;
        line.StartColor = colour;
        line.EndColor = colour.WithAlpha(0.6f);
        laser.AddComponent<LineRendererSortingLayer>();

        DummyWeaponBehaviour visual = laser.AddComponent<DummyWeaponBehaviour>();
        visual.startObject = start;
        visual.endObject = end;
        visual.laserLine = line;
        visual.goFullRange = fullRange;

        MoveBehaviour? unit = unitTemplate.GetComponent<MoveBehaviour>();
        if (unit != null) unit.dummyWeapon = [.. unit.dummyWeapon, laser];
        return visual;
    }
}
