namespace Engine;

/// <summary>A named value of an <see cref="Animator"/>. For flags and triggers, a default other than 0 means set.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float Default = 0);
