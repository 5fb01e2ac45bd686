using Vexmora.Engine;

namespace Vexmora.Engine.Tests.UI;

public class PageSnapTests
{
    [Theory]
    [InlineData(0, -20f, 0)]     // short drag settles back
    [InlineData(0, -31f, 1)]     // past 15% of a 200-wide page turns it
    [InlineData(1, 31f, 0)]
    [InlineData(2, -150f, 2)]    // no page beyond the last
    [InlineData(0, 90f, 0)]      // none before the first
    [InlineData(1, -290f, 2)]    // a long drag still turns one page only
    public void A_drag_turns_at_most_one_page(int start, float drag, int expected) =>
        Assert.Equal(expected, PageSnap.PageAfterDrag(start, drag, 200f, 3));

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(-99f, 0)]
    [InlineData(-100f, 1)]
    [InlineData(-390f, 2)]
    [InlineData(-900f, 2)]
    [InlineData(50f, 0)]
    public void The_nearest_page_of_an_offset(float offset, int expected) =>
        Assert.Equal(expected, PageSnap.NearestPage(offset, 200f, 3));

    [Fact]
    public void Easing_reaches_its_end_and_no_further()
    {
        Assert.Equal(-400f, PageSnap.Ease(0f, -400f, 1f));
        Assert.Equal(-400f, PageSnap.Ease(0f, -400f, 3f));
        float half = PageSnap.Ease(0f, -400f, 0.5f);
        Assert.InRange(half, -400f, -200f); // eases out: past halfway at half time
    }
}
