namespace Tessel.MobileToolkit.Sdk;

/// <summary>An event that the attribution service knows by its token.</summary>
public sealed record AttributionEvent(
    string Token,
    IReadOnlyList<KeyValuePair<string, string>> CallbackParameters,
    IReadOnlyList<KeyValuePair<string, string>> PartnerParameters);
