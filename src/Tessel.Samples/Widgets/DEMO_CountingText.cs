/*
 * Counts to the number in the field over the time on the slider, and does nothing if the text
 * isn't a whole number in int's range.
 */
using Engine.UI;

namespace Tessel.Widgets;

/// <summary>Counts to a typed number in a chosen time.</summary>
public sealed class DEMO_CountingText : Component
{
    public required InputField m_TargetValue;
    public required Slider m_Duration;
    public required Label m_DurationText;
    public required CountingText m_CountingText;

    public void Go()
    {
        if (int.TryParse(m_TargetValue.Text, out var target)) m_CountingText.CountTo(target, m_Duration.Value);
    }

    /// <summary>
    /// The s is copied as it stands, so 2 reads "2.0s".
    /// </summary>
    public void SetDurationText(float value) => m_DurationText.Text = $"{value:#.0s}";

    protected override void OnCreate() => m_CountingText.SetValue(50);
}
