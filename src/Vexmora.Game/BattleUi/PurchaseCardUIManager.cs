using Vexmora.Engine;

namespace Vexmora.Game.BattleUi;

/// <summary>An experience card on sale: its front shows while its back, <see cref="flipImage"/>, is faded.</summary>
public class PurchaseCardUIManager : Behaviour
{
    public Image? cardImage;
    public Text? xpText;
    public Image? border;
    /// <summary>The card's back, which the flip animation fades out.</summary>
    public Image? flipImage;

    protected override void Update() => CardFront.Show(CardFront.IsFaceUp(flipImage), cardImage, border, xpText);
}
