namespace Tessel.MobileToolkit.Sdk;

/// <summary>The Adjust attribution service.</summary>
public interface IAdjustSdk
{
    /// <summary>Puts the service's component on an entity that lasts for the run.</summary>
    Component AttachTo(Entity host);

    void Start(AdjustStartOptions options);

    void TrackEvent(AttributionEvent trackedEvent);

    void TrackAdRevenue(AdRevenue revenue);

    void DisablePartnerSharing();

    void ForgetMe();

    void UpdateConversionValue(int value);
}
