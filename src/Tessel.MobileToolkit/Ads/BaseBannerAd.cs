namespace Tessel.MobileToolkit.Ads;

/// <summary>A banner: loaded once, then shown and hidden. A show asked too early happens when the load ends.</summary>
public abstract class BaseBannerAd(AdManager manager) : BaseAd(manager, AdType.Banner)
{
    public const float DEFAULT_BANNER_HEIGHT = 145;

    private bool m_Shown;
    private bool m_ShowOnLoad;

    public bool Shown => m_Shown;

    protected abstract bool _PlatformAutomaticallyShowsOnLoad { get; }

    /// <summary>The banner's top edge in screen pixels.</summary>
    public virtual float GetYMax() => DEFAULT_BANNER_HEIGHT;

    /// <summary>Releases the network's banner.</summary>
    public abstract void Destroy();

    protected abstract void ProviderLoad(string placementID);

    protected abstract void ProviderShow(string placementID);

    protected abstract void ProviderHide();

    protected override void _Load(string placementID)
    {
        if (!Ready) ProviderLoad(placementID);
    }

    protected override bool _Show(string placementID)
    {
        if (m_Shown) return false;
        if (!Ready)
        {
            m_ShowOnLoad = true;
            return false;
        }

        m_Shown = true;
        ProviderShow(placementID);
        return true;
    }

    protected override void _Hide()
    {
        if (m_Shown) ProviderHide();
        (m_Shown, m_ShowOnLoad) = (false, false);
    }

    protected internal override void OnLoadSuccess()
    {
        base.OnLoadSuccess();
        if (_PlatformAutomaticallyShowsOnLoad)
        {
            m_Shown = true;
            if (m_ShowOnLoad) OnShow();
            else _Hide();
        }
        else if (m_ShowOnLoad)
        {
            _Show(m_PlacementID);
        }
    }

    /// <summary>For networks whose banner can be shown or hidden only once the frame of its load is over.</summary>
    protected IEnumerator<Wait> ShowOnLoadBehaviour()
    {
        yield return Wait.EndOfFrame;
        if (m_ShowOnLoad) _Show(m_PlacementID);
        else _Hide();
    }
}
