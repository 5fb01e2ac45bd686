/*
 * Checks bonuses on the board: how their amount is drawn, who may take them, and what taking one
 * does to the purse, health, experience and goal counts. A small battle supplies the map, units
 * and clock, while a BonusGoals controller replaces its usual one and notes goal checks instead of
 * judging them. Cop registers the unit as the whole squad, and Place puts down a bonus and runs
 * its first frame. Since that frame can already consume the bonus, a cop meant to take it at once
 * must be placed first.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;
using Vexmora.Game.Tests.Units.MoveBehaviourTests;
using Vexmora.Game.UnitTemplates;
using Vexmora.Game.Units;
using Xunit;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Units.BonusTests;

/// <summary>The match controller with the bonus goal checks noted in order.</summary>
internal sealed class BonusGoals : GameControl
{
    // Squads here are built by hand and partly empty; the tests decide the battle themselves.
    public override void GameOverCheck() { }

    /// <summary>
    /// Keeps the order of the calls, because the tests also check that the specific goal is
    /// reported before the general one.
    /// </summary>
    public readonly List<string> Calls = [];

    /// <summary>
    /// This and the two overrides below do not call the base, so no real goal is evaluated and only
    /// the notes remain.
    /// </summary>
    public override void GoalCheck_ConsumeHealth(UnitName name) => Calls.Add($"ConsumeHealth {name}");
    public override void GoalCheck_ConsumeCrystal(UnitName name) => Calls.Add($"ConsumeCrystal {name}");
    public override void GoalCheck_ConsumeAnyBonus(UnitName name) => Calls.Add($"ConsumeAnyBonus {name}");
}

public class BonusTests
{
    const int BonusX = 4, BonusY = 2;
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so battle, controller and notes
    /// start afresh every time.
    /// </summary>
    readonly UnitBattle battle = new();
    readonly BonusGoals game;
    readonly GameObject boardPoint;

    public BonusTests()
    {
        // The bonus reports to a match controller that notes its goal checks.
        battle.Game.GameObject.SetActive(false);
        game = new GameObject("GAME").AddComponent<BonusGoals>();
        // Both controllers share one array, so experience lands in the same place whichever of
        // them a unit reports to.
        game.unitXPCollected = battle.Game.unitXPCollected;
        game.playing = true;
        // The controller takes the mission's purses when it starts; this one is given after.
        battle.Host.Step();
        game.copBadgeCoin = 200;
        // Found by name when a crystal flies to the counter. It stands at row 12, far above the
        // tiles used here, so upward movement is easy to detect.
        boardPoint = new GameObject(Bonus.BoardPointName);
        boardPoint.Transform.Position = new Vector3(1f, 12f, 0f);
    }

    MoveBehaviour Template(UnitName name, FlagID side) => UnitTemplateBuilder.Create(name, side).GetComponent<MoveBehaviour>()!;

    /// <summary>
    /// Replaces the controller's squad lists with this one cop, which therefore has index 0 in the
    /// per-cop counts. Health is set on the template before spawning, so the unit starts from it.
    /// </summary>
    MoveBehaviour Cop(int x, int y, float health = 220f)
    {
        MoveBehaviour template = Template(UnitName.Maya, FlagID.Cop);
        template.charType.health = health;
        MoveBehaviour cop = battle.Spawn(template, x, y);
        game.cops = [cop.GameObject];
        game.copUnits = [cop.GetComponent<UnitIdentifier>()];
        battle.Settle();
        return cop;
    }

    /// <summary>
    /// GetTileProperties may draw an amount for the row, so a fixed amount is written after it and
    /// wins. The frame stepped at the end is the bonus's first.
    /// </summary>
    Bonus Place(Bonus.BonusType type, int x = BonusX, int y = BonusY, int? amount = null)
    {
        Bonus bonus = EngineObject.Instantiate(BonusTemplates.Create(type), new Vector3(x, y, 0f), 0f).GetComponent<Bonus>()!;
        bonus.GetTileProperties(x, y);
        // As the tutorial sets its own amount after placing.
        if (amount != null) bonus.bonusAmount = amount.Value;
        battle.Host.Step();
        return bonus;
    }

    // A seed whose first draw from 1 to 100 is the given number.
    static int SeedDrawing(int draw)
    {
        // Has no upper limit and ends only when a seed fits, so draw must be from 1 to 100. The
        // generator is left one draw past the seed, which is why the caller seeds it again.
        for (int seed = 0; ; seed++)
        {
            GameRandom.Seed(seed);
            if (GameRandom.Range(1, 101) == draw) return seed;
        }
    }

    /// <summary>
    /// The cases sit on the borders between amounts. In rows 2 and 3 the borders are 50 and 80, in
    /// rows 4 and 5 they are 30 and 70, and in rows 6 and 7 they are 20 and 50. A chosen value of
    /// -1 means that the row has no draw of its own and the template's 7 stays.
    /// </summary>
    [Theory]
    [InlineData(3, 50, 0)]
    [InlineData(3, 51, 1)]
    [InlineData(3, 80, 1)]
    [InlineData(3, 81, 2)]
    [InlineData(2, 1, 0)]
    [InlineData(4, 30, 0)]
    [InlineData(4, 31, 1)]
    [InlineData(5, 70, 1)]
    [InlineData(4, 71, 2)]
    [InlineData(6, 20, 0)]
    [InlineData(7, 21, 1)]
    [InlineData(6, 50, 1)]
    [InlineData(6, 51, 2)]
    [InlineData(7, 100, 2)]
    [InlineData(1, 1, -1)]
    [InlineData(8, 100, -1)]
    [InlineData(0, 50, -1)]
    public void The_amount_is_drawn_by_row_and_other_rows_keep_the_template_amount_after_drawing_all_the_same(
        int row, int draw, int chosen)
    {
        var bonus = new GameObject("Bonus").AddComponent<Bonus>();
        bonus.randomAmounts = [10, 20, 30];
        bonus.bonusAmount = 7;
        int seed = SeedDrawing(draw);
        GameRandom.Seed(seed);
        GameRandom.Range(1, 101);
        // The second number of the same sequence, noted in advance to count how many draws the
        // bonus makes.
        int secondDraw = GameRandom.Range(1, 101);

        GameRandom.Seed(seed);
        bonus.GetTileProperties(3, row);
        Assert.Equal((3, row), (bonus.tileX, bonus.tileY));
        Assert.Equal(chosen < 0 ? 7 : bonus.randomAmounts[chosen], bonus.bonusAmount);
        // The next number matches only if exactly one was used up, which must hold for rows 0, 1
        // and 8 as well, where the draw changes nothing.
        Assert.Equal(secondDraw, GameRandom.Range(1, 101));
    }

    [Fact]
    public void A_crystal_counts_at_once_reaches_the_purse_a_second_later_and_switches_off_after_three()
    {
        MoveBehaviour cop = Cop(BonusX, BonusY - 1);
        // The cop stood there before the bonus came: it takes it in the bonus's first frame.
        Bonus bonus = Place(Bonus.BonusType.BadgeCoin, BonusX, 1, amount: 15);

        Assert.True(bonus.consumed);
        Assert.Equal(["ConsumeCrystal Maya", "ConsumeAnyBonus Maya"], game.Calls);
        // The counts and the experience are booked in the frame of taking, while the purse below
        // still holds its 200.
        Assert.Equal((1, 1, true, 0), (game.totalCrystalBonus, game.consumedCrystal[0], game.copConsumedBonus[0], game.consumedHealth[0]));
        Assert.Equal(50, game.unitXPCollected[6]);
        Assert.Equal(200, game.copBadgeCoin);

        battle.Seconds(0.5f);
        // Halfway through the flight the crystal has risen from row 1 towards the counter and is
        // shrinking, with its animator off.
        Assert.True(bonus.Transform.Position.Y > 1.5f);
        Assert.True(bonus.mainObject!.Transform.LocalScale.X < 1f);
        Assert.False(bonus.mainObject.GetComponent<Animator>()!.Enabled);
        // Brings the time to 1.05 seconds, just past the moment of payment: 200 + 15 = 215.
        battle.Seconds(0.55f);
        Assert.Equal((215, 15, 15), (game.copBadgeCoin, MessengerControl.messenger!.crystalGained, game.totalCrystalGainedFromBonus));
        Assert.Equal("+15", battle.CopNotice.Content);

        // Reaches 2.95 seconds, still before the switch-off; the next 0.1 takes it to 3.05.
        battle.Seconds(1.9f);
        Assert.True(bonus.GameObject.ActiveSelf);
        battle.Seconds(0.1f);
        Assert.False(bonus.GameObject.ActiveSelf);
        Assert.Equal(1, game.totalCrystalBonus);
        // The purse is read again at the end to show that the crystal was paid in only once.
        Assert.Equal(215, game.copBadgeCoin);
        _ = cop;
    }

    [Fact]
    public void Only_a_cop_human_that_has_stopped_on_the_tile_takes_the_bonus()
    {
        Bonus bonus = Place(Bonus.BonusType.BadgeCoin);
        MoveBehaviour robot = battle.Spawn(Template(UnitName.Junior, FlagID.Cop), BonusX, BonusY);
        MoveBehaviour hooligan = battle.Spawn(Template(UnitName.Deryk, FlagID.Hooligaan), BonusX + 1, BonusY);
        battle.Settle();
        // The robot has stood on the tile until now. The map is then told that the hooligan is
        // there, so one bonus is offered to both kinds of unit.
        battle.Map.SetObjectOnTile(BonusX, BonusY, hooligan.GameObject);
        battle.Host.Step();
        Assert.False(bonus.consumed);
        robot.GameObject.SetActive(false);
        hooligan.GameObject.SetActive(false);
        // Object and occupancy are cleared separately, and both have to go before the cop can walk
        // over the tile.
        battle.Map.SetNullOnTile(BonusX, BonusY);
        battle.Map.ClearTile(BonusX, BonusY);

        // Walls either side, so the walk from row 1 to row 3 crosses the bonus's tile.
        MoveBehaviour cop = Cop(BonusX, BonusY - 1);
        battle.Map.OccupyTile(BonusX - 1, BonusY);
        battle.Map.OccupyTile(BonusX + 1, BonusY);
        cop.MoveTo(BonusX, BonusY + 1);
        // Guards the setup: if the path went around the tile, the bonus staying untouched would
        // prove nothing.
        Assert.Contains(cop.currentPath!, node => node.x == BonusX && node.y == BonusY);
        battle.Seconds(1.5f);
        Assert.Equal((BonusX, BonusY + 1), (cop.tileX, cop.tileY));
        Assert.False(bonus.consumed);

        // The first walk used the move charge, so the second order has to wait until it is full
        // again.
        Assert.True(battle.Host.RunUntil(cop.GetMoveCharge, 600));
        cop.MoveTo(BonusX, BonusY);
        battle.Host.RunUntil(() => cop.Transform.Position.Y == BonusY && !cop.walking, 120);
        // The bonus needs one more frame to notice the cop after it has stopped.
        battle.Host.Step();
        Assert.True(bonus.consumed);
        Assert.Equal(1, game.totalCrystalBonus);
    }

    /// <summary>
    /// The share is cut to a whole number: 30 percent of 333 is 99.9, which heals 99, so 100
    /// becomes 199. Rounding to the nearest would give 200.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_health_pack_heals_its_share_of_full_health_at_once_with_its_sound_only_when_sound_is_on(bool soundOn)
    {
        // Set before the bonus is placed, because the sound is due in the very frame in which the
        // cop takes it.
        DataFactoryManager.data.soundFlag = soundOn;
        MoveBehaviour cop = Cop(BonusX, 1, health: 333f);
        cop.currentHealth = 100f;
        using var log = Log.Capture();
        Bonus bonus = Place(Bonus.BonusType.Health, BonusX, 1, amount: 30);

        Assert.Equal(199f, cop.currentHealth);
        Assert.Contains(log.Lines, line => line.Text == "Health Bonus->99");
        Assert.Equal(["ConsumeHealth Maya", "ConsumeAnyBonus Maya"], game.Calls);
        Assert.Equal((1, 1, 0), (game.totalHealthBonus, game.consumedHealth[0], game.totalCrystalBonus));
        // Only the visible part disappears at once; the bonus object itself stays active until
        // three seconds have passed.
        Assert.False(bonus.mainObject!.ActiveSelf);
        Assert.Equal(soundOn, battle.Host.Sound.Played.Any(record => record.Source == bonus.Name && record.Clip == "Star_Chime_3"));

        battle.Seconds(3.05f);
        Assert.False(bonus.GameObject.ActiveSelf);
        Assert.Equal(200, game.copBadgeCoin);
    }

    [Fact]
    public void Remove_switches_a_bonus_off_without_anyone_taking_it()
    {
        // No cop is on the board, so the bonus is still waiting when it is removed.
        Bonus bonus = Place(Bonus.BonusType.Health);
        bonus.Remove();
        Assert.False(bonus.GameObject.ActiveSelf);
        Assert.False(bonus.consumed);
    }
}
