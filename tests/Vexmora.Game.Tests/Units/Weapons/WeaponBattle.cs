using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Board;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Units.Weapons;

/// <summary>The match controller with the reports of attacks, bombs and kills noted in order.</summary>
internal sealed class ReportLog : GameControl
{
    // Squads here are built by hand and partly empty; the tests decide the battle themselves.
    public override void GameOverCheck() { }

    public readonly List<string> Calls = [];

    public override void GoalCheck_KillSpecific(UnitName killer, UnitName victim) => Calls.Add($"KillSpecific {killer} {victim}");
    public override void GoalCheck_BombDrop(UnitName unitName) => Calls.Add($"BombDrop {unitName}");
    public override void GoalCheck_PickUpBomb(UnitName unitName) => Calls.Add($"PickUpBomb {unitName}");
    public override void RestrictionCheck_HooliganBombExploded(Vector3 position) => Calls.Add("BombExploded");
    public override void RestrictionCheck_HooliganBombKill(Vector3 position) => Calls.Add($"BombKill {hooliganBombKill}");
    public override void HooliganConstantBombAmountRefresh() => Calls.Add("BombRefresh");
    public override void GoalCheck_KillHuman(UnitName name) => Calls.Add($"KillHuman {name}");
    public override void GoalCheck_KillRobot(UnitName name) => Calls.Add($"KillRobot {name}");
}

/// <summary>
/// A headless battle with the records, a recording match controller and the board, in which units are
/// placed on tiles by hand and weapons are launched directly.
/// </summary>
internal sealed class WeaponBattle
{
    public readonly HeadlessHost Host;
    public readonly ReportLog Game;
    public readonly TileMap Map;

    public WeaponBattle(float frameTime = HeadlessHost.DefaultFrameTime)
    {
        Host = new HeadlessHost(frameTime);
        MessengerControl.messenger = null;
        WorldManager.world = null!;
        DataFactoryManager.data = null!;
        new GameObject("Messenger").AddComponent<MessengerControl>();
        // Units fight at the mission's level, so no save slots are needed.
        new GameObject("World").AddComponent<WorldManager>().unitsGetMissionLevelSpec = true;
        DataFactoryManager data = new GameObject("DataFactory").AddComponent<DataFactoryManager>();
        Game = new GameObject("GAME").AddComponent<ReportLog>();
        Game.unitXPCollected = Enumerable.Repeat(0, data.unitData.Count).ToList();
        Game.playing = true;
        Map = BoardTemplates.CreateMap();
        Host.Step();
    }

    /// <summary>A unit standing on its tile, recorded in the board's object grid, with a body weapons can touch.</summary>
    public MoveBehaviour Unit(UnitName name, FlagID side, UnitType type, int x, float y, float health = 100f,
        CharType.ID_List? id = null, int dataSlot = -1)
    {
        var obj = new GameObject(name.ToString()) { Tag = "Unit" };
        obj.Transform.Position = new Vector3(x, y, 0f);
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(0.7f, 0.9f);
        UnitIdentifier identity = obj.AddComponent<UnitIdentifier>();
        identity.unitName = name;
        identity.flagID = side;
        identity.unitType = type;
        identity.dataSlot = dataSlot;
        MoveBehaviour unit = obj.AddComponent<MoveBehaviour>();
        unit.charType = new CharType
        {
            health = health,
            ID = id ?? DefaultID(side, type),
            idleDirection = side == FlagID.Cop ? 1 : -1,
            attackRange = 3,
        };
        unit.currentHealth = health;
        unit.tileX = x;
        unit.tileY = (int)y;
        Map.SetObjectOnTile(x, (int)y, obj);
        return unit;
    }

    static CharType.ID_List DefaultID(FlagID side, UnitType type) => (side, type) switch
    {
        (FlagID.Cop, UnitType.Human) => CharType.ID_List.Cop,
        (FlagID.Cop, _) => CharType.ID_List.Cop_Robot,
        (_, UnitType.Human) => CharType.ID_List.Hooligan,
        _ => CharType.ID_List.Hooligan_Robot,
    };

