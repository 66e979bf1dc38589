namespace Tessel.Cheats;

/// <summary>The kind of control that the cheat menu shows for a cheat.</summary>
public enum CheatType
{
    Button,
    DoOnce,
    Toggle,
    Dropdown,
    Slider,
    Selection,
}
