namespace Tessel.MobileToolkit.Sdk;

/// <summary>The mediation service's banners.</summary>
public interface IMediatedBanners : IMediatedAds
{
    event Action<string, AdInfo>? Collapsed;

    /// <summary>Starts loading a hidden banner, which the service reloads and refreshes by itself from then on.</summary>
    void Create(string adUnitID, BannerPosition position);

    void SetBackgroundColor(string adUnitID, Color color);

    void Show(string adUnitID);

    void Hide(string adUnitID);

    void Destroy(string adUnitID);

    /// <summary>The banner's rectangle in screen pixels; empty until it has been laid out.</summary>
    Rect GetLayout(string adUnitID);
}
