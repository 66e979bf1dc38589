namespace Tessel.MobileToolkit.Ads;

/// <summary>The IDs by which the ad network knows a placement.</summary>
public sealed class Placement(string internationalPlacementID, string chinesePlacementID = AdSettings.DEFAULT_PLACEMENT)
{
    public string InternationalPlacementID = internationalPlacementID;
    public string ChinesePlacementID = chinesePlacementID;

    public Placement() : this(AdSettings.DEFAULT_PLACEMENT) { }
}
