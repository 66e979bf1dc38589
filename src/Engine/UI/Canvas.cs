namespace Engine.UI;

/// <summary>
/// Draws the graphics below it, parents first and later siblings on top. While it is disabled they are neither drawn nor hit,
/// though their entities run on. A canvas below another takes that one's mode, and fills its parent unless it has been placed.
/// </summary>
public sealed class Canvas : Renderer
{
    // A canvas that gives way eases to its new place, leaving e^-20 of the way after a second.
    private const float RISE_RATE = 20;
    private const float SETTLED_PIXELS = 0.5f;

    private readonly CanvasBatch m_Batch = new();
    private int m_RefreshedIn = -1;
    private int m_RisenIn = -1;
    private float m_Rise;
    private Canvas? m_Root;
    private int m_RootVersion;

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

    /// <summary>
    /// Whether a world canvas rises on the screen past the nearer ones that give way too, so that none covers another. It rises only
    /// as it is drawn: its transform stays where it was put.
    /// </summary>
    public bool GivesWay { get; set; }

    /// <summary>How far up the screen, in pixels, the canvas is drawn to give way.</summary>
    public float Rise => m_Rise;

    /// <summary>How far it is drawn from its place in the world, to give way.</summary>
    internal Vector3 Lift { get; private set; }

    /// <summary>The outermost canvas at or above this one.</summary>
    public Canvas Root
    {
        get
        {
            // It is asked for many times in every frame, and the tree above seldom changes.
            var version = Entity.TreeVersion;
            if (m_Root is null || m_RootVersion != version) (m_Root, m_RootVersion) = (Entity.Parent?.FindInParents<Canvas>()?.Root ?? this, version);
            return m_Root;
        }
    }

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
            var drawn = new Bounds(rect.Center.WithZ(), rect.Size.WithZ()).Including(m_Batch.Mesh.Bounds).Transformed(Transform.LocalToWorld);
            return drawn with { Center = drawn.Center + Lift };
        }
    }

    /// <summary>Every canvas of the scene that has been created, enabled or not, oldest first.</summary>
    internal static List<Canvas> Created => PerRun<List<Canvas>>.Value;

    internal override bool IsOverlay => Root.Mode != CanvasMode.World && ViewCamera is null;
    internal bool DrawsItself => OverrideSorting || Root == this;

    /// <summary>Whether the canvas is a popup that has stepped back behind another.</summary>
    internal bool IsCovered => Entity.Find<Popup>() is { IsCovered: true };

    private void Refresh()
    {
        var (atlas, density) = Pictures;
        m_Batch.Refresh(this, atlas, density);
    }

    private (Atlas Atlas, float Density) Pictures => Root.Mode == CanvasMode.World ? (Atlas.ForWorld, 1) : (Atlas.ForScreen, ScaleFactor);

    /// <summary>Where a screen pixel falls on the canvas's plane, in the world.</summary>
    public Vector3? ScreenToWorld(Vector2 pixel)
    {
        if (IsOverlay) return pixel.WithZ();
        if (ViewCamera is not { } camera) return null;

        var ray = camera.ScreenToRay(pixel);
        return ray.HitsPlane(Transform.Position, Transform.Forward, out var distance) ? ray.PointAt(distance) : null;
    }

    /// <summary>Paints the pictures of the graphics below, hidden ones too, and sends them, so that showing them later takes no time.</summary>
    public void PaintAhead()
    {
        BeginPaintingAhead();
        Pictures.Atlas.Send();
    }

    /// <summary>
    /// Has workers paint the pictures of the graphics below, hidden ones too, side by side, and returns at once. Each picture takes its
    /// place once it is done, or when its texture is next drawn, so that a graphic shown later need not wait for its picture.
    /// </summary>
    public void BeginPaintingAhead()
    {
        using var painting = Painting(eachInTurn: false);
        while (painting.MoveNext()) { }
    }

    /// <summary>Paints as <see cref="PaintAhead"/> does, a graphic at each step, so that the work can be spread over frames.</summary>
    public IEnumerator<Graphic> PaintingAhead() => Painting(eachInTurn: true);

    /// <param name="eachInTurn">Whether a step waits for its pictures, so that it takes as long as they do and a budget of time holds.</param>
    private IEnumerator<Graphic> Painting(bool eachInTurn)
    {
        if (Graphics.Device is null) yield break;

        foreach (var graphic in Entity.FindAllInChildren<Graphic>(includeInactive: true))
        {
            // What was found may have gone between two steps.
            if (IsDestroyed || graphic.IsDestroyed) continue;

            var (atlas, density) = Pictures;
            graphic.ShapeFor(atlas, density, 1);
            if (eachInTurn) atlas.PlacePaintings();
            yield return graphic;
        }
    }

    internal override void Submit(DrawQueue queue, Camera? camera)
    {
        var root = Root;
        if (!DrawsItself || (root.Mode == CanvasMode.Camera && camera != ViewCamera) || IsCovered) return;

        // The camera's pose is only final while it draws.
        if (root.Mode == CanvasMode.Camera) root.Fit();

        if (m_RefreshedIn != Time.FrameCount) Refresh();
        m_RefreshedIn = -1;

        var toWorld = Lift == default ? Transform.LocalToWorld : Transform.LocalToWorld * Matrix4x4.CreateTranslation(Lift);
        for (var i = 0; i < m_Batch.Materials.Count; i++) queue.Add(m_Batch.Mesh, i, m_Batch.Materials[i], toWorld, Color.White);
    }

    /// <summary>Where a camera shows what takes room on the canvas, in pixels at its own place, and how far ahead; null if nowhere.</summary>
    internal (Rect Pixels, float Depth)? AreaSeenBy(Camera camera)
    {
        Refresh();
        m_RefreshedIn = Time.FrameCount;

        var area = m_Batch.Area;
        if (area.Width <= 0 || area.Height <= 0) return null;

        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        ReadOnlySpan<Vector2> corners = [area.Min, new(area.XMax, area.Y), new(area.X, area.YMax), area.Max];
        foreach (var corner in corners)
        {
            var pixel = camera.WorldToScreen(Transform.TransformPoint(corner.WithZ()));
            if (!camera.Orthographic && pixel.Z < camera.NearClip) return null;

            (min, max) = (Vector2.Min(min, pixel.XY), Vector2.Max(max, pixel.XY));
        }

        return (Rect.FromCorners(min, max), camera.WorldToScreen(Transform.Position).Z);
    }

    /// <summary>Draws the canvas some pixels up a camera's screen from its place, easing there unless it has just come into view.</summary>
    internal void RiseTo(float pixels, Camera camera, float depth)
    {
        var frame = Time.FrameCount;
        if (m_RisenIn < frame - 1) m_Rise = pixels;
        else if (m_RisenIn < frame) m_Rise += (pixels - m_Rise) * (1 - MathF.Exp(-RISE_RATE * Time.UnscaledDelta));
        if (MathF.Abs(m_Rise - pixels) < SETTLED_PIXELS) m_Rise = pixels;
        m_RisenIn = frame;

        var middle = new Vector3(0.5f, 0.5f, depth);
        var risen = middle with { Y = 0.5f + m_Rise / camera.PixelRect.Height };
        Lift = m_Rise == 0 ? default : camera.ViewportToWorld(risen) - camera.ViewportToWorld(middle);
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
