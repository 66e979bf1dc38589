namespace Engine;

/// <summary>Keeps a mix within -1..1 by turning it down while it is loud. Below the knee it changes nothing.</summary>
internal sealed class Limiter(int sampleRate)
{
    private const float KNEE = 0.8f;
    private const float HEADROOM = 0.19f;
    private const float RELEASE_SECONDS = 0.2f;

    private readonly float m_Release = MathF.Exp(-1 / (RELEASE_SECONDS * sampleRate));
    private float m_Level;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            // One sample that is not a number would otherwise spoil the level for good.
            if (!float.IsFinite(frame.X + frame.Y)) frame = Vector2.Zero;

            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            m_Level = MathF.Max(MathF.Max(peak, m_Level * m_Release), KNEE);
            if (m_Level > KNEE) frame *= (KNEE + HEADROOM * MathF.Tanh((m_Level - KNEE) / HEADROOM)) / m_Level;
        }
    }
}
