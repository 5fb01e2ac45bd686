using Vexmora.Engine;

namespace Vexmora.Game.Services;

/// <summary>The rewarded-advert service, reached through <see cref="ovraAds"/>; no advert is ready until it is built.</summary>
public partial class OvraAdsManager : Behaviour
{
    public static OvraAdsManager? ovraAds;

    public bool Is_20_CrystalAdReady() => false;

    public bool Is_5_CrystalAdReady() => false;
}
