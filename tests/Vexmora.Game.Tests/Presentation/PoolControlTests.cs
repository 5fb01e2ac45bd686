/*
 * Checks how PoolControl hands out copies of a template: it gives the first one that is switched
 * off, adds a copy when all are in use and drops destroyed ones. The constructor sets up a pool of
 * two copies that switch themselves off after 0.5 s.
 */
using Vexmora.Engine;
using Vexmora.Game.Presentation.Effects;

namespace Vexmora.Game.Tests.Presentation;

public class PoolControlTests : SceneTest
{
    private readonly PoolControl pool;

    public PoolControlTests()
    {
        var hit = Templates.Create("hit");
        hit.AddComponent<DisableAfterDelay>().delay = 0.5f;
        // Spawned inactive because the pool makes its copies from poolableObjects, which must be
        // set before it starts.
        pool = SpawnInactive<PoolControl>(PoolControl.ObjectName);
        pool.poolableObjects = [new PoolControl.PoolableObject { prefab = hit, amount = 2 }];
        pool.GameObject.SetActive(true);
        Host.Step();
    }

    /// <summary>
    /// Reads the pool's own list on each use, so tests see it grow and shrink.
    /// </summary>
    private List<GameObject> Copies => pool.poolableObjects[0].pooledInstances;

    [Fact]
    public void The_pool_starts_with_its_copies_switched_off_under_it()
    {
        Assert.Equal(2, Copies.Count);
        Assert.All(Copies, copy => Assert.False(copy.ActiveSelf));
        Assert.All(Copies, copy => Assert.Same(pool.Transform, copy.Transform.Parent));
    }

    [Fact]
    public void A_request_takes_the_first_free_copy_and_grows_by_one_when_none_is_free()
    {
        // A copy counts as taken only while it is active; asking for one does not reserve it.
        Copies[0].SetActive(true);
        Assert.Same(Copies[1], pool.OrderByIndex(0));

        Copies[1].SetActive(true);
        var third = pool.OrderByIndex(0);
        Assert.Equal(3, Copies.Count);
        Assert.Same(Copies[2], third);
        // Even a newly made copy comes back switched off; switching it on is left to the caller.
        Assert.False(third.ActiveSelf);
        Assert.Same(pool.Transform, third.Transform.Parent);
    }

    [Fact]
    public void A_copy_that_switched_itself_off_is_handed_out_again()
    {
        var first = pool.OrderByIndex(0);
        first.SetActive(true);
        Assert.NotSame(first, pool.OrderByIndex(0));

        // Past the 0.5 s delay the copy is off and free again, and being first in the list it is
        // chosen before the second.
        StepSeconds(0.6f);
        Assert.Same(first, pool.OrderByIndex(0));
        Assert.Equal(2, Copies.Count);
    }

    [Fact]
    public void A_copy_destroyed_by_something_else_is_left_out()
    {
        EngineObject.Destroy(Copies[0]);
        // The step lets the destruction take effect before the pool is asked.
        Host.Step();

        var handed = pool.OrderByIndex(0);
        Assert.True(EngineObject.IsAlive(handed));
        // The dead entry is removed, and nothing is added because the other copy is free.
        Assert.Single(Copies);
    }
}
