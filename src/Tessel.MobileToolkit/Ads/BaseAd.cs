namespace Tessel.MobileToolkit.Ads;

/// <summary>One ad unit. An adapter supplies the network's calls and forwards the network's callbacks to the handlers here.</summary>
public abstract class BaseAd(AdManager manager, AdType adType)
{
    public const float TIME_BETWEEN_REQUESTS = 5;

    protected readonly AdManager m_Manager = manager;
    protected readonly AdType m_AdType = adType;
    protected string? m_PlacementName;

    /// <summary>The network's ID for the placement of the last load. A show under another name only labels it differently.</summary>
    protected string m_PlacementID = "";

    /// <summary>The network that served the last ad, once the adapter knows it.</summary>
    protected string? m_NetworkID;

    private bool m_Ready;

    public virtual bool Ready { get => m_Ready; protected set => m_Ready = value; }

    public void Load(string? placementName)
    {
        m_PlacementName = placementName ?? AdSettings.Current.GetDefaultPlacementName(m_AdType);
        m_PlacementID = AdManager.GetPlacementID(m_AdType, m_PlacementName) ?? "";
        _Load(m_PlacementID);
    }

    public bool Show(string? placementName)
    {
        m_PlacementName = placementName;
        return _Show(m_PlacementID);
    }

    public void Hide() => _Hide();

    protected void SendAdStatusNotification(AdStatus status, string? errorMessage = null)
    {
        m_Manager.SendAdStatusNotification(m_AdType, status);
        if (errorMessage is not null) Debug.LogWarning($"[AdFlow] Ad {m_AdType} ({m_NetworkID}) error {status}: {errorMessage}");
    }

    protected abstract void _Load(string placementID);

    protected abstract bool _Show(string placementID);

    protected abstract void _Hide();

    protected internal virtual void OnShow()
    {
        m_Manager.AdSeen(m_AdType, m_PlacementName, m_NetworkID);
        SendAdStatusNotification(AdStatus.Show);
    }

    /// <summary>A show, for networks that tell who served the ad.</summary>
    protected internal void OnImpression(string networkName)
    {
        m_NetworkID = networkName;
        OnShow();
    }

    protected internal virtual void OnShowError(string error) => SendAdStatusNotification(AdStatus.ShowError, error);

    protected internal virtual void OnHide()
    {
        m_Manager.AdClosed(m_AdType);
        SendAdStatusNotification(AdStatus.Hide);
    }

    protected internal virtual void OnClick()
    {
        m_Manager.AdClicked(m_AdType, m_PlacementName, m_NetworkID);
        SendAdStatusNotification(AdStatus.Click);
    }

    protected internal virtual void OnLoadSuccess()
    {
        Ready = true;
        SendAdStatusNotification(AdStatus.LoadSuccess);
    }

    protected internal virtual void OnLoadError(string error)
    {
        Ready = false;
        SendAdStatusNotification(AdStatus.LoadError, error);
        m_Manager.CallAfter(TIME_BETWEEN_REQUESTS, () => Load(m_PlacementName));
    }
}
