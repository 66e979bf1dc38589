/// <summary>Asks an inspecting tool to offer a button that calls the method. It does nothing in a running game.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ButtonAttribute(string? label = null) : Attribute
{
    public readonly string? Label = label;
}
