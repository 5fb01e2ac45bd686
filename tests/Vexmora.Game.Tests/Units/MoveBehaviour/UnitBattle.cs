using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Board;
using Vexmora.Game.Content;
using Vexmora.Game.Presentation.Effects;
using Vexmora.Game.Presentation.Sorting;
using Vexmora.Game.Records;
using Vexmora.Game.UnitTemplates;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Units.MoveBehaviourTests;

/// <summary>The match controller with every report the units make noted in order, as its rules are not built here.</summary>
internal sealed class ReportLog : GameControl
{
    // Squads here are built by hand and partly empty; the tests decide the battle themselves.
    public override void GameOverCheck() { }

    public readonly List<string> Calls = [];

    public override void GoalCheck_ReachTile(UnitName name, UnitIdentifier unit, Vector2 reachedTile) =>
        Calls.Add($"GoalCheck_ReachTile {name} {reachedTile.X},{reachedTile.Y}");
    public override void GoalCheck_ReachRow(UnitName name, int x, int y) => Calls.Add($"GoalCheck_ReachRow {name} {x},{y}");
    public override void GoalCheck_HaveToDie(UnitName name) => Calls.Add($"GoalCheck_HaveToDie {name}");
    public override void FlagGoalCheck_ReachTile(FlagID side, Vector2 reachedTile) =>
        Calls.Add($"FlagGoalCheck_ReachTile {side} {reachedTile.X},{reachedTile.Y}");
    public override void FlagGoalCheck_LoseRobotType(FlagID side, RobotController.RobotType robotType) =>
        Calls.Add($"FlagGoalCheck_LoseRobotType {side} {robotType}");
    public override void InvisibleCloseUpdate() => Calls.Add("InvisibleCloseUpdate");
    public override void RestrictionCheck_CanNotGetHit(UnitName name) => Calls.Add($"RestrictionCheck_CanNotGetHit {name}");
    public override void RestrictionCheck_KillBeforeRush(UnitIdentifier unit) => Calls.Add($"RestrictionCheck_KillBeforeRush {unit.unitName}");
    public override void RestrictionCheck_HumanKilled(UnitIdentifier unit) => Calls.Add($"RestrictionCheck_HumanKilled {unit.unitName}");
    public override void RestrictionCheck_CopCrateDestroyed(GameObject destroyedCrate) => Calls.Add("RestrictionCheck_CopCrateDestroyed");
    public override void Action_HooliganCrateDestroyed(GameObject destroyedCrate, UnitName killer) =>
        Calls.Add($"Action_HooliganCrateDestroyed {killer}");
    public override void HumanHit() => Calls.Add("HumanHit");
    public override void HumanDied() => Calls.Add("HumanDied");
    public override void RobotDied() => Calls.Add("RobotDied");
}

/// <summary>
/// A battle built by hand on the headless host: the three records, an open 9 x 10 board, the match
/// controller with its fields filled in, the input, the health-bar canvas, the top display, the effect pool
/// and the damage-effect asset. Units come from the catalogue (<see cref="Catalogue"/>); <see cref="Template"/>
/// builds a stand-in for the few cases no catalogue unit fits: identity, unit component, and a first child with
/// a sprite and an animator.
/// </summary>
internal sealed class UnitBattle
{
    public const string CopKill = "CopKill", CopKill2 = "CopKill2", HooliganKill = "HooliganKill", HooliganKill2 = "HooliganKill2";

    public readonly HeadlessHost Host = new();
    public readonly MessengerControl Mission;
    public readonly ReportLog Game;
    public readonly TileMap Map;
    public readonly UserControl User;
    public readonly UnitHealthBar Bars;
    public readonly TopHUDManager Top;
    public readonly Text CopNotice;
    public readonly PoolControl Pool;

    static readonly AnimatorController UnitAnimator = new AnimatorController("Unit")
        .AddParameter("MoveDir", AnimatorParameterType.Float)
        .AddParameter("Attack", AnimatorParameterType.Trigger)
        .AddParameter("Defuse", AnimatorParameterType.Trigger)
        .AddParameter("Summon", AnimatorParameterType.Trigger)
        .AddState("Idle", null);

    public UnitBattle()
    {
        MessengerControl.messenger = null;
        WorldManager.world = null!;
        DataFactoryManager.data = null!;
        DamageEffects.Forget();
        Mission = new GameObject("Messenger").AddComponent<MessengerControl>();
        // The match controller takes the limits from the mission record when it starts; missions without
        // purses never start the Rush, so the purses are given after the start.
        Mission.maxCopRobot = Mission.maxRobotsInGame = 3;
        DataFactoryManager data = PlayingMatch.Records();

        Map = BoardTemplates.CreateMap();
        Game = new GameObject("GAME").AddComponent<ReportLog>();
        PlayingMatch.Start(Game, data);

        User = new GameObject("USER").AddComponent<UserControl>();
        User.warningText = new GameObject("WarningText").AddComponent<Text>();
        new GameObject("AI").AddComponent<AIControl>();
        Bars = new GameObject("Canvas_UnitHealthBar").AddComponent<UnitHealthBar>();
        Bars.copHealthBar = Templates.Create("CopBar");
        Bars.hooliganHealthBar = Templates.Create("HooliganBar");
        Top = new GameObject("TopHUD").AddComponent<TopHUDManager>();
        Top.copCrystalNotification = new GameObject("CopNotice");
        CopNotice = Top.copCrystalNotification.AddComponent<Text>();

        Pool = new GameObject(PoolControl.ObjectName).AddComponent<PoolControl>();
        Pool.poolableObjects = Enumerable.Range(0, 6)
            .Select(i => new PoolControl.PoolableObject { prefab = Templates.Create("Hit" + i), amount = 1 }).ToArray();
        Resources.Register(DamageEffects.ResourcePath, new DamageEffects
        {
            copKillEffect = Templates.Create(CopKill),
            copKillEffect_2 = KillEffect(CopKill2),
            hooliganKillEffect = Templates.Create(HooliganKill),
            hooliganKillEffect_2 = KillEffect(HooliganKill2),
        });
        Host.Step();
        Game.copBadgeCoin = 200;
        Game.hooliganBadgeCoin = 200;
    }

