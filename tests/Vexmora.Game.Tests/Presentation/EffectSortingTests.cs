/*
 * Checks that the sorting components put particles, lines and trails on the right layer with the
 * right order. The particle tests get an inactive effect from WithParticles, fill in its fields
 * and switch it on, because the component takes its layer from then on. Sort is called afterwards
 * and its result is read back from the particle systems.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Presentation.Sorting;

namespace Vexmora.Game.Tests.Presentation;

public class EffectSortingTests : SceneTest
{
    /// <summary>
    /// Builds an effect with one particle system on itself and one on a child, so a component that
    /// handles only its own object is caught. The effect comes back switched off, and the caller
    /// must set the component's fields before activating it.
    /// </summary>
    private static (T Component, ParticleSystem[] Systems) WithParticles<T>(string name) where T : Behaviour, new()
    {
        var effect = new GameObject(name);
        var systems = new[] { effect.AddComponent<ParticleSystem>(), new GameObject("child").AddComponent<ParticleSystem>() };
        systems[1].Transform.SetParent(effect.Transform);
        effect.SetActive(false);
        return (effect.AddComponent<T>(), systems);
    }

    [Fact]
    public void A_blast_puts_all_its_particles_on_the_unit_layer_and_sorts_them_by_row_or_by_the_hit_unit()
    {
        var (blast, systems) = WithParticles<BlastParticleSortingLayer>("blast");
        blast.allBlastParticles = systems;
        blast.GameObject.SetActive(true);
        Host.Step();
        Assert.All(systems, s => Assert.Equal(GameSortingLayers.Character, s.SortingLayerName));

        // Row 2.5 rounds to 2, which gives 9 - 20 = -11.
        blast.Sort(2.5f);
        Assert.All(systems, s => Assert.Equal(-11, s.SortingOrder));
        var hit = new GameObject("hit unit");
        hit.Transform.Position = new Vector3(1f, 3.25f, 0f);
        // Given an object, the blast sorts by that object's height and draws one above it: 3.25
        // gives -32 + 1 = -31.
        blast.Sort(hit);
        Assert.All(systems, s => Assert.Equal(-31, s.SortingOrder));
    }

    [Fact]
    public void A_kill_effect_gives_all_its_particles_the_order_it_is_sorted_to()
    {
        var (group, systems) = WithParticles<GroupParticleSortingLayer>("kill");
        group.particles = systems;
        group.GameObject.SetActive(true);

        // The group takes a finished order, not a height, so the caller converts first: 6.5
        // becomes -65.
        group.Sort(DrawOrder.ForHeight(6.5f));
        Assert.All(systems, s => Assert.Equal(-65, s.SortingOrder));
    }

    [Fact]
    public void A_particle_effect_takes_its_layer_again_each_time_it_is_switched_on()
    {
        var (sorting, systems) = WithParticles<ParticleSortingLayer>("hit");
        sorting.layerName = GameSortingLayers.Projectile;
        sorting.GameObject.SetActive(true);
        Assert.Equal(GameSortingLayers.Projectile, systems[0].SortingLayerName);
        Assert.Same(sorting.GameObject, sorting.parent);

        sorting.GameObject.SetActive(false);
        // The layer is overwritten while the effect is off, so only a fresh assignment on
        // switching on can bring the projectile layer back.
        systems[0].SortingLayerName = SortingLayers.Default;
        sorting.GameObject.SetActive(true);
        Assert.Equal(GameSortingLayers.Projectile, systems[0].SortingLayerName);
    }

    [Fact]
    public void Lines_and_trails_draw_on_the_projectile_layer_and_only_lines_reset_their_order()
    {
        var line = new GameObject("laser").AddComponent<LineRenderer>();
        // Both renderers start at 7, a value other than the default, so that a reset shows: the
        // line ends at 0 and the trail keeps 7.
        line.SortingOrder = 7;
        line.GameObject.AddComponent<LineRendererSortingLayer>();
        var trail = new GameObject("trail").AddComponent<TrailRenderer>();
        trail.SortingOrder = 7;
        trail.GameObject.AddComponent<TrailRendererSortingLayer>();
        Host.Step();

        Assert.Equal((GameSortingLayers.Projectile, 0), (line.SortingLayerName, line.SortingOrder));
        Assert.Equal((GameSortingLayers.Projectile, 7), (trail.SortingLayerName, trail.SortingOrder));
    }
}
