/*
 * Checks how a deployed tower picks a unit to heal, shows its attack and times the heal. Each test
 * puts units on tiles with Wounded, brings a tower into service at (4, 4) and steps simulated time
 * before reading health and animator values. A wounded unit normally starts at 50 and one heal
 * adds 25, so 75 marks the unit that was served and 50 one that was passed by. Units go down
 * before the tower, because Wounded itself advances the battle clock.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Tests.Units.MoveBehaviourTests;
using Vexmora.Game.UnitTemplates;
using Vexmora.Game.Units;
using Xunit;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Units.TowerTests;

public class TowerTests
{
    const int TowerX = 4, TowerY = 4;
    readonly UnitBattle battle = new();

    /// <summary>
    /// The range goes on the template before the copy is made, and Initialize runs once the tower
    /// stands at its position, the same order the deployment test follows.
    /// </summary>
    TowerBehaviour PlaceTower(int range = 3)
    {
        GameObject template = TowerTemplates.Create(FlagID.Cop);
        template.GetComponent<TowerBehaviour>()!.charType.attackRange = range;
        TowerBehaviour tower = EngineObject.Instantiate(template, new Vector3(TowerX, TowerY, 0f), 0f).GetComponent<TowerBehaviour>()!;
        tower.Initialize();
        return tower;
    }

    // A wounded robot of the given kind; robots take their tile at once. Kanji's full health is far above every heal here.
    MoveBehaviour Wounded(int x, int y, CharType.ID_List kind = CharType.ID_List.Cop_Robot)
    {
        MoveBehaviour unit = battle.Spawn(UnitBattle.Catalogue(UnitName.Kanji, FlagID.Cop), x, y);
        unit.charType.ID = kind;
        // Past the unit's own health reset 0.1 s after it starts.
        battle.Seconds(0.15f);
        unit.currentHealth = 50f;
        return unit;
    }

    static float Dir(TowerBehaviour tower) => tower.Transform.GetChild(0).GetComponent<Animator>()!.GetFloat("Dir");
    static bool Attacking(TowerBehaviour tower) => tower.Transform.GetChild(0).GetComponent<Animator>()!.GetBool("Attacking");

    /// <summary>
    /// Each row gives the unit tiles, the index of the tile whose unit must be healed and the Dir
    /// value expected. Directions count clockwise from up: 1 is up, 2 up-right, 4 down-right, 6
    /// down-left, 8 up-left.
    /// </summary>
    public static TheoryData<(int X, int Y)[], int, int> ScanCases => new()
    {
        // The direction order comes before distance: three tiles up beats one to the right.
        { [(TowerX, TowerY + 3), (TowerX + 1, TowerY)], 0, 1 },
        // At one distance, the earlier direction wins.
        { [(TowerX + 1, TowerY), (TowerX + 1, TowerY + 1)], 1, 2 },
        { [(TowerX - 1, TowerY), (TowerX + 1, TowerY - 1)], 1, 4 },
        // Within a direction, the nearest.
        { [(TowerX, TowerY + 3), (TowerX, TowerY + 1)], 1, 1 },
        { [(TowerX - 2, TowerY - 2)], 0, 6 },
        { [(TowerX - 1, TowerY + 1)], 0, 8 },
    };

    [Theory]
    [MemberData(nameof(ScanCases))]
    public void The_tower_serves_the_first_unit_of_its_scan_and_turns_to_it((int X, int Y)[] tiles, int chosen, int dir)
    {
        MoveBehaviour[] units = tiles.Select(t => Wounded(t.X, t.Y)).ToArray();
        TowerBehaviour tower = PlaceTower();
        // Half a second is enough for one heal to land but not a second, or the chosen unit would
        // read 100.
        battle.Seconds(0.5f);

        Assert.Equal(dir, Dir(tower));
        for (int i = 0; i < units.Length; i++) Assert.Equal(i == chosen ? 75f : 50f, units[i].currentHealth);
    }

    [Fact]
    public void A_unit_standing_on_the_towers_tile_is_found_first_with_direction_0()
    {
        // Both units wait four columns away, beyond the tower's range of 3, so it finds no one
        // until the tiles are rewritten below.
        MoveBehaviour above = Wounded(0, 9);
        MoveBehaviour mounted = Wounded(8, 9);
        TowerBehaviour tower = PlaceTower();
        battle.Seconds(0.3f);
        // This gives the scan a rival straight above, which would win with direction 1 if the
        // tower's own tile were not looked at first.
        battle.Map.SetObjectOnTile(TowerX, TowerY + 1, above.GameObject);
        // As a cop standing on the tower would be recorded.
        battle.Map.SetObjectOnTile(TowerX, TowerY, mounted.GameObject);
        (mounted.tileX, mounted.tileY) = (TowerX, TowerY);
        battle.Seconds(0.5f);

        Assert.Equal(0f, Dir(tower));
        Assert.Equal(75f, mounted.currentHealth);
        Assert.Equal(50f, above.currentHealth);
    }

    [Fact]
    public void Towers_inactive_units_and_units_of_other_kinds_are_passed_by()
    {
        // The three units to be skipped lie in directions 1, 2 and 3, ahead of the served one in
        // direction 5, so failing to skip any of them changes both the direction and the healths.
        MoveBehaviour enemy = Wounded(TowerX, TowerY + 1, CharType.ID_List.Hooligan_Robot);
        MoveBehaviour gone = Wounded(TowerX + 1, TowerY + 1);
        gone.GameObject.SetActive(false);
        MoveBehaviour tagged = Wounded(TowerX + 1, TowerY);
        tagged.GameObject.Tag = TowerBehaviour.TowerTag;
        MoveBehaviour served = Wounded(TowerX, TowerY - 1);
        TowerBehaviour tower = PlaceTower();
        battle.Seconds(0.5f);

        Assert.Equal(5f, Dir(tower));
        Assert.Equal((50f, 50f, 50f, 75f), (enemy.currentHealth, gone.currentHealth, tagged.currentHealth, served.currentHealth));
    }

    [Fact]
    public void The_bolt_flies_to_the_target_and_the_heal_lands_when_it_arrives_even_if_the_target_moved()
    {
        MoveBehaviour target = Wounded(TowerX, TowerY + 2);
        TowerBehaviour tower = PlaceTower();
        // Waits for the attack look rather than a fixed time, so the flight is measured from its
        // start. Single also requires that exactly one root object carries a bolt component.
        GameObject bolt = battle.Host.RunUntil(() => Attacking(tower), 60)
            ? SceneManager.ActiveScene.GetRootGameObjects().Single(o => o.GetComponent<TowerWeaponBehaviour>() != null)
            : throw new Xunit.Sdk.XunitException("the tower never attacked");
        Assert.True(bolt.ActiveSelf);

        target.Transform.Position = new Vector3(7f, 8f, 0f);
        battle.Seconds(TowerTemplates.FlightTime / 2f);
        // The bolt travels from y 4 towards the target's old y 6, so halfway through it should be
        // near 5; the 0.4 either side allows for step timing.
        Assert.InRange(bolt.Transform.Position.Y, TowerY + 0.6f, TowerY + 1.4f);
        Assert.Equal(50f, target.currentHealth);

        battle.Seconds(TowerTemplates.FlightTime / 2f + 0.05f);
        Assert.False(bolt.ActiveSelf);
        Assert.Equal(75f, target.currentHealth);
    }

    [Fact]
    public void The_tower_recharges_between_heals_and_stops_its_attack_look_only_when_it_finds_no_one()
    {
        MoveBehaviour target = Wounded(TowerX + 1, TowerY);
        target.currentHealth = 10f;
        TowerBehaviour tower = PlaceTower();
        Assert.True(battle.Host.RunUntil(() => target.currentHealth == 35f, 60));

        // After the recharge the next bolt has at most just left, so the health stays at 35 until
        // the flight time has passed too.
        battle.Seconds(TowerTemplates.Recharge);
        Assert.Equal(35f, target.currentHealth);
        Assert.True(Attacking(tower));
        battle.Seconds(TowerTemplates.FlightTime + 0.05f);
        Assert.Equal(60f, target.currentHealth);

        target.GameObject.SetActive(false);
        battle.Seconds(TowerTemplates.Recharge + 0.1f);
        Assert.False(Attacking(tower));
    }

    [Fact]
    public void A_tower_of_range_0_serves_only_its_own_tile_throws_nothing_and_still_waits_the_flight_time()
    {
        MoveBehaviour near = Wounded(TowerX, TowerY + 1);
        MoveBehaviour mounted = Wounded(7, 7);
        TowerBehaviour tower = PlaceTower(range: 0);
        battle.Seconds(0.3f);
        Assert.False(Attacking(tower));
        battle.Map.SetObjectOnTile(TowerX, TowerY, mounted.GameObject);
        battle.Host.RunUntil(() => Attacking(tower), 60);

        // The two waits straddle the flight time: 0.05 s before it the heal must be missing, and
        // 0.05 s after it present.
        battle.Seconds(TowerTemplates.FlightTime - 0.05f);
        Assert.Equal(50f, mounted.currentHealth);
        battle.Seconds(0.1f);
        Assert.Equal(75f, mounted.currentHealth);
        Assert.Equal(50f, near.currentHealth);
        Assert.DoesNotContain(SceneManager.ActiveScene.GetRootGameObjects(), o => o.GetComponent<TowerWeaponBehaviour>() is { } w && w.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_tower_kept_switched_off_and_then_deployed_serves_no_one_around_where_it_waited()
    {
        // One unit at the waiting place and one next to the final tile tell which position the
        // tower scans from.
        MoveBehaviour nearOrigin = Wounded(0, 0);
        MoveBehaviour nearTile = Wounded(TowerX + 1, TowerY + 1);
        // As the battle keeps each side's tower: made at set-up, switched off until it is placed.
        TowerBehaviour tower = EngineObject.Instantiate(TowerTemplates.Create(FlagID.Cop), Vector3.Zero, 0f).GetComponent<TowerBehaviour>()!;
        tower.GameObject.SetActive(false);
        battle.Seconds(0.5f);

        tower.Transform.Position = new Vector3(TowerX, TowerY, 0f);
        tower.GameObject.SetActive(true);
        tower.Initialize();
        battle.Seconds(0.6f);
        Assert.Equal((50f, 75f), (nearOrigin.currentHealth, nearTile.currentHealth));
        Assert.Equal((TowerX, TowerY), (tower.tileX, tower.tileY));
        Assert.Equal("Occupied", battle.Kind(TowerX, TowerY));
        Assert.Same(tower.GameObject, battle.Map.objectMapping[TowerX, TowerY]);
    }
}
