namespace Engine;

/// <summary>The two worlds of a run, which never meet.</summary>
internal sealed class PhysicsWorlds : IDisposable
{
    public PhysicsWorld Spatial { get; } = new(isFlat: false);
    public PhysicsWorld Flat { get; } = new(isFlat: true);

    public void Step()
    {
        // Nothing hears of a contact before its first-frame step.
        Scene.Schedule.RunFirstFrames();
        Spatial.Step();
        Flat.Step();
    }

    public void Dispose()
    {
        Spatial.Dispose();
        Flat.Dispose();
    }
}
