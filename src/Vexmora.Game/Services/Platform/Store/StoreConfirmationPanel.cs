/*
 * Asks for a purchase decision by building a new overlay for each question and returning at once.
 * The answer comes when a button is pressed, through Close; there is no time limit, so the store's
 * purchase stays in progress until then.
 */
using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.Services.Platform;

/// <summary>The window's purchase confirmation: the product and two buttons, over everything else.</summary>
public sealed class StoreConfirmationPanel : IPurchaseConfirmation
{
    static readonly Color Shade = new(0f, 0f, 0f, 0.8f);
    static readonly Color Buy = Color.FromHex("#2f9e44");
    static readonly Color Cancel = HouseColours.Muted;

    public void Ask(Product product, Action<PurchaseAnswer> answer)
    {
        GameObject panel = ServiceWidgets.Overlay("StoreConfirmation", Shade);
        ServiceWidgets.Label(panel.Transform, "Title", "DESKTOP STORE", new Vector2(0f, 300f), 64f);
        ServiceWidgets.Label(panel.Transform, "Product", "Buy '" + product.Definition.Id + "'?", new Vector2(0f, 140f), 48f);
        // The centres lie 440 apart and the buttons are 360 wide, which leaves a gap of 80.
        ServiceWidgets.Button(panel.Transform, "Buy", "BUY", new Vector2(-220f, -100f), Buy,
            () => Close(panel, answer, PurchaseAnswer.Confirm));
        ServiceWidgets.Button(panel.Transform, "Cancel", "CANCEL", new Vector2(220f, -100f), Cancel,
            () => Close(panel, answer, PurchaseAnswer.Cancel));
    }

    static void Close(GameObject panel, Action<PurchaseAnswer> answer, PurchaseAnswer given)
    {
        // The panel goes first, so an exception in the answer cannot leave its cover blocking the
        // game.
        EngineObject.Destroy(panel);
        answer(given);
    }
}
