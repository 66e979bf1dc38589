/*
 * Adds up unscaled time and redraws the bar and the seconds on each update, then disables itself
 * before raising Finished, so that counting stops there.
 */
using Engine.UI;

namespace Tessel.StandIns;

/// <summary>Shows how much of a placeholder video is left.</summary>
internal sealed class VideoCountdown : Component
{
    private float m_Elapsed;

    public event Action? Finished;

    public required float Duration { get; init; }
    public required Image Bar { get; init; }
    public required Label Seconds { get; init; }

    protected override void OnFirstFrame() => Show();

    protected override void OnUpdate()
    {
        m_Elapsed += Time.UnscaledDelta;
        Show();
        if (m_Elapsed < Duration) return;

        Enabled = false;
        Finished?.Invoke();
    }

    private void Show()
    {
        Bar.FillAmount = m_Elapsed / Duration;
        // Rounded up: with a Duration of 3 and 0.4 elapsed, the remaining 2.6 shows as 3.
        Seconds.SetNumber((int)MathF.Ceiling(Duration - m_Elapsed));
    }
}
