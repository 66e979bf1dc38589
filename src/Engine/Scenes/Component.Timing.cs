namespace Engine;

// Work that spans time. All of it ends with the component; routines also end when its entity is switched off.
public abstract partial class Component
{
    private List<Routine>? m_Routines;

    /// <summary>Starts a step routine, which runs up to its first wait before this returns.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (m_Finishing || !Entity.IsActiveInScene)
        {
            Log.Warning("A routine cannot start on an entity that is not active.", this);
            routine.Stop();
            return routine;
        }

        (m_Routines ??= []).Add(routine);
        PerRun<RoutineRunner>.Value.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        while (m_Routines is [.., var last]) last.Stop();
    }

    /// <summary>Calls a method after a time in scaled seconds, even if the component has been switched off by then.</summary>
    public void CallAfter(float seconds, Action call) => PerRun<DelayedCalls>.Value.Add(this, call, seconds);

    /// <summary>Drops the component's pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => PerRun<DelayedCalls>.Value.Cancel(this, call);

    internal void OnRoutineEnded(Routine routine) => m_Routines?.Remove(routine);
}
