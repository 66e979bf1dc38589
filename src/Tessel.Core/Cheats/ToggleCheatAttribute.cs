namespace Tessel.Cheats;

/// <summary>A cheat that is a switch; its method takes the new value.</summary>
public sealed class ToggleCheatAttribute(string displayName, bool toggleDefaultValue) : CheatAttributeBase(displayName, CheatType.Toggle)
{
    public bool DefaultValue { get; } = toggleDefaultValue;
}
