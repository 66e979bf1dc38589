namespace Engine;

/// <summary>What lookups of components by kind can go by, worked out once for each kind.</summary>
internal static class Kind<T>
{
    /// <summary>Whether a component is of the kind only when it is of exactly this class.</summary>
    public static readonly bool IsSealedClass = typeof(T) is { IsSealed: true, IsClass: true };
}
