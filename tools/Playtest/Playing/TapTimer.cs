namespace Playtest;

/// <summary>Times the tap at the arrival line: it aims for the middle of the best zone, and is a little early or late, as people are.</summary>
internal sealed class TapTimer
{
    private const float TARGET = (CanvasEndGame.PERFECT_FROM + CanvasEndGame.PERFECT_TO) / 2;
    private const float GREATEST_ERROR = 0.045f;

    private readonly Random m_Nerves = new(1);
    private float m_Position;
    private float m_Error;

    /// <summary>Call it in every frame for which the cursor sweeps.</summary>
    public bool IsTheMoment(CanvasEndGame screen)
    {
        var position = screen.m_ImageCursor.Transform.LocalPosition.X;
        var speed = (position - m_Position) / Time.FIXED_DELTA;
        m_Position = position;

        var runOn = Time.FIXED_DELTA + (screen.m_RandomDelayBeforeTouch.X + screen.m_RandomDelayBeforeTouch.Y) / 2;
        var lead = (TARGET - position) / speed - runOn + m_Error;
        if (!(MathF.Abs(lead) <= Time.FIXED_DELTA / 2)) return false;

        m_Error = (m_Nerves.NextSingle() * 2 - 1) * GREATEST_ERROR;
        return true;
    }
}
