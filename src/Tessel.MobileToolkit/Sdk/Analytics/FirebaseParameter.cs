namespace Tessel.MobileToolkit.Sdk;

/// <summary>A named value of one of the three kinds that Firebase takes.</summary>
public readonly record struct FirebaseParameter
{
    public FirebaseParameter(string name, long value) => (Name, Value) = (name, value);

    public FirebaseParameter(string name, double value) => (Name, Value) = (name, value);

    public FirebaseParameter(string name, string? value) => (Name, Value) = (name, value);

    public string Name { get; }
    public object? Value { get; }
}
