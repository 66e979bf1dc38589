namespace Tessel.MobileToolkit.Sdk;

/// <summary>What one impression has earned, as the attribution service takes it.</summary>
public sealed record AdRevenue(string Source, double Revenue, string Currency, string Network, string AdUnit, string? Placement);
