namespace Tessel.MobileToolkit.Sdk;

/// <summary>Why an ad could not be loaded or displayed.</summary>
public sealed record AdError(string Message)
{
    public override string ToString() => Message;
}
