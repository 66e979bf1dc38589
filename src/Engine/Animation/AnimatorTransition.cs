namespace Engine;

/// <summary>A way from one state to another.</summary>
/// <param name="When">The parameter that must be set, or other than 0. Without one, the way is taken when the clip has run once.</param>
public readonly record struct AnimatorTransition(string To, string? When = null);
