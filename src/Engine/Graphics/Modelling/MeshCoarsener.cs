using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Takes bevels and other small features off a mesh by pulling the ends of its short edges together. Only points that an edge
/// joins ever meet, so a marking that lies just above a surface stays above it. Corners keep their normals and colours.
/// </summary>
internal static class MeshCoarsener
{
    /// <param name="grain">How far apart two points may be and still become one.</param>
    public static Mesh Coarsen(Mesh mesh, float grain)
    {
        using var clusters = Scratch<Cluster>.Rent();
        Weld(mesh.Vertices, clusters.Items);
        var all = CollectionsMarshal.AsSpan(clusters.Items);
        CollapseEdges(mesh, all, grain);
        return Rebuild(mesh, all);
    }

    /// <summary>Gives each vertex a cluster, and joins those of the vertices that lie at one point.</summary>
    private static void Weld(ReadOnlySpan<Vertex> vertices, List<Cluster> clusters)
    {
        var firstAt = PerRun<Dictionary<Vector3, int>>.Value;
        firstAt.Clear();
        for (var i = 0; i < vertices.Length; i++)
        {
            var point = vertices[i].Position;
            var key = Vector3.Round(point * 1000) + Vector3.Zero;
            clusters.Add(new(firstAt.TryAdd(key, i) ? i : firstAt[key], point, point, new(point, 1)));
        }
    }

    private static void CollapseEdges(Mesh mesh, Span<Cluster> clusters, float grain)
    {
        using var edges = Scratch<Edge>.Rent();
        for (var i = 0; i < mesh.Indices.Length; i++)
        {
            var (length, from, to) = mesh.EdgeAfter(i);
            if (length <= grain) edges.Items.Add(new(length, from, to));
        }

        edges.Items.Sort();
        foreach (var edge in edges.Items)
        {
            ref var kept = ref clusters[RootOf(clusters, edge.From)];
            ref var joined = ref clusters[RootOf(clusters, edge.To)];
            var (min, max) = (Vector3.Min(kept.Min, joined.Min), Vector3.Max(kept.Max, joined.Max));
            if (kept.Parent == joined.Parent || Vector3.Distance(min, max) > grain) continue;

            (kept.Min, kept.Max, kept.Sum, joined.Parent) = (min, max, kept.Sum + joined.Sum, kept.Parent);
        }
    }

    private static Mesh Rebuild(Mesh mesh, Span<Cluster> clusters)
    {
        var coarse = new Mesh { Name = mesh.Name };
        using var vertices = Scratch<Vertex>.Rent();
        using var indices = Scratch<int>.Rent();
        for (var slot = 0; slot < mesh.SubMeshes.Count; slot++)
        {
            var (start, count) = mesh.SubMeshes[slot];
            indices.Items.Clear();
            for (var i = start; i < start + count; i += 3)
            {
                var corners = mesh.Indices.Slice(i, 3);
                var (a, b, c) = (RootOf(clusters, corners[0]), RootOf(clusters, corners[1]), RootOf(clusters, corners[2]));
                if (a == b || b == c || c == a) continue;

                foreach (var corner in corners) indices.Items.Add(clusters[corner].NewIndex ??= Keep(corner, clusters, vertices.Items));
            }

            coarse.AddSubMesh(CollectionsMarshal.AsSpan(indices.Items));
        }

        coarse.SetVertices(CollectionsMarshal.AsSpan(vertices.Items));
        return coarse;

        int Keep(int corner, Span<Cluster> clusters, List<Vertex> kept)
        {
            var sum = clusters[RootOf(clusters, corner)].Sum;
            kept.Add(mesh.Vertices[corner] with { Position = sum.AsVector3() / sum.W });
            return kept.Count - 1;
        }
    }

    private static int RootOf(Span<Cluster> clusters, int index)
    {
        while (clusters[index].Parent != index) index = clusters[index].Parent;
        return index;
    }

    /// <param name="Parent">The cluster that this one has joined, or itself.</param>
    /// <param name="Sum">Of its points, with their number in W.</param>
    /// <param name="NewIndex">Where the vertex of the same index has gone in the coarse mesh.</param>
    private record struct Cluster(int Parent, Vector3 Min, Vector3 Max, Vector4 Sum, int? NewIndex = null);

    private readonly record struct Edge(float Length, int From, int To) : IComparable<Edge>
    {
        public int CompareTo(Edge other) => Length.CompareTo(other.Length);
    }
}
