namespace Engine.UI;

/// <summary>
/// Draws the graphics below it, parents first and later siblings on top. While it is disabled they are neither drawn nor hit,
/// though their entities run on. A canvas below another takes that one's mode, and fills its parent unless it has been placed.
/// </summary>
public sealed class Canvas : Renderer
{
    private readonly CanvasBatch m_Batch = new();

    public Canvas() => CastsShadows = false;

    public CanvasMode Mode { get; set; }

    /// <summary>The camera of the camera mode, which is an overlay without one. A world canvas takes pointers only through this camera.</summary>
    public Camera? Camera { get; set; }

    /// <summary>How far in front of its camera the canvas stands.</summary>
    public float PlaneDistance { get; set; } = 10;

    /// <summary>The units that always fit on the screen. The canvas is wider or taller than this where the screen is.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1080, 1920);

    /// <summary>Whether a nested canvas is drawn by its own sorting order, clear of masks, instead of at its place in the tree.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>The outermost canvas at or above this one.</summary>
    public Canvas Root => Entity.Parent?.FindInParents<Canvas>()?.Root ?? this;

    /// <summary>The camera through which the canvas is seen; null when world units are pixels.</summary>
    public Camera? ViewCamera => Root is { Mode: not CanvasMode.Overlay, Camera: { IsDestroyed: false } camera } ? camera : null;

    /// <summary>The screen pixels in one unit of a canvas that covers the screen or a view.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = (ViewCamera?.PixelRect.Size ?? Screen.Size) / Root.ReferenceSize;
            return MathF.Min(ratio.X, ratio.Y);
        }
    }

    public override Bounds Bounds
    {
        get
        {
            var rect = Entity.RectTransform.Rect;
            return new Bounds(rect.Center.WithZ(), rect.Size.WithZ()).Including(m_Batch.Mesh.Bounds).Transformed(Transform.LocalToWorld);
        }
    }

    /// <summary>Every canvas of the scene that has been created, enabled or not, oldest first.</summary>
    internal static List<Canvas> Created => PerRun<List<Canvas>>.Value;

    internal override bool IsOverlay => Root.Mode != CanvasMode.World && ViewCamera is null;
    internal bool DrawsItself => OverrideSorting || Root == this;

    private (Atlas Atlas, float Density) Pictures => Root.Mode == CanvasMode.World ? (Atlas.ForWorld, 1) : (Atlas.ForScreen, ScaleFactor);

    /// <summary>Where a screen pixel falls on the canvas's plane, in the world.</summary>
    public Vector3? ScreenToWorld(Vector2 pixel)
    {
        if (IsOverlay) return pixel.WithZ();
        if (ViewCamera is not { } camera) return null;

        var ray = camera.ScreenToRay(pixel);
        return ray.HitsPlane(Transform.Position, Transform.Forward, out var distance) ? ray.PointAt(distance) : null;
    }

    /// <summary>Paints the pictures of the graphics below, hidden ones too, so that showing them later takes no time.</summary>
    public void PaintAhead()
    {
        if (Graphics.Device is null) return;

        var (atlas, density) = Pictures;
        foreach (var graphic in Entity.FindAllInChildren<Graphic>(includeInactive: true)) graphic.ShapeFor(atlas, density, 1);
    }

    internal override void Submit(DrawQueue queue, Camera? camera)
    {
        var root = Root;
        if (!DrawsItself || (root.Mode == CanvasMode.Camera && camera != ViewCamera)) return;

        // The camera's pose is only final while it draws.
        if (root.Mode == CanvasMode.Camera) root.Fit();

        var (atlas, density) = Pictures;
        m_Batch.Refresh(this, atlas, density);
        for (var i = 0; i < m_Batch.Materials.Count; i++) queue.Add(m_Batch.Mesh, i, m_Batch.Materials[i], Transform.LocalToWorld, Color.White);
    }

    /// <summary>Makes a root canvas cover its screen or view.</summary>
    internal void Fit()
    {
        if (Mode == CanvasMode.World) return;

        var (rect, camera, scale) = (Entity.RectTransform, ViewCamera, ScaleFactor);
        rect.Pivot = new(0.5f);
        rect.Size = (camera?.PixelRect.Size ?? Screen.Size) / scale;
        if (camera is null)
        {
            rect.Position = (Screen.Size / 2).WithZ();
            rect.LocalScale = new(scale);
            return;
        }

        var middle = camera.ViewportToWorld(new(0.5f, 0.5f, PlaneDistance));
        rect.SetPose(middle, camera.Transform.Rotation);
        rect.LocalScale = new(2 * Vector3.Distance(middle, camera.ViewportToWorld(new(0.5f, 1, PlaneDistance))) / rect.Size.Y);
    }

    protected override void OnCreate()
    {
        var rect = Entity.RectTransform;
        Created.Add(this);
        if (Root == this) Fit();
        else if (!rect.IsPlaced) Entity.Stretched();
    }

    protected override void OnDestroy()
    {
        Created.Remove(this);
        m_Batch.Mesh.Release();
    }
}
