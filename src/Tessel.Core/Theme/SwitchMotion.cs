using Engine.UI;

namespace Tessel.Theme;

/// <summary>Slides the knob of a switch, and colours its track, after the toggle on the same entity.</summary>
internal sealed class SwitchMotion(RectTransform knob, Image track) : Component
{
    private const float TRAVEL = 40;
    private const float SECONDS = 0.1f;

    private float m_Position;

    private Toggle Toggle => field ??= Entity.Get<Toggle>();

    /// <param name="position">From 0 for off to 1 for on.</param>
    public void Show(float position)
    {
        m_Position = position;
        knob.AnchoredPosition = new(Maths.Lerp(-TRAVEL, TRAVEL, position), 0);
        track.Color = Color.Lerp(UiColors.Gray, UiColors.Green, position);
    }

    protected override void OnEnable() => Show(Toggle.IsOn ? 1 : 0);

    protected override void OnLateUpdate() => Show(Maths.MoveTowards(m_Position, Toggle.IsOn ? 1 : 0, Time.UnscaledDelta / SECONDS));
}
