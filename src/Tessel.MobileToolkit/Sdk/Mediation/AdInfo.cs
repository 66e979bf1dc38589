namespace Tessel.MobileToolkit.Sdk;

/// <summary>What the mediation service tells about an ad.</summary>
/// <param name="Revenue">In US dollars.</param>
public sealed record AdInfo(string AdUnitID, string AdFormat, string NetworkName, string? Placement, double Revenue);
