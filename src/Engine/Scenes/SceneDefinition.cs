namespace Engine;

/// <summary>A scene that can be loaded.</summary>
/// <param name="Build">
/// Makes the roots in their order of creation. Written as an iterator, it is spread over the frames of a background load, a root
/// or a null a frame: a null stands for a step that adds no root, such as making models that the scene's first frame would wait for.
/// </param>
public sealed record SceneDefinition(string Name, Func<IEnumerable<Entity?>> Build)
{
    private readonly Lock m_Lock = new();
    private Task? m_Preparation;

    /// <summary>
    /// Work that needs no scene, such as making models and painting pictures. It runs once in the process, on a worker, from the end
    /// of the first run's first frame, while the first scene goes on; a load of this scene waits for it before building. A frame
    /// handed real time does not wait: the load looks again at the next one. A frame stepped by hand waits, which keeps such a run
    /// the same whatever the worker's speed. It may end in a later run than the one that began it, so it makes and registers nothing
    /// of a run (no record in use, no singleton, no per-run value) and fills only caches that every run shares.
    /// </summary>
    public Action? Prepare { get; init; }

    /// <summary>
    /// How much of <see cref="Prepare"/> is done, from 0 to 1, so that a load can tell how far it has come while it waits for it.
    /// It is read on the main thread while the worker goes on. Without it, a preparation counts as done only once it has ended.
    /// </summary>
    public Func<float>? PreparationProgress { get; init; }

    /// <summary>The share of the preparation in the progress of a load, which the building has the rest of.</summary>
    internal float PreparationShare => Prepare is null ? 0 : 0.5f;

    /// <summary>How much of the preparation is done: 1 once it has ended, and less meanwhile.</summary>
    internal float PreparedShare
    {
        get
        {
            if (Prepare is null || m_Preparation is { IsCompleted: true }) return 1;

            return m_Preparation is null ? 0 : float.Clamp(PreparationProgress?.Invoke() ?? 0, 0, 1);
        }
    }

    internal void BeginPreparing()
    {
        if (Prepare is null) return;

        lock (m_Lock) m_Preparation ??= Task.Run(Prepare);
    }

    /// <summary>Tells whether the preparation has ended, first waiting for it if asked to, and throws what it threw.</summary>
    internal bool FinishPreparing(bool wait)
    {
        BeginPreparing();
        if (m_Preparation is not { } preparation) return true;
        if (!wait && !preparation.IsCompleted) return false;

        preparation.GetAwaiter().GetResult();
        return true;
    }
}
