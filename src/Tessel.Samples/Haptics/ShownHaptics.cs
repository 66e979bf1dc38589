/*
 * Makes itself the haptics device while it is enabled, and turns each request into two texts and a
 * shake. The request methods only choose words, strength, length and sharpness, and all end in
 * Show.
 */
using Engine.UI;

namespace Tessel.Samples;

/// <summary>A motor for a desktop, which has none: it writes out what it is asked for, and shakes its own entity instead.</summary>
public sealed class ShownHaptics : Component, IHapticsDevice
{
    private const float FULL_SWING = 60;

    public required Label m_Request;
    public required Label m_Details;

    public HapticAbilities Abilities => HapticAbilities.Vibration | HapticAbilities.Presets | HapticAbilities.Continuous;

    public void Vibrate() => Show("Vibration", "plain", 0.6f, 0.5f, 0.5f);

    public void Play(HapticPreset preset)
    {
        // The swing is this times FULL_SWING: 15 for the light presets, 60 for the strong ones and
        // 33 for the rest, including any preset not named here.
        var intensity = preset switch
        {
            HapticPreset.Selection or HapticPreset.LightImpact or HapticPreset.SoftImpact => 0.25f,
            HapticPreset.Failure or HapticPreset.HeavyImpact => 1,
            _ => 0.55f,
        };
        Show("Preset", Tessel.Haptics.Demo.DEMO_QuiverButtonTest.ReadableName(preset), intensity, 0.7f, 0.3f);
    }

    public void PlayContinuous(float intensity, float sharpness, float seconds) =>
        Show("Continuous", $"intensity {intensity:0.00}\nsharpness {sharpness:0.00}\nfor {seconds:0.0} s", intensity, sharpness, seconds);

    protected override void OnEnable() => HapticFeedback.Device = this;

    protected override void OnDisable() => HapticFeedback.Device = null;

    private void Show(string request, string details, float intensity, float sharpness, float seconds)
    {
        (m_Request.Text, m_Details.Text) = (request, details);
        // A shake that is still running is ended first, so that two never move the phone at once.
        Transform.KillTweens();
        // Sharpness sets the pace: a preset's 0.7 gives 38.6, cut to 38.
        Transform.TweenShakePosition(new(FULL_SWING * intensity, FULL_SWING * intensity, 0), seconds, (int)Maths.Lerp(12, 50, sharpness));
    }
}
