namespace Playtest;

/// <summary>The screen, or the phase of a level, that is in front of the player.</summary>
public enum View
{
    Loading,

    /// <summary>A consent screen, an ad or a dialog covers the game.</summary>
    Overlay,

    Menu,
    Settings,
    Driving,

    /// <summary>The cursor sweeps its bar and waits for the tap.</summary>
    Timing,

    /// <summary>The tap has been rated and the shot has not left yet.</summary>
    Charging,

    Flight,
    Impact,
    Win,
    Lose,
    Shop,
    ChestRoom,
    NewSkin,
}
