/*
 * Drives pointer and key input through the test host and checks what game code sees of it frame by
 * frame. Input is queued on Host first and takes effect in the frames that Host.Step runs, where a
 * Probe callback or a TapCounter records it. The last test needs no frames: it checks the camera
 * arithmetic that turns screen points into world points and back.
 */
using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Engine.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void A_tap_is_down_one_frame_and_up_the_next()
    {
        var seen = new List<string>();
        // Records one line an update, so the index in the list is the frame after the tap.
        Spawn<Probe>("watcher").OnUpdate = () => seen.Add($"{Input.PointerDown}/{Input.PointerHeld}/{Input.PointerUp}/{Input.TouchCount}");
        Host.TapScreen(new Vector2(10, 20));
        Host.Step(4);
        Assert.Equal(new[] { "True/True/False/1", "False/False/True/0", "False/False/False/0" }, seen.Take(3));
        Assert.Equal(new Vector2(10, 20), Input.PointerPosition);
    }

    [Fact]
    public void Escape_is_seen_as_the_back_key_for_one_frame()
    {
        var downs = 0;
        Spawn<Probe>("watcher").OnUpdate = () => downs += Input.GetKeyDown(Key.Escape) ? 1 : 0;
        Host.PressKey(Key.Escape);
        Host.Step(5);
        Assert.Equal(1, downs);
    }

    [Fact]
    public void A_release_over_the_pressed_collider_sends_tap_released_and_a_release_elsewhere_does_not()
    {
        PhysicsTests.MakeCamera(new Vector3(4, 4.5f, -10), 5f);
        var tile = Spawn<TapCounter>("tile");
        tile.GameObject.AddComponent<BoxCollider2D>();
        tile.Transform.Position = new Vector3(4, 4, 0);

        Host.TapWorld(new Vector3(4, 4, 0));
        Host.Step(3);
        Assert.Equal(1, tile.Taps);

        // The second press moves the held pointer off the tile before the release, so the release
        // finds another place than the press and the count stays at 1.
        Host.Input.Press(Camera.Main!.WorldToScreenPoint(new Vector3(4, 4, 0)).AsVector2());
        Host.Input.Press(Camera.Main!.WorldToScreenPoint(new Vector3(7, 8, 0)).AsVector2());
        Host.Input.Release();
        Host.Step(4);
        Assert.Equal(1, tile.Taps);
    }

    [Fact]
    public void Screen_world_and_viewport_points_convert_both_ways()
    {
        var camera = PhysicsTests.MakeCamera(new Vector3(4, 4.5f, -10), 5f);
        Screen.SetSize(540, 960);

        Assert.Equal(new Vector3(4, 4.5f, 0), camera.ScreenToWorldPoint(new Vector3(270, 480, 10)));
        // Screen (0, 0) is the top left: half the view is 5 high and 5 x 540 / 960 = 2.8125 wide,
        // giving x = 1.1875 and y = 4.5 + 5 = 9.5.
        Assert.Equal(new Vector3(4 - 5 * 0.5625f, 9.5f, -10), camera.ScreenToWorldPoint(Vector3.Zero));
        // Viewport y grows upwards, so the top edge at 9.5 gives 1; z is the distance from the
        // camera, 0 - (-10) = 10.
        Assert.Equal(new Vector3(0.5f, 1f, 10), camera.WorldToViewportPoint(new Vector3(4, 9.5f, 0)));
        var world = new Vector3(1.25f, 7.5f, 0);
        var back = camera.ScreenToWorldPoint(camera.WorldToScreenPoint(world));
        Assert.True(Vector3.Distance(world, back) < 1e-4f);
    }

    private sealed class TapCounter : Behaviour
    {
        public int Taps;

        protected override void OnTapReleased() => Taps++;
    }
}
