using System.Runtime.InteropServices;
using Tessel.Marching;

namespace Tessel.MarchingSquares;

/// <summary>
/// The mesh of one rectangle of a <see cref="MarchingSquaresGrid"/>: faces towards -z in sub-mesh 0, and any walls in sub-mesh 1.
/// Its vertex indices count from that rectangle's first vertex, and a cell's corners are always given clockwise.
/// </summary>
public class MarchingSquaresGridChunk : MarchingChunk
{
    private const int FACES = 0;
    private const int WALLS = 1;

    private readonly List<int>[] m_Triangles = [[], []];
    private MarchingSquaresGrid m_ParentGrid = null!;
    private MarchingSquaresDepth? m_DepthComponent;
    private Vector2Int m_Offset;
    private Vector2Int m_Size;
    private float m_ResolutionStep;
    private Vector3 m_DepthVector;

    private bool HasBack => m_DepthComponent is { BackFaces: true };

    /// <param name="offset">The grid's index of the chunk's first vertex.</param>
    /// <param name="size">The chunk's vertex counts.</param>
    public void Initialize(Vector2Int offset, Vector2Int size, float resolutionStep, MarchingSquaresGrid grid)
    {
        (m_Offset, m_Size, m_ResolutionStep, m_ParentGrid) = (offset, size, resolutionStep, grid);
        m_DepthComponent = grid.Entity.Find<MarchingSquaresDepth>();
        m_Renderer.Materials = m_DepthComponent is null ? [grid.Material] : [grid.Material, m_DepthComponent.DepthMaterial];
        m_Renderer.CastsShadows = grid.CastShadows;
        SetUp(((offset + (size - Vector2.One) / 2) * resolutionStep - grid.WorldSize / 2).WithZ(), grid.AddCollider);
    }

    public float GetVertex(int x, int y) => m_ParentGrid.GetVertex(m_Offset.X + x, m_Offset.Y + y);

    public Vector2 GetChunkLocalVertexPosition(int x, int y) => (new Vector2(x, y) - (m_Size - Vector2.One) / 2) * m_ResolutionStep;

    /// <summary>One mapping runs over the whole sheet.</summary>
    public Vector2 GetUV(Vector3 localVertexPosition) =>
        ((localVertexPosition + Transform.LocalPosition).XY + m_ParentGrid.WorldSize / 2) / m_ParentGrid.WorldSize;

    public override void UpdateMesh()
    {
        m_Vertices.Clear();
        foreach (var triangles in m_Triangles) triangles.Clear();
        m_DepthVector = m_DepthComponent?.DepthVector ?? Vector3.Zero;

        for (var y = 0; y < m_Size.Y - 1; y++)
        {
            for (var x = 0; x < m_Size.X - 1; x++) March(x, y);
        }

        m_Mesh.Set(CollectionsMarshal.AsSpan(m_Vertices), CollectionsMarshal.AsSpan(m_Triangles[FACES]));
        m_Renderer.Materials[FACES] = m_ParentGrid.Material;
        if (m_DepthComponent is null) return;

        m_Mesh.AddSubMesh(CollectionsMarshal.AsSpan(m_Triangles[WALLS]));
        m_Mesh.RecalculateNormals();
        m_Renderer.Materials[WALLS] = m_DepthComponent.DepthMaterial;
    }

    /// <summary>The matter around one solid corner, <paramref name="a"/>, between its two empty neighbours.</summary>
    public void AddTriangle(Corner a, Corner b, Corner c)
    {
        var (pb, pc) = (b.Towards(a), c.Towards(a));
        DrawTriangle(a.Position, pb, pc);
        DrawWalls(pb, pc, a.Position);
        if (HasBack) DrawTriangle(a.Position, pc, pb, m_DepthVector);
    }

    /// <summary>The matter along two solid corners, <paramref name="a"/> and <paramref name="b"/>.</summary>
    public void AddQuad(Corner a, Corner b, Corner c, Corner d) => AddQuad(a.Position, b.Position, c.Towards(b), d.Towards(a), hasWalls: true);

    /// <summary>The pentagon of a cell whose only empty corner is <paramref name="c"/>.</summary>
    public void AddTrapezoid(Corner a, Corner b, Corner c, Corner d)
    {
        var (p1, p2) = (c.Towards(b), c.Towards(d));
        DrawTrapezoid(a.Position, b.Position, p1, p2, d.Position);
        DrawWalls(a.Position, b.Position, p1, p2, d.Position);
        if (HasBack) DrawTrapezoid(b.Position, a.Position, d.Position, p2, p1, m_DepthVector);
    }