    /// <summary>A weapon object in the scene, with a small trigger, configured before its start-up runs.</summary>
    public HumanWeaponBehaviour Weapon(FlagID side, HumanWeaponBehaviour.weaponType type, float x, float y,
        Action<HumanWeaponBehaviour>? setUp = null)
    {
        var obj = new GameObject("Weapon");
        obj.Transform.Position = new Vector3(x, y, 0f);
        obj.AddComponent<CircleCollider2D>().Radius = 0.2f;
        obj.GetComponent<CircleCollider2D>()!.IsTrigger = true;
        HumanWeaponBehaviour weapon = obj.AddComponent<HumanWeaponBehaviour>();
        weapon.weaponID = side;
        weapon.type = type;
        weapon.vanishAtStart = false;
        weapon.weaponSpeed = 5f;
        setUp?.Invoke(weapon);
        return weapon;
    }

    /// <summary>A shot template as units carry it: parked by its start-up until the unit launches it.</summary>
    public static GameObject ShotTemplate(FlagID side, HumanWeaponBehaviour.weaponType type,
        Action<HumanWeaponBehaviour>? setUp = null)
    {
        GameObject template = Templates.Create("Shot");
        CircleCollider2D trigger = template.AddComponent<CircleCollider2D>();
        trigger.Radius = 0.2f;
        trigger.IsTrigger = true;
        HumanWeaponBehaviour weapon = template.AddComponent<HumanWeaponBehaviour>();
        weapon.weaponID = side;
        weapon.type = type;
        weapon.weaponSpeed = 20f;
        setUp?.Invoke(weapon);
        return template;
    }

    /// <summary>An attacking unit with its shot template and spawn points on its own tile.</summary>
    public MoveBehaviour Attacker(UnitName name, FlagID side, UnitType type, int x, int y, GameObject shot,
        Action<MoveBehaviour> setUp, int spawnPoints = 1, int dataSlot = -1)
    {
        MoveBehaviour unit = Unit(name, side, type, x, y, dataSlot: dataSlot);
        unit.weapon = shot;
        unit.weaponSpawn = Enumerable.Range(0, spawnPoints).Select(i =>
        {
            var point = new GameObject("Spawn" + i);
            point.Transform.SetParent(unit.Transform, false);
            return point.Transform;
        }).ToArray();
        unit.attackTypes = HumansAndRobots;
        setUp(unit);
        return unit;
    }

    public static readonly UnitType[] HumansAndRobots = [UnitType.Human, UnitType.Robot];

    public void Launch(HumanWeaponBehaviour weapon, int x, int y, MoveBehaviour owner, int damage,
        bool attackFly = false, bool attackCloak = false) =>
        weapon.Launch(x, y, owner.GetComponent<UnitIdentifier>()!, damage, HumansAndRobots, attackFly, attackCloak);

    /// <summary>Lets units placed since the last call finish their start-up (their health is set again at 0.1 s).</summary>
    public void Settle() => StepSeconds(0.5f);

    /// <summary>A picture from rows of alpha values, top row first; 'B' is the opaque black impact pixel.</summary>
    public static Texture2D Pattern(params string[] rowsTopFirst)
    {
        int height = rowsTopFirst.Length, width = rowsTopFirst[0].Split(' ').Length;
        var rgba = new byte[width * height * 4];
        for (int row = 0; row < height; row++)
        {
            string[] cells = rowsTopFirst[row].Split(' ');
            for (int column = 0; column < width; column++)
            {
                int at = (row * width + column) * 4;
                bool impact = cells[column] == "B";
                byte alpha = impact ? (byte)255 : (byte)MathF.Round(float.Parse(cells[column], System.Globalization.CultureInfo.InvariantCulture) * 255f);
                rgba[at] = rgba[at + 1] = rgba[at + 2] = impact ? (byte)0 : (byte)255;
                rgba[at + 3] = alpha;
            }
        }
        return Texture2D.FromRgba("Pattern", width, height, rgba);
    }

    public void StepSeconds(float seconds) => Host.Step((int)MathF.Round(seconds / Host.FrameTime));
}
