/*
 * Pins the sorting orders that DrawOrder computes from heights, where a higher unit gets a lower
 * order.
 */
using Vexmora.Game.Presentation.Sorting;

namespace Vexmora.Game.Tests.Presentation;

public class DrawOrderTests
{
    /// <summary>
    /// 3.25 gives -32.5, which is cut towards zero to -32, not rounded.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(3f, -30)]
    [InlineData(9f, -90)]
    [InlineData(3.5f, -35)]
    [InlineData(3.25f, -32)]
    [InlineData(3.99f, -39)]
    public void A_unit_sorts_by_ten_times_its_height_truncated(float y, int order)
    {
        Assert.Equal(order, DrawOrder.ForHeight(y));
    }

    /// <summary>
    /// The expected order is 9 minus ten times the rounded row: 2.5 goes to 2 and gives -11, 3.5
    /// goes to 4 and gives -31.
    /// </summary>
    [Theory]
    [InlineData(3.4f, -21)]
    [InlineData(2.5f, -11)]
    [InlineData(3.5f, -31)]
    [InlineData(0.5f, 9)]
    [InlineData(0f, 9)]
    public void An_attached_effect_rounds_its_row_half_to_even(float posY, int order)
    {
        Assert.Equal(order, DrawOrder.AttachedToRow(posY));
    }

    /// <summary>
    /// One above the unit's own order: 3.25 gives -32 + 1 = -31.
    /// </summary>
    [Theory]
    [InlineData(3f, -29)]
    [InlineData(3.25f, -31)]
    [InlineData(0f, 1)]
    public void A_blast_on_a_hit_unit_draws_just_over_it(float y, int order)
    {
        Assert.Equal(order, DrawOrder.OverHitUnit(y));
    }
}
