/*
 * Checks what the battle shows at the place of the latest death: the slow-motion camera zoom and
 * the tile effect. Both read latestDeathPosition, so the tests set it before the call. The zoom
 * runs as a routine held in extraZoomThread, which turns null when it ends, and the camera's
 * targets are read from its FootballBehaviour.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Presentation.View;

namespace Vexmora.Game.Tests.Battle.Flow;

public class KillCamTests
{
    [Fact]
    public void The_kill_cam_zooms_onto_the_latest_death_in_slow_motion_then_shows_the_whole_board()
    {
        using var scene = new BattleTestScene();
        GameControl game = scene.Play();
        scene.Seconds(1f);
        game.latestDeathPosition = new Vector3(3f, 6f, 0f);
        FootballBehaviour zoom = Camera.Main!.GetComponent<FootballBehaviour>()!;
        using LogCapture log = Log.Capture();

        game.DoExtraZoom();
        Routine running = game.extraZoomThread!;
        // A call while the routine runs must keep that routine and not start a second one.
        game.DoExtraZoom();
        Assert.Same(running, game.extraZoomThread);
        Assert.True(game.extraZoomIn);

        scene.Host.Step();
        Assert.False(game.extraZoomIn);
        Assert.Contains(log.Lines, line => line.Text == "(3.0, 6.0, 0.0)");
        Assert.Equal((game.cameraExtraZoomInSize, game.latestDeathPosition), (zoom._endFOV, zoom._endPosition));
        Assert.Equal(game.slowDownFactor, Time.TimeScale);

        // Two seconds of game time while the frame loop eases the slow motion off: close to three real seconds.
        scene.Seconds(2.75f);
        Assert.Equal(game.cameraExtraZoomInSize, zoom._endFOV);
        Assert.True(scene.Host.RunUntil(() => game.extraZoomThread == null, 8));
        Assert.Equal((game.cameraZoomOutSize, game.cameraDefaultPosition), (zoom._endFOV, zoom._endPosition));

        // With extraZoomThread back to null, a new call starts a fresh routine.
        game.DoExtraZoom();
        Assert.NotNull(game.extraZoomThread);
        Assert.NotSame(running, game.extraZoomThread);
    }

    [Fact]
    public void A_tile_effect_stands_in_front_of_the_board_on_the_latest_deaths_tile()
    {
        using var scene = new BattleTestScene();
        GameControl game = scene.Play();
        game.latestDeathPosition = new Vector3(5f, 1f, -3f);
        Assert.Null(GameObject.Find(game.loseTileEffect!.Name));

        game.ShowTileEffect(game.loseTileEffect);

        GameObject effect = GameObject.Find(game.loseTileEffect.Name)!;
        // The effect takes x and y from the death but its depth from TileEffectDepth, so the -3 is
        // dropped.
        Assert.Equal(new Vector3(5f, 1f, GameControl.TileEffectDepth), effect.Transform.Position);
    }
}
