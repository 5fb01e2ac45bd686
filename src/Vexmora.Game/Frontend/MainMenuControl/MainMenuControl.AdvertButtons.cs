using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Frontend;

public partial class MainMenuControl
{
    /// <summary>Hidden with the advert offer once adverts are removed.</summary>
    public GameObject? removeAdsButton;

    /// <summary>After the advert removal is bought: the advert and removal buttons go at once.</summary>
    public void RefreshRemoveAdsProperties()
    {
        bool offered = !DataFactoryManager.data.removeAds;
        adsRequestButton?.SetActive(offered);
        removeAdsButton?.SetActive(offered);
    }
}
