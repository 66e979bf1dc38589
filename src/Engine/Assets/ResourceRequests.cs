namespace Engine;

/// <summary>The resources that have been asked for ahead of time. One is loaded each frame, so that a batch causes no stall.</summary>
internal sealed class ResourceRequests
{
    private readonly Queue<(string Name, Type Type, Action<object?> Arrived)> m_Waiting = [];

    public void Add(string name, Type type, Action<object?> arrived) => m_Waiting.Enqueue((name, type, arrived));

    public void Advance()
    {
        if (!m_Waiting.TryDequeue(out var request)) return;

        try
        {
            request.Arrived(Resources.Find(request.Name, request.Type));
        }
        catch (Exception exception)
        {
            Log.Exception(exception, request.Name);
        }
    }
}
