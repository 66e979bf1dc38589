using System.Diagnostics.CodeAnalysis;

namespace Tessel.Core.Singletons;

/// <summary>A scene manager that keeps its instance to itself, and offers static methods that forward to it.</summary>
public abstract class ProtectedSingletonBehaviour<T> : Component where T : Component
{
    /// <inheritdoc cref="SingletonBehaviour{T}.Instance"/>
    [AllowNull]
    protected static T _Instance { get => SceneInstance<T>.Get()!; set => SceneInstance<T>.Set(value); }

    /// <inheritdoc cref="SingletonBehaviour{T}.IsCreated"/>
    public static bool IsCreated(bool search = false) => SceneInstance<T>.IsCreated(search);
}
