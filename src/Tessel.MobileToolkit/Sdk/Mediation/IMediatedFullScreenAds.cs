namespace Tessel.MobileToolkit.Sdk;

/// <summary>A format of the mediation service that covers the game until the user closes it.</summary>
public interface IMediatedFullScreenAds : IMediatedAds
{
    event Action<string, AdError, AdInfo>? DisplayFailed;
    event Action<string, AdInfo>? Hidden;

    void Load(string adUnitID);

    bool IsReady(string adUnitID);

    void Show(string adUnitID);
}
