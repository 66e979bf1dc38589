/*
 * Imitates loading with a delay that ends by a setting, then builds a new ad for each show, whose
 * two buttons both lead to Close and differ only in the reward.
 */
using Engine.UI;

namespace Tessel.MobileToolkit.Ads.EditorFakeAds;

/// <summary>A rewarded video with one button that closes it with the reward and one that closes it without.</summary>
public sealed class EditorFakeRewardedAd(AdManager manager) : BaseRewardedAd(manager)
{
    private Entity? m_FakeRewarded;

    protected override void ProviderLoad(string placementID) =>
        FakeAd.Load(this, m_Manager, () => m_Manager.FakeRewardedVideosAvailable, "[AdFlow] Fake Ads - No Rewarded Video Available");

    protected override void ProviderShow(string placementID)
    {
        m_FakeRewarded = FakeAd.Instantiate(this, "EditorFakeAds_Rewarded", PlaceholderAds.RewardedVideo);
        m_FakeRewarded.GetNamed<Button>(PlaceholderAds.CLOSE_BUTTON).Clicked += () => Close(rewarded: false);
        m_FakeRewarded.GetNamed<Button>(PlaceholderAds.REWARD_BUTTON).Clicked += () => Close(rewarded: true);
        OnShow();
    }

    private void Close(bool rewarded)
    {
        m_FakeRewarded?.Inactive().Destroy();
        // Comes before the close is reported, because the base class reads and clears the reward
        // flag when it raises its own close event.
        if (rewarded) OnRewardSuccess();
        OnHide();
    }
}
