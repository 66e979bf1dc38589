using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// A model in the making, begun by <see cref="Shapes"/>. Each operation gives a new builder and leaves this one as it is, so a part
/// can be used many times. Operations apply in the order in which they are written.
/// </summary>
public sealed class MeshBuilder(IEnumerable<Facet> facets)
{
    public IReadOnlyList<Facet> Facets { get; } = [.. facets];

    /// <summary>The triangles of a finished mesh, to be made part of another.</summary>
    public static MeshBuilder From(Mesh mesh) => new(
        from slot in Enumerable.Range(0, mesh.SubMeshes.Count)
        from triangle in Enumerable.Range(0, mesh.SubMeshes[slot].Count / 3)
        let i = mesh.SubMeshes[slot].Start + triangle * 3
        select new Facet(mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]], slot));

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => Map(vertex => vertex with { Position = vertex.Position + offset });

    public MeshBuilder Rotated(float x, float y, float z) => Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(x, y, z)));

    public MeshBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    public MeshBuilder Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Faces stay outward even if the matrix mirrors.</summary>
    public MeshBuilder Transformed(Matrix4x4 matrix)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse)) throw new ArgumentException("The matrix flattens the model.", nameof(matrix));

        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Map(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
        });
        return matrix.GetDeterminant() > 0 ? moved : new(moved.Facets.Select(facet => facet.Flipped));
    }

    /// <summary>Moves every corner. The result is flat shaded, since the old normals no longer hold.</summary>
    public MeshBuilder Deformed(Func<Vector3, Vector3> move) => Map(vertex => vertex with { Position = move(vertex.Position) }).Flat();

    /// <summary>The model together with its mirror image across x = 0.</summary>
    public MeshBuilder Mirrored() => Shapes.Group(this, Scaled(-1, 1, 1));

    /// <summary>Copies in a row, which is centred on the original.</summary>
    public MeshBuilder Repeated(int count, Vector3 step) => Shapes.Group(count, i => At(step * (i - (count - 1) / 2f)));

    /// <summary>Copies turned evenly about the y axis.</summary>
    public MeshBuilder Around(int count) => Shapes.Group(count, i => Rotated(0, 360f * i / count, 0));

    public MeshBuilder Painted(Color color) => Painted(_ => color);

    /// <summary>Paints some triangles and leaves the rest as they are.</summary>
    public MeshBuilder Painted(Color color, Func<Facet, bool> where) =>
        new(Facets.Select(facet => where(facet) ? facet.Map(vertex => vertex with { Color = color }) : facet));

    /// <summary>Paints each corner by its position; colours blend across a triangle.</summary>
    public MeshBuilder Painted(Func<Vector3, Color> colorAt) => Map(vertex => vertex with { Color = colorAt(vertex.Position) });

    /// <summary>Bakes occlusion: multiplies the colours by <paramref name="shade"/> at one height, fading to no change at another.</summary>
    public MeshBuilder Shaded(Color shade, float darkAt, float clearAt) => Map(vertex => vertex with
    {
        Color = vertex.Color * Color.Lerp(shade, Color.White, Maths.InverseLerp(darkAt, clearAt, vertex.Position.Y)),
    });

    public MeshBuilder InSlot(int slot) => new(Facets.Select(facet => facet with { Slot = slot }));

    /// <summary>Gives every triangle its own normal, for a chiselled look.</summary>
    public MeshBuilder Flat() => new(Facets.Select(facet => facet.Map(vertex => vertex with { Normal = facet.Normal })));

    /// <summary>Drops the triangles that face one way, which saves those that nobody will see.</summary>
    public MeshBuilder Without(Vector3 facing) => Without(facet => Vector3.Dot(facet.Normal, facing) > 0.99f);

    public MeshBuilder Without(Func<Facet, bool> hidden) => new(Facets.Where(facet => !hidden(facet)));

    /// <summary>Makes the mesh, with equal corners shared and one sub-mesh for each slot up to the highest in use.</summary>
    /// <param name="keepsDetail">Whether thin features must stay, even where a renderer could save them in the distance.</param>
    public Mesh Build(string name = "", bool keepsDetail = false)
    {
        var mesh = new Mesh { Name = name };
        var vertices = new List<Vertex>();
        var numbers = new Dictionary<Vertex, int>();
        var slots = Facets.ToLookup(facet => facet.Slot);
        var lastSlot = slots.Select(slot => slot.Key).DefaultIfEmpty().Max();
        for (var slot = 0; slot <= lastSlot; slot++)
        {
            mesh.AddSubMesh([.. slots[slot].SelectMany(facet => new[] { NumberOf(facet.A), NumberOf(facet.B), NumberOf(facet.C) })]);
        }

        mesh.SetVertices(CollectionsMarshal.AsSpan(vertices));
        if (!keepsDetail) mesh.AllowCoarsening();
        return mesh;

        int NumberOf(Vertex vertex)
        {
            if (numbers.TryAdd(vertex, vertices.Count)) vertices.Add(vertex);
            return numbers[vertex];
        }
    }

    private MeshBuilder Map(Func<Vertex, Vertex> change) => new(Facets.Select(facet => facet.Map(change)));
}
