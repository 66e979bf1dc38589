namespace Engine;

/// <summary>A recipe for an entity. Each instance runs the recipe again, so its parts refer to each other and nothing is cloned.</summary>
public class Template(Func<Entity> build)
{
    /// <summary>An inert instance, for code that reads a template instead of placing it.</summary>
    public Entity Prototype => field ??= build();

    public string Name => Prototype.Name;

    /// <summary>Makes an instance that is not in the scene yet.</summary>
    public Entity Build() => build();

    /// <summary>Places an instance with the local pose that the recipe gives it.</summary>
    public Entity Instantiate(Transform? parent = null) => Enter(build(), parent);

    /// <summary>Places an instance at a world pose, which it has before its creation steps run.</summary>
    public Entity Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var instance = build();
        instance.Transform.Link(parent);
        instance.Transform.SetPose(position, rotation);
        if (parent is null) return Scene.Add(instance);

        instance.OnParentChanged();
        return instance;
    }

    private static Entity Enter(Entity instance, Transform? parent) => parent is null ? Scene.Add(instance) : parent.Entity.Add(instance);
}
