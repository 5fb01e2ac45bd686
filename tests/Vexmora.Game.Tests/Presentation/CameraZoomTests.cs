/*
 * Checks the camera zoom of FootballBehaviour: the position jumps to the target while the
 * orthographic size eases there over one second of game time. The constructor sets up a main
 * camera of size 5 and steps once, and each test calls StartLerping and then steps through the
 * ease.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Presentation.View;

namespace Vexmora.Game.Tests.Presentation;

public class CameraZoomTests : SceneTest
{
    private static readonly Vector3 Target = new(3f, 2f, -10f);
    private readonly Camera camera;
    private readonly FootballBehaviour zoom;

    public CameraZoomTests()
    {
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(4f, 4.5f, -10f);
        camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        zoom = cameraObject.AddComponent<FootballBehaviour>();
        Host.Step();
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.001f)]
    public void The_zoom_jumps_to_its_target_and_eases_the_size_over_one_second_of_game_time(float fixedStep)
    {
        // Run with two fixed steps, so the length of the ease must not depend on how finely the
        // fixed update is cut.
        Time.FixedDeltaTime = fixedStep;
        zoom.StartLerping(3f, Target);

        Host.Step();
        Assert.Equal(Target, camera.Transform.Position);
        StepSeconds(0.5f);
        // Halfway from 5 to 3 is 4; the tolerance allows for the frame or so already stepped.
        Assert.Equal(4f, camera.OrthographicSize, 0.05f);
        Assert.True(zoom._isLerping);
        StepSeconds(0.55f);
        Assert.Equal(3f, camera.OrthographicSize);
        Assert.False(zoom._isLerping);
    }

    [Fact]
    public void In_slow_motion_the_zoom_slows_with_the_game()
    {
        Time.TimeScale = 0.05f;
        Time.FixedDeltaTime = 0.001f;
        zoom.StartLerping(3f, Target);

        // Ten seconds at a time scale of 0.05 make 0.5 s of game time, so the size is again
        // halfway, at 4.
        StepSeconds(10f);
        Assert.Equal(4f, camera.OrthographicSize, 0.05f);
    }

    [Fact]
    public void A_new_zoom_starts_from_the_size_reached_so_far()
    {
        zoom.StartLerping(3f, Target);
        // The first zoom gets only halfway, so the second must start near 4 and not at the
        // original 5.
        StepSeconds(0.5f);
        zoom.StartLerping(5f, Vector3.Zero);
        Assert.Equal(camera.OrthographicSize, zoom._startFOV);

        StepSeconds(1.1f);
        Assert.Equal(5f, camera.OrthographicSize);
        Assert.Equal(Vector3.Zero, camera.Transform.Position);
    }
}
