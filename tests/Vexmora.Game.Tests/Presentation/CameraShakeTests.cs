/*
 * Runs a camera shake on a headless host and checks that the camera moves, returns to its place
 * and ignores an unknown preset.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Presentation.View;

namespace Vexmora.Game.Tests.Presentation;

public class CameraShakeTests
{
    [Fact]
    public void A_shake_swings_the_main_camera_and_puts_it_back_when_it_ends()
    {
        var host = new HeadlessHost();
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.AddComponent<Camera>();
        cameraObject.Transform.Position = new Vector3(4f, 5f, -10f);
        cameraObject.AddComponent<CameraShake>();
        host.Step();

        CameraShake.Shake(2);
        // Three frames catch the camera in mid-swing; thirty more are enough for preset 2 to end.
        host.Step(3);
        Assert.NotEqual(new Vector3(4f, 5f, -10f), cameraObject.Transform.Position);
        host.Step(30);
        // The return is checked within a tolerance, so the position reached is kept for the exact
        // comparison below.
        Vector3 rest = cameraObject.Transform.Position;
        Assert.True(Vector3.Distance(new Vector3(4f, 5f, -10f), rest) < 1e-5f);

        // An unknown preset does nothing.
        CameraShake.Shake(7);
        host.Step();
        Assert.Equal(rest, cameraObject.Transform.Position);
    }
}
