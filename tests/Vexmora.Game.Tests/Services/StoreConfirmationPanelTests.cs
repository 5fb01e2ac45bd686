using Vexmora.Engine;
using Vexmora.Game.Services;
using Vexmora.Game.Services.Platform;

namespace Vexmora.Game.Tests.Services;

public class StoreConfirmationPanelTests
{
    [Theory]
    [InlineData("Buy", 2000)]
    [InlineData("Cancel", 0)]
    public void The_window_asks_before_a_purchase_and_refuses_a_second_meanwhile(string press, int credited)
    {
        using var scene = new ServiceScene();
        ServicePlatform.Store = new LocalSimulatedStore(scene.Settings.store, new StoreConfirmationPanel(), scene.Folder);
        IAPManager iap = new GameObject("IAP").AddComponent<IAPManager>();
        scene.Host.Step(2);
        int crystals = scene.Data.crystalCoin;
        using var log = Log.Capture();

        iap.BuyCrystalAmount("2000");
        scene.Wait(scene.Settings.store.answerDelaySeconds);
        iap.BuyGoldAmount("2000");
        scene.Host.Step(2);
        Assert.Contains(log.Lines, line => line.Text ==
            "OnPurchaseFailed: FAIL. Product: 'com.vxm.2000gold', PurchaseFailureReason: ExistingPurchasePending");
        Assert.NotNull(GameObject.Find("StoreConfirmation"));

        GameObject.Find(press)!.GetComponent<Button>()!.OnClick.Invoke();
        scene.Host.Step();

        Assert.Null(GameObject.Find("StoreConfirmation"));
        Assert.Equal(crystals + credited, scene.Data.crystalCoin);
    }
}
