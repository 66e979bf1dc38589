using Engine.UI;
using Tessel.Theme;

namespace quillfen.JAQ.Content;

/// <summary>Lets confetti flutter down across its rectangle once, each time that it is enabled.</summary>
internal sealed class ConfettiShower : Component
{
    private const int COUNT = 44;
    private const float LATEST_START = 1.2f;
    private const float LONGEST_FALL = 2.8f;

    private float m_Time;

    public static Entity Build()
    {
        Color[] colors = [UiColors.Gold, UiColors.Red, UiColors.Green, UiColors.Sky, UiColors.Purple];
        var pieces = Enumerable.Range(0, COUNT)
            .Select(i => Entity.Element("Piece", new Image { Color = colors[i % colors.Length], RaycastTarget = false }).Sized(22, 36).Inactive());
        return ScreenKit.Group("Confetti", pieces).WhileShown(new ConfettiShower());
    }

    protected override void OnEnable() => m_Time = 0;

    protected override void OnUpdate()
    {
        m_Time += Time.Delta;
        for (var i = 0; i < COUNT; i++) Place(Transform.Children[i].Entity, i);
        Enabled = m_Time < LATEST_START + LONGEST_FALL;
    }

    // Multiples of an irrational number spread evenly between 0 and 1.
    private static float Scatter(int index, float step) => index * step % 1;

    private void Place(Entity piece, int index)
    {
        var fallen = (m_Time - LATEST_START * Scatter(index, 0.7549f)) / (LONGEST_FALL - Scatter(index, 0.5698f));
        piece.Active = fallen is > 0 and < 1;
        if (!piece.Active) return;

        var turn = index + fallen * 14;
        piece.Anchored(new(Scatter(index, 0.618f), 1.02f - 1.04f * fallen), 36 * MathF.Sin(turn / 2))
            .Rotated(0, 0, turn * 25)
            .Scaled(1, MathF.Cos(turn), 1);
    }
}
