using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Engine.Tests.Drawing;

public sealed class TrailRendererTests : DrawingTest
{
    [Fact]
    public void A_trail_keeps_the_points_of_its_last_seconds_of_game_time()
    {
        var trail = new GameObject("bullet").AddComponent<TrailRenderer>();
        trail.Time = 0.09f;
        for (int i = 0; i < 12; i++)
        {
            trail.Transform.Position = new Vector3(i * 0.5f, 0f, 0f);
            Host.Step();
        }
        Assert.Equal(6, trail.PositionCount); // points up to 0.09 s old, one a frame
        Assert.Equal(5, Frame().Count);        // a band piece between each two of them

        Time.TimeScale = 0f;
        Host.Step(30);
        Assert.Equal(6, trail.PositionCount);
    }
}
