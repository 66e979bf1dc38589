/*
 * Refresh collects what a canvas draws into a list of entries, from back to front, and compares it
 * with the list of the refresh before. Only when they differ does Refill rebuild the mesh, the
 * materials and the area. For that, each patch goes through Add, which moves it into the canvas's
 * space, clips it and appends its triangles to the sub-mesh that Use has opened for its material.
 * Sub-mesh and material share an index, which holds only while each call of Use is followed by a
 * triangle.
 */
using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>The graphics of a canvas as one mesh in the canvas's space, refilled only in frames in which one of them has changed.</summary>
internal sealed class CanvasBatch
{
    private const float LEAST_ALPHA = 0.5f / 255;

    private readonly List<Vertex> m_Vertices = [];
    private readonly List<int> m_Indices = [];
    private List<Entry> m_Entries = [];
    private List<Entry> m_Previous = [];
    private Vector2 m_AreaMin;
    private Vector2 m_AreaMax;

    public Mesh Mesh { get; } = new() { Name = "Canvas" };

    /// <summary>The material of each sub-mesh.</summary>
    public List<Material> Materials { get; } = [];

    /// <summary>The rectangle of the canvas that holds what its graphics that take room draw; empty when they draw nothing.</summary>
    public Rect Area { get; private set; }

    /// <param name="density">The screen pixels in one of the canvas's units.</param>
    public void Refresh(Canvas canvas, Atlas atlas, float density)
    {
        (m_Entries, m_Previous) = (m_Previous, m_Entries);
        m_Entries.Clear();

        using var placed = Scratch<(Graphic, Placement)>.Rent();
        Placement.Collect(canvas, placed.Items);
        foreach (var (graphic, placement) in placed.Items)
        {
            var scale = new Vector2(placement.ToCanvas.M11, placement.ToCanvas.M12).Length();
            // Less than half a step of an 8-bit alpha would round to nothing. The graphic's shadow
            // goes with it.
            if (graphic.Color.A * placement.Tint.A < LEAST_ALPHA || scale == 0) continue;

            var shape = graphic.ShapeFor(atlas, density, scale);
            var (shadowColor, shadowOffset) = graphic.Entity.Find<Shadow>() is { Enabled: true } shadow ? (shadow.Color, shadow.Offset) : default;
            m_Entries.Add(new(shape, shape.Version, placement, graphic.Color, graphic.Material, shadowColor, shadowOffset, graphic.TakesRoom));
        }

        // Compares values in order, so a graphic that moved, left or changed its depth causes a
        // refill.
        if (!CollectionsMarshal.AsSpan(m_Entries).SequenceEqual(CollectionsMarshal.AsSpan(m_Previous))) Refill();
    }

    /// <summary>
    /// Each of the four cuts adds at most one corner to a convex polygon, so with room for 12 a
    /// patch may bring up to 8.
    /// </summary>
    private static int Clip(Span<Corner> polygon, int count, Rect clip)
    {
        count = Corner.Cut(polygon, count, clip.Min, Vector2.Right);
        count = Corner.Cut(polygon, count, clip.Min, Vector2.Up);
        count = Corner.Cut(polygon, count, clip.Max, Vector2.Left);
        return Corner.Cut(polygon, count, clip.Max, Vector2.Down);
    }

    private void Refill()
    {
        Mesh.Clear();
        Materials.Clear();
        m_Vertices.Clear();
        (m_AreaMin, m_AreaMax) = (new(float.PositiveInfinity), new(float.NegativeInfinity));
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(m_Entries))
        {
            // Comes before the graphic's own patches, so that the shadow lies behind them.
            if (entry.ShadowColor.A > 0) AddShadow(entry);
            foreach (ref readonly var patch in entry.Shape.Patches)
            {
                Add(entry, patch, patch.OwnColor is { } own ? own.WithAlpha(own.A * entry.Color.A) : entry.Color, Vector2.Zero);
            }
        }

        // The last material's indices are still pending here, as Use closes only the sub-mesh
        // before.
        EndSubMesh();
        Mesh.SetVertices(CollectionsMarshal.AsSpan(m_Vertices));
        // The minimum is still infinite when no corner was counted, which gives the empty
        // rectangle.
        Area = m_AreaMin.X <= m_AreaMax.X ? Rect.FromCorners(m_AreaMin, m_AreaMax) : default;
    }

    private void AddShadow(in Entry entry)
    {
        foreach (ref readonly var patch in entry.Shape.Patches)
        {
            if (patch.CastsShadow) Add(entry, patch, entry.ShadowColor.WithAlpha(entry.ShadowColor.A * entry.Color.A), entry.ShadowOffset);
        }
    }

    private void Add(in Entry entry, in Patch patch, Color color, Vector2 offset)
    {
        Span<Corner> polygon = stackalloc Corner[Corner.MOST];
        var count = 0;
        foreach (var corner in entry.Shape.CornersOf(patch))
        {
            // The offset is added before the transform, so a shadow's distance scales and turns
            // with its graphic.
            polygon[count++] = corner with { Position = Vector3.Transform(corner.Position + offset.WithZ(), entry.Placement.ToCanvas) };
        }

        if (entry.Placement.Clip is { } clip) count = Clip(polygon, count, clip);
        // Must return before Use, or a patch that is masked away would leave a material without a
        // sub-mesh.
        if (count < 3) return;

        if (entry.TakesRoom)
        {
            foreach (var corner in polygon[..count])
            {
                (m_AreaMin, m_AreaMax) = (Vector2.Min(m_AreaMin, corner.Position.XY), Vector2.Max(m_AreaMax, corner.Position.XY));
            }
        }

        Use(SharedMaterials.Showing(patch.Texture, entry.Material));
        var first = m_Vertices.Count;
        Color32 packed = entry.Placement.Shade(color);
        foreach (var corner in polygon[..count]) m_Vertices.Add(new(corner.Position, Vector3.Back, corner.Uv, packed));
        // A fan around the first corner: four corners give the triangles 0, 1, 2 and 0, 2, 3,
        // counted from first.
        for (var i = 2; i < count; i++) m_Indices.AddRange(first, first + i - 1, first + i);
    }

    private void Use(Material material)
    {
        // Looks only at the latest material, to keep the drawing order: A, B, A makes three
        // sub-meshes.
        if (Materials is [.., var current] && current == material) return;

        EndSubMesh();
        Materials.Add(material);
    }

    private void EndSubMesh()
    {
        if (m_Indices.Count > 0) Mesh.AddSubMesh(CollectionsMarshal.AsSpan(m_Indices));
        m_Indices.Clear();
    }

    /// <summary>
    /// All that Refill reads of a graphic must be in here, or a change of it would not be noticed.
    /// </summary>
    private readonly record struct Entry(
        Shape Shape, int Version, Placement Placement, Color Color, Material? Material, Color ShadowColor, Vector2 ShadowOffset, bool TakesRoom);
}
