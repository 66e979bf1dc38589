namespace Engine;

/// <summary>A scene that can be loaded.</summary>
/// <param name="Build">Makes the roots in their order of creation. Written as an iterator, it is spread over the frames of a background load.</param>
public sealed record SceneDefinition(string Name, Func<IEnumerable<Entity>> Build);
