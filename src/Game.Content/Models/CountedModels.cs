namespace quillfen.JAQ.Content;

/// <summary>
/// Models made one at a time and counted, so that a worker that makes them can tell how far it has come. They may be made on a worker
/// ahead of the game scene while a later run asks for them: every caller is given the same models.
/// </summary>
public sealed class CountedModels<T>(Func<T>[] makers) where T : class
{
    private IReadOnlyList<T>? m_All;
    private int m_Made;

    public IReadOnlyList<T> All => LazyInitializer.EnsureInitialized(ref m_All, () => [.. makers.Select(make =>
    {
        var model = make();
        Interlocked.Increment(ref m_Made);
        return model;
    })]);

    public int Count => makers.Length;

    /// <summary>How many of them have been made so far.</summary>
    public int Made => Volatile.Read(ref m_Made);
}
