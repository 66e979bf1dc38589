using System.Collections;

namespace Engine;

/// <summary>
/// An object of the scene: a transform and the components that give it a look and a behaviour. A new entity is inert, so that
/// a whole tree can be written as one expression; it comes to life when it is given to <see cref="Scene.Add"/> or to a live parent.
/// </summary>
public sealed partial class Entity : IEnumerable
{
    private static int s_LastId;
    private static int s_TreeVersion;

    private readonly List<Component> m_Components = [];
    private bool m_Active = true;
    private int m_Layer;
    private bool m_Dying;

    public Entity(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new();
        Transform.Entity = this;
    }

    public int Id { get; } = Interlocked.Increment(ref s_LastId);
    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer
    {
        get => m_Layer;
        set
        {
            if (m_Layer == value) return;

            m_Layer = value;
            foreach (var component in m_Components) (component as ColliderBase)?.OnLayerChanged();
        }
    }

    public Transform Transform { get; }
    public RectTransform RectTransform => Transform as RectTransform ?? throw new InvalidOperationException($"{Path} has no rectangle.");
    public Entity? Parent => Transform.Parent?.Entity;
    public IReadOnlyList<Component> Components => m_Components;

    /// <summary>The names from the root down, each after a slash.</summary>
    public string Path => $"{Parent?.Path}/{Name}";

    /// <summary>The entity's own switch. It runs only while those of all its ancestors are on as well.</summary>
    public bool Active
    {
        get => m_Active;
        set
        {
            if (m_Active == value) return;

            m_Active = value;
            if (IsInScene) Settle(this);
        }
    }

    /// <summary>Grows whenever any entity gains or loses a component or a parent, for those that keep what they found in the tree.</summary>
    internal static int TreeVersion => s_TreeVersion;

    public bool IsActiveInScene { get; private set; }
    public bool IsInScene { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Adds a component. On a live entity its creation step has run when this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);

        component.AttachTo(this);
        m_Components.Add(component);
        component.IsListed = true;
        if (component.ArrangesLayout) Transform.CountArrangers(1);
        if (component.IsHitTarget) Transform.CountHitTargets(1);
        TreeChanged();
        if (IsInScene)
        {
            component.EnterScene();
            component.Create();
            component.Settle();
        }

        return component;
    }

    /// <summary>Adds a child, which keeps its local pose.</summary>
    public Entity Add(Entity child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public void Add(IEnumerable<Entity> children)
    {
        foreach (var child in children) Add(child);
    }

    /// <summary>Destroys the entity and all below it at the end of the frame, or of the frame in which the delay runs out.</summary>
    public void Destroy(float delay = 0) => Scene.Reaper.Schedule(this, delay);

    public void DestroyImmediately()
    {
        if (m_Dying) return;

        using var components = Scratch<Component>.Rent();
        MarkDying(components.Items);
        foreach (var component in components.Items) component.Settle();
        foreach (var component in components.Items) component.Finish();

        MarkDestroyed();
        if (Transform.Parent is null) Scene.SetRoot(this, false);
        else Transform.Link(null);
    }

    public override string ToString() => Name;

    // Only here so that entities can be written with collection initialisers.
    IEnumerator IEnumerable.GetEnumerator() => m_Components.GetEnumerator();

    /// <summary>Brings trees in line with their switches. Every flag is set and every creation step has run before anything is enabled.</summary>
    internal static void Settle(params ReadOnlySpan<Entity> trees)
    {
        using var changed = Scratch<Component>.Rent();
        foreach (var tree in trees) tree.UpdateFlags(tree.Parent?.IsActiveInScene ?? true, changed.Items);
        foreach (var component in changed.Items) component.Create();
        foreach (var component in changed.Items) component.Settle();
    }

    internal void OnParentChanged()
    {
        if (IsInScene) Scene.SetRoot(this, Parent is null);
        if (IsInScene || Parent is { IsInScene: true }) Settle(this);
    }

    internal void Detach(Component component)
    {
        if (m_Components.Remove(component))
        {
            component.IsListed = false;
            if (component.ArrangesLayout) Transform.CountArrangers(-1);
            if (component.IsHitTarget) Transform.CountHitTargets(-1);
        }

        TreeChanged();
    }

    // Trees are also built on workers, out of the scene.
    internal static void TreeChanged() => Interlocked.Increment(ref s_TreeVersion);

    private void UpdateFlags(bool parentIsActive, List<Component> changed)
    {
        var active = parentIsActive && m_Active && !m_Dying;
        if (IsDestroyed || (IsInScene && active == IsActiveInScene)) return;

        if (!IsInScene)
        {
            IsInScene = true;
            foreach (var component in m_Components) component.EnterScene();
        }

        IsActiveInScene = active;
        changed.AddRange(m_Components);
        foreach (var child in Transform.Children) child.Entity.UpdateFlags(active, changed);
    }

    private void MarkDying(List<Component> components)
    {
        m_Dying = true;
        IsActiveInScene = false;
        components.AddRange(m_Components);
        foreach (var child in Transform.Children) child.Entity.MarkDying(components);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        IsInScene = false;

        // Last steps may have added to the tree.
        for (var i = 0; i < m_Components.Count; i++) m_Components[i].Finish();
        for (var i = Transform.Children.Count - 1; i >= 0; i--) Transform.Children[i].Entity.MarkDestroyed();
    }
}
