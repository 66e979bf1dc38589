using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Triangles, clockwise when seen from the front, in sub-meshes that each take one material. Refilling a mesh reuses its memory.</summary>
public sealed class Mesh : GraphicsAsset
{
    private readonly List<Vertex> m_Vertices = [];
    private readonly List<int> m_Indices = [];
    private readonly List<(int Start, int Count)> m_SubMeshes = [];
    private Bounds? m_Bounds;
    private float? m_LongestEdge;
    private DetailLevels? m_DetailLevels;

    public Mesh() { }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles) => Set(vertices, triangles);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(m_Vertices);

    /// <summary>The corners of every triangle, sub-mesh after sub-mesh.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(m_Indices);

    public IReadOnlyList<(int Start, int Count)> SubMeshes => m_SubMeshes;
    public int TriangleCount => m_Indices.Count / 3;
    public Bounds Bounds => m_Bounds ??= Measure();
    internal float LongestEdge => m_LongestEdge ??= MeasureEdges();

    /// <summary>All that <see cref="WithoutDetail"/> may give, if the mesh allows coarsening.</summary>
    internal ReadOnlySpan<Mesh> StandIns => m_DetailLevels is null ? [] : m_DetailLevels.All;

    /// <summary>Replaces everything with one sub-mesh.</summary>
    public void Set(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles)
    {
        Clear();
        m_Vertices.AddRange(vertices);
        AddSubMesh(triangles);
    }

    public void Clear()
    {
        m_Vertices.Clear();
        m_Indices.Clear();
        m_SubMeshes.Clear();
        Touch();
    }

    /// <summary>Replaces the vertices and keeps the triangles.</summary>
    public void SetVertices(ReadOnlySpan<Vertex> vertices)
    {
        m_Vertices.Clear();
        m_Vertices.AddRange(vertices);
        Touch();
    }

    /// <summary>The vertices, to be changed in place before anything else reads the mesh.</summary>
    public Span<Vertex> EditVertices()
    {
        Touch();
        return CollectionsMarshal.AsSpan(m_Vertices);
    }

    public void AddSubMesh(ReadOnlySpan<int> triangles)
    {
        m_SubMeshes.Add((m_Indices.Count, triangles.Length));
        m_Indices.AddRange(triangles);
        Touch();
    }

    public Mesh Copy()
    {
        var copy = new Mesh { Name = Name };
        copy.SetVertices(Vertices);
        foreach (var (start, count) in m_SubMeshes) copy.AddSubMesh(Indices.Slice(start, count));
        return copy;
    }

    /// <summary>Gives each vertex the mean normal of the triangles that share it, weighted by their areas.</summary>
    public void RecalculateNormals()
    {
        var vertices = EditVertices();
        foreach (ref var vertex in vertices) vertex.Normal = Vector3.Zero;

        for (var i = 0; i < m_Indices.Count; i += 3)
        {
            var (a, b, c) = (m_Indices[i], m_Indices[i + 1], m_Indices[i + 2]);
            var normal = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
            vertices[a].Normal += normal;
            vertices[b].Normal += normal;
            vertices[c].Normal += normal;
        }

        foreach (ref var vertex in vertices)
        {
            vertex.Normal = vertex.Normal.LengthSquared() > 0 ? Vector3.Normalize(vertex.Normal) : Vector3.Up;
        }
    }

    /// <summary>Lets coarser copies stand in for the mesh where its small features would not show, until it is next changed.</summary>
    internal void AllowCoarsening() => m_DetailLevels = new(this);

    /// <summary>What to draw where features smaller than a length cannot be seen. It has the same sub-meshes, though some may be empty.</summary>
    internal Mesh WithoutDetail(float grain) => m_DetailLevels?.For(grain) ?? this;

    /// <summary>The edge that leaves a corner for the next one of its triangle.</summary>
    /// <param name="corner">A place in <see cref="Indices"/>.</param>
    internal (float Length, int From, int To) EdgeAfter(int corner)
    {
        var (from, to) = (m_Indices[corner], m_Indices[corner % 3 == 2 ? corner - 2 : corner + 1]);
        return (Vector3.Distance(Vertices[from].Position, Vertices[to].Position), from, to);
    }

    private void Touch()
    {
        (m_Bounds, m_LongestEdge, m_DetailLevels) = (null, null, null);
        Version++;
    }

    private float MeasureEdges()
    {
        var longest = 0f;
        for (var corner = 0; corner < TriangleCount * 3; corner++) longest = MathF.Max(longest, EdgeAfter(corner).Length);
        return longest;
    }

    private Bounds Measure()
    {
        if (m_Vertices.Count == 0) return default;

        var (min, max) = (m_Vertices[0].Position, m_Vertices[0].Position);
        foreach (ref readonly var vertex in Vertices) (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.FromCorners(min, max);
    }
}
