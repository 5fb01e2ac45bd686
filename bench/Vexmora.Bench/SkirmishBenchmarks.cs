/*
 * Times frames of a fight that is kept going for as long as the benchmark runs. Setup clears the
 * shared records, creates the managers, board and templates, steps one frame, and only then adds
 * the robots and starts play. It lets the fight warm up and checks that damage is being dealt
 * before anything is measured. UndecidedBattle keeps the match from being decided, and the robots'
 * huge health keeps them standing.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Board;
using Vexmora.Game.Effects;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using Vexmora.Game.Weapons;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Bench;

/// <summary>
/// A battle frame of a skirmish: three cop robots and three hooligan robots facing each other in three
/// columns, searching, firing their prepared bolts, hitting and reloading without end.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class SkirmishBenchmarks
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        // These static references outlive a host, so they are cleared before the new objects are
        // made.
        MessengerControl.messenger = null;
        WorldManager.world = null!;
        DataFactoryManager.data = null!;
        new GameObject("Messenger").AddComponent<MessengerControl>();
        new GameObject("World").AddComponent<WorldManager>().unitsGetMissionLevelSpec = true;
        new GameObject("DataFactory").AddComponent<DataFactoryManager>();
        GameControl game = new GameObject("GAME").AddComponent<UndecidedBattle>();
        BoardTemplates.CreateMap();
        EffectTemplates.Register();
        WeaponTemplates.Register();
        host.Step();
        // Columns 2, 4 and 6 each get a cop on row 3 and a hooligan on row 6. The gap of 3 tiles
        // is inside the attack range of 4 set in Robot, so nobody has to walk first.
        for (int column = 2; column <= 6; column += 2)
        {
            Robot(FlagID.Cop, column, 3, WeaponTemplates.CopBolt, CharType.ID_List.Hooligan_Robot);
            Robot(FlagID.Hooligaan, column, 6, WeaponTemplates.HooliganBolt, CharType.ID_List.Cop_Robot);
        }
        game.playing = true;
        host.Step(120);
        // One damaged unit is enough to pass. If all are still at full health, setup fails rather
        // than letting an idle scene be timed as a fight.
        if (EngineObject.FindAllOfType<MoveBehaviour>().All(unit => unit.currentHealth == unit.charType.health))
            throw new InvalidOperationException("The skirmish is not firing.");
    }

    private static void Robot(FlagID side, int x, int y, string weapon, CharType.ID_List enemy)
    {
        var obj = new GameObject(side + "_Robot") { Tag = "Unit" };
        obj.Transform.Position = new Vector3(x, y, 0f);
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(0.7f, 0.9f);
        UnitIdentifier identity = obj.AddComponent<UnitIdentifier>();
        identity.unitName = side == FlagID.Cop ? UnitName.Junior : UnitName.Massarok;
        identity.flagID = side;
        identity.unitType = UnitType.Robot;
        identity.dataSlot = -1;
        MoveBehaviour unit = obj.AddComponent<MoveBehaviour>();
        // At 10 nominal damage a hit, 1e6 health stands for 100,000 hits. The single attack choice
        // is the opposing side's robot ID, passed in by the caller.
        unit.charType = new CharType
        {
            ID = side == FlagID.Cop ? CharType.ID_List.Cop_Robot : CharType.ID_List.Hooligan_Robot,
            health = 1e6f,
            Damage = 10,
            attackRange = 4,
            attackDelay = 0.5f,
            attackChoiceIDs = [enemy],
        };
        unit.attackable = false;
        unit.attackTypes = [UnitType.Robot];
        unit.weaponDelay = 0.2f;
        unit.weapon = WeaponTemplates.Get(weapon);
        var spawn = new GameObject("Spawn");
        spawn.Transform.SetParent(obj.Transform, false);
        unit.weaponSpawn = [spawn.Transform];
    }

    [Benchmark]
    public void SkirmishFrame() => host.Step();
}
