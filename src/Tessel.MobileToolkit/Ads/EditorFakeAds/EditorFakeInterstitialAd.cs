/*
 * Imitates loading with a delay that ends in success or failure by a setting, then builds a new ad
 * for each show and destroys it on close.
 */
using Engine.UI;

namespace Tessel.MobileToolkit.Ads.EditorFakeAds;

/// <summary>An interstitial that loads whenever the ad settings say that there is one.</summary>
public sealed class EditorFakeInterstitialAd(AdManager manager) : BaseInterstitialAd(manager)
{
    private Entity? m_FakeInterstitial;

    /// <summary>
    /// The setting is read when the delay ends, so a change made while loading still counts.
    /// </summary>
    protected override void ProviderLoad(string placementID) =>
        FakeAd.Load(this, m_Manager, () => m_Manager.FakeInterstitialsAvailable, "[AdFlow] Fake Ads - No Interstitials Available");

    protected override void ProviderShow(string placementID)
    {
        m_FakeInterstitial = FakeAd.Instantiate(this, "EditorFakeAds_Interstitial", PlaceholderAds.Interstitial);
        m_FakeInterstitial.GetNamed<Button>(PlaceholderAds.CLOSE_BUTTON).Clicked += Close;
        OnShow();
    }

    private void Close()
    {
        m_FakeInterstitial?.Inactive().Destroy();
        OnHide();
    }
}
