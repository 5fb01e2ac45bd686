using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Scenes.MainMenu;
using Vexmora.Playtest;

namespace Vexmora.Game.Tests.Journeys;

/// <summary>The harness refuses a press a player could not make, and says what is in the way.</summary>
public class PlayerPressTests
{
    // A button on a canvas of sort order 50 and, over it, a shade on another canvas of the same order.
    static (Button Button, GameObject Shade) ButtonUnderShade()
    {
        _ = new HeadlessHost();
        var lower = new GameObject("Lower Canvas").AddComponent<Canvas>();
        lower.SortingOrder = 50;
        Image face = MenuWidgets.Picture("Next", lower.Transform, Vector2.Zero, new Vector2(300f, 120f), null, Color.White);
        var button = face.GameObject.AddComponent<Button>();
        MenuWidgets.Label("Label", face.Transform, Vector2.Zero, new Vector2(300f, 120f), "NEXT LESSON", 40f, Color.Black);
        var upper = new GameObject("Result Canvas").AddComponent<Canvas>();
        upper.SortingOrder = 50;
        GameObject shade = MenuWidgets.FullScreen("Shade", upper.Transform);
        shade.AddComponent<Image>().Color = Color.Black.WithAlpha(0.6f);
        return (button, shade);
    }

    [Fact]
    public void A_covered_button_names_its_cover_and_a_clear_one_is_pressed_by_its_label()
    {
        (Button button, GameObject shade) = ButtonUnderShade();
        Assert.Equal("NEXT LESSON", Widget.Of(button).Label);
        string? fault = PressRule.WhyNot(button);
        Assert.Contains("Image \"Shade\" on canvas \"Result Canvas\" (sort order 50)", fault);

        shade.SetActive(false);
        Assert.Null(PressRule.WhyNot(button));
        button.Interactable = false;
        Assert.Equal("it is not interactable", PressRule.WhyNot(button));
        button.Interactable = true;
        button.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(2000f, 0f);
        Assert.Contains("off the", PressRule.WhyNot(button));
    }
}
