/*
 * Adds to the number cheat a flag for a separate trigger button; both bounds must be given.
 */
namespace Tessel.Cheats;

/// <summary>A cheat that is a slider.</summary>
public sealed class SliderCheatAttribute : CheatAttributeAdvancedBase
{
    public SliderCheatAttribute(string displayName, float defaultValue, float min, float max, bool needButtonToTriggerCheat = false)
        : base(displayName, defaultValue, min, max, CheatType.Slider) => NeedButtonToTriggerCheat = needButtonToTriggerCheat;

    /// <summary>
    /// A default of 5 from 0 to 10 lands here and sets IsWholeNumbers, while 0.5f from 0 to 1 takes
    /// the float overload.
    /// </summary>
    public SliderCheatAttribute(string displayName, int defaultValue, int min, int max, bool needButtonToTriggerCheat = false)
        : base(displayName, defaultValue, min, max, CheatType.Slider) => NeedButtonToTriggerCheat = needButtonToTriggerCheat;

    public bool NeedButtonToTriggerCheat { get; }
}
