using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Content;
using Vexmora.Game.Tests.Units.MoveBehaviourTests;
using Vexmora.Game.UnitTemplates;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Units.Weapons;

/// <summary>Every catalogue template that fights by itself, and every cop's ordered attack, against a target at each distance it reaches.</summary>
public class AutomaticAttackTableTests
{
    const int CopRow = 1, HooliganRow = 8;

    public static TheoryData<UnitName, FlagID, int> AutomaticAttacks()
    {
        var cases = new TheoryData<UnitName, FlagID, int>();
        var order = UnitTemplateBuilder.Units.catalogue;
        void Add(IEnumerable<UnitName> names, FlagID side)
        {
            foreach (UnitName name in names)
                for (int d = 1; d <= UnitTemplateBuilder.Units.Entry(name).charType.attackRange; d++) cases.Add(name, side, d);
        }
        Add(order.hooligans, FlagID.Hooligaan);
        Add(order.copRobots, FlagID.Cop);
        Add(order.hooliganRobots, FlagID.Hooligaan);
        // The bomb specialist fighting for the hooligans: no prepared shots, a fresh bomb at each attack.
        Add([UnitName.Dave], FlagID.Hooligaan);
        return cases;
    }

    public static TheoryData<UnitName, int> OrderedAttacks()
    {
        var cases = new TheoryData<UnitName, int>();
        foreach (UnitName name in UnitTemplateBuilder.Units.catalogue.cops)
            for (int d = 1; d <= UnitTemplateBuilder.Units.Entry(name).charType.attackRange; d++) cases.Add(name, d);
        return cases;
    }

    [Theory]
    [MemberData(nameof(AutomaticAttacks))]
    public void A_unit_that_fights_by_itself_hurts_an_enemy_at_every_distance_within_its_range(UnitName name, FlagID side, int distance)
    {
        UnitBattle battle = Held();
        bool cop = side == FlagID.Cop;
        int row = cop ? CopRow : HooliganRow;
        MoveBehaviour attacker = Place(battle, name, side, 4, row);
        MoveBehaviour target = Place(battle, TargetFor(attacker), Enemy(side), 4, row + (cop ? distance : -distance));
        // The target only stands there: it must not strike first.
        target.attackPermit = false;
        battle.Settle();
        battle.Game.playing = true;

        battle.Seconds(attacker.charType.attackDelay + 3f);

        Assert.True(target.currentHealth < target.charType.health, $"{name} ({side}) did not hurt {target.GameObject.Name} {distance} rows ahead");
    }

    [Theory]
    [MemberData(nameof(OrderedAttacks))]
    public void A_cops_ordered_attack_hurts_an_enemy_at_every_distance_within_its_range(UnitName name, int distance)
    {
        UnitBattle battle = Held();
        MoveBehaviour cop = Place(battle, name, FlagID.Cop, 4, CopRow);
        MoveBehaviour target = Place(battle, TargetFor(cop), FlagID.Hooligaan, 4, CopRow + distance);
        target.attackPermit = false;
        battle.Settle();
        battle.Game.playing = true;

        cop.AttackOnTile(4, CopRow + distance);
        battle.Seconds(3f);

        Assert.True(target.currentHealth < target.charType.health, $"{name}'s attack did not hurt {target.GameObject.Name} {distance} rows ahead");
    }

    // Play begins once the humans stand on their tiles, as after a battle's countdown.
    static UnitBattle Held()
    {
        var battle = new UnitBattle();
        battle.Game.playing = false;
        return battle;
    }

    static FlagID Enemy(FlagID side) => side == FlagID.Cop ? FlagID.Hooligaan : FlagID.Cop;

    // A person of the other side when the attacker takes people, else the other side's first walking robot.
    static UnitName TargetFor(MoveBehaviour attacker)
    {
        FlagID enemy = Enemy(attacker.GetComponent<UnitIdentifier>()!.flagID);
        var order = UnitTemplateBuilder.Units.catalogue;
        if (attacker.AttackUnitTypeMatch(UnitType.Human)) return enemy == FlagID.Cop ? UnitName.Maya : UnitName.Deryk;
        return (enemy == FlagID.Cop ? order.copRobots : order.hooliganRobots)
            .First(robot => !UnitTemplateBuilder.Create(robot, enemy).GetComponent<MoveBehaviour>()!.canFly);
    }

    // Robot controllers stay off: they would walk the units away from the distance under test.
    static MoveBehaviour Place(UnitBattle battle, UnitName name, FlagID side, int x, int y)
    {
        GameObject template = UnitTemplateBuilder.Create(name, side);
        template.GetComponent<RobotController>()!.Enabled = false;
        MoveBehaviour unit = battle.Spawn(template.GetComponent<MoveBehaviour>()!, x, y);
        if (UnitTemplateBuilder.Units.Entry(name).unitType == UnitType.Human)
        {
            if (side == FlagID.Cop) battle.Game.cops = [unit.GameObject];
            else
            {
                battle.Game.hooligans = [unit.GameObject];
                battle.Game.hooliganUnits = [unit.GetComponent<UnitIdentifier>()];
            }
        }
        return unit;
    }
}
