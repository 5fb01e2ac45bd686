/*
 * Checks the health bars that UnitHealthBar creates for spawned units: which template a unit gets,
 * what the bar copies from it, and how bars end and shine. The constructor gives the canvas three
 * bar templates, and each test spawns units through NewUnitSpawned after starting the battle. A
 * bar knows its unit at once but attaches only some time later, between 0.3 and 0.5 seconds after
 * the spawn here, so tests step half a second before they read its look.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Tests.Units;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.BattleUi;

public sealed class HealthBarTests
{
    readonly IdentityBattle battle = new();
    readonly UnitHealthBar canvas;

    public HealthBarTests()
    {
        canvas = new GameObject("Canvas_UnitHealthBar").AddComponent<UnitHealthBar>();
        (canvas.leaderHealthBar, canvas.copHealthBar, canvas.hooliganHealthBar) =
            (BarTemplate("leader"), BarTemplate("cop"), BarTemplate("hooligan"));
    }

    /// <summary>
    /// Nothing here fills in the bar's image, waiting mark or level fields, yet the tests read
    /// them, so FollowCamera finds them in this layout. Changing the children can break that
    /// lookup. The name matters too: a created bar keeps it, and the tests tell the bar kinds apart
    /// by it.
    /// </summary>
    static GameObject BarTemplate(string name)
    {
        GameObject bar = Templates.Create(name);
        bar.AddComponent<Image>();
        Templates.Create("frame", bar.Transform);
        Templates.Create("waiting", bar.Transform);
        Templates.Create("badge", bar.Transform).AddComponent<Image>();
        bar.AddComponent<FollowCamera>();
        return bar;
    }

    /// <summary>
    /// Adds a child with a SpriteRenderer, whose colour the bar takes over, and gives the unit 100
    /// health to start from.
    /// </summary>
    UnitIdentifier Unit(UnitName name, FlagID side, UnitType type)
    {
        UnitIdentifier unit = battle.Unit(name, side, type);
        unit.GetComponent<MoveBehaviour>()!.currentHealth = 100f;
        var look = new GameObject("look");
        look.Transform.SetParent(unit.Transform, keepWorld: false);
        look.AddComponent<SpriteRenderer>();
        return unit;
    }

    /// <summary>
    /// Single throws unless exactly one bar follows the unit, so this also guards against missing
    /// or doubled bars. It works right after the spawn, before the bar has attached.
    /// </summary>
    FollowCamera BarOf(UnitIdentifier unit) => canvas.healthBars.Single(bar =>
        bar!.GetComponent<FollowCamera>()!.followObject == unit.GameObject)!.GetComponent<FollowCamera>()!;

    /// <summary>
    /// Counts 60 frames to the second and rounds to whole frames, so 0.45 seconds is 27 frames.
    /// </summary>
    void StepSeconds(float seconds) => battle.Host.Step((int)MathF.Round(seconds * 60f));

    [Fact]
    public void Each_sides_leader_gets_the_leader_bar_and_every_other_unit_its_sides_bar()
    {
        UnitIdentifier maya = Unit(UnitName.Maya, FlagID.Cop, UnitType.Human);
        UnitIdentifier billy = Unit(UnitName.Billy, FlagID.Cop, UnitType.Human);
        UnitIdentifier junior = Unit(UnitName.Junior, FlagID.Cop, UnitType.Robot);
        UnitIdentifier boss = Unit(UnitName.Deryk, FlagID.Hooligaan, UnitType.Human);
        UnitIdentifier deputy = Unit(UnitName.Barbarra, FlagID.Hooligaan, UnitType.Human);
        UnitIdentifier robot = Unit(UnitName.Bentae, FlagID.Hooligaan, UnitType.Robot);
        // The robots stand in neither list and must still get their side's bar; the empty third
        // places must not upset the search for a leader.
        battle.Game.cops = [maya.GameObject, billy.GameObject, null];
        battle.Game.hooligans = [boss.GameObject, deputy.GameObject, null];
        battle.Start();

        var expected = new (UnitIdentifier unit, string bar)[]
        {
            (maya, "leader"), (billy, "cop"), (junior, "cop"), (boss, "leader"), (deputy, "hooligan"), (robot, "hooligan"),
        };
        foreach ((UnitIdentifier unit, _) in expected) canvas.NewUnitSpawned(unit.GameObject);

        // Compares in order, which relies on healthBars holding the bars in the order of spawning.
        Assert.Equal(expected.Select(e => e.bar), canvas.healthBars.Select(bar => bar!.Name));
    }

    [Fact]
    public void An_attached_bar_takes_on_its_units_colour_fill_and_waiting_mark_every_frame()
    {
        UnitIdentifier junior = Unit(UnitName.Junior, FlagID.Cop, UnitType.Robot);
        MoveBehaviour unit = junior.GetComponent<MoveBehaviour>()!;
        SpriteRenderer look = junior.GetComponentInChildren<SpriteRenderer>()!;
        battle.Start();
        canvas.NewUnitSpawned(junior.GameObject);
        FollowCamera bar = BarOf(junior);
        StepSeconds(0.5f);

        // A summoned robot fading in, hurt, and waiting for a tile.
        look.Color = new Color(1f, 0.5f, 0.25f, 0.3f);
        unit.currentHealth = 25f;
        unit.waiting = true;
        battle.Host.Step();

        // The whole colour is copied, alpha included, so the bar fades in together with its unit.
        Assert.Equal(look.Color, bar.healthBarImage!.Color);
        Assert.Equal(look.Color, bar.unitLevel!.Color);
        // 25 health fills a quarter, so the full amount it is measured against is 100.
        Assert.Equal(0.25f, bar.healthBarImage.FillAmount, 4);
        Assert.True(bar.waitingMark!.ActiveSelf);
        Assert.False(bar.unitLevel.GameObject.ActiveSelf); // no badge picture for its level
    }

    [Fact]
    public void A_unit_that_falls_before_its_bar_attached_loses_the_bar_right_after_the_attach()
    {
        UnitIdentifier junior = Unit(UnitName.Junior, FlagID.Cop, UnitType.Robot);
        UnitIdentifier kanji = Unit(UnitName.Kanji, FlagID.Cop, UnitType.Robot);
        battle.Start();
        canvas.NewUnitSpawned(junior.GameObject);
        canvas.NewUnitSpawned(kanji.GameObject);
        // References are taken now so that the bars can still be checked after they are destroyed.
        GameObject fallen = canvas.healthBars[0]!, destroyed = canvas.healthBars[1]!;

        StepSeconds(0.2f);
        // The two ways a unit can go are covered side by side: one is only deactivated, the other
        // destroyed.
        junior.GameObject.SetActive(false);
        EngineObject.Destroy(kanji.GameObject);
        StepSeconds(0.1f);
        // 18 frames after the spawn both units are gone, but the bars have not attached yet and so
        // still exist.
        Assert.True(EngineObject.IsAlive(fallen) && EngineObject.IsAlive(destroyed));

        StepSeconds(0.2f);
        Assert.False(EngineObject.IsAlive(fallen));
        Assert.False(EngineObject.IsAlive(destroyed));
        // Both bars are already destroyed; the test passes only if clearing them again does not
        // throw.
        canvas.RemoveAllHealthBars();
    }

    [Fact]
    public void A_shine_waits_half_a_second_then_sweeps_forty_positions_on_that_bar_alone()
    {
        UnitIdentifier maya = Unit(UnitName.Maya, FlagID.Cop, UnitType.Human);
        UnitIdentifier billy = Unit(UnitName.Billy, FlagID.Cop, UnitType.Human);
        battle.Start();
        canvas.NewUnitSpawned(maya.GameObject);
        canvas.NewUnitSpawned(billy.GameObject);
        StepSeconds(0.5f);
        FollowCamera shining = BarOf(maya), other = BarOf(billy);

        shining.Shine();
        StepSeconds(0.45f);
        // 27 frames are short of the 30 of the wait, and the material has no such value until the
        // sweep writes it.
        Assert.False(shining.healthBarImage!.Material.HasFloat("_ShinyFX_Pos_1"));

        var positions = new List<float>();
        for (int frame = 0; frame < 60; frame++)
        {
            battle.Host.Step();
            Material material = shining.healthBarImage.Material;
            if (!material.HasFloat("_ShinyFX_Pos_1")) continue;
            float position = material.GetFloat("_ShinyFX_Pos_1");
            // A position may last several frames, so it is added only when it differs from the
            // last one.
            if (positions.Count == 0 || positions[^1] != position) positions.Add(position);
        }

        Assert.Equal(40, positions.Count);
        Assert.Equal(-1f, positions[0]);
        // Forty positions from -1 to 0.95 are 39 steps of 0.05, so the sweep ends one step short
        // of 1.
        Assert.Equal(0.95f, positions[^1], 4);
        // Unset on the other bar, which shows that the two bars do not share one material.
        Assert.False(other.healthBarImage!.Material.HasFloat("_ShinyFX_Pos_1"));
    }
}
