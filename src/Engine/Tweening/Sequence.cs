namespace Engine;

/// <summary>
/// Tweens and callbacks on one timeline. A tween is set up in full before it is added; from then on the sequence drives it,
/// and only the sequence is found by target or id.
/// </summary>
public sealed class Sequence : Tween
{
    // Moments are worked out from a single-precision share of the duration.
    private const float TOLERANCE = 1e-5f;

    private readonly List<Entry> m_Entries = [];
    private float m_LastStart;
    private float m_Moment;

    internal Sequence(object? owner) : base(owner, 0, Engine.Ease.Linear) { }

    /// <summary>Adds a tween after all that is there.</summary>
    public Sequence Append(Tween tween) => Insert(m_LastStart = Duration, tween);

    /// <summary>Adds a tween that starts together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(m_LastStart, tween);

    public Sequence Insert(float at, Tween tween)
    {
        if (tween.IsNested || tween == this) throw new ArgumentException("The tween is part of a sequence already.", nameof(tween));
        if (double.IsInfinity(tween.Length)) throw new ArgumentException("A sequence cannot hold an endless tween.", nameof(tween));
        if (IsDone) tween.Kill();

        tween.IsNested = true;
        var entry = new Entry(tween, at + tween.StartDelay);
        var index = m_Entries.Count;
        while (index > 0 && m_Entries[index - 1].Start > entry.Start) index--;
        m_Entries.Insert(index, entry);
        Duration = MathF.Max(Duration, entry.End);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        m_LastStart = Duration;
        Duration += MathF.Max(seconds, 0);
        return this;
    }

    /// <summary>Adds a call, which is made each time the sequence passes it going forwards.</summary>
    public Sequence AppendCallback(Action callback) => InsertCallback(m_LastStart = Duration, callback);

    /// <inheritdoc cref="AppendCallback"/>
    public Sequence InsertCallback(float at, Action callback) => Insert(at, new Sequence(null).OnComplete(callback));

    private protected override void Apply(float progress, int laps)
    {
        var previous = m_Moment;
        m_Moment = Maths.Clamp01(progress) * Duration;
        if (m_Moment >= previous) GoForwards(laps);
        else GoBackwards(laps);
    }

    private protected override void Release()
    {
        for (var i = 0; i < m_Entries.Count; i++) m_Entries[i].Tween.Kill();
    }

    private void GoForwards(int laps)
    {
        for (var i = 0; i < m_Entries.Count && !IsDone && m_Entries[i].Start <= m_Moment + TOLERANCE; i++)
        {
            var entry = m_Entries[i];
            if (entry.IsPassed) continue;

            (entry.IsEntered, entry.IsPassed) = (true, entry.End <= m_Moment + TOLERANCE);
            entry.Tween.Seek(entry.IsPassed ? entry.Tween.Length : m_Moment - entry.Start, laps);
        }
    }

    private void GoBackwards(int laps)
    {
        for (var i = m_Entries.Count - 1; i >= 0 && !IsDone; i--)
        {
            var entry = m_Entries[i];
            if (!entry.IsEntered || entry.End < m_Moment) continue;

            (entry.IsEntered, entry.IsPassed) = (entry.Start < m_Moment, false);
            if (entry.IsEntered) entry.Tween.Seek(m_Moment - entry.Start, laps);
            else entry.Tween.Rewind(laps);
        }
    }

    private sealed class Entry(Tween tween, float start)
    {
        public Tween Tween => tween;
        public float Start => start;
        public float End => start + (float)tween.Length;
        public bool IsEntered { get; set; }
        public bool IsPassed { get; set; }
    }
}
