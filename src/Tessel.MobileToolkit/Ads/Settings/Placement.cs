namespace Tessel.MobileToolkit.Ads;

/// <summary>The IDs by which the ad network knows a placement.</summary>
public sealed record Placement(string InternationalPlacementID, string ChinesePlacementID = AdSettings.DEFAULT_PLACEMENT);
