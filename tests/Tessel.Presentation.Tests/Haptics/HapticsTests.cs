/*
 * Drives the haptics entry points with a recording device in place of the real one and compares
 * what that device was asked to do. The device and the on/off switch are static, so the test sets
 * both before its first call.
 */
using Tessel.Haptics;

namespace Tessel.Presentation.Tests.Haptics;

public class HapticsTests : EngineTest
{
    [Theory]
    [InlineData(HapticAbilities.Presets | HapticAbilities.Vibration, true, "LightImpact Selection")]
    [InlineData(HapticAbilities.Vibration, true, "plain plain")]
    [InlineData(HapticAbilities.None, true, "")]
    [InlineData(HapticAbilities.Presets | HapticAbilities.Vibration, false, "")]
    public void What_is_felt_depends_on_the_switch_and_on_the_device(HapticAbilities abilities, bool enabled, string felt)
    {
        var (manager, motor) = (Spawn(new HapticsManager()), new Motor(abilities));
        HapticFeedback.Device = motor;
        HapticsManager.HapticsEnabled = enabled;

        manager.Haptics();
        manager.Haptics(HapticPreset.None);
        // Only two of the four calls leave a trace. With presets the device hears "LightImpact
        // Selection", without them each becomes a plain vibration, and None and the continuous
        // call add nothing.
        manager.Haptics(HapticPreset.Selection);
        HapticFeedback.PlayContinuous(1, 1, 1);

        Assert.Equal(felt, string.Join(' ', motor.Felt));
    }

    private sealed class Motor(HapticAbilities abilities) : IHapticsDevice
    {
        public HapticAbilities Abilities => abilities;
        public List<string> Felt { get; } = [];

        public void Vibrate() => Felt.Add("plain");

        public void Play(HapticPreset preset) => Felt.Add(preset.ToString());

        public void PlayContinuous(float intensity, float sharpness, float seconds) => Felt.Add("continuous");
    }
}
