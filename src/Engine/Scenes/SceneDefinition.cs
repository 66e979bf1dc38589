namespace Engine;

/// <summary>A scene that can be loaded.</summary>
/// <param name="Build">Makes the roots in their order of creation. Written as an iterator, it is spread over the frames of a background load.</param>
public sealed record SceneDefinition(string Name, Func<IEnumerable<Entity>> Build)
{
    private readonly Lock m_Lock = new();
    private Task? m_Preparation;

    /// <summary>
    /// Work that needs no scene, such as making models and painting pictures. It runs once in the process, on a worker, from the end
    /// of the first run's first frame, while the first scene goes on; a load of this scene waits for it before building. Frames that
    /// wait for nothing else keep a run that is stepped by hand the same whatever the worker's speed.
    /// </summary>
    public Action? Prepare { get; init; }

    internal void BeginPreparing()
    {
        if (Prepare is null) return;

        lock (m_Lock) m_Preparation ??= Task.Run(Prepare);
    }

    /// <summary>Waits for the preparation, if it has not ended yet, and throws what it threw.</summary>
    internal void FinishPreparing()
    {
        BeginPreparing();
        m_Preparation?.GetAwaiter().GetResult();
    }
}
