using Tessel.Tweeners;
using Tessel.Widgets;

namespace Tessel.Shop;

/// <summary>Gives a rewarded-video button one look while a video is ready and another while it waits for one.</summary>
public class AdsButton : Component
{
    public required Entity m_ClaimAds;
    public required Entity m_NoClaimAds;
    public RewardedAdButton? m_RewardedAdButton;
    public required Tweener m_Loading;

    public void ChangeButtonAspect(bool isAvailable) => EnableClaimAdsButton(isAvailable);

    public void EnableClaimAdsButton(bool enable)
    {
        (m_ClaimAds.Active, m_NoClaimAds.Active) = (enable, !enable);
        if (!Entity.IsActiveInScene) return;

        if (enable) m_Loading.Stop();
        else m_Loading.Play();
    }

    protected override void OnCreate() => m_RewardedAdButton?.OnRewardedAdStatusChanged += ChangeButtonAspect;

    protected override void OnDestroy() => m_RewardedAdButton?.OnRewardedAdStatusChanged -= ChangeButtonAspect;
}
