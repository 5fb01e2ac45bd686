using Vexmora.Engine;
using Vexmora.Game.Services;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>The after-battle advert's reward board, filled by the advert service when the advert ends.</summary>
    public Text? adsRewardText;
    public Text? adsRewardNumberText;
    public Animator? adsRewardBoardAnim;

    /// <summary>The battle's crystal shop: buys the pack of that size.</summary>
    public void BuyCrystal(int amount) =>
        IAPManager.IAP.BuyCrystalAmount(amount.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
