using Tessel.Marching;

namespace Tessel.MarchingSquares;

/// <summary>
/// A sheet of matter in its entity's x-y plane that disks and rectangles can be dug out of. Each lattice vertex holds a density from 0
/// (empty) to 2 (full) and is solid from 1. Digs show after <see cref="UpdateGrid"/>, and take no account of the sheet's scale.
/// </summary>
public class MarchingSquaresGrid : Component
{
    public const float DEFAULT_VALUE = Density.FULL;

    // How far a dig looks for vertices to soften, in radii and in half sides.
    private const float DISK_REACH = 2;
    private const float RECTANGLE_REACH = 4;

    public Vector2 m_WorldSize = Vector2.One;

    /// <summary>Cells per unit.</summary>
    public int m_Resolution = 10;

    /// <summary>The most cells of a chunk along an axis.</summary>
    public int m_MaxChunkSize = 5;

    public float m_RoundedRectangleRadius;
    public required Material m_Material;
    public bool m_CastShadows;
    public bool m_AddCollider = true;

    private readonly HashSet<MarchingSquaresGridChunk> m_DirtyChunks = [];
    private LatticeAxis m_X, m_Y;
    private float[] m_VertexMap = [];
    private MarchingSquaresGridChunk[,] m_Chunks = { };
    private List<MarchingSquaresComponent> m_Components = [];
    private float m_TotalValue;

    public Vector2 WorldSize => m_WorldSize;
    public Material Material => m_Material;
    public bool CastShadows => m_CastShadows;
    public bool AddCollider => m_AddCollider;

    /// <summary>The vertex counts.</summary>
    public Vector2Int MapDimensions => new(m_X.VertexCount, m_Y.VertexCount);

    /// <summary>The sum of all values.</summary>
    public float TotalValue => m_TotalValue;

    /// <summary>1 for a solid value, else 0.</summary>
    public static int GetVertexValue(float f) => Density.SolidBit(f);

    /// <summary>Builds the lattice and its chunks, in place of any earlier ones, and starts the add-ons.</summary>
    public void Initialize()
    {
        (m_X, m_Y) = (new(m_WorldSize.X, m_Resolution, m_MaxChunkSize), new(m_WorldSize.Y, m_Resolution, m_MaxChunkSize));
        m_VertexMap = new float[m_X.VertexCount * m_Y.VertexCount];
        CreateChunks();

        m_Components = Entity.FindAll<MarchingSquaresComponent>();
        foreach (var component in m_Components) component._Initialize(this);
        Reset();
    }

    public MarchingSquaresGridChunk InstantiateChunk(Vector2Int offset, Vector2Int size, float resolutionStep)
    {
        var chunk = Entity.Add(new Entity("Chunk")).Add(new MarchingSquaresGridChunk());
        chunk.Initialize(offset, size, resolutionStep, this);
        return chunk;
    }

    public void Reset()
    {
        for (var y = 0; y < m_Y.VertexCount; y++)
        {
            for (var x = 0; x < m_X.VertexCount; x++) SetVertex(x, y, InitialValue(new(x, y)));
        }

        m_TotalValue = m_VertexMap.Sum();
        RefreshAllChunks();
        UpdateGrid();
    }

    /// <summary>Updates the add-ons, and rebuilds the chunks that have been dug.</summary>
    public void UpdateGrid()
    {
        foreach (var component in m_Components) component.UpdateGrid();
        foreach (var chunk in m_DirtyChunks) chunk.UpdateMesh();
        m_DirtyChunks.Clear();
    }

    /// <summary>Has the next <see cref="UpdateGrid"/> rebuild everything.</summary>
    public void RefreshAllChunks()
    {
        foreach (var chunk in m_Chunks) m_DirtyChunks.Add(chunk);
    }

    /// <summary>Digs a disk around a world point, and returns the change of <see cref="TotalValue"/>. A centre or radius that is not a number digs nothing.</summary>
    public float Dig(Vector3 center, float radius)
    {
        if (radius <= 0) return 0;

        var (middle, cells, change) = (ToLattice(center), m_Resolution * radius, 0f);
        var rows = m_Y.Within(DISK_REACH * cells, of: middle.Y);
        for (var y = rows.First; y <= rows.Last; y++)
        {
            var columns = ColumnsOfDisk(middle, DISK_REACH * cells, y);
            for (var x = columns.First; x <= columns.Last; x++) change += Lower(x, y, Density.SquaredRadii(Vector2.DistanceSquared(new(x, y), middle), cells));
        }

        m_TotalValue += change;
        return change;
    }

