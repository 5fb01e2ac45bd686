using Vexmora.Engine;
using Vexmora.Game.Presentation.Sorting;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.UnitTemplates;

/// <summary>
/// The two sides' towers: healing pylons that mend the first unit of their own side they find within
/// two tiles, every four seconds. Both carry the tower tag, so that neither is ever a target.
/// </summary>
public static class TowerTemplates
{
    public const string DisplayName = "Healing Tower";
    public const float Health = 300f;
    public const int ScanRange = 2;
    public const float Recharge = 4f;
    public const int HealPower = 25;
    /// <summary>Seconds a side waits before it may place its tower, and again after each placement.</summary>
    public const float DeployCharge = 30f;
    public const float FlightTime = 0.3f;

    public static GameObject Create(FlagID side)
    {
        GameObject template = Templates.Create($"Tower_{side}");
        template.Tag = TowerBehaviour.TowerTag;
        UnitIdentifier identity = template.AddComponent<UnitIdentifier>();
        identity.unitName = UnitName.None;
        identity.flagID = side;
        identity.unitType = UnitType.Tower;
        identity.displayName = DisplayName;
        identity.dataSlot = -1;
        identity.healthBarHeight = 1.4f;

        bool cop = side == FlagID.Cop;
        TowerBehaviour tower = template.AddComponent<TowerBehaviour>();
        tower.charType = new CharType
        {
            ID = cop ? CharType.ID_List.Cop_Tower : CharType.ID_List.Hooligan_Tower,
            health = Health,
            attackRange = ScanRange,
            attackDelay = Recharge,
            attackChoiceIDs = cop
                ? [CharType.ID_List.Cop, CharType.ID_List.Cop_Robot]
                : [CharType.ID_List.Hooligan, CharType.ID_List.Hooligan_Robot],
            summonDelay = DeployCharge,
        };
        tower.action = TowerBehaviour.towerAction.Heal;
        tower.weaponPower = HealPower;
        // Cops cannot take a tile that something stands on, so the tower is not offered as a perch.
        tower.mountable = false;
        tower.weapon = CreateBolt(side);

        Sprite[] frames = PropPictures.TowerFrames(side);
        tower.slotSprite = frames[0];
        GameObject visual = Templates.Create(UnitTemplateBuilder.VisualName, template.Transform);
        SpriteRenderer sprite = visual.AddComponent<SpriteRenderer>();
        sprite.Sprite = frames[0];
        sprite.SortingLayerName = GameSortingLayers.Character;
        visual.AddComponent<Animator>().Controller = CreateController(side, frames);
        return template;
    }

    /// <summary>"Attacking" lights the tower while it works; "Dir" names the way to its target.</summary>
    public static AnimatorController CreateController(FlagID side, Sprite[] frames)
    {
        var controller = new AnimatorController($"Tower_{side}");
        controller.AddParameter("Attacking", AnimatorParameterType.Bool).AddParameter("Dir", AnimatorParameterType.Float);
        controller.AddState("Idle", UnitClips.Frames($"Tower_{side}_Idle", 1f, true, frames[0]));
        controller.AddState("Attack", UnitClips.Frames($"Tower_{side}_Attack", 0.4f, true, frames[1], frames[0]));
        controller.AddTransition("Idle", "Attack", null, new AnimatorCondition("Attacking", ConditionMode.If));
        controller.AddTransition("Attack", "Idle", null, new AnimatorCondition("Attacking", ConditionMode.IfNot));
        return controller;
    }

    static GameObject CreateBolt(FlagID side)
    {
        GameObject bolt = Templates.Create($"Tower_Bolt_{side}");
        SpriteRenderer sprite = bolt.AddComponent<SpriteRenderer>();
        sprite.Sprite = PropPictures.TowerBolt;
        sprite.SortingLayerName = GameSortingLayers.Projectile;
        bolt.AddComponent<TowerWeaponBehaviour>().timeTakenDuringLerp = FlightTime;
        return bolt;
    }
}
