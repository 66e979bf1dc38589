using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Takes bevels and other small features off a mesh by pulling the ends of its short edges together. Only points that an edge
/// joins ever meet, so a marking that lies just above a surface stays above it. Corners keep their normals and colours.
/// </summary>
internal sealed class MeshCoarsener
{
    private const float WELDING_GRID = 0.001f;

    private readonly Mesh m_Mesh;

    // One for each vertex.
    private readonly Cluster[] m_Clusters;

    // Every corner of every triangle, in the order of the lengths of the edges that leave them.
    private readonly int[] m_Corners;
    private readonly float[] m_Lengths;

    public MeshCoarsener(Mesh mesh)
    {
        (m_Mesh, m_Clusters) = (mesh, new Cluster[mesh.Vertices.Length]);
        var firstAt = new Dictionary<Vector3, int>(m_Clusters.Length);
        for (var i = 0; i < m_Clusters.Length; i++)
        {
            var point = mesh.Vertices[i].Position;
            var cell = Vector3.Round(point / WELDING_GRID);
            m_Clusters[i] = new(firstAt.TryAdd(cell, i) ? i : firstAt[cell], point, point, new(point, 1));
        }

        m_Corners = [.. Enumerable.Range(0, mesh.Indices.Length)];
        m_Lengths = Array.ConvertAll(m_Corners, corner => mesh.EdgeAfter(corner).Length);
        Array.Sort(m_Lengths, m_Corners);
    }

    /// <summary>How many triangles are left.</summary>
    public int TriangleCount => Enumerable.Range(0, m_Mesh.TriangleCount).Count(triangle => IsLeft(triangle * 3));

    /// <param name="grain">How far apart two points may be and still become one.</param>
    public void Coarsen(float grain)
    {
        for (var i = 0; i < m_Corners.Length && m_Lengths[i] <= grain; i++)
        {
            var (_, from, to) = m_Mesh.EdgeAfter(m_Corners[i]);
            ref var kept = ref m_Clusters[RootOf(from)];
            ref var joined = ref m_Clusters[RootOf(to)];
            var (min, max) = (Vector3.Min(kept.Min, joined.Min), Vector3.Max(kept.Max, joined.Max));
            if (kept.Parent == joined.Parent || Vector3.Distance(min, max) > grain) continue;

            (kept.Min, kept.Max, kept.Sum, joined.Parent) = (min, max, kept.Sum + joined.Sum, kept.Parent);
        }
    }

    public Mesh Build()
    {
        var coarse = new Mesh { Name = m_Mesh.Name };
        var vertices = new List<Vertex>();
        var numbers = new int?[m_Clusters.Length];
        foreach (var (start, count) in m_Mesh.SubMeshes)
        {
            coarse.AddSubMesh([.. Enumerable.Range(start, count).Where(IsLeft).Select(corner => NumberOf(m_Mesh.Indices[corner]))]);
        }

        coarse.SetVertices(CollectionsMarshal.AsSpan(vertices));
        return coarse;

        int NumberOf(int vertex)
        {
            if (numbers[vertex] is { } known) return known;

            var sum = m_Clusters[RootOf(vertex)].Sum;
            vertices.Add(m_Mesh.Vertices[vertex] with { Position = sum.AsVector3() / sum.W });
            return numbers[vertex] ??= vertices.Count - 1;
        }
    }

    /// <summary>Whether the triangle that a corner belongs to still has three different points.</summary>
    private bool IsLeft(int corner)
    {
        var triangle = m_Mesh.Indices.Slice(corner - corner % 3, 3);
        var (a, b, c) = (RootOf(triangle[0]), RootOf(triangle[1]), RootOf(triangle[2]));
        return a != b && b != c && c != a;
    }

    private int RootOf(int vertex)
    {
        while (m_Clusters[vertex].Parent != vertex) vertex = m_Clusters[vertex].Parent;
        return vertex;
    }

    /// <param name="Parent">The cluster that this one has joined, or itself.</param>
    /// <param name="Sum">Of its points, with their number in W.</param>
    private record struct Cluster(int Parent, Vector3 Min, Vector3 Max, Vector4 Sum);
}
