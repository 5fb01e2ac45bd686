using System.Numerics;
using Vexmora.Engine;
using Vexmora.Engine.Tests.Drawing;

namespace Vexmora.Engine.Tests.UI;

public sealed class PressPrecedenceTests : DrawingTest
{
    sealed class Tile : Behaviour
    {
        public readonly List<string> Seen = new();
        public Func<string>? Watch;
        protected override void Update() { if (Watch != null) Seen.Add("update:" + Watch()); }
        protected override void OnTapReleased() => Seen.Add("tap");
    }

    [Fact]
    public void A_press_on_a_widget_is_the_widgets_and_comes_before_the_frame_of_the_game()
    {
        // A tile collider under the centre of the screen and a button over its upper half.
        var tile = new GameObject("tile") { Tag = "GROUND" };
        tile.AddComponent<BoxCollider2D>().Size = new Vector2(4f, 4f);
        var probe = tile.AddComponent<Tile>();
        var image = ImageUnder(ScreenCanvas().Transform, "slot", new Vector2(0f, 100f), new Vector2(400f, 200f));
        int clicks = 0;
        image.GameObject.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        probe.Watch = () => $"{clicks}";

        Host.TapScreen(new Vector2(270f, 430f)); // on the button (canvas y 100)
        Host.Step(3);
        Host.TapScreen(new Vector2(270f, 560f)); // below it, on the tile only
        Host.Step(3);

        // The click lands while the input is sampled, so the game's update of that same frame already sees it.
        Assert.Equal(["update:0", "update:1", "update:1", "update:1", "tap", "update:1", "update:1"], probe.Seen);
        Assert.Equal(1, clicks);
    }
}
