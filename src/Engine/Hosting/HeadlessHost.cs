namespace Engine;

/// <summary>Runs the engine without a window, in exact frames, so that one seed and one input give one result.</summary>
public sealed class HeadlessHost : IDisposable
{
    public HeadlessHost(RuntimeOptions options) => Runtime.Start(options);

    /// <summary>The seconds that each frame stands for.</summary>
    public float FrameTime { get; set; } = Time.FIXED_DELTA;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Runtime.Step(FrameTime);
    }

    public void Dispose() => Runtime.Stop();
}
