namespace Engine;

/// <summary>The one instance of a class that belongs to the present run: made on first use, dropped (and disposed) when the run ends.</summary>
public static class PerRun<T> where T : class, new()
{
    private static T? s_Value;

    public static T Value => s_Value ?? Create();

    private static T Create()
    {
        s_Value = new();
        Runtime.WhenRunEnds(static () =>
        {
            (s_Value as IDisposable)?.Dispose();
            s_Value = null;
        });
        return s_Value;
    }
}
