/*
 * Checks who owns a material: SharedMaterial is common to its users, whereas reading Material
 * gives a renderer a copy of its own, which it then keeps. The tests change an effect value
 * through one owner, then read the others and the effects in the draw list.
 */
using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Engine.Tests.Drawing;

public sealed class MaterialTests : DrawingTest
{
    [Fact]
    public void Each_renderer_changes_a_material_of_its_own()
    {
        var shared = new Material("Grayscale");
        shared.SetFloat(MaterialEffects.Grayscale, 0f);
        var a = SpriteAt("a", Vector3.Zero);
        var b = SpriteAt("b", Vector3.Zero);
        a.SharedMaterial = shared;
        b.SharedMaterial = shared;

        // Reading Material here makes the copy for a, so the 1 reaches neither shared nor b.
        a.Material.SetFloat(MaterialEffects.Grayscale, 1f);

        Assert.Equal(0f, shared.GetFloat(MaterialEffects.Grayscale));
        Assert.Equal(0f, b.Material.GetFloat(MaterialEffects.Grayscale));
        Assert.Same(a.Material, a.Material);
        var drawn = Frame().Commands.ToArray().Select(c => c.Effects.GrayscaleAmount).ToArray();
        Assert.Equal([1f, 0f], drawn);
    }

    /// <summary>
    /// The copies start with the template's value of 1, yet setting the first to 0 changes neither
    /// the template nor the second.
    /// </summary>
    [Fact]
    public void A_copy_of_a_template_gets_its_own_material()
    {
        var template = Templates.Create("slot");
        var image = template.AddComponent<Image>();
        image.Material.SetFloat(MaterialEffects.NotReady, 1f);

        var first = EngineObject.Instantiate(template, Vector3.Zero, 0f).GetComponent<Image>()!;
        var second = EngineObject.Instantiate(template, Vector3.Zero, 0f).GetComponent<Image>()!;
        first.Material.SetFloat(MaterialEffects.NotReady, 0f);

        Assert.Equal(1f, image.Material.GetFloat(MaterialEffects.NotReady));
        Assert.Equal(1f, second.Material.GetFloat(MaterialEffects.NotReady));
        Assert.NotSame(first.Material, second.Material);
    }

    /// <summary>
    /// Assigning Material makes no copy, so later changes go to the very object handed over. A
    /// value that was never set reads as 0.
    /// </summary>
    [Fact]
    public void A_material_handed_over_is_used_as_it_is()
    {
        var renderer = SpriteAt("unit", Vector3.Zero);
        var flash = new Material("Shield");
        renderer.Material = flash;
        renderer.Material.SetFloat(MaterialEffects.Light, 4f);
        Assert.Same(flash, renderer.Material);
        Assert.Equal(4f, Frame().Commands[0].Effects.ShadowLight);
        Assert.Equal(0f, flash.GetFloat("never set"));
    }
}
