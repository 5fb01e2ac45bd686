/*
 * Covers three view components: an effect that switches itself off and returns to where it
 * started, a background stretched over the camera's view, and a spinner that shows turns in depth
 * by scaling a flat picture. Each test builds its own objects; where a component acts on being
 * switched on, the object stays inactive until its fields and surroundings are ready.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Effects;
using Vexmora.Game.Presentation.Effects;
using Vexmora.Game.Presentation.View;

namespace Vexmora.Game.Tests.Presentation;

public class ReturnAndFitTests : SceneTest
{
    [Fact]
    public void An_animated_effect_goes_off_and_home_once_its_clip_and_delay_are_over()
    {
        var controller = new AnimatorController("pop").AddState("Pop", new AnimationClip("Pop", 0.5f));
        var effect = new GameObject("slash");
        effect.SetActive(false);
        effect.AddComponent<Animator>().Controller = controller;
        effect.AddComponent<AnimationEndAction>().delay = 0.2f;
        var home = new Vector3(1f, 2f, 0f);
        // Set before the effect is switched on, because the position it has at that moment is the
        // one it returns to.
        effect.Transform.Position = home;

        effect.SetActive(true);
        effect.Transform.Position = new Vector3(5f, 5f, 0f);
        // The clip's 0.5 s and the 0.2 s delay make 0.7 s: the effect is still on at 0.65 s and
        // off at 0.75 s.
        StepSeconds(0.65f);
        Assert.True(effect.ActiveSelf);
        StepSeconds(0.1f);
        Assert.False(effect.ActiveSelf);
        Assert.Equal(home, effect.Transform.Position);
    }

    /// <summary>
    /// An orthographic size of 5 makes the view 10 high, and the width follows the screen: 10 *
    /// 1080 / 1920 = 5.625.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 5.625f, 10f, 1f)]
    [InlineData(1920, 1080, 17.7778f, 10f, 1f)]
    // Measured by the sprite's own bounds, whatever its parent's scale.
    [InlineData(1080, 1920, 5.625f, 10f, 2f)]
    public void A_fitted_background_covers_the_view_stretched_to_the_screen(int width, int height, float scaleX, float scaleY,
        float parentScale)
    {
        Screen.SetSize(width, height);
        // The screen size and the main camera must be in place before the background is switched
        // on, since the fit is checked right after that without a host step.
        new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>().OrthographicSize = 5f;
        var parent = new GameObject("BG Container");
        parent.Transform.LocalScale = new Vector3(parentScale, parentScale, 1f);
        var background = new GameObject("BG");
        background.Transform.SetParent(parent.Transform, false);
        background.SetActive(false);
        background.Transform.LocalScale = new Vector3(3f, 3f, 1f);
        background.AddComponent<SpriteRenderer>().Sprite = EffectPictures.Spark;
        background.AddComponent<SpriteFitToCamera>().on = true;

        background.SetActive(true);

        var size = EffectPictures.Spark.Size;
        // The local scale is the view's size divided by the sprite's, so neither the starting
        // scale of 3 nor the parent's scale enters into it.
        Assert.Equal(scaleX / size.X, background.Transform.LocalScale.X, 0.001f);
        Assert.Equal(scaleY / size.Y, background.Transform.LocalScale.Y, 0.001f);
    }

    [Fact]
    public void A_spinner_turns_about_z_and_shows_its_turns_about_x_and_y_as_the_picture_narrowing_and_flipping()
    {
        var spinner = new GameObject("Spinner");
        spinner.Transform.LocalScale = new Vector3(2f, 3f, 1f);
        // Degrees per second about each axis. After one second the -270 about z reads as 90, the
        // width is 2 * cos 90° = 0 and the height is 3 * cos 180° = -3.
        spinner.AddComponent<RotateScript>().direction = new Vector3(180f, 90f, -270f);

        StepSeconds(1f);

        // Three quarters of a turn clockwise.
        Assert.Equal(90f, spinner.Transform.LocalRotation, 1f);
        // 90 degrees about y: edge on; 180 about x: upside down.
        Assert.Equal(0f, spinner.Transform.LocalScale.X, 0.05f);
        Assert.Equal(-3f, spinner.Transform.LocalScale.Y, 0.05f);
    }
}
