namespace Tessel.Marching;

/// <summary>One axis of a lattice that is cut into chunks. Neighbouring chunks share the vertices on their boundary.</summary>
internal readonly struct LatticeAxis(float worldSize, int resolution, int cellsPerChunk)
{
    // A size that is a whole number of cells but for rounding must not get one more.
    private const float SLACK = 0.0001f;

    private readonly int m_Cells = CellsIn(worldSize * resolution);

    public int VertexCount => m_Cells + 1;
    public int ChunkCount => (m_Cells + cellsPerChunk - 1) / cellsPerChunk;

    public int FirstVertexOf(int chunk) => chunk * cellsPerChunk;

    public int VertexCountOf(int chunk) => int.Min(cellsPerChunk + 1, VertexCount - FirstVertexOf(chunk));

    /// <summary>The lower of the chunks that hold a vertex. Only a vertex on a boundary is in two.</summary>
    public int LowChunkOf(int vertex) => HighChunkOf(vertex - 1);

    public int HighChunkOf(int vertex) => int.Clamp(vertex / cellsPerChunk, 0, ChunkCount - 1);

    /// <summary>
    /// The first and last vertex within a distance of a point, both in cells. With none, the first is beyond the last; so it is when
    /// either is not a number, which would otherwise convert to vertex 0.
    /// </summary>
    public (int First, int Last) Within(float reach, float of)
    {
        var (low, high) = (of - reach, of + reach);
        return low <= high ? (int.Max(Maths.CeilToInt(low), 0), int.Min(Maths.FloorToInt(high), m_Cells)) : (1, 0);
    }

    private static int CellsIn(float length) => length - MathF.Floor(length) < SLACK ? Maths.FloorToInt(length) : Maths.CeilToInt(length);
}
