namespace Tessel.Procedural.Tests.Marching;

/// <summary>The world triangles of all the chunks of a grid.</summary>
internal sealed class Surface
{
    private readonly List<Vector3[]> m_Triangles = [];

    public Surface(Component grid)
    {
        foreach (var renderer in grid.Entity.FindAllInChildren<MeshRenderer>())
        {
            var mesh = renderer.Mesh!;
            m_Triangles.AddRange(mesh.Indices.ToArray().Select(i => renderer.Transform.TransformPoint(mesh.Vertices[i].Position)).Chunk(3));
        }
    }

    public int TriangleCount => m_Triangles.Count;

    /// <summary>What a closed surface holds; negative if it faces inwards.</summary>
    public double Volume => m_Triangles.Sum(t => (double)Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) / 6;

    /// <summary>Whether each edge is run through as often in one direction as in the other.</summary>
    public bool IsClosed
    {
        get
        {
            var edges = m_Triangles.SelectMany(t => t.Select((corner, i) => (From: Snap(corner), To: Snap(t[(i + 1) % 3])))).ToLookup(edge => edge);
            return edges.All(same => same.Count() == edges[(same.Key.To, same.Key.From)].Count());
        }
    }

    /// <summary>The places among the grid's children of the chunks that some work rebuilds. The others are left empty.</summary>
    public static List<int> RebuiltBy(Component grid, Action work)
    {
        var meshes = grid.Entity.FindAllInChildren<MeshRenderer>().ConvertAll(renderer => renderer.Mesh!);
        meshes.ForEach(mesh => mesh.Clear());
        work();
        return [.. Enumerable.Range(0, meshes.Count).Where(i => meshes[i].SubMeshes.Count > 0)];
    }

    private static Vector3Int Snap(Vector3 p) => new(Maths.RoundToInt(p.X * 600), Maths.RoundToInt(p.Y * 600), Maths.RoundToInt(p.Z * 600));
}