    /// <summary>Adds a face with the texture coordinates of its points in the plane, moved by <paramref name="shift"/>.</summary>
    public void DrawTriangle(Vector3 a, Vector3 b, Vector3 c, Vector3 shift = default) => Emit(FACES, [a, b, c], [0, 1, 2], shift);

    /// <inheritdoc cref="DrawTriangle"/>
    public void DrawQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 shift = default) => Emit(FACES, [a, b, c, d], [0, 1, 2, 0, 2, 3], shift);

    /// <summary>Adds a quad to a sub-mesh. Walls have no texture coordinates.</summary>
    public void DrawQuad(int subMesh, Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Emit(subMesh, [a, b, c, d], [0, 1, 2, 0, 2, 3], default);

    /// <inheritdoc cref="DrawTriangle"/>
    public void DrawTrapezoid(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 e, Vector3 shift = default) =>
        Emit(FACES, [a, b, c, d, e], [0, 1, 2, 2, 4, 0, 2, 3, 4], shift);

    private void March(int x, int y)
    {
        var (p00, p10, p01, p11) = (CornerAt(x, y), CornerAt(x + 1, y), CornerAt(x, y + 1), CornerAt(x + 1, y + 1));
        switch (p00.Solid | p10.Solid << 1 | p01.Solid << 2 | p11.Solid << 3)
        {
            case 1: AddTriangle(p00, p01, p10); break;
            case 2: AddTriangle(p10, p00, p11); break;
            case 4: AddTriangle(p01, p11, p00); break;
            case 8: AddTriangle(p11, p10, p01); break;

            // Opposite corners stay apart, as they do for the labelling.
            case 6: AddTriangle(p10, p00, p11); goto case 4;
            case 9: AddTriangle(p00, p01, p10); goto case 8;

            case 3: AddQuad(p10, p00, p01, p11); break;
            case 5: AddQuad(p00, p01, p11, p10); break;
            case 10: AddQuad(p11, p10, p00, p01); break;
            case 12: AddQuad(p01, p11, p10, p00); break;

            case 7: AddTrapezoid(p00, p01, p11, p10); break;
            case 11: AddTrapezoid(p10, p00, p01, p11); break;
            case 13: AddTrapezoid(p01, p11, p10, p00); break;
            case 14: AddTrapezoid(p11, p10, p00, p01); break;

            case 15: AddQuad(p00.Position, p01.Position, p11.Position, p10.Position, hasWalls: TouchesBorder(x, y)); break;
        }
    }

    private Corner CornerAt(int x, int y) => new(GetChunkLocalVertexPosition(x, y).WithZ(), GetVertex(x, y));

    private bool TouchesBorder(int x, int y)
    {
        var (cell, vertices) = (m_Offset + new Vector2Int(x, y), m_ParentGrid.MapDimensions);
        return cell.X == 0 || cell.Y == 0 || cell.X == vertices.X - 2 || cell.Y == vertices.Y - 2;
    }

    private void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, bool hasWalls)
    {
        DrawQuad(a, b, c, d);
        if (hasWalls) DrawWalls(a, b, c, d);
        if (HasBack) DrawQuad(b, a, d, c, m_DepthVector);
    }

    private void DrawWalls(params ReadOnlySpan<Vector3> outline)
    {
        if (m_DepthComponent is null) return;

        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            DrawQuad(WALLS, to, from, from + m_DepthVector, to + m_DepthVector);
        }
    }

    // A flat sheet keeps the normals given here.
    private void Emit(int subMesh, ReadOnlySpan<Vector3> points, ReadOnlySpan<int> triangles, Vector3 shift)
    {
        foreach (var corner in triangles) m_Triangles[subMesh].Add(m_Vertices.Count + corner);
        foreach (var point in points) m_Vertices.Add(new(point + shift, Vector3.Back, subMesh == FACES ? GetUV(point) : Vector2.Zero));
    }

    /// <summary>A corner of a cell: its place in the chunk, and its density.</summary>
    public readonly record struct Corner(Vector3 Position, float Value)
    {
        internal int Solid => Density.SolidBit(Value);

        /// <summary>Where the outline crosses the edge from this empty corner to a solid one.</summary>
        internal Vector3 Towards(Corner solid) => Density.Crossing(Position, solid.Position, Value, solid.Value);
    }
}
