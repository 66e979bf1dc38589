namespace Playtest;

/// <summary>How the player drives.</summary>
public enum Style
{
    /// <summary>Steers for the best line in sight, and gives a lost level a second try.</summary>
    Careful,

    /// <summary>Never steers, and skips a lost level, which would only end the same way again.</summary>
    HandsOff,
}
