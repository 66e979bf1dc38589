namespace Engine;

/// <summary>A tween of one value towards an end value. Its own settings come first in a chain.</summary>
public abstract class Tween<T> : Tween where T : struct
{
    private readonly Blend<T> m_Blend;
    private readonly T m_End;
    private T? m_Start;
    private bool m_Additive;
    private float m_Progress;

    private protected Tween(object? owner, T end, float duration, Blend<T> blend) : base(owner, duration) => (m_End, m_Blend) = (end, blend);

    private protected abstract T Value { get; set; }

    /// <summary>Starts from a given value, which is set at once so that it shows during the delay.</summary>
    public Tween<T> From(T start)
    {
        if (!IsDone) m_Start = Value = start;
        return this;
    }

    /// <summary>Adds its change bit by bit to whatever the value is, so that it combines with other tweens of that value.</summary>
    public Tween<T> Additive()
    {
        m_Additive = true;
        return this;
    }

    private protected sealed override void Begin() => m_Start ??= Value;

    private protected sealed override void Apply(float progress, int laps)
    {
        var start = m_Start.GetValueOrDefault();
        progress += laps;
        Value = m_Additive ? m_Blend(Value, 1, m_Blend(m_End, 1, start, -1), progress - m_Progress) : m_Blend(start, 1 - progress, m_End, progress);
        m_Progress = progress;
    }
}
