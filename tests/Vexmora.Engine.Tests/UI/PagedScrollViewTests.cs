using System.Numerics;
using Vexmora.Engine;
using Vexmora.Engine.Tests.Drawing;

namespace Vexmora.Engine.Tests.UI;

public sealed class PagedScrollViewTests : DrawingTest
{
    static readonly Vector2 Centre = new(270f, 480f);
    readonly PagedScrollView view;
    readonly List<int> swipes = new();

    public PagedScrollViewTests()
    {
        var canvas = ScreenCanvas();
        var holder = RectUnder(canvas.Transform, "container", new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(1000f, 600f));
        holder.GameObject.AddComponent<Image>();
        holder.GameObject.SetActive(false);
        view = holder.GameObject.AddComponent<PagedScrollView>();
        var content = RectUnder(holder.Transform, "pages", new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(1000f, 600f));
        view.Content = content;
        for (int i = 0; i < 3; i++) ImageUnder(content.Transform, "page" + i, Vector2.Zero, new(1000f, 600f));
        view.OnSwipe.AddListener(swipes.Add);
    }

    float Offset => view.Content!.Transform.LocalPosition.X;

    static void Drag(float pixels)
    {
        EventSystem.Process(true, true, false, Centre);
        EventSystem.Process(false, true, false, Centre + new Vector2(pixels, 0f));
        EventSystem.Process(false, false, true, Centre + new Vector2(pixels, 0f));
    }

    [Fact]
    public void It_opens_on_its_starting_page_with_the_pages_side_by_side()
    {
        view.StartingPage = 2;
        view.GameObject.SetActive(true);
        Assert.Equal(2, view.CurrentPage);
        Assert.Equal(-2000f, Offset);
        Assert.Equal(1000f, view.Content!.Transform.GetChild(1).LocalPosition.X);
    }

    [Fact]
    public void A_scroll_eases_to_the_page_in_real_time_even_while_the_game_is_paused()
    {
        view.GameObject.SetActive(true);
        Time.TimeScale = 0f;
        view.ScrollToPage(1);
        Host.Step(9); // 0.15 s: on the way, past half way
        Assert.InRange(Offset, -1000f, -500f);
        Host.Step(12);
        Assert.Equal(-1000f, Offset);
        Assert.Empty(swipes);
    }

    [Theory]
    [InlineData(-50f, 0, new int[0])]      // 100 canvas units: short of the turn, back to page 0
    [InlineData(-100f, 1, new[] { 1 })]    // 200 units: a swipe to page 1
    [InlineData(-400f, 1, new[] { 1 })]    // a long drag still turns one page
    [InlineData(100f, 0, new int[0])]      // nothing before the first page
    public void A_drag_turns_at_most_one_page(float pixels, int page, int[] swiped)
    {
        view.GameObject.SetActive(true);
        Drag(pixels);
        Host.Step(30);
        Assert.Equal(page, view.CurrentPage);
        Assert.Equal(-1000f * page, Offset);
        Assert.Equal(swiped, swipes);
    }
}
