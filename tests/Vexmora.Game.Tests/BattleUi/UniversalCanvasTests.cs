/*
 * Checks how the canvas with the two shortage panels opens and closes them, and how it survives a
 * scene change. BuildCanvas wires a canvas by hand, and StartedCanvas adds a clean static
 * reference and one frame. The tests share state through the static UniversalCanvas.canvas, so
 * each run clears it before a canvas wakes.
 */
using Vexmora.Engine;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Tests.Presentation;
using static Vexmora.Game.Tests.BattleUi.UiFixtures;

namespace Vexmora.Game.Tests.BattleUi;

public sealed class UniversalCanvasTests : SceneTest
{
    static UniversalCanvas BuildCanvas()
    {
        var root = new GameObject("UniversalCanvas");
        // The root stays off while the fields are filled, so the canvas starts up only at
        // SetActive(true), with both panels and animators in place.
        root.SetActive(false);
        UniversalCanvas canvas = root.AddComponent<UniversalCanvas>();
        canvas.noCrystalPanel = new GameObject("NoCrystalPanel");
        canvas.noCrystalPanel.Transform.SetParent(root.Transform);
        canvas.noCrystalBoardAnim = AnimatorWith(canvas.noCrystalPanel, "Show", AnimatorParameterType.Bool);
        canvas.noGoldPanel = new GameObject("NoGoldPanel");
        canvas.noGoldPanel.Transform.SetParent(root.Transform);
        canvas.noGoldBoardAnim = AnimatorWith(canvas.noGoldPanel, "Show", AnimatorParameterType.Bool);
        root.SetActive(true);
        return canvas;
    }

    UniversalCanvas StartedCanvas()
    {
        // A canvas left by an earlier test would count as the first one, and the new canvas would
        // remove itself as a copy.
        UniversalCanvas.canvas = null;
        UniversalCanvas canvas = BuildCanvas();
        Host.Step();
        return canvas;
    }

    [Fact]
    public void A_copy_in_a_later_scene_removes_itself_and_the_first_keeps_its_open_panel()
    {
        UniversalCanvas? later = null;
        SceneManager.Register(0, "Menu", _ => BuildCanvas());
        SceneManager.Register(1, "Battle", _ => later = BuildCanvas());
        UniversalCanvas.canvas = null;
        SceneManager.LoadScene(0);
        Host.Step(2);
        UniversalCanvas first = UniversalCanvas.canvas!;
        Assert.False(first.noGoldPanel!.ActiveSelf);
        // Opening the panel gives the first canvas a state that a replacement built by the second
        // scene would not have.
        first.OpenNoGoldPanel();

        SceneManager.LoadScene(1);
        Host.Step(2);

        Assert.Same(first, UniversalCanvas.canvas);
        Assert.False(EngineObject.IsAlive(later));
        Assert.True(first.noGoldPanel.ActiveInHierarchy);
        Assert.True(first.noGoldBoardAnim!.GetBool("Show"));
        Assert.False(first.noCrystalPanel!.ActiveSelf);
    }

    [Fact]
    public void A_closed_panel_goes_after_six_tenths_of_game_time_and_stays_while_time_stands_still()
    {
        UniversalCanvas canvas = StartedCanvas();
        canvas.OpenNoCrystalPanel();
        canvas.CloseNoCrystalPanel();
        Assert.False(canvas.noCrystalBoardAnim!.GetBool("Show"));

        // Two seconds of frames pass at scale zero, so a delay counted in real time would already
        // have hidden the panel.
        Time.TimeScale = 0f;
        StepSeconds(2f);
        Assert.True(canvas.noCrystalPanel!.ActiveSelf);

        Time.TimeScale = 1f;
        // The two steps straddle the delay: 0.55 is still short of 0.6, and 0.55 + 0.1 = 0.65 is
        // past it.
        StepSeconds(0.55f);
        Assert.True(canvas.noCrystalPanel.ActiveSelf);
        StepSeconds(0.1f);
        Assert.False(canvas.noCrystalPanel.ActiveSelf);
    }

    [Fact]
    public void A_panel_opened_again_while_closing_stays_open()
    {
        UniversalCanvas canvas = StartedCanvas();
        canvas.OpenNoGoldPanel();
        canvas.CloseNoGoldPanel();
        // Closes fall at 0 and 0.3 seconds and the reopening at 0.5, before the first delay ends.
        // The last second runs past both 0.6 and 0.9, so a hide left pending by either close would
        // show.
        StepSeconds(0.3f);
        canvas.CloseNoGoldPanel();
        StepSeconds(0.2f);
        canvas.OpenNoGoldPanel();

        StepSeconds(1f);

        Assert.True(canvas.noGoldPanel!.ActiveSelf);
        Assert.True(canvas.noGoldBoardAnim!.GetBool("Show"));
    }
}
