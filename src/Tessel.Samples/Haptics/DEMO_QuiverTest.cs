using Engine.UI;

namespace Tessel.Haptics.Demo;

/// <summary>Plays a plain vibration, or a continuous one that three sliders shape.</summary>
public sealed class DEMO_QuiverTest : Component
{
    public required Slider m_IntensitySlider;
    public required Slider m_SharpnessSlider;
    public required Slider m_DurationSlider;

    public void SimpleVibrate() => HapticFeedback.Vibrate();

    public void CustomizableHaptics() => HapticFeedback.PlayContinuous(m_IntensitySlider.Value, m_SharpnessSlider.Value, m_DurationSlider.Value);
}
