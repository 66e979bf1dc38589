namespace Engine;

/// <summary>The way to the host's vibration motor. What the device cannot do is left out; a desktop has no motor and can do nothing.</summary>
public static class HapticFeedback
{
    static HapticFeedback() => Runtime.Stopped += () => Device = null;

    /// <summary>For hosts: the motor, for the rest of the run.</summary>
    public static IHapticsDevice? Device { get; set; }

    public static HapticAbilities Abilities => Device?.Abilities ?? HapticAbilities.None;

    public static void Vibrate() => DeviceWith(HapticAbilities.Vibration)?.Vibrate();

    /// <summary>Plays a preset or, on a device without presets, a plain vibration.</summary>
    public static void Play(HapticPreset preset)
    {
        if (preset == HapticPreset.None) return;

        if (DeviceWith(HapticAbilities.Presets) is { } device) device.Play(preset);
        else Vibrate();
    }

    public static void PlayContinuous(float intensity, float sharpness, float seconds) =>
        DeviceWith(HapticAbilities.Continuous)?.PlayContinuous(Maths.Clamp01(intensity), Maths.Clamp01(sharpness), MathF.Max(seconds, 0));

    private static IHapticsDevice? DeviceWith(HapticAbilities ability) => (Abilities & ability) != 0 ? Device : null;
}
