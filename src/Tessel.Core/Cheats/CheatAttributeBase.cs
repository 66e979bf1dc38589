namespace Tessel.Cheats;

/// <summary>Puts a static method on the debug cheat menu.</summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class CheatAttributeBase(string? displayName, CheatType cheatType) : Attribute
{
    public string? DisplayName { get; } = displayName;
    public CheatType CheatType { get; } = cheatType;
}
