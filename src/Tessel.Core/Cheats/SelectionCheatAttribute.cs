/*
 * Adds a step to the number cheat and makes its bounds optional.
 */
namespace Tessel.Cheats;

/// <summary>A cheat whose number is stepped up and down or typed.</summary>
public sealed class SelectionCheatAttribute : CheatAttributeAdvancedBase
{
    public SelectionCheatAttribute(
        string displayName, float step, float defaultValue, float min = float.NegativeInfinity, float max = float.PositiveInfinity)
        : base(displayName, defaultValue, min, max, CheatType.Selection) => StepValue = step;

    /// <summary>
    /// Chosen when all the numbers are ints, which sets IsWholeNumbers; a single 0.5f selects the
    /// float overload. The default bounds become floats, so int.MaxValue is held as 2147483648.
    /// </summary>
    public SelectionCheatAttribute(string displayName, int step, int defaultValue, int min = int.MinValue, int max = int.MaxValue)
        : base(displayName, defaultValue, min, max, CheatType.Selection) => StepValue = step;

    public float StepValue { get; }
}
