namespace Tessel.MobileToolkit.Sdk;

/// <summary>The callbacks that all ad formats have. Each begins with the ad unit's ID.</summary>
public interface IMediatedAds
{
    event Action<string, AdInfo>? Loaded;
    event Action<string, AdError>? LoadFailed;
    event Action<string, AdInfo>? Clicked;

    /// <summary>Raised once for each impression.</summary>
    event Action<string, AdInfo>? RevenuePaid;
}
