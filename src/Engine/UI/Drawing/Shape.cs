using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>The polygons of one graphic, in its local space. Moving, fading or recolouring the graphic leaves them as they are.</summary>
internal sealed class Shape
{
    private readonly List<Corner> m_Corners = [];
    private readonly List<Patch> m_Patches = [];

    public ReadOnlySpan<Patch> Patches => CollectionsMarshal.AsSpan(m_Patches);
    public int Version { get; private set; }

    public ReadOnlySpan<Corner> CornersOf(in Patch patch) => CollectionsMarshal.AsSpan(m_Corners).Slice(patch.Start, patch.Count);

    public void Clear()
    {
        m_Corners.Clear();
        m_Patches.Clear();
        Version++;
    }

    public void AddQuad(Rect area, TextureRegion region, Color? ownColor = null, bool castsShadow = true)
    {
        if (area.Width <= 0 || area.Height <= 0) return;

        Span<Corner> quad = stackalloc Corner[4];
        WriteQuad(quad, area, region.Uv);
        Add(quad, region.Texture, ownColor, castsShadow);
    }

    /// <summary>Adds what lies clockwise from one direction to another, seen from the middle of a quad. They are at most half a turn apart.</summary>
    public void AddSector(Rect area, TextureRegion region, Vector2 from, Vector2 to)
    {
        Span<Corner> polygon = stackalloc Corner[Corner.MOST];
        WriteQuad(polygon, area, region.Uv);
        var count = Corner.Cut(polygon, 4, area.Center, new(from.Y, -from.X));
        count = Corner.Cut(polygon, count, area.Center, new(-to.Y, to.X));
        Add(polygon[..count], region.Texture, null, true);
    }

    private static void WriteQuad(Span<Corner> quad, Rect area, Rect uv)
    {
        quad[0] = new(new(area.X, area.Y, 0), uv.Min);
        quad[1] = new(new(area.X, area.YMax, 0), new(uv.X, uv.YMax));
        quad[2] = new(new(area.XMax, area.YMax, 0), uv.Max);
        quad[3] = new(new(area.XMax, area.Y, 0), new(uv.XMax, uv.Y));
    }

    private void Add(ReadOnlySpan<Corner> polygon, Texture? texture, Color? ownColor, bool castsShadow)
    {
        m_Patches.Add(new(m_Corners.Count, polygon.Length, texture, ownColor, castsShadow));
        m_Corners.AddRange(polygon);
    }
}
