namespace Tessel.MobileToolkit.Analytics;

/// <summary>A variable that the analytics settings declare and a remote service may set. Its values are kept as text.</summary>
public sealed class RemoteVariable
{
    public required string Key;
    public string DefaultValue = "";
    public RemoteVariableType VariableType;

    public string CurrentValue { get; private set; } = "";

    public void UpdateCurrentValue(string val) => CurrentValue = val;
}
