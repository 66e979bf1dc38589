namespace Tessel.Samples;

/// <summary>Runs an action late in every frame, for a readout or a key that is not worth a component of its own.</summary>
public sealed class FrameAction(Action action) : Component
{
    protected override void OnLateUpdate() => action();
}
