/*
 * Checks how SortingLayerControl on a child sprite reacts to the MoveBehaviour on its parent. The
 * constructor builds the pair inactive at height 4, and Begin sets the update mode, switches the
 * unit on and runs one frame, so each test sets its unit fields before Begin. After that the tests
 * either move the unit and read the sprite's sorting order, or call the clip methods directly and
 * read the unit.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Presentation.Sorting;
using Vexmora.Game.Units;

namespace Vexmora.Game.Tests.Presentation;

public class SortingLayerControlTests : SceneTest
{
    private readonly MoveBehaviour unit;
    private readonly SpriteRenderer sprite;
    private readonly SortingLayerControl sorting;

    public SortingLayerControlTests()
    {
        var unitObject = new GameObject("unit");
        unitObject.SetActive(false);
        unitObject.Transform.Position = new Vector3(2f, 4f, 0f);
        unit = unitObject.AddComponent<MoveBehaviour>();
        unit.moveSpeed = 2f;
        var spriteObject = new GameObject("sprite");
        // The parent is still inactive, so the sprite's hooks also wait until Begin.
        spriteObject.Transform.SetParent(unitObject.Transform, keepWorld: false);
        sprite = spriteObject.AddComponent<SpriteRenderer>();
        sorting = spriteObject.AddComponent<SortingLayerControl>();
    }

    private void Begin(bool noUpdate = false)
    {
        sorting.noUpdate = noUpdate;
        unit.GameObject.SetActive(true);
        Host.Step();
    }

    [Fact]
    public void A_unit_walking_down_a_row_is_resorted_every_frame()
    {
        Begin();
        var orders = new List<int>();
        for (int frame = 0; frame <= 4; frame++)
        {
            unit.Transform.Position = new Vector3(2f, 4f - frame * 0.25f, 0f);
            Host.Step();
            orders.Add(sprite.SortingOrder);
        }
        // The order is minus ten times the height with the fraction dropped: 3.75 gives -37.5 and
        // so -37, and 3.25 gives -32.
        Assert.Equal([-40, -37, -35, -32, -30], orders);
    }

    [Fact]
    public void With_no_update_the_sprite_keeps_the_order_of_its_starting_height()
    {
        Begin(noUpdate: true);
        unit.Transform.Position = new Vector3(2f, 1f, 0f);
        Host.Step(3);
        Assert.Equal(-40, sprite.SortingOrder);
    }

    [Fact]
    public void A_clip_that_holds_the_unit_gives_back_the_speed_found_at_start()
    {
        Begin();
        sorting.StartChanging();
        Assert.Equal(0f, unit.moveSpeed);
        // A speed set during the hold must lose to the 2 found at start.
        unit.moveSpeed = 5f;
        sorting.StopChanging();
        Assert.Equal(2f, unit.moveSpeed);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Only_a_unit_whose_roll_blocks_damage_takes_the_rolled_state(bool rollDamageBlock, bool rolled)
    {
        unit.rollDamageBlock = rollDamageBlock;
        Begin();
        sorting.FullRolled();
        Assert.Equal(rolled, unit.fullRolled);
        // Set by hand so that the second call has something to clear; without rollDamageBlock it
        // must stay true.
        unit.fullRolled = true;
        sorting.NotFullRolled();
        Assert.Equal(!rollDamageBlock, unit.fullRolled);
    }

    [Fact]
    public void Cloaking_follows_the_clip_for_every_unit()
    {
        Begin();
        sorting.FullCloaked();
        Assert.True(unit.fullCloaked);
        sorting.NotFullCloaked();
        Assert.False(unit.fullCloaked);
    }
}
