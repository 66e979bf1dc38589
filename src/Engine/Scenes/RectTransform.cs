namespace Engine;

/// <summary>
/// A transform with a rectangle that is laid out against its parent's. The anchors are shares of the parent's rectangle; the
/// pivot is the share of its own that sits at the transform's position.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 s_Middle = new(0.5f);

    private Vector2 m_AnchorMin = s_Middle;
    private Vector2 m_AnchorMax = s_Middle;
    private Vector2 m_Pivot = s_Middle;
    private Vector2 m_SizeDelta = new(100);
    private Vector2 m_AnchoredPosition;

    /// <summary>The rectangle in local space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    public Vector2 AnchorMin { get => m_AnchorMin; set => Set(ref m_AnchorMin, value); }
    public Vector2 AnchorMax { get => m_AnchorMax; set => Set(ref m_AnchorMax, value); }
    public Vector2 Pivot { get => m_Pivot; set => Set(ref m_Pivot, value); }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get => m_SizeDelta; set => Set(ref m_SizeDelta, value); }

    /// <summary>Where the pivot is, measured from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition { get => m_AnchoredPosition; set => Set(ref m_AnchoredPosition, value); }

    public Vector3 AnchoredPosition3D
    {
        get => new(m_AnchoredPosition, LocalPosition.Z);
        set
        {
            MoveTo(LocalPosition with { Z = value.Z });
            AnchoredPosition = value.XY;
        }
    }

    /// <summary>The lower-left corner, measured from the lower-left anchor.</summary>
    public Vector2 OffsetMin => m_AnchoredPosition - m_SizeDelta * m_Pivot;

    /// <summary>The upper-right corner, measured from the upper-right anchor.</summary>
    public Vector2 OffsetMax => m_AnchoredPosition + m_SizeDelta * (Vector2.One - m_Pivot);

    /// <summary>The size of the rectangle itself, whatever the anchors are.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>Whether anything differs from a new rectangle's anchors, position and size.</summary>
    internal bool IsPlaced => (m_AnchorMin, m_AnchorMax, m_AnchoredPosition, m_SizeDelta) != (s_Middle, s_Middle, Vector2.Zero, new Vector2(100));

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;
    private Vector2 AnchorSpan => ParentRect.Size * (m_AnchorMax - m_AnchorMin);
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * m_AnchorMin + AnchorSpan * m_Pivot;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        m_SizeDelta = max - min;
        m_AnchoredPosition = min + m_SizeDelta * m_Pivot;
        Arrange();
    }

    private protected override void OnLocalPositionSet() => m_AnchoredPosition = LocalPosition.XY - AnchorPoint;

    private protected override void OnParentSet() => Arrange();

    private void Set(ref Vector2 setting, Vector2 value)
    {
        if (setting == value) return;

        setting = value;
        Arrange();
    }

    private void Arrange()
    {
        MoveTo(new(AnchorPoint + m_AnchoredPosition, LocalPosition.Z));

        var size = AnchorSpan + m_SizeDelta;
        var rect = new Rect(-size * m_Pivot, size);
        if (rect == Rect) return;

        Rect = rect;
        foreach (var child in Children) (child as RectTransform)?.Arrange();
    }
}
