/// <summary>Asks an inspecting tool to show the field without letting it be edited. It does nothing in a running game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
