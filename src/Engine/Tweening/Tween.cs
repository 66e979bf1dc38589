namespace Engine;

/// <summary>
/// A change over time. It starts by itself, takes its start value once its delay is over, and ends when it arrives, when it is
/// killed or when what it acts on is destroyed. A tween that has ended ignores whatever it is told.
/// </summary>
public abstract partial class Tween : IWaitable
{
    private readonly object? m_Owner;
    private double m_Elapsed;
    private int m_Pass;
    private bool m_Started;
    private bool m_Arrived;
    private bool m_Completing;

    private protected Tween(object? owner, float duration, Ease ease = Engine.Ease.OutQuad)
    {
        m_Owner = m_Target = owner;
        m_Ease = ease;
        Duration = MathF.Max(duration, 0);
        PerRun<TweenRunner>.Value.Add(this);
    }

    /// <summary>The seconds of one pass.</summary>
    public float Duration { get; private protected set; }

    public bool IsDone { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Whether its clock runs, as it does during the delay.</summary>
    public bool IsPlaying => !IsDone && !IsPaused;

    /// <summary>Whether a sequence drives it, and no longer the frame.</summary>
    internal bool IsNested { get; set; }

    /// <summary>The seconds of all passes, without the delay.</summary>
    internal double Length => Duration == 0 ? 0 : m_Loops < 0 ? double.PositiveInfinity : (double)Duration * m_Loops;

    // Most tweens act on what owns them, which then needs looking at once.
    internal bool IsOrphaned => IsDestroyed(m_Owner) || (m_Target != m_Owner && IsDestroyed(m_Target));

    public void Pause() => IsPaused = !IsDone;

    /// <summary>Goes on after a pause.</summary>
    public void Play()
    {
        if (IsDone || !IsPaused) return;

        IsPaused = false;
        if (m_Started) Raise(m_OnPlay);
    }

    /// <summary>Ends it where it stands.</summary>
    public void Kill()
    {
        if (!IsDone) End(completed: false);
    }

    /// <summary>Ends it as if its time were up. An endless one finishes the present pass.</summary>
    public void Complete()
    {
        if (IsDone || m_Completing) return;

        m_Completing = true;
        if (m_Loops < 0) m_Loops = m_Pass + 1;
        Seek(Length);
        Kill();
    }

    internal void Advance()
    {
        if (IsOrphaned) Kill();
        if (!IsPlaying) return;

        m_Elapsed += m_Unscaled && !Time.InFixedStep ? Time.UnscaledDelta : Time.Delta;

        // What it acts on has just been looked at.
        if (m_Elapsed + Time.TOLERANCE >= StartDelay) GoTo(m_Elapsed - StartDelay, laps: 0);
    }

    /// <summary>Shows a moment, counted from the end of the delay. Only a sequence ever goes backwards.</summary>
    /// <param name="laps">How many passes of an incremental sequence around it have gone before.</param>
    internal void Seek(double moment, int laps = 0)
    {
        if (IsOrphaned) Kill();
        GoTo(moment, laps);
    }

    private void GoTo(double moment, int laps)
    {
        try
        {
            if (!m_Started && !IsDone) Start();

            var atEnd = moment + Time.TOLERANCE >= Length;
            var passes = atEnd ? int.Max(m_Loops, 1) : Math.Max(moment + Time.TOLERANCE, 0) / Duration;
            var pass = (int)passes - (atEnd ? 1 : 0);
            while (m_Pass != pass && !IsDone) ChangePass(forwards: pass > m_Pass, laps);
            Show(atEnd ? 1 : (float)(moment / Duration - pass), laps);
            if (!IsDone) Raise(m_OnUpdate);
            if (!atEnd) m_Arrived = false;
            else if (!m_Arrived && !IsDone) Arrive();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, m_Owner);
            Kill();
        }
    }

    /// <summary>Goes back to before the start, so that it can arrive again even if it takes no time.</summary>
    internal void Rewind(int laps)
    {
        Seek(0, laps);
        m_Arrived = false;
    }

    /// <summary>Takes the start value.</summary>
    private protected virtual void Begin() { }

    /// <param name="progress">The eased share of the way, which may lie outside 0..1.</param>
    /// <param name="laps">How many times the whole way is to be added to that.</param>
    private protected abstract void Apply(float progress, int laps);

    private protected virtual void Release() { }

    private static bool IsDestroyed(object? thing) =>
        thing is Transform { Entity.IsDestroyed: true } or Component { IsDestroyed: true } or Entity { IsDestroyed: true };

    private void Start()
    {
        m_Started = true;
        Raise(m_OnStart);
        Raise(m_OnPlay);
        if (!IsDone) Begin();
    }

    private void ChangePass(bool forwards, int laps)
    {
        Show(forwards ? 1 : 0, laps);
        m_Pass += forwards ? 1 : -1;
        if (forwards && !IsDone) Raise(m_OnStepComplete);
        Show(forwards ? 0 : 1, laps);
    }

    private void Show(float share, int laps)
    {
        if (IsDone) return;

        if (m_LoopType == LoopType.BackAndForth && int.IsOddInteger(m_Pass)) share = 1 - share;
        var progress = m_Curve?.Evaluate(share * m_Curve.EndTime) ?? m_Ease.Evaluate(share, m_Amplitude, m_Period);
        Apply(progress, m_LoopType == LoopType.Incremental ? laps * int.Max(m_Loops, 1) + m_Pass : laps);
    }

    private void Arrive()
    {
        m_Arrived = true;
        Raise(m_OnStepComplete);
        if (IsNested) Raise(m_OnComplete);
        else if (!IsDone) End(completed: true);
    }

    private void End(bool completed)
    {
        (IsDone, IsPaused) = (true, false);
        Release();
        if (completed) Raise(m_OnComplete);
        Raise(m_OnKill);
    }

    private void Raise(Action? callbacks)
    {
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
        {
            try
            {
                callback();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, m_Owner);
            }
        }
    }
}
