namespace Engine;

/// <summary>A state of an <see cref="Animator"/>. Without a clip it leaves everything as it is.</summary>
public sealed record AnimatorState(string Name, AnimationClip? Clip = null)
{
    /// <summary>The ways out. The first that applies is taken.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions { get; init; } = [];

    public IReadOnlyList<StateBehaviour> Behaviours { get; init; } = [];
}
