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
    private bool m_IsStepping;
    private bool m_IsUnwound;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (m_Owner, m_Steps) = (owner, steps);

    public bool IsDone { get; private set; }

    /// <summary>Ends the routine where it waits: its steps, nested ones first, run their finally blocks.</summary>
    public void Stop()
    {
        if (IsDone) return;

        IsDone = true;
        m_Owner.OnRoutineEnded(this);

        // A routine that stops itself, or whose step switches its owner off, unwinds once that step has yielded.
        if (!m_IsStepping) Unwind();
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
        if (IsDone) return;

        m_IsStepping = true;
        try
        {
            if (checkWait && !IsWaitOver()) return;

            while (!IsDone && TakeStep()) { }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, m_Owner);
            Stop();
        }
        finally
        {
            m_IsStepping = false;
            if (IsDone) Unwind();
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

    // As on a call stack: the innermost steps first, then those that were waiting for them.
    private void Unwind()
    {
        if (m_IsUnwound) return;

        m_IsUnwound = true;
        Dispose(m_Steps);
        while (m_Callers is { Count: > 0 }) Dispose(m_Callers.Pop());
    }

    private void Dispose(IEnumerator<Wait> steps)
    {
        try
        {
            steps.Dispose();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, m_Owner);
        }
    }

    private bool IsWaitOver() => m_Wait.Kind switch
    {
        WaitKind.Until => ((Func<bool>)m_Wait.Subject!)(),
        WaitKind.Work => ((IWaitable)m_Wait.Subject!).IsDone,
        _ => Time.FrameCount > m_WaitingSince && Time.HasReached(m_Due, m_Wait.Kind == WaitKind.UnscaledSeconds),
    };
}
