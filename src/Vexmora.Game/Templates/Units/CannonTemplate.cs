using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Audio.Synthesis;
using Vexmora.Game.Content;
using Vexmora.Game.Presentation.Sorting;
using Vexmora.Game.Units;
using Vexmora.Game.Weapons;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.UnitTemplates;

/// <summary>
/// The hooligans' cannon, from the catalogue's cannon entry: a unit that never moves, shells its column by
/// itself, carries a health bar like any unit and is destroyed by the cops' shots. It has no robot controller:
/// nothing commands it.
/// </summary>
public static class CannonTemplate
{
    public const string Name = "Cannon_Hooligaan";
    const FlagID Side = FlagID.Hooligaan;

    public static GameObject Create()
    {
        UnitEntry entry = UnitTemplateBuilder.Units.cannon;
        GameObject template = Templates.Create(Name);
        template.Tag = UnitTemplateBuilder.UnitTag;

        UnitIdentifier identity = template.AddComponent<UnitIdentifier>();
        entry.ApplyIdentity(identity, Side);

        Sprite[] frames = PropPictures.CannonFrames();
        MoveBehaviour unit = template.AddComponent<MoveBehaviour>();
        unit.charType = entry.BuildStats(Side);
        UnitTuning.Apply(unit, entry, Side);
        unit.SlotSprite = frames[0];
        unit.SlotSprite_Red = frames[0];
        unit.CardSprite = frames[0];
        identity.unitFaceSprite = frames[0];
        template.AddComponent<BoxCollider2D>().Size = new Vector2(0.8f, 0.8f);

        GameObject visual = Templates.Create(UnitTemplateBuilder.VisualName, template.Transform);
        SpriteRenderer sprite = visual.AddComponent<SpriteRenderer>();
        sprite.Sprite = frames[0];
        sprite.SortingLayerName = GameSortingLayers.Character;
        visual.AddComponent<Animator>().Controller = UnitAnimators.Firing(Name, frames[0], frames[1]);
        visual.AddComponent<SortingLayerControl>();

        UnitTemplateBuilder.AddWeaponSpawn(template, unit, Side);
        unit.weapon = WeaponTemplates.Create(WeaponTemplates.HooliganCannonball);
        unit.attackSound = UnitTemplateBuilder.Source(template, GameSounds.CannonShot);
        template.AddComponent<RushFire>();
        return template;
    }
}
