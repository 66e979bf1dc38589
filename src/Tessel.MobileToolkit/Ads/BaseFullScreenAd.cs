namespace Tessel.MobileToolkit.Ads;

/// <summary>What interstitials and rewarded videos share: each loaded ad is shown once, and closing it loads the next.</summary>
public abstract class BaseFullScreenAd(AdManager manager, AdType adType) : BaseAd(manager, adType)
{
    private bool m_IsShowing;

    protected abstract void ProviderLoad(string placementID);

    protected abstract void ProviderShow(string placementID);

    protected override void _Load(string placementID)
    {
        if (!Ready) ProviderLoad(placementID);
    }

    protected override bool _Show(string placementID)
    {
        // A second request would fail at the network, and that failure would close the ad that is on screen.
        if (m_IsShowing) return false;
        if (!Ready)
        {
            _Load(placementID);
            return false;
        }

        m_IsShowing = true;
        ProviderShow(placementID);
        return m_IsShowing;
    }

    protected internal override void OnShowError(string error)
    {
        base.OnShowError(error);
        if (!m_IsShowing) return;

        ExplainShowError();
        OnHide();
    }

    protected internal override void OnHide()
    {
        base.OnHide();
        m_IsShowing = false;
        RaiseAfterClose();
        Ready = false;
        Load(m_PlacementName);
    }

    private protected virtual void ExplainShowError() { }

    private protected abstract void RaiseAfterClose();
}
