using System.Runtime.InteropServices;
using Tessel.Marching;
using static Tessel.MarchingCubes.CubeTables;
using static Tessel.MarchingCubes.MarchingCubesGrid;

namespace Tessel.MarchingCubes;

/// <summary>The faceted surface of one box of a <see cref="MarchingCubesGrid"/>. Its vertex indices count from that box's first vertex.</summary>
public class MarchingCubesGridChunk : MarchingChunk
{
    private readonly List<int> m_Triangles = [];
    private MarchingCubesGrid m_ParentGrid = null!;
    private Vector3Int m_Offset;
    private Vector3Int m_Size;
    private float m_ResolutionStep;
    private BorderCase m_BorderCase;

    public static Vector3 InterpolateVertex(Vector3 p1, Vector3 p2, float v1, float v2) => Density.Crossing(p1, p2, v1, v2);

    /// <param name="offset">The grid's index of the chunk's first vertex.</param>
    /// <param name="size">The chunk's vertex counts.</param>
    public void Initialize(Vector3Int offset, Vector3Int size, float resolutionStep, BorderCase borderCase, MarchingCubesGrid grid)
    {
        (m_Offset, m_Size, m_ResolutionStep, m_BorderCase, m_ParentGrid) = (offset, size, resolutionStep, borderCase, grid);
        SetUp(((size - Vector3.One) / 2 + offset) * resolutionStep, hasCollider: true);
    }

    public float GetVertex(int x, int y, int z) => m_ParentGrid.GetVertex(m_Offset.X + x, m_Offset.Y + y, m_Offset.Z + z);

    /// <summary>A vertex's position in the grid's local space, where the block is centred on the origin.</summary>
    public Vector3 GetWorldVertex(float x, float y, float z) => (m_Offset + new Vector3(x, y, z)) * m_ResolutionStep - m_ParentGrid.WorldSize / 2;

    public override void UpdateMesh()
    {
        m_Vertices.Clear();
        m_Triangles.Clear();

        // On a face of the block one more layer of cubes reaches outside, which closes the surface there.
        var first = new Vector3Int(-Layers(BorderCase.MX), -Layers(BorderCase.MY), -Layers(BorderCase.MZ));
        var end = m_Size + new Vector3Int(Layers(BorderCase.X) - 1, Layers(BorderCase.Y) - 1, Layers(BorderCase.Z) - 1);
        for (var z = first.Z; z < end.Z; z++)
        {
            for (var y = first.Y; y < end.Y; y++)
            {
                for (var x = first.X; x < end.X; x++) March(new(x, y, z));
            }
        }

        m_Mesh.Set(CollectionsMarshal.AsSpan(m_Vertices), CollectionsMarshal.AsSpan(m_Triangles));
        m_Mesh.RecalculateNormals();
        m_Renderer.Material = m_ParentGrid.Material;
        m_Renderer.CastsShadows = m_ParentGrid.Shadows;

        int Layers(BorderCase face) => (m_BorderCase & face) != 0 ? 1 : 0;
    }

    /// <summary>Adds a triangle, with vertices of its own, to the mesh that is being built.</summary>
    public void DrawTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        m_Triangles.AddRange(m_Vertices.Count, m_Vertices.Count + 1, m_Vertices.Count + 2);
        m_Vertices.AddRange(new(a), new(b), new(c));
    }

    private void March(Vector3Int cube)
    {
        Span<float> values = stackalloc float[8];
        var cubeCase = 0;
        for (var k = 0; k < values.Length; k++)
        {
            var (x, y, z) = cube + CORNERS[k];
            values[k] = GetVertex(x, y, z);
            cubeCase |= Density.SolidBit(values[k]) << k;
        }

        var crossed = EDGE_MAP[cubeCase];
        if (crossed == 0) return;

        Span<Vector3> points = stackalloc Vector3[12];
        for (var e = 0; e < points.Length; e++)
        {
            if ((crossed >> e & 1) == 0) continue;

            var (from, to) = EDGES[e];
            points[e] = InterpolateVertex(MeshPosition(cube + CORNERS[from]), MeshPosition(cube + CORNERS[to]), values[from], values[to]);
        }

        // The table winds its triangles to face the solid corners, so two of each three are swapped.
        var row = TRIANGULATION_MAP[cubeCase];
        for (var i = 0; i < row.Count; i += 3) DrawTriangle(points[row[i + 1]], points[row[i]], points[row[i + 2]]);
    }

    private Vector3 MeshPosition(Vector3Int vertex) => GetWorldVertex(vertex.X, vertex.Y, vertex.Z) - Transform.LocalPosition;
}
