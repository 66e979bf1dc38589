namespace Engine;

/// <summary>Where an entity is, and its place in the tree. World values are worked out when asked for and kept until something moves.</summary>
public class Transform
{
    private readonly List<Transform> m_Children = [];
    private Vector3 m_LocalPosition;
    private Quaternion m_LocalRotation = Quaternion.Identity;
    private Vector3 m_LocalScale = Vector3.One;

    private bool m_Stale = true;
    private Matrix4x4 m_LocalToWorld;
    private Quaternion m_WorldRotation;
    private Vector3 m_WorldScaleSigns;
    private int m_Version;
    private int m_ArrangersBelow;
    private int m_HitTargetsBelow;

    public Entity Entity { get; internal set; } = null!;
    public Transform? Parent { get; private set; }
    public ChildList Children => new(m_Children);

    /// <summary>The place among the parent's children. Later siblings of a canvas are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.m_Children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { m_Children: var siblings }) return;

            siblings.Remove(this);
            siblings.Insert(int.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Vector3 LocalPosition
    {
        get => m_LocalPosition;
        set
        {
            MoveTo(value);
            OnLocalPositionSet();
        }
    }

    public Quaternion LocalRotation
    {
        get => m_LocalRotation;
        set
        {
            if (value == m_LocalRotation) return;

            StepSmoothing.BeforeMove(this);
            m_LocalRotation = Quaternion.Normalize(value);
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => m_LocalScale;
        set
        {
            if (value == m_LocalScale) return;

            m_LocalScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed().m_WorldRotation;
        set => LocalRotation = Parent is null ? value : Mirror(Quaternion.Conjugate(Parent.Rotation) * value, Parent.m_WorldScaleSigns);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The signed scale along the transform's own axes. It is approximate under a skew.</summary>
    public Vector3 WorldScale
    {
        get
        {
            ref readonly var m = ref LocalToWorld;
            return new(
                Vector3.Dot(new(m.M11, m.M12, m.M13), Right),
                Vector3.Dot(new(m.M21, m.M22, m.M23), Up),
                Vector3.Dot(new(m.M31, m.M32, m.M33), Forward));
        }
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public ref readonly Matrix4x4 LocalToWorld => ref Refreshed().m_LocalToWorld;

    /// <summary>A number that differs whenever the world pose may have changed, for those that keep something derived from it.</summary>
    public int Version => Refreshed().m_Version;

    /// <summary>The transform's entry among those that <see cref="StepSmoothing"/> follows, or -1.</summary>
    internal int SmoothingSlot { get; set; } = -1;

    /// <summary>Moves the entity in the tree. An entity outside the scene enters it when its new parent is inside.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent) return;
        if (parent is not null && parent.IsWithin(this)) throw new ArgumentException($"{Entity.Path} cannot be put under itself.");
        if (parent is { Entity.IsInScene: false } && Entity.IsInScene)
        {
            throw new ArgumentException($"{Entity.Path} cannot be put under {parent.Entity.Path}, which is not in the scene.");
        }

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Link(parent);
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Vector3.One;
            LocalScale = Divide(scale, WorldScale);
        }

        StepSmoothing.Forget(this);
        Entity.OnParentChanged();
    }

    /// <summary>Whether this is the given transform or lies anywhere below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first direct child with a name.</summary>
    public Transform? FindChild(string name) => m_Children.Find(child => child.Entity.Name == name);

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void Rotate(Vector3 eulerAngles, Space space = Space.Self)
    {
        if (space == Space.Self) LocalRotation *= Quaternion.Euler(eulerAngles);
        else Rotation = Quaternion.Euler(eulerAngles) * Rotation;
    }

    public void LookAt(Vector3 target) => LookAt(target, Vector3.Up);

    public void LookAt(Vector3 target, Vector3 up)
    {
        if (target != Position) Rotation = Quaternion.LookRotation(target - Position, up);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    /// <summary>A world point in local space. An axis that is scaled to nothing reads 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Divide(Quaternion.Conjugate(m_LocalRotation) * (inParent - m_LocalPosition), m_LocalScale);
    }

    /// <summary>Whether this element or one below it has a component that the layout pass runs, so that the pass may skip the rest.</summary>
    internal bool HasArrangersBelow => m_ArrangersBelow > 0;

    /// <summary>Whether this element or one below it has a graphic that pointers may hit, so that looking for hits may skip the rest.</summary>
    internal bool HasHitTargetsBelow => m_HitTargetsBelow > 0;

    internal void CountArrangers(int change)
    {
        for (var above = this; above is not null; above = above.Parent) above.m_ArrangersBelow += change;
    }

    internal void CountHitTargets(int change)
    {
        for (var above = this; above is not null; above = above.Parent) above.m_HitTargetsBelow += change;
    }

    internal void Link(Transform? parent)
    {
        Parent?.m_Children.Remove(this);
        Parent?.CountArrangers(-m_ArrangersBelow);
        Parent?.CountHitTargets(-m_HitTargetsBelow);
        Parent = parent;
        parent?.m_Children.Add(this);
        parent?.CountArrangers(m_ArrangersBelow);
        parent?.CountHitTargets(m_HitTargetsBelow);
        Entity.TreeChanged();
        Invalidate();
        OnParentSet();
    }

    /// <summary>Sets the local pose as it stands, without telling anyone who follows moves.</summary>
    internal void Show(Vector3 localPosition, Quaternion localRotation)
    {
        (m_LocalPosition, m_LocalRotation) = (localPosition, localRotation);
        Invalidate();
    }

    private protected void MoveTo(Vector3 localPosition)
    {
        if (localPosition == m_LocalPosition) return;

        StepSmoothing.BeforeMove(this);
        m_LocalPosition = localPosition;
        Invalidate();
    }

    private protected virtual void OnLocalPositionSet() { }

    private protected virtual void OnParentSet() { }

    private static Vector3 Divide(Vector3 a, Vector3 b) => new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    // A rotation as it looks through a parent that mirrors some of its axes.
    private static Quaternion Mirror(Quaternion q, Vector3 signs) =>
        new(q.X * signs.Y * signs.Z, q.Y * signs.X * signs.Z, q.Z * signs.X * signs.Y, q.W);

    // Whatever lies below a stale transform is stale too, so the walk can stop at one.
    private void Invalidate()
    {
        if (m_Stale) return;

        m_Stale = true;
        for (var i = 0; i < m_Children.Count; i++) m_Children[i].Invalidate();
    }

    private Transform Refreshed()
    {
        if (!m_Stale) return this;

        m_LocalToWorld = Matrix4x4.CreateScale(m_LocalScale) * Matrix4x4.CreateFromQuaternion(m_LocalRotation);
        m_LocalToWorld.Translation = m_LocalPosition;
        m_WorldRotation = m_LocalRotation;
        m_WorldScaleSigns = Vector3.CopySign(Vector3.One, m_LocalScale);
        if (Parent?.Refreshed() is { } parent)
        {
            m_LocalToWorld *= parent.m_LocalToWorld;
            m_WorldRotation = parent.m_WorldRotation * Mirror(m_LocalRotation, parent.m_WorldScaleSigns);
            m_WorldScaleSigns *= parent.m_WorldScaleSigns;
        }

        m_Stale = false;
        m_Version++;
        return this;
    }
}
