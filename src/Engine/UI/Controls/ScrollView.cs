namespace Engine.UI;

/// <summary>
/// Moves a child that is larger than its entity, by dragging and by the wheel. The entity needs a graphic to be grabbed
/// between the items, and a <see cref="Mask"/> to hide what is outside.
/// </summary>
public sealed class ScrollView : Component, IDraggable, IScrollable, IPressable
{
    private const float UNITS_PER_NOTCH = 120;
    private const float FRICTION = 3;
    private const float SPRING = 14;
    private const float VELOCITY_SMOOTHING = 20;
    private const float REST_SPEED = 5;

    // How much of a drag beyond the end the content follows.
    private const float GIVE = 0.35f;

    private Vector2 m_Velocity;
    private Vector2 m_LastPosition;
    private (int FingerId, Vector2 Offset)? m_Grip;

    /// <summary>Raised with <see cref="NormalizedPosition"/> in each frame in which the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    public required RectTransform Content { get; init; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content can be pulled beyond its ends, and springs back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>How far the view has scrolled from the content's top left, from 0 to 1 each way.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (start, end) = Range;
            return new(Maths.InverseLerp(start.X, end.X, Position.X), Maths.InverseLerp(start.Y, end.Y, Position.Y));
        }
        set
        {
            var (start, end) = Range;
            (Position, m_Velocity) = (Clamped(start + (end - start) * value), Vector2.Zero);
        }
    }

    private Vector2 Position
    {
        get => Content.AnchoredPosition;
        set => Content.AnchoredPosition = new(Horizontal ? value.X : Position.X, Vertical ? value.Y : Position.Y);
    }

    // The content's positions when its top left, and its bottom right, is in view.
    private (Vector2 Start, Vector2 End) Range
    {
        get
        {
            var (view, content) = (Entity.RectTransform.Rect, Content.Rect);
            var start = Position - Content.LocalPosition.XY + new Vector2(view.X - content.X, view.YMax - content.YMax);
            return (start, start + Vector2.Max(content.Size - view.Size, Vector2.Zero) * new Vector2(-1, 1));
        }
    }

    void IPressable.OnPointerDown(PointerEvent pointer) => m_Velocity = Vector2.Zero;

    void IPressable.OnPointerUp(PointerEvent pointer) { }

    void IDraggable.OnDragStart(PointerEvent pointer) => m_Grip = (pointer.FingerId, Position - pointer.PositionIn(Transform));

    void IDraggable.OnDrag(PointerEvent pointer)
    {
        if (m_Grip is not { } grip || grip.FingerId != pointer.FingerId) return;

        var wanted = pointer.PositionIn(Transform) + grip.Offset;
        Position = Vector2.Lerp(Clamped(wanted), wanted, Elastic ? GIVE : 0);
    }

    void IDraggable.OnDragEnd(PointerEvent pointer)
    {
        if (m_Grip?.FingerId == pointer.FingerId) m_Grip = null;
    }

    void IScrollable.OnScroll(float notches) =>
        (Position, m_Velocity) = (Clamped(Position + (Vertical ? Vector2.Down : Vector2.Right) * notches * UNITS_PER_NOTCH), Vector2.Zero);

    protected override void OnEnable() => (m_Grip, m_Velocity, m_LastPosition) = (null, Vector2.Zero, Position);

    protected override void OnLateUpdate()
    {
        var delta = Time.UnscaledDelta;
        if (delta <= 0) return;

        if (m_Grip is null) Coast(delta);
        else m_Velocity = Vector2.Lerp((Position - m_LastPosition) / delta, m_Velocity, MathF.Exp(-VELOCITY_SMOOTHING * delta));
        if (Position == m_LastPosition) return;

        m_LastPosition = Position;
        Scrolled?.Invoke(NormalizedPosition);
    }

    private void Coast(float delta)
    {
        var position = Position + m_Velocity * delta;
        var beyond = position - Clamped(position);
        var isWithin = beyond.Length() < 0.1f;

        m_Velocity *= MathF.Exp(-(isWithin ? FRICTION : 2 * SPRING) * delta);
        if (m_Velocity.Length() < REST_SPEED) m_Velocity = Vector2.Zero;
        if (!isWithin) position -= beyond * (Elastic ? 1 - MathF.Exp(-SPRING * delta) : 1);
        Position = position;
    }

    private Vector2 Clamped(Vector2 position)
    {
        var (start, end) = Range;
        var clamped = Vector2.Clamp(position, Vector2.Min(start, end), Vector2.Max(start, end));
        return new(Horizontal ? clamped.X : position.X, Vertical ? clamped.Y : position.Y);
    }
}
