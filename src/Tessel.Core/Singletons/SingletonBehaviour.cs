using System.Diagnostics.CodeAnalysis;

namespace Tessel.Core.Singletons;

/// <summary>A manager that a scene holds one of. The base finds it and never creates it.</summary>
public abstract class SingletonBehaviour<T> : Component where T : Component
{
    /// <summary>The active instance. It is null in a scene without one: where the manager is optional, ask <see cref="IsCreated"/> first.</summary>
    [AllowNull]
    public static T Instance { get => SceneInstance<T>.Get()!; set => SceneInstance<T>.Set(value); }

    /// <summary>Whether a live instance is known. Without a search, one that nobody has asked for yet does not count.</summary>
    public static bool IsCreated(bool search = false) => SceneInstance<T>.IsCreated(search);
}
