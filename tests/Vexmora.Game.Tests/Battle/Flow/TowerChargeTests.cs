/*
 * Checks how both sides' towers charge and when they may be deployed. The charge time is written
 * into each tower before play, after which the charge climbs in hundredths until the side's
 * charged flag is set. Deploying switches the waiting tower object on, moves it to the tile and
 * starts the charge again. For the cops, CopTowerRefusal gives the reason a tile is refused, and a
 * refused deploy leaves the tower switched off.
 */
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.UnitTemplates;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Battle.Flow;

public class TowerChargeTests
{
    /// <summary>
    /// Each side needs its own tower with the charge time already in it before Play, because
    /// charging begins with play.
    /// </summary>
    static GameControl Battle(BattleTestScene scene, float chargeTime)
    {
        foreach (FlagID side in new[] { FlagID.Cop, FlagID.Hooligaan })
        {
            GameObject tower = TowerTemplates.Create(side);
            tower.GetComponent<TowerBehaviour>()!.charType.summonDelay = chargeTime;
            if (side == FlagID.Cop) scene.Mission.towerInstance = tower;
            else scene.Mission.hooliganTowerInstance = tower;
        }
        return scene.Play();
    }

    // Single-precision sums: a 20 s charge ends after 100 hundredths, a 30 s charge after 101.
    [Theory]
    [InlineData(20f, 100)]
    [InlineData(30f, 101)]
    public void Both_towers_charge_from_the_start_of_play_in_hundredths(float chargeTime, int steps)
    {
        using var scene = new BattleTestScene();
        GameControl game = Battle(scene, chargeTime);

        scene.Seconds(chargeTime * 0.5f);
        // Each hundredth ends on a frame boundary, so the charge runs a little behind the clock.
        Assert.InRange(game.GetDeployChargePercantage(), 0.35f, 0.5f);
        Assert.False(game.copTowerDeployCharged);
        Assert.True(scene.Host.RunUntil(() => game.copTowerDeployCharged, 2000));
        // The charge is a sum of float steps that may pass 1: with 30 seconds it ends at 1.01, so
        // callers cannot take 1 as its upper limit.
        Assert.Equal(steps, (int)MathF.Round(game.GetDeployChargePercantage() * 100f));
        // The hooligans' tower has the same charge time, so it must be ready within a few frames
        // of the cops'.
        Assert.True(scene.Host.RunUntil(game.GetHooliganTowerDeployCharge, 10));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-3f)]
    public void A_tower_without_a_charge_time_is_charged_at_once(float chargeTime)
    {
        using var scene = new BattleTestScene();
        GameControl game = Battle(scene, chargeTime);
        // One frame is enough for zero and for a negative time alike, and the charge then reads
        // exactly 1.
        scene.Host.Step();

        Assert.True(game.copTowerDeployCharged);
        Assert.Equal(1f, game.GetDeployChargePercantage());
        Assert.True(game.GetHooliganTowerDeployCharge());
    }

    [Fact]
    public void The_cops_tower_goes_on_a_clear_tile_of_their_half_once_charged_and_charges_again()
    {
        using var scene = new BattleTestScene();
        GameControl game = Battle(scene, 2f);
        // Occupied beforehand so that the same tile can show two refusals: not charged at first,
        // not clear once the charge is full.
        game.tileMap!.OccupyTile(3, 2);
        Assert.Equal("Tower Not Charged", game.CopTowerRefusal(3, 2));
        Assert.True(scene.Host.RunUntil(() => game.copTowerDeployCharged, 200));

        // Row 4 is beyond the cops' half while row 3, used below, is within it.
        Assert.Equal("Tile Out of Deploy Range", game.CopTowerRefusal(3, 4));
        game.DeployCopTower(3, 4);
        Assert.False(game.copTower!.ActiveSelf);

        game.DeployCopTower(5, 3);
        Assert.True(game.copTower.ActiveSelf);
        Assert.Equal(new System.Numerics.Vector3(5f, 3f, 0f), game.copTower.Transform.Position);
        Assert.False(game.copTowerDeployCharged);
        Assert.Equal("Tower Not Charged", game.CopTowerRefusal(1, 1));

        Assert.True(scene.Host.RunUntil(() => game.copTowerDeployCharged, 200));
        // The tile is reported before the tower already standing.
        Assert.Equal("Tile Not Clear", game.CopTowerRefusal(3, 2));
        // (1, 1) is clear and in range and the tower is charged again, so the standing tower is
        // the one reason left to refuse.
        Assert.Equal("Can't Deploy more than one Tower", game.CopTowerRefusal(1, 1));
    }

    [Fact]
    public void The_hooligans_tower_goes_anywhere_clear_and_the_commander_learns_of_it()
    {
        using var scene = new BattleTestScene();
        GameControl game = Battle(scene, 2f);
        // Before the charge is full the call does nothing. The same tile is accepted afterwards,
        // which shows that the charge was what held it back.
        game.DeployHooliganTower(4, 6);
        Assert.False(game.hooliganTower!.ActiveSelf);
        Assert.True(scene.Host.RunUntil(game.GetHooliganTowerDeployCharge, 200));

        game.DeployHooliganTower(4, 6);
        Assert.True(game.hooliganTower.ActiveSelf);
        // The AI must hold the very object that stands on the board, not a second tower.
        Assert.Same(game.hooliganTower, game.aiControl!.hooliganTower);
        Assert.False(game.hooliganTowerDeployCharged);
    }
}