    static GameObject KillEffect(string name)
    {
        GameObject effect = Templates.Create(name);
        effect.AddComponent<GroupParticleSortingLayer>().particles = [effect.AddComponent<ParticleSystem>()];
        return effect;
    }

    public static CharType Stats(float health = 100f, int damage = 10, int moveRange = 2, float moveDelay = 4f,
        float summonDelay = 4000f) =>
        new() { health = health, Damage = damage, moveRange = moveRange, moveDelay = moveDelay, attackDelay = 2f,
                attackRange = 2, summonDelay = summonDelay };

    /// <summary>The catalogue's template of a named unit fighting for the side: real stats, timings, weapon, sounds and pictures.</summary>
    public static MoveBehaviour Catalogue(UnitName name, FlagID side)
    {
        MoveBehaviour unit = UnitTemplateBuilder.Create(name, side).GetComponent<MoveBehaviour>()!;
        // Linked as the loading scene links it; the unit hands it to its animator when it starts.
        if (name != UnitName.None) unit.animatorController = UnitLooks.ControllerOf(UnitTemplateBuilder.Units.Entry(name), side);
        return unit;
    }

    /// <summary>A catalogue robot of the type that both sides may field.</summary>
    public static UnitName RobotOf(RobotController.RobotType type) => type switch
    {
        RobotController.RobotType.BTU => UnitName.Junior,
        RobotController.RobotType.RTU => UnitName.Kanji,
        _ => UnitName.Elka,
    };

    /// <summary>A unit template: identity first, then the unit component, then its visual as the first child.</summary>
    public static MoveBehaviour Template(UnitName name, FlagID side, UnitType type, CharType? stats = null,
        int dataSlot = -1, RobotController.RobotType? robotType = null)
    {
        GameObject template = Templates.Create(name.ToString());
        UnitIdentifier identity = template.AddComponent<UnitIdentifier>();
        identity.unitName = name;
        identity.flagID = side;
        identity.unitType = type;
        identity.dataSlot = dataSlot;
        MoveBehaviour unit = template.AddComponent<MoveBehaviour>();
        unit.charType = stats ?? Stats();
        unit.moveSpeed = 2f;
        unit.animatorController = UnitAnimator;
        if (robotType != null) template.AddComponent<RobotController>().robotType = robotType.Value;
        // The catalogue's own pictures, so that cards and slots show real ones.
        if (name != UnitName.None)
        {
            UnitFrames frames = UnitLooks.FramesOf(UnitTemplateBuilder.Units.Entry(name), side);
            (unit.SlotSprite, unit.SlotSprite_Red, unit.CardSprite) = (frames.Idle[0], frames.Fallen, frames.Idle[0]);
            identity.unitFaceSprite = frames.Idle[0];
        }
        GameObject visual = Templates.Create("Visual", template.Transform);
        visual.AddComponent<SpriteRenderer>();
        visual.AddComponent<Animator>();
        return unit;
    }

    public static MoveBehaviour HooliganTemplate(UnitName name = UnitName.Deryk, CharType? stats = null) =>
        Template(name, FlagID.Hooligaan, UnitType.Human, stats);

    public static MoveBehaviour RobotTemplate(UnitName name, FlagID side, float summonDelay = 10f,
        RobotController.RobotType type = RobotController.RobotType.HTU, int dataSlot = 12) =>
        Template(name, side, UnitType.Robot, Stats(summonDelay: summonDelay), dataSlot, type);

    public MoveBehaviour Spawn(MoveBehaviour template, int x, int y) =>
        EngineObject.Instantiate(template.GameObject, new Vector3(x, y, 0), 0f).GetComponent<MoveBehaviour>()!;

    /// <summary>Spawns the cops' squad in serial order and lets every unit take its tile.</summary>
    public MoveBehaviour[] Cops(params (MoveBehaviour template, int x, int y)[] squad)
    {
        MoveBehaviour[] units = squad.Select(s => Spawn(s.template, s.x, s.y)).ToArray();
        Game.cops = units.Select(u => (GameObject?)u.GameObject).ToArray();
        return units;
    }

    public MoveBehaviour[] Hooligans(params (MoveBehaviour template, int x, int y)[] squad)
    {
        MoveBehaviour[] units = squad.Select(s => Spawn(s.template, s.x, s.y)).ToArray();
        Game.hooligans = units.Select(u => (GameObject?)u.GameObject).ToArray();
        Game.hooliganUnits = units.Select(u => u.GetComponent<UnitIdentifier>()).ToArray();
        return units;
    }

    /// <summary>Enough frames for every unit to start and for humans to take their tiles.</summary>
    public void Settle() => Seconds(0.5f);

    public void Seconds(float seconds) => Host.Step((int)MathF.Ceiling(seconds / Host.FrameTime - 1e-3f));

    /// <summary>How many hit effects of the pool's entries from..to are showing.</summary>
    public int HitsShowing(int from, int to) =>
        Pool.poolableObjects[from..(to + 1)].Sum(entry => entry.pooledInstances.Count(copy => copy.ActiveSelf));

    public string Kind(int x, int y) => Map.GetTileType(x, y).name;

    public int Count(string name) =>
        SceneManager.ActiveScene.GetRootGameObjects().Count(o => o.Name == name && EngineObject.IsAlive(o));
}
