using Tessel.Controls;
using Tessel.Core.Singletons;
using Tessel.MobileToolkit.Ads;

namespace Tessel.Templates.Core;

/// <summary>The gate that screens ask for an interstitial after a level. When one is due, it comes after a short, locked pause.</summary>
public class BaseAdDisplayer : ProtectedSingletonBehaviour<BaseAdDisplayer>
{
    private const string TAG = "[AdDisplayer]";
    private const string LOCK = "WaitingForInter";

    public float m_DelayBetweenClickAndAd = 1;
    public bool m_LockInputsBeforeAd = true;

    public static void RequestAd() => _Instance._RequestAd();

    protected virtual bool CanShowAd() => true;

    // Locks outlast the scene, and the call that would have released this one does not.
    protected override void OnDestroy() => ControlManager.Instance.ReleaseLock(LOCK);

    private void _RequestAd()
    {
        if (!CanShowAd()) return;

        if (!AdManager.HasPlatform())
        {
            Debug.LogWarningCat("<color=red>", TAG, " ADS ARE NOT SET UP </color>");
            return;
        }

        if (!AdManager.WillInterstitialBeShown()) return;

        if (m_LockInputsBeforeAd) ControlManager.Instance.AddLock(LOCK);
        CallAfter(m_DelayBetweenClickAndAd, _DisplayAd);
    }

    private void _DisplayAd()
    {
        AdManager.ShowAd(AdType.Interstitial);
        if (m_LockInputsBeforeAd) ControlManager.Instance.ReleaseLock(LOCK);
    }
}
