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
        effect.Transform.Position = home;

        effect.SetActive(true);
        effect.Transform.Position = new Vector3(5f, 5f, 0f);
        StepSeconds(0.65f);
        Assert.True(effect.ActiveSelf);
        StepSeconds(0.1f);
        Assert.False(effect.ActiveSelf);
        Assert.Equal(home, effect.Transform.Position);
    }

    [Theory]
    [InlineData(1080, 1920, 5.625f, 10f)]
    [InlineData(1920, 1080, 17.7778f, 10f)]
    public void A_fitted_background_covers_the_view_stretched_to_the_screen(int width, int height, float scaleX, float scaleY)
    {
        Screen.SetSize(width, height);
        new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>().OrthographicSize = 5f;
        var background = new GameObject("BG");
        background.SetActive(false);
        background.Transform.LocalScale = new Vector3(3f, 3f, 1f);
        background.AddComponent<SpriteRenderer>().Sprite = EffectPictures.Spark;
        background.AddComponent<SpriteFitToCamera>().on = true;

        background.SetActive(true);

        var size = EffectPictures.Spark.Size;
        Assert.Equal(scaleX / size.X, background.Transform.LocalScale.X, 0.001f);
        Assert.Equal(scaleY / size.Y, background.Transform.LocalScale.Y, 0.001f);
    }
}
