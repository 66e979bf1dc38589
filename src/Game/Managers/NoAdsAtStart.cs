using Tessel.MobileToolkit.Ads;

namespace quillfen.JAQ;

/// <summary>Tells the ad layer on the first frame when the player is to see no banners or interstitials.</summary>
public sealed class NoAdsAtStart : Component
{
    protected override void OnFirstFrame()
    {
        if (AdManager.AdsRemoved || Data.Instance.NoAds) AdManager.RemoveAdsPurchased();
    }
}
