namespace Tessel.MobileToolkit.Sdk;

/// <summary>What the mediation service reports once it has started.</summary>
public sealed record MediationConfiguration(bool IsTestMode);
