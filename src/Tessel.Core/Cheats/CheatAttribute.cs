namespace Tessel.Cheats;

/// <summary>A cheat that is a button.</summary>
public sealed class CheatAttribute(string? displayName = null) : CheatAttributeBase(displayName, CheatType.Button);
