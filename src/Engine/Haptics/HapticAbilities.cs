namespace Engine;

/// <summary>What a device's vibration motor can do.</summary>
[Flags]
public enum HapticAbilities
{
    None = 0,
    Vibration = 1,
    Presets = 2,
    Continuous = 4,
}
