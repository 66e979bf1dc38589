namespace Engine;

/// <summary>A template that is known by a component of its root.</summary>
public sealed class Template<T>(Func<Entity> build) : Template(build) where T : Component
{
    /// <summary>The prototype's component.</summary>
    public T Component => Prototype.Get<T>();

    public new T Instantiate(Transform? parent = null) => base.Instantiate(parent).Get<T>();

    public new T Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        base.Instantiate(position, rotation, parent).Get<T>();
}
