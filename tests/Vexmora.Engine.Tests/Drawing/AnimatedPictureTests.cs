/*
 * Checks that one animation clip can drive both a world SpriteRenderer and a canvas Image. Both
 * get an Animator with the same controller, and after half of the clip both must show its sprite
 * and about half of their alpha.
 */
using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Engine.Tests.Drawing;

public sealed class AnimatedPictureTests : DrawingTest
{
    [Fact]
    public void Clips_change_the_sprite_and_alpha_of_sprite_renderers_and_images()
    {
        var rolled = Sprite.Create(White, 2f, name: "rolled");
        var clip = new AnimationClip("roll", 1f);
        clip.SpriteKeys.Add(new SpriteKey(0f, rolled));
        clip.Tweens.Add(new PropertyTween(AnimatedProperty.Alpha, new TweenKey(0f, Vector3.One), new TweenKey(1f, Vector3.Zero)));
        var controller = new AnimatorController("unit").AddState("Roll", clip);

        var unit = SpriteAt("unit", Vector3.Zero);
        // A colour other than white lets the test see whether the tween leaves red, green and blue
        // alone.
        unit.Color = Color.Red;
        unit.GameObject.AddComponent<Animator>().Controller = controller;
        var face = ImageUnder(ScreenCanvas().Transform, "face", Vector2.Zero, new Vector2(10f, 10f));
        face.GameObject.AddComponent<Animator>().Controller = controller;

        // Thirty steps of 1/60 s are half of the one-second fade.
        Host.Step(30);

        Assert.Same(rolled, unit.Sprite);
        Assert.Same(rolled, face.Sprite);
        Assert.InRange(unit.Color.A, 0.45f, 0.55f);
        Assert.Equal(1f, unit.Color.R); // only the alpha moves
        Assert.InRange(face.Color.A, 0.45f, 0.55f);
    }
}
