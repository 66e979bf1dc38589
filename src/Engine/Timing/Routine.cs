namespace Engine;

/// <summary>A running step routine, as <see cref="Component.StartRoutine"/> returns it.</summary>
public sealed class Routine : IWaitable
{
    private readonly Component m_Owner;
    private IEnumerator<Wait> m_Steps;
    private Stack<IEnumerator<Wait>>? m_Callers;
    private Wait m_Wait;
    private int m_WaitingSince;
    private double m_Due;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (m_Owner, m_Steps) = (owner, steps);

    public bool IsDone { get; private set; }

    public void Stop()
    {
        if (IsDone) return;

        IsDone = true;
        m_Owner.OnRoutineEnded(this);
    }

    /// <summary>Goes on if the wait is over at this point of the frame.</summary>
    /// <param name="phase">A fixed step, the end of the frame, or <see cref="WaitKind.NextFrame"/> for all other waits.</param>
    internal void Resume(WaitKind phase)
    {
        var awaited = m_Wait.Kind is WaitKind.FixedStep or WaitKind.EndOfFrame ? m_Wait.Kind : WaitKind.NextFrame;
        if (awaited == phase) Advance(checkWait: phase == WaitKind.NextFrame);
    }

    internal void Advance(bool checkWait)
    {
        try
        {
            if (checkWait && !IsDone && !IsWaitOver()) return;

            while (!IsDone && TakeStep()) { }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, m_Owner);
            Stop();

            // As on a call stack, the finally blocks of the steps that were waiting for these get to run.
            while (m_Callers is { Count: > 0 }) m_Callers.Pop().Dispose();
        }
    }

    /// <summary>Runs to the next yield, and tells whether the routine can go straight on.</summary>
    private bool TakeStep()
    {
        if (!m_Steps.MoveNext())
        {
            if (m_Callers is { Count: > 0 }) m_Steps = m_Callers.Pop();
            else Stop();
            return true;
        }

        m_Wait = m_Steps.Current;
        if (m_Wait.Kind == WaitKind.Steps)
        {
            (m_Callers ??= new()).Push(m_Steps);
            m_Steps = (IEnumerator<Wait>)m_Wait.Subject!;
            return true;
        }

        m_WaitingSince = Time.FrameCount;
        m_Due = Time.After(m_Wait.Duration, m_Wait.Kind == WaitKind.UnscaledSeconds);
        return m_Wait.Subject is not null && IsWaitOver();
    }

    private bool IsWaitOver() => m_Wait.Kind switch
    {
        WaitKind.Until => ((Func<bool>)m_Wait.Subject!)(),
        WaitKind.Work => ((IWaitable)m_Wait.Subject!).IsDone,
        _ => Time.FrameCount > m_WaitingSince && Time.HasReached(m_Due, m_Wait.Kind == WaitKind.UnscaledSeconds),
    };
}
