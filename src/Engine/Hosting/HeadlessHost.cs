namespace Engine;

/// <summary>A run without a window, for its owner to step. With exact frames, one seed and one input give one result.</summary>
public sealed class HeadlessHost : IDisposable
{
    public HeadlessHost(RuntimeOptions options) => Runtime.Start(options);

    public void Dispose() => Runtime.Stop();
}
