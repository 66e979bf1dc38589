namespace Engine;

/// <summary>The present run's warm-ups, begun on workers at the end of its first frame.</summary>
internal sealed class WarmUps
{
    // The solver's rehearsal takes longer than a frame may last, and would otherwise fall in the frame of the first body or load step
    // that needs it. The code that a level's first collisions and bursts run besides would otherwise be compiled in the middle of play;
    // it takes one worker, so as to leave the others to the start-up.
    private readonly List<Action> m_Waiting = [LoadTypes, Physics.WarmUp, RehearsePlay];
    private bool m_Begun;

    public void Add(Action work)
    {
        if (m_Begun) Begin(work);
        else m_Waiting.Add(work);
    }

    public void Begin()
    {
        m_Begun = true;
        m_Waiting.ForEach(Begin);
        m_Waiting.Clear();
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
    private static void Begin(Action work) => Task.Run(work).ContinueWith(static task => task.Exception, TaskContinuationOptions.OnlyOnFaulted);
}
