using Vexmora.Game.Records;
using Vexmora.Game.Services;

namespace Vexmora.Game.Frontend;

public partial class MainMenuControl
{
    public const int MenuAdvertReward = 30;

    public void OpenAdsRequestPanel() => OpenPanel(adsRequestPanel, adsRequestBoardAnim);

    public void CloseAdsRequestPanel() => ClosePanel(adsRequestPanel, adsRequestBoardAnim);

    /// <summary>Plays the menu advert; the advert service reveals the reward panel once it is watched.</summary>
    public void Show20CrystalAd()
    {
        OvraAdsManager.ovraAds.ShowReward_20_Crystal();
        CloseAdsRequestPanel();
        OpenAdsRewardPanel();
    }

    // In the menu this only counts toward the advert's interval and adds the crystals.
    public void Show5CrystalAd() => OvraAdsManager.ovraAds.ShowReward_5_Crystal();

    /// <summary>Covers the menu; its "Show" is the advert service's to set.</summary>
    public void OpenAdsRewardPanel() => adsRewardPanel?.SetActive(true);

    /// <summary>The crystals of the advert appear in the bank only now.</summary>
    public void CloseAdsRewardPanel()
    {
        crystalCoinbankText.Content = DataFactoryManager.data.crystalCoin.ToString();
        crystalCoinNotification.Content = "+" + MenuAdvertReward;
        crystalCoinNotification.GetComponent<Engine.Animator>()?.SetTrigger("Appear");
        adsRewardBoardAnim?.SetBool(ShowFlag, false);
        if (adsRewardPanel != null) StartRoutine(ClosePanelAfterAnim(adsRewardPanel));
    }
}
