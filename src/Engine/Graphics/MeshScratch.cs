using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Borrowed room in which a renderer puts together the unlit triangles of one frame.</summary>
internal readonly ref struct MeshScratch()
{
    private readonly Scratch<Vertex> m_Vertices = Scratch<Vertex>.Rent();
    private readonly Scratch<int> m_Indices = Scratch<int>.Rent();

    /// <summary>Adds a vertex and returns its index.</summary>
    public int Add(Vector3 position, Vector2 uv, Color32 color)
    {
        m_Vertices.Items.Add(new(position, Vector3.Back, uv, color));
        return m_Vertices.Items.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => m_Indices.Items.AddRange(a, b, c);

    /// <summary>Adds a quad, given the ways from its centre to the middles of its right and its top edge.</summary>
    public void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Rect uv, Color32 color)
    {
        var first = Add(centre - right - up, uv.Min, color);
        Add(centre - right + up, new(uv.X, uv.YMax), color);
        Add(centre + right + up, uv.Max, color);
        Add(centre + right - up, new(uv.XMax, uv.Y), color);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }

    public void CopyTo(Mesh mesh) => mesh.Set(CollectionsMarshal.AsSpan(m_Vertices.Items), CollectionsMarshal.AsSpan(m_Indices.Items));

    public void Dispose()
    {
        m_Vertices.Dispose();
        m_Indices.Dispose();
    }
}
