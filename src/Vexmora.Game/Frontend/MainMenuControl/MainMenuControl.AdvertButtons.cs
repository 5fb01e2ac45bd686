using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Frontend;

public partial class MainMenuControl
{
    /// <summary>Opens the offer of the menu advert; hidden once adverts are removed.</summary>
    public GameObject? adsRequestButton;
    public GameObject? removeAdsButton;
    /// <summary>Covers the menu while the menu advert plays; its board shows the reward.</summary>
    public GameObject? adsRewardPanel;
    public Animator? adsRewardBoardAnim;

    /// <summary>After the advert removal is bought: the advert and removal buttons go at once, and so does the offer.</summary>
    public void RefreshRemoveAdsProperties()
    {
        bool offered = !DataFactoryManager.data.removeAds;
        adsRequestButton?.SetActive(offered);
        removeAdsButton?.SetActive(offered);
        CloseAdsRequestPanel();
    }
}
