namespace Tessel.MobileToolkit.Sdk;

/// <summary>How the attribution service is to run.</summary>
public sealed record AdjustStartOptions(string AppToken, bool Sandbox, bool SuppressLog, bool SendInBackground);
