using Vexmora.Engine;
using Vexmora.Game.Tests.Units.MoveBehaviourTests;
using Vexmora.Game.UnitTemplates;
using Vexmora.Game.Units;
using Xunit;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.UnitTemplateTests;

/// <summary>The authored controllers driving real units on the board.</summary>
public class UnitAnimatorTests
{
    readonly UnitBattle battle = new();

    MoveBehaviour Spawn(UnitName name, FlagID side, int x, int y)
    {
        GameObject template = UnitTemplateBuilder.Create(name, side, withController: true);
        MoveBehaviour unit = battle.Spawn(template.GetComponent<MoveBehaviour>()!, x, y);
        battle.Settle();
        return unit;
    }

    static string StateOf(MoveBehaviour unit) => unit.anim!.GetCurrentStateInfo().Name;

    [Fact]
    public void A_walking_cop_steps_with_footstep_sounds_and_stands_again_on_arrival()
    {
        MoveBehaviour cop = Spawn(UnitName.Maya, FlagID.Cop, 4, 1);
        cop.MoveTo(4, 3);
        battle.Seconds(0.3f);
        Assert.Equal("Walk", StateOf(cop));
        Assert.Contains(battle.Host.Sound.Played, record => record.Clip == "Human_Step_1");

        battle.Seconds(1.5f);
        Assert.Equal((4, 3), (cop.tileX, cop.tileY));
        Assert.Equal("Idle", StateOf(cop));
    }

    [Fact]
    public void The_roller_holds_still_while_it_curls_takes_no_damage_rolled_and_uncurls_when_it_stops()
    {
        MoveBehaviour kuba = Spawn(UnitName.Kuba, FlagID.Cop, 4, 1);
        kuba.MoveTo(4, 4);
        battle.Seconds(0.15f);
        Assert.Equal("Curl", StateOf(kuba));
        Assert.Equal(0f, kuba.moveSpeed);
        Assert.Equal(1f, kuba.Transform.Position.Y);

        battle.Seconds(0.3f);
        Assert.True(kuba.fullRolled);
        Assert.Equal(UnitTuning.RunnerSpeed, kuba.moveSpeed);
        float health = kuba.currentHealth;
        Assert.False(kuba.RecieveDamage(30, UnitName.Deryk, 8));
        Assert.Equal(health, kuba.currentHealth);

        battle.Seconds(2f);
        Assert.Equal((4, 4), (kuba.tileX, kuba.tileY));
        Assert.False(kuba.fullRolled);
        Assert.Equal("Idle", StateOf(kuba));
    }

    [Fact]
    public void The_cloaker_is_hidden_while_it_walks_and_seen_again_once_it_stops()
    {
        MoveBehaviour cloaker = Spawn(UnitName.Shockturnal, FlagID.Hooligaan, 4, 8);
        cloaker.MoveTo(4, 6);
        battle.Seconds(0.6f);
        Assert.True(cloaker.fullCloaked);
        Assert.Equal(UnitAnimators.CloakedAlpha, cloaker.spriteRenderer!.Color.A, 3);

        battle.Seconds(2f);
        Assert.Equal((4, 6), (cloaker.tileX, cloaker.tileY));
        Assert.False(cloaker.fullCloaked);
        Assert.Equal(1f, cloaker.spriteRenderer.Color.A, 3);
        Assert.Equal(UnitTuning.AssassinSpeed, cloaker.moveSpeed);
    }

    [Theory]
    [InlineData(UnitAnimators.Attack, UnitAnimators.ActionLength)]
    [InlineData(UnitAnimators.Defuse, UnitAnimators.ActionLength)]
    [InlineData(UnitAnimators.Summon, UnitAnimators.SummonLength)]
    public void An_action_trigger_plays_its_clip_once_and_returns_to_standing(string trigger, float length)
    {
        MoveBehaviour cop = Spawn(UnitName.Billy, FlagID.Cop, 2, 0);
        cop.anim!.SetTrigger(trigger);
        battle.Seconds(0.1f);
        Assert.Equal(trigger, StateOf(cop));
        battle.Seconds(length);
        Assert.Equal("Idle", StateOf(cop));
    }
}

/// <summary>Authored templates fighting each other with their own weapons.</summary>
public class UnitTemplateSkirmishTests
{
    readonly UnitBattle battle = new();

    MoveBehaviour Spawn(UnitName name, FlagID side, int x, int y) =>
        battle.Spawn(UnitTemplateBuilder.Create(name, side, withController: true).GetComponent<MoveBehaviour>()!, x, y);

    [Fact]
    public void A_cop_defender_and_a_hooligan_in_one_column_wear_each_other_down()
    {
        MoveBehaviour defender = Spawn(UnitName.Kanji, FlagID.Cop, 4, 3);
        MoveBehaviour hooligan = Spawn(UnitName.Deryk, FlagID.Hooligaan, 4, 4);
        battle.Settle();
        float defenderHealth = defender.currentHealth, hooliganHealth = hooligan.currentHealth;

        battle.Seconds(12f);
        Assert.True(defender.currentHealth < defenderHealth);
        Assert.True(hooligan.currentHealth < hooliganHealth);
    }

    [Fact]
    public void The_bomb_specialist_lays_a_mine_on_the_free_tile_ahead_by_himself()
    {
        // As in a battle, play begins after the squads have taken their tiles.
        battle.Game.playing = false;
        Spawn(UnitName.Dave, FlagID.Cop, 4, 1);
        battle.Settle();
        battle.Game.playing = true;
        battle.Seconds(1.5f);
        Assert.True(EngineObject.IsAlive(battle.Map.bombMapping[4, 2]));
    }
}
