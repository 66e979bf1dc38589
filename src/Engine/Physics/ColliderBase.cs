namespace Engine;

/// <summary>What <see cref="Collider"/> and <see cref="Collider2D"/> share. A collider belongs to the nearest body on or above its entity.</summary>
public abstract class ColliderBase : Component
{
    // A longer move within one step is a jump to somewhere else, which touches nothing on the way.
    private const float LONGEST_TRAVEL = 24;

    private (int Pose, int Shape, int Bodies, int Layer, int Mask) m_Seen;
    private bool m_Stale = true;
    private Matrix4x4? m_PoseAtLastStep;
    private int m_RevisionAtLastStep;
    private bool m_InWorld;

    private protected ColliderBase() { }

    public string Tag => Entity.Tag;

    /// <summary>Whether the collider only reports what overlaps it, instead of being solid.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    internal abstract PhysicsWorld World { get; }

    /// <summary>The number of convex pieces that make up the shape.</summary>
    internal virtual int PieceCount => 1;

    /// <summary>The place in its world's list.</summary>
    internal int Slot { get; set; }

    /// <summary>What stands for the collider in the solver while it is solid and belongs to no dynamic body.</summary>
    internal ObstacleProxy? Proxy { get; set; }

    // The values from here on are as of the latest refresh.
    internal BodyBase? Body { get; private set; }
    internal Bounds Extent { get; private set; }

    /// <summary>Grows whenever anything has changed that decides what the collider touches.</summary>
    internal int Revision { get; private set; }

    internal bool ChangedSinceLastStep => Revision != m_RevisionAtLastStep;

    /// <summary>
    /// The way that the collider has come since the end of the last step, as its transform has taken it. A shape that is rebuilt
    /// where it stands has not moved, however far the centre of its bounds has gone.
    /// </summary>
    internal Vector3 Travel { get; private set; }

    internal int Layer => m_Seen.Layer;
    internal int TouchedLayers => m_Seen.Mask;

    /// <summary>For a shape that lies in an asset, which can change behind the collider's back.</summary>
    private protected virtual int ShapeVersion => 0;

    /// <summary>One of the pieces, in world space.</summary>
    internal abstract Convex Piece(int index);

    /// <summary>Tells a component about a contact with another collider of the same kind.</summary>
    internal abstract void Tell(Component listener, ColliderBase other, in Contact contact);

    internal bool MayTouch(ColliderBase other) => Layers.Includes(TouchedLayers, other.Layer) && Body != other.Body;

    internal void Refresh(PhysicsWorld world)
    {
        var layer = Entity.Layer;
        var present = (Transform.Version, ShapeVersion, world.BodiesVersion, layer, world.Rules.MaskOf(layer));
        if (!m_Stale && present == m_Seen) return;

        var body = FindBody(world);
        var onlyOtherBodiesChanged = !m_Stale && body == Body && present == m_Seen with { Bodies = world.BodiesVersion };
        (m_Seen, m_Stale, Body) = (present, false, body);
        if (onlyOtherBodiesChanged) return;

        Extent = Measure();
        Travel = WayFromLastStep();
        Revision++;
    }

    // Entities are also built on workers, out of any world.
    internal void OnLayerChanged()
    {
        if (m_InWorld) World.Relayer(this);
    }

    internal void EndStep()
    {
        // Nothing has changed since the last step's end, so the pose kept then is the one that the collider still has.
        if (!ChangedSinceLastStep && m_PoseAtLastStep is not null) return;

        (m_PoseAtLastStep, m_RevisionAtLastStep, Travel) = (Transform.LocalToWorld, Revision, Vector3.Zero);
    }

    protected override void OnEnable()
    {
        (m_Stale, m_PoseAtLastStep, Travel, m_InWorld) = (true, null, Vector3.Zero, true);
        World.Add(this);
    }

    protected override void OnDisable()
    {
        m_InWorld = false;
        World.Remove(this);
    }

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        m_Stale = true;
    }

    private protected virtual Bounds Measure()
    {
        if (PieceCount == 0) return new(Transform.Position, Vector3.Zero);

        var bounds = Piece(0).Bounds;
        for (var i = 1; i < PieceCount; i++) bounds = bounds.Including(Piece(i).Bounds);
        return bounds;
    }

    // Where the middle of the shape is now, against where the same point of the collider was at the end of the last step.
    private Vector3 WayFromLastStep()
    {
        ref readonly var pose = ref Transform.LocalToWorld;
        if (m_PoseAtLastStep is not { } before || before == pose || !Matrix4x4.Invert(pose, out var toLocal)) return Vector3.Zero;

        var way = Extent.Center - Vector3.Transform(Vector3.Transform(Extent.Center, toLocal), before);
        if (World.IsFlat) way.Z = 0;
        return way.Length() <= LONGEST_TRAVEL ? way : Vector3.Zero;
    }

    private BodyBase? FindBody(PhysicsWorld world)
    {
        // Asked of every collider whenever any body comes or goes, so the components are tested by hand, not by a lookup by kind.
        for (var entity = Entity; entity is not null; entity = entity.Parent)
        {
            var components = entity.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not BodyBase body) continue;

                if (body is { IsRunning: true } && body.World == world) return body;
                break;
            }
        }

        return null;
    }
}
