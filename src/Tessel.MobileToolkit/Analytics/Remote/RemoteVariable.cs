using System.Globalization;

namespace Tessel.MobileToolkit.Analytics;

/// <summary>A variable that the analytics settings declare and a remote service may set. Its values are kept as text.</summary>
public sealed class RemoteVariable
{
    public required string Key;
    public string DefaultValue = "";
    public RemoteVariableType VariableType;

    public string CurrentValue { get; private set; } = "";

    public void UpdateCurrentValue(string val) => CurrentValue = val;

    internal bool Accepts(string text) => VariableType switch
    {
        RemoteVariableType.Int => int.TryParse(text, CultureInfo.InvariantCulture, out _),
        RemoteVariableType.Float => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var x) && float.IsFinite(x),
        RemoteVariableType.Double => double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var x) && double.IsFinite(x),
        RemoteVariableType.Bool => text.ToLowerInvariant() is "true" or "false",
        _ => true,
    };
}
