namespace Engine;

/// <summary>Resumes the waiting routines, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> m_Routines = [];

    public void Start(Routine routine)
    {
        m_Routines.Add(routine);
        routine.Advance(checkWait: false);
    }

    /// <inheritdoc cref="Routine.Resume"/>
    public void Resume(WaitKind phase)
    {
        // Those that start meanwhile have had their turn.
        for (int i = 0, count = m_Routines.Count; i < count; i++) m_Routines[i].Resume(phase);
        m_Routines.RemoveAll(static routine => routine.IsDone);
    }
}
