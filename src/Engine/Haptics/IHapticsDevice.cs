namespace Engine;

/// <summary>A vibration motor. It is only ever asked for what its abilities allow.</summary>
public interface IHapticsDevice
{
    HapticAbilities Abilities { get; }

    /// <summary>One plain vibration of the device's usual length.</summary>
    void Vibrate();

    void Play(HapticPreset preset);

    /// <summary>Intensity and sharpness run from 0 to 1.</summary>
    void PlayContinuous(float intensity, float sharpness, float seconds);
}
