/*
 * Follows the status event of its rewarded-ad button, if it has one, from OnCreate to OnDestroy,
 * and keeps one of the two entities active and the other not.
 */
namespace quillfen.WYX;

/// <summary>Switches a rewarded-ad button between its ready look and its waiting one.</summary>
public sealed class AdsButton : Component
{
    public required Entity m_ClaimAds;
    public required Entity m_NoClaimAds;
    public RewardedAdButton? m_RewardedAdButton;
    public required Tweener m_Loading;

    public void ChangeButtonAspect(bool isAvailable) => ActiveClaimAdsButton(isAvailable);

    public void ActiveClaimAdsButton(bool active)
    {
        (m_ClaimAds.Active, m_NoClaimAds.Active) = (active, !active);
        // The entities have been switched by now; only the loading tween is left alone while the
        // parent is missing or inactive.
        if (Entity.Parent is not { IsActiveInScene: true }) return;

        if (active) m_Loading.Stop();
        else if (m_Loading.IsActiveAndEnabled) m_Loading.Play();
    }

    protected override void OnCreate() => m_RewardedAdButton?.OnRewardedAdStatusChanged += ChangeButtonAspect;

    protected override void OnDestroy() => m_RewardedAdButton?.OnRewardedAdStatusChanged -= ChangeButtonAspect;
}
