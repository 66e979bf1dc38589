using Tessel.MobileToolkit.Native;

namespace Tessel.MobileToolkit.Ads;

/// <summary>A video that the player chooses to watch for a reward.</summary>
public abstract class BaseRewardedAd(AdManager manager) : BaseFullScreenAd(manager, AdType.RewardedVideo)
{
    private const string ADVICE = "Please check your internet connection and try again";

    private bool m_ShouldReward;

    static BaseRewardedAd() => Runtime.Stopped += static () => OnAfterClose = null;

    /// <summary>Raised once for each show, after the manager's own events, with whether the reward was earned.</summary>
    public static event Action<bool>? OnAfterClose;

    public static void ShowAdUnavailablePopup() => YZMNative.Dialogs.ShowDialog("No rewarded video available", ADVICE, "OK", null);

    protected void OnRewardSuccess() => m_ShouldReward = true;

    protected override void _Hide() => Debug.LogWarning("[AdFlow] Rewarded videos cannot be manually hidden");

    private protected override void ExplainShowError() => YZMNative.Dialogs.ShowDialog("Error while showing video", ADVICE, "OK", null);

    private protected override void RaiseAfterClose()
    {
        var rewarded = m_ShouldReward;
        m_ShouldReward = false;
        OnAfterClose?.Invoke(rewarded);
    }
}