    /// <summary>
    /// Digs a rectangle, and returns the change of <see cref="TotalValue"/>. The outline settles one cell outside it. A centre, size or
    /// angle that is not a number digs nothing.
    /// </summary>
    /// <param name="angle">Turns the rectangle clockwise, in degrees.</param>
    public float Dig(Vector3 center, Vector2 worldSize, float angle)
    {
        var (middle, half, change) = (ToLattice(center), worldSize * m_Resolution / 2, 0f);
        var extents = Vector2.Min(middle + half, MapDimensions - Vector2.One) - middle;

        // A full vertex is lowered as far as that many cells beyond the rectangle's edges, and once it is turned a long and narrow
        // rectangle with that margin sticks out of the usual reach.
        var lowered = half + new Vector2(DEFAULT_VALUE);
        var turned = Vector2.Max(Vector2.Abs(lowered.Rotate(angle)), Vector2.Abs(lowered.Rotate(-angle)));
        var reach = Vector2.Max(half * RECTANGLE_REACH, turned);
        var (columns, rows) = (m_X.Within(reach.X, of: middle.X), m_Y.Within(reach.Y, of: middle.Y));
        for (var y = rows.First; y <= rows.Last; y++)
        {
            for (var x = columns.First; x <= columns.Last; x++)
            {
                var beyond = Vector2.Abs((new Vector2(x, y) - middle).Rotate(angle)) - extents;
                change += Lower(x, y, MathF.Max(MathF.Max(beyond.X, beyond.Y), 0));
            }
        }

        m_TotalValue += change;
        return change;
    }

    /// <summary>The sum of what the vertices in a disk hold above a threshold.</summary>
    public float GetMatterInsideDisk(Vector3 center, float radius, float threshold)
    {
        var (middle, cells, matter) = (ToLattice(center), m_Resolution * radius, 0f);
        var rows = m_Y.Within(DISK_REACH * cells, of: middle.Y);
        for (var y = rows.First; y <= rows.Last; y++)
        {
            var columns = ColumnsOfDisk(middle, DISK_REACH * cells, y);
            for (var x = columns.First; x <= columns.Last; x++)
            {
                if (Vector2.DistanceSquared(new(x, y), middle) <= cells * cells) matter += MathF.Max(GetVertex(x, y) - threshold, 0);
            }
        }

        return matter;
    }

    /// <summary>The value of a vertex, which must be inside the lattice.</summary>
    public float GetVertex(int x, int y) => m_VertexMap[x + y * m_X.VertexCount];

    /// <summary>Sets a vertex, which must be inside the lattice. It neither marks a chunk nor changes <see cref="TotalValue"/>.</summary>
    public void SetVertex(int x, int y, float val) => m_VertexMap[x + y * m_X.VertexCount] = val;

    /// <summary>1 for a solid vertex, else 0.</summary>
    public float GetVertexValue(int x, int y) => GetVertexValue(GetVertex(x, y));

    public MarchingSquaresGridChunk GetChunkFromVertex(int x, int y) => m_Chunks[m_X.HighChunkOf(x), m_Y.HighChunkOf(y)];

    /// <summary>Roughly the world centre of the matter; not a number when there is none.</summary>
    public Vector3 GetCenter() => MarchingChunk.CenterOf(Transform);

    /// <summary>Frees the meshes and destroys the grid's entity.</summary>
    public void Unload()
    {
        foreach (var chunk in m_Chunks) chunk.Unload();
        Entity.Destroy();
    }

    protected override void OnCreate() => Initialize();

    private Vector2 ToLattice(Vector3 world) => (Transform.InverseTransformDirection(world - Transform.Position).XY + m_WorldSize / 2) * m_Resolution;

    private (int First, int Last) ColumnsOfDisk(Vector2 middle, float radius, int row) =>
        m_X.Within(MathF.Sqrt(MathF.Max(radius * radius - (row - middle.Y) * (row - middle.Y), 0)), of: middle.X);

    private float InitialValue(Vector2 vertex)
    {
        var radius = m_RoundedRectangleRadius;
        var intoCorner = Vector2.Abs(vertex / m_Resolution - m_WorldSize / 2) - (m_WorldSize / 2 - new Vector2(radius));
        var isRounded = radius != 0 && intoCorner is { X: > 0, Y: > 0 };
        return isRounded ? MathF.Min(radius * radius / intoCorner.LengthSquared(), DEFAULT_VALUE) : DEFAULT_VALUE;
    }

    // Holds a vertex down to a value, marks the chunks that share it, and returns the change. A limit that is not a number changes nothing.
    private float Lower(int x, int y, float limit)
    {
        if (float.IsNaN(limit)) return 0;

        var old = GetVertex(x, y);
        SetVertex(x, y, MathF.Min(limit, old));
        for (var row = m_Y.LowChunkOf(y); row <= m_Y.HighChunkOf(y); row++)
        {
            for (var column = m_X.LowChunkOf(x); column <= m_X.HighChunkOf(x); column++) m_DirtyChunks.Add(m_Chunks[column, row]);
        }

        return GetVertex(x, y) - old;
    }

    private void CreateChunks()
    {
        MarchingChunk.DestroyAllOf(Transform);
        m_DirtyChunks.Clear();

        m_Chunks = new MarchingSquaresGridChunk[m_X.ChunkCount, m_Y.ChunkCount];
        for (var y = 0; y < m_Y.ChunkCount; y++)
        {
            for (var x = 0; x < m_X.ChunkCount; x++)
            {
                var offset = new Vector2Int(m_X.FirstVertexOf(x), m_Y.FirstVertexOf(y));
                m_Chunks[x, y] = InstantiateChunk(offset, new(m_X.VertexCountOf(x), m_Y.VertexCountOf(y)), 1f / m_Resolution);
            }
        }
    }
}
