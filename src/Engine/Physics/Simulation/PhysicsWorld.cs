namespace Engine;

/// <summary>
/// The enabled colliders and bodies of one kind. Rays and triggers read the colliders directly; the solver hears of solids only
/// while some body is dynamic, so a level in which nothing falls costs next to nothing to build or to step.
/// </summary>
internal sealed class PhysicsWorld(bool isFlat) : IDisposable
{
    private readonly TriggerFinder m_Triggers = new();
    private readonly ContactBook m_Contacts = new();
    private Solver? m_Solver;

    /// <summary>Whether everything in it lies in the plane of x and y.</summary>
    public bool IsFlat => isFlat;

    public PhysicsRules Rules { get; } = Physics.Rules;
    public List<ColliderBase> Colliders { get; } = [];

    /// <summary>The layer of each collider, at its place in <see cref="Colliders"/>, so that a ray skips most of them without a look.</summary>
    public List<int> ColliderLayers { get; } = [];

    /// <summary>In the order in which they were enabled, so a parent is moved before its children.</summary>
    public List<BodyBase> Bodies { get; } = [];

    /// <summary>Grows whenever a body comes or goes, which may change whom a collider belongs to.</summary>
    public int BodiesVersion { get; private set; }

    public int AwakeBodyCount => Bodies.Count(static body => body is { IsKinematic: false, Proxy: null or { IsAwake: true } });

    public void Add(ColliderBase collider)
    {
        collider.Slot = Colliders.Count;
        Colliders.Add(collider);
        ColliderLayers.Add(collider.Entity.Layer);
    }

    public void Remove(ColliderBase collider)
    {
        (Colliders[collider.Slot] = Colliders[^1]).Slot = collider.Slot;
        ColliderLayers[collider.Slot] = ColliderLayers[^1];
        Colliders.RemoveAt(Colliders.Count - 1);
        ColliderLayers.RemoveAt(ColliderLayers.Count - 1);
        Solver.Release(collider);
    }

    public void Relayer(ColliderBase collider) => ColliderLayers[collider.Slot] = collider.Entity.Layer;

    public void Add(BodyBase body)
    {
        m_Solver ??= new(isFlat);
        Bodies.Add(body);
        BodiesVersion++;
    }

    public void Remove(BodyBase body)
    {
        Bodies.Remove(body);
        BodiesVersion++;
        Solver.Release(body);
    }

    public void Step()
    {
        RefreshColliders();
        if (m_Solver is not null && m_Solver.Step(this))
        {
            RefreshColliders();
            if (Scene.Schedule.HasCollisionListeners) m_Solver.ReportCollisions(Bodies, m_Contacts);
        }

        m_Triggers.Find(Colliders, m_Contacts);
        foreach (var collider in Colliders) collider.EndStep();
        m_Contacts.Deliver();
    }

    public void Dispose() => m_Solver?.Dispose();

    private void RefreshColliders()
    {
        foreach (var collider in Colliders) collider.Refresh(this);
    }
}
