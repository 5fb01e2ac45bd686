/*
 * Builds the input's sound, selection mark and name pop-up on a bare canvas, with the sound clips
 * registered before the build and one step taken before the checks.
 */
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Audio.Synthesis;

namespace Vexmora.Game.Tests.PlayerInput;

public sealed class InputScenePartsTests
{
    [Fact]
    public void The_scene_parts_give_the_input_its_tap_sound_and_a_name_pop_up_that_shows_then_fades()
    {
        var host = new HeadlessHost();
        GameSoundClips.Register();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        UserControl input = new GameObject("USER").AddComponent<UserControl>();
        InputSceneParts.Build(input, canvas);
        host.Step();

        Assert.Same(input.GetComponent<AudioSource>(), input.tileSelectSound);
        Assert.Equal(GameSounds.ButtonClick, input.tileSelectSound!.Clip!.Name);
        Assert.False(input.selectionMarker!.ActiveSelf);
        Assert.Same(canvas.Transform, input.UI_Element!.Transform.Parent);

        // The trigger must bring the text to full alpha within 6 frames, and 120 more must take it
        // back to zero, each compared to two decimals.
        input.unitNamePopAnim!.SetTrigger("Show");
        host.Step(6);
        Assert.Equal(1f, input.unitNamePopText!.Color.A, 2);
        host.Step(120);
        Assert.Equal(0f, input.unitNamePopText.Color.A, 2);
    }
}
