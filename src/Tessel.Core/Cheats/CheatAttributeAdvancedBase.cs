/*
 * Keeps a number cheat's default and bounds as floats, whichever constructor a subclass picks; the
 * one for ints also sets IsWholeNumbers.
 */
namespace Tessel.Cheats;

/// <summary>A cheat whose method takes a number from a range.</summary>
public abstract class CheatAttributeAdvancedBase(string displayName, float defaultValue, float min, float max, CheatType cheatType)
    : CheatAttributeBase(displayName, cheatType)
{
    /// <summary>
    /// The cast selects the primary constructor; with three ints this one would call itself.
    /// </summary>
    protected CheatAttributeAdvancedBase(string displayName, int defaultValue, int min, int max, CheatType cheatType)
        : this(displayName, (float)defaultValue, min, max, cheatType) => IsWholeNumbers = true;

    public bool IsWholeNumbers { get; }
    public float DefaultValue { get; } = defaultValue;
    public float MinValue { get; } = min;
    public float MaxValue { get; } = max;
}
