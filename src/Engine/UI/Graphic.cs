namespace Engine.UI;

/// <summary>Something that a canvas draws in its entity's rectangle. An entity holds at most one.</summary>
public abstract class Graphic : Component
{
    private const int FRAMES_TO_SETTLE = 4;
    private const float STILL = 0.001f;

    private readonly Shape m_Shape = new();
    private (Rect Rect, PictureSource Pictures)? m_ShapedFor;
    private float m_LastScale;
    private float m_SettledScale = 1;
    private int m_StillFrames;

    private protected Graphic() { }

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether pointers hit the rectangle, however transparent the graphic is.</summary>
    public bool RaycastTarget
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            if (IsListed) Transform.CountHitTargets(value ? 1 : -1);
        }
    } = true;

    internal override bool IsHitTarget => RaycastTarget;

    /// <summary>
    /// Whether, on a canvas that gives way, others keep clear of what it draws. A mark that may lie over others, such as an aim that
    /// closes in, does not.
    /// </summary>
    public bool TakesRoom { get; set; } = true;

    /// <summary>Replaces the canvas's material, at the cost of a call. The graphic's picture, if it has one, becomes its main texture.</summary>
    public Material? Material { get; set => Change(ref field, value); }

    public RectTransform RectTransform => Entity.RectTransform;

    /// <summary>The size that the graphic asks of a layout, when it may be as wide as given.</summary>
    public virtual Vector2 PreferredSize(float width = float.PositiveInfinity) => Vector2.Zero;

    /// <param name="density">The screen pixels in one of the canvas's units.</param>
    /// <param name="scale">The canvas's units in one of the graphic's.</param>
    internal Shape ShapeFor(Atlas atlas, float density, float scale)
    {
        var wanted = (RectTransform.Rect, Pictures: new PictureSource(atlas, atlas.Generation, density * Settle(scale)));
        if (m_ShapedFor == wanted && ShapeHolds) return m_Shape;

        m_ShapedFor = wanted;
        m_Shape.Clear();
        Build(m_Shape, wanted.Rect, wanted.Pictures);
        return m_Shape;
    }

    private protected abstract void Build(Shape shape, Rect rect, PictureSource pictures);

    /// <summary>Sets a field on which the shape depends.</summary>
    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;

        setting = value;
        Invalidate();
    }

    private protected virtual void Invalidate() => m_ShapedFor = null;

    /// <summary>Whether the shape still holds for what the graphic depends on besides its rectangle and pictures.</summary>
    private protected virtual bool ShapeHolds => true;

    // Pictures are made anew for a scale that stays, never for those that an animation passes through.
    private float Settle(float scale)
    {
        if (MathF.Abs(scale - m_LastScale) > STILL) (m_LastScale, m_StillFrames) = (scale, 0);
        else if (++m_StillFrames == FRAMES_TO_SETTLE) m_SettledScale = scale;
        return m_SettledScale;
    }
}
