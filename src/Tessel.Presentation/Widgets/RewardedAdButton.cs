using Engine.UI;
using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.BuildSystem;

namespace Tessel.Widgets;

/// <summary>A button that shows a rewarded video, and can be clicked only while one is ready.</summary>
public class RewardedAdButton : Button
{
    private const float STATUS_DELAY = 0.1f;

    public string? m_PlacementName;

    /// <summary>Whether a playtest build, which shows no videos, grants the reward all the same.</summary>
    public bool m_IncludedInPlaytests;

    private bool m_IsReady;
    private bool m_IsOffered = true;

    /// <summary>Raised with whether the button can be clicked now.</summary>
    public event RewardedAdEvent? OnRewardedAdStatusChanged;

    /// <summary>Raised when the video has closed, with whether the reward was earned.</summary>
    public event RewardedAdEvent? OnRewardedAdCompleted;

    /// <summary>
    /// Whether its owner has a reward to give for a video. While it has none, such as after the reward has been paid, the button
    /// cannot be clicked and says so, even once the next video is ready.
    /// </summary>
    public bool IsOffered
    {
        get => m_IsOffered;
        set
        {
            if (m_IsOffered == value) return;

            m_IsOffered = value;
            SetReady(m_IsReady);
        }
    }

    public void SetPlacementName(string placementName) => m_PlacementName = placementName;

    protected override void OnFirstFrame()
    {
        SetReady(AdManager.IsAdReady(AdType.RewardedVideo));
        AdManager.OnAdStatusChanged += OnAdStatusChanged;
        Clicked += ShowVideo;
    }

    protected override void OnDestroy() => AdManager.OnAdStatusChanged -= OnAdStatusChanged;

    private void SetReady(bool ready)
    {
        m_IsReady = ready;
        Interactable = ready && m_IsOffered;
        OnRewardedAdStatusChanged?.Invoke(Interactable);
    }

    // On the ad manager, since the button's own entity may be inactive.
    private void OnAdStatusChanged(AdType adType, AdStatus adStatus)
    {
        if (adType == AdType.RewardedVideo && adStatus is AdStatus.Show or AdStatus.LoadSuccess)
        {
            AdManager.StaticStartRoutine(SetReadySoon(adStatus == AdStatus.LoadSuccess));
        }
    }

    private IEnumerator<Wait> SetReadySoon(bool ready)
    {
        yield return Wait.Seconds(STATUS_DELAY);
        if (!IsDestroyed) SetReady(ready);
    }

    private void ShowVideo()
    {
        if (string.IsNullOrEmpty(m_PlacementName))
        {
            Debug.LogError("[RewardedAdButton] No placement set!", this);
            return;
        }

        if (!AdManager.IsAdReady(AdType.RewardedVideo)) return;

        // However often it was clicked, one video gives one outcome.
        BaseRewardedAd.OnAfterClose -= OnVideoClosed;
        BaseRewardedAd.OnAfterClose += OnVideoClosed;
        AdManager.ShowAd(AdType.RewardedVideo, m_PlacementName);
        if (BuildSettings.IsPlaytest && m_IncludedInPlaytests) OnVideoClosed(true);
    }

    private void OnVideoClosed(bool rewarded)
    {
        BaseRewardedAd.OnAfterClose -= OnVideoClosed;
        OnRewardedAdCompleted?.Invoke(rewarded);
    }
}
