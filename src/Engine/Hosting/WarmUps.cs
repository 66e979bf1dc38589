namespace Engine;

/// <summary>The present run's warm-ups, begun on workers at the end of its first frame.</summary>
internal sealed class WarmUps
{
    // Scenes built in the background add theirs from a worker.
    private readonly Lock m_Lock = new();
    private readonly List<Action> m_Waiting;
    private readonly List<Task> m_Begun = [];
    private bool m_HasBegun;

    // The solver's rehearsal takes longer than a frame may last, and would otherwise fall in the frame of the first body or load step
    // that needs it. The code that a level's first collisions and bursts run besides would otherwise be compiled in the middle of play;
    // it takes one worker, so as to leave the others to the start-up.
    public WarmUps() => m_Waiting = [LoadTypes, Physics.WarmUp, RehearsePlay];

    public void Add(Action work)
    {
        lock (m_Lock)
        {
            if (m_HasBegun) m_Begun.Add(Begin(work));
            else m_Waiting.Add(work);
        }
    }

    public void Begin()
    {
        lock (m_Lock)
        {
            m_HasBegun = true;
            m_Waiting.ForEach(work => m_Begun.Add(Begin(work)));
            m_Waiting.Clear();
        }
    }

    /// <summary>Done once the warm-ups added so far have ended; those added later are not waited for. In exact time, done at once.</summary>
    public IWaitable SoFar()
    {
        lock (m_Lock) return new Ended(this, m_Begun.Count + m_Waiting.Count);
    }

    private bool HaveEnded(int count)
    {
        lock (m_Lock) return m_HasBegun && m_Begun.Take(count).All(static task => task.IsCompleted);
    }

    private static void LoadTypes()
    {
        ProgramAssemblies.LoadTypes();
        StepSchedule.LearnComponentKinds();
    }

    private static void RehearsePlay()
    {
        Convex.Rehearse();
        ContactBook.Rehearse();
        ParticleBuffer.Rehearse();
    }

    // A warm-up that fails leaves the work to its first real call, which meets the same fault and reports it.
    private static Task Begin(Action work)
    {
        var task = Task.Run(work);
        task.ContinueWith(static task => task.Exception, TaskContinuationOptions.OnlyOnFaulted);
        return task;
    }

    // A frame of exact time meets what a worker is still doing by doing it, or by waiting for it, itself: it never waits a frame.
    private sealed class Ended(WarmUps warmUps, int count) : IWaitable
    {
        public bool IsDone => !Runtime.InRealTime || warmUps.HaveEnded(count);
    }
}
