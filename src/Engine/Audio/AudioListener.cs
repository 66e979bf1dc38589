namespace Engine;

/// <summary>The ears for positional sounds. The one enabled last counts; without any, the main camera listens.</summary>
public sealed class AudioListener : Component
{
    internal static Transform? Ears => PerRun<List<AudioListener>>.Value is [.., var listener] ? listener.Transform : Camera.Main?.Transform;

    protected override void OnEnable() => PerRun<List<AudioListener>>.Value.Add(this);

    protected override void OnDisable() => PerRun<List<AudioListener>>.Value.Remove(this);
}
