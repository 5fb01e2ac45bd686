using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Audio;
using Vexmora.Game.Audio.Synthesis;
using Vexmora.Game.Content;
using Vexmora.Game.Presentation.Sorting;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.UnitTemplates;

/// <summary>
/// Builds the unit templates (cops, hooligans, robots of either side and the crates) from the unit
/// catalogue. A template is tagged "Unit" and carries, in this order, its identity, its unit component
/// and, for robots and crates, a robot controller; its visual is its first child.
/// </summary>
public static class UnitTemplateBuilder
{
    public const string UnitTag = "Unit";
    public const string VisualName = "Visual";
    public const string WeaponSpawnName = "WeaponSpawn";
    public const string CrateDisplayName = "Power Source";

    static readonly Lazy<UnitCatalogueFile> Catalogue = new(() => UnitCatalogue.Load());

    /// <summary>The catalogue that templates are built from, read once per process.</summary>
    public static UnitCatalogueFile Units => Catalogue.Value;

    /// <summary>
    /// The template of a named unit, or of a crate (<see cref="UnitName.None"/>), fighting for <paramref name="side"/>.
    /// Named units get their animation controller from the loading scene; <paramref name="withController"/>
    /// gives it to the template at once, for scenes built without one.
    /// </summary>
    public static GameObject Create(UnitName name, FlagID side, bool withController = false) =>
        Create(Units.Entry(name), side, withController);

    public static GameObject Create(UnitEntry entry, FlagID side, bool withController = false)
    {
        bool crate = entry.unitName == UnitName.None;
        string name = crate ? $"Crate_{side}" : UnitLooks.ControllerName(entry.unitName, entry.unitType, side);
        GameObject template = Templates.Create(name);
        template.Tag = UnitTag;

        UnitIdentifier identity = template.AddComponent<UnitIdentifier>();
        entry.ApplyIdentity(identity, side);
        if (crate) identity.displayName = CrateDisplayName;

        UnitFrames frames = crate ? CrateFrames(side) : UnitLooks.FramesOf(entry, side);
        MoveBehaviour unit = template.AddComponent<MoveBehaviour>();
        unit.charType = entry.BuildStats(side);
        UnitTuning.Apply(unit, entry, side);
        unit.SlotSprite = frames.Idle[0];
        unit.SlotSprite_Red = frames.Fallen;
        unit.CardSprite = frames.Idle[0];
        identity.unitFaceSprite = frames.Idle[0];

        RobotController controller = template.AddComponent<RobotController>();
        if (crate || entry.unitType == UnitType.Robot)
        {
            controller.robotType = entry.robotType ?? RobotController.RobotType.BTU;
            controller.leaderKiller = entry.leaderKiller;
            controller.teleportEffect = UnitEffects.CreateTeleportEffect(side);
            // A crate carries one only for its teleport effect; switched on it would march like a Runner.
            controller.Enabled = !crate;
        }
        else
        {
            // Switched off until the hooligans take over at the Rush; the cops' only lend it to the displays.
            controller.robotType = entry.canBeLeader ? RobotController.RobotType.Leader : RobotController.RobotType.Deputy;
            controller.Enabled = false;
        }
        controller.robotTypeName = TypeName(controller.robotType);
        // What shots meet: about a person's outline, centred on the tile point.
        template.AddComponent<BoxCollider2D>().Size = new Vector2(0.7f, 0.9f);

        AnimatorController? controllerAsset = crate
            ? UnitAnimators.Standing(name, PropPictures.PowerSourceFrames(side))
            : withController ? UnitLooks.ControllerOf(entry, side) : null;
        AddVisual(template, frames, entry, controllerAsset);
        if (!crate)
        {
            AddWeaponSpawn(template, unit, side);
            UnitWeapons.Arm(template, unit, entry, side);
        }
        AddSounds(template, unit, entry, crate);
        return template;
    }

    static UnitFrames CrateFrames(FlagID side)
    {
        Sprite[] glow = PropPictures.PowerSourceFrames(side);
        return new UnitFrames(glow, [glow[0]], glow[0], glow[0], glow[0], glow[1]);
    }

    static void AddVisual(GameObject template, UnitFrames frames, UnitEntry entry, AnimatorController? controller)
    {
        GameObject visual = Templates.Create(VisualName, template.Transform);
        SpriteRenderer sprite = visual.AddComponent<SpriteRenderer>();
        sprite.Sprite = frames.Idle[0];
        sprite.SortingLayerName = GameSortingLayers.Character;
        visual.AddComponent<Animator>().Controller = controller;
        visual.AddComponent<SortingLayerControl>();

        AudioSource steps = visual.AddComponent<AudioSource>();
        steps.Volume = UnitTuning.FootstepVolume;
        Footstep footstep = visual.AddComponent<Footstep>();
        if (entry.unitType == UnitType.Robot)
        {
            footstep.footStep_1 = Clip(GameSounds.RobotStep1);
            footstep.footStep_2 = Clip(GameSounds.RobotStep2);
            footstep.machineRolling = Clip(GameSounds.MachineRolling);
            footstep.movingLoop = Clip(GameSounds.MovingLoop);
        }
        else
        {
            footstep.footStep_1 = Clip(GameSounds.HumanStep1);
            footstep.footStep_2 = Clip(GameSounds.HumanStep2);
        }
    }

    internal static void AddWeaponSpawn(GameObject template, MoveBehaviour unit, FlagID side)
    {
        GameObject spawn = Templates.Create(WeaponSpawnName, template.Transform);
        // Shots leave from the muzzle, on the side the unit faces.
        spawn.Transform.LocalPosition = new Vector3(0f, side == FlagID.Cop ? UnitTuning.MuzzleHeight : -UnitTuning.MuzzleHeight, 0f);
        unit.weaponSpawn = [spawn.Transform];
    }

    static void AddSounds(GameObject template, MoveBehaviour unit, UnitEntry entry, bool crate)
    {
        if (crate) return;
        unit.attackSound = Source(template, GameSounds.BlastSmall);
        unit.appearSound = Source(template, GameSounds.StarChime1);
        if (entry.unitType == UnitType.Human)
        {
            unit.summonSound = Source(template, GameSounds.StarChime2);
            unit.defendSound = Source(template, GameSounds.StarChime1);
        }
    }

    internal static AudioSource Source(GameObject template, string clipName)
    {
        AudioSource source = template.AddComponent<AudioSource>();
        source.Clip = Clip(clipName);
        return source;
    }

    // Templates may be built before the start-up has registered the sounds (a test's own scene).
    static AudioClip? Clip(string name)
    {
        if (!Resources.Contains(GameSoundClips.PathStart + name)) GameSoundClips.Register();
        return GameSoundClips.Get(name);
    }

    /// <summary>What the cards and prompts call a unit of this kind; an English text that is also its localisation key.</summary>
    public static string TypeName(RobotController.RobotType type) => type switch
    {
        RobotController.RobotType.BTU => "Runner",
        RobotController.RobotType.HTU => "Assassin",
        RobotController.RobotType.RTU => "Defender",
        RobotController.RobotType.Leader => "Leader",
        _ => "Deputy",
    };
}
