namespace Tessel.Cheats;

/// <summary>A cheat whose button works once.</summary>
public sealed class DoOnceCheatAttribute(string? displayName = null) : CheatAttributeBase(displayName, CheatType.DoOnce);
