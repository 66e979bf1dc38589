namespace Playtest;

internal enum ThingKind
{
    Cannon,
    Key,
    Ramp,
    Boost,

    /// <summary>An obstacle that can be shot down.</summary>
    Target,

    /// <summary>An obstacle that cannot.</summary>
    Trap,
}
