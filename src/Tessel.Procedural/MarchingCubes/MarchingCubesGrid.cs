using Tessel.Marching;

namespace Tessel.MarchingCubes;

/// <summary>
/// A block of matter, centred on its entity, that spheres can be dug out of and filled into. Each lattice vertex holds a density from 0
/// (empty) to 2 (full) and is solid from 1. Edits show after <see cref="UpdateGrid"/>, and take no account of the block's rotation or scale.
/// </summary>
public class MarchingCubesGrid : Component
{
    public const float RADIUS_SEARCH_MULTIPLIER = 1.2f;
    public const float DEFAULT_VALUE = Density.FULL;

    private const float ROUNDED_OUTSIDE_VALUE = 0.45f;

    public bool m_AutoInitialize;
    public GridMode m_GridMode;
    public Vector3 m_WorldSize = Vector3.One;

    /// <summary>Cells per world unit.</summary>
    public int m_Resolution = 10;

    /// <summary>The most cells of a chunk along an axis.</summary>
    public int m_MaxChunkSize = 5;

    /// <summary>Any value above 0 bevels the block's edges.</summary>
    public float m_RoundedRectangleRadius;

    public required Material m_Material;
    public bool m_Shadows;

    private readonly HashSet<MarchingCubesGridChunk> m_DirtyChunks = [];
    private LatticeAxis m_X, m_Y, m_Z;
    private Vector3Int m_MapDimensions;
    private float[] m_VertexMap = [];
    private MarchingCubesGridChunk[,,] m_Chunks = { };

    /// <summary>A vertex's value after an edit.</summary>
    /// <param name="potentialNewValue">The square of its distance from the edit's centre, in radii.</param>
    /// <param name="refValue">The value of full matter.</param>
    public delegate float NewValueGetter(float potentialNewValue, float oldValue, float refValue);

    public enum GridMode
    {
        Full,
        Empty,
    }

    /// <summary>The faces of the block that a chunk touches; M is the face at the axis's minimum.</summary>
    [Flags]
    public enum BorderCase
    {
        MX = 1,
        X = 2,
        MY = 4,
        Y = 8,
        MZ = 16,
        Z = 32,
    }

    public Vector3 WorldSize => m_WorldSize;
    public Material Material => m_Material;
    public bool Shadows => m_Shadows;

    /// <summary>The vertex counts.</summary>
    public Vector3Int MapDimensions => m_MapDimensions;

    public static float NewValueDig(float potentialNewValue, float oldValue, float refValue) => MathF.Min(potentialNewValue, oldValue);

    public static float NewValueFill(float potentialNewValue, float oldValue, float refValue) => MathF.Max(refValue - potentialNewValue, oldValue);

    /// <summary>1 for a solid value, else 0.</summary>
    public static int GetVertexValue(float f) => Density.SolidBit(f);

    public static int ComputeBorderCase(int index, int size, int offset) => (index == 0 ? 1 : 0) | (index == size - offset ? 2 : 0);

    public static BorderCase ComputeBorderCase(Vector3Int index, Vector3Int size, int offset) => (BorderCase)(
        ComputeBorderCase(index.X, size.X, offset)
        | ComputeBorderCase(index.Y, size.Y, offset) << 2
        | ComputeBorderCase(index.Z, size.Z, offset) << 4);

    /// <summary>Builds the lattice and its chunks, in place of any earlier ones.</summary>
    public void Initialize()
    {
        var isFirst = m_VertexMap.Length == 0;
        (m_X, m_Y, m_Z) = (Axis(m_WorldSize.X), Axis(m_WorldSize.Y), Axis(m_WorldSize.Z));
        m_MapDimensions = new(m_X.VertexCount, m_Y.VertexCount, m_Z.VertexCount);
        m_VertexMap = new float[m_X.VertexCount * m_Y.VertexCount * m_Z.VertexCount];
        CreateChunks();

        // The bevelled faces bulge beyond the lattice.
        if (isFirst && m_RoundedRectangleRadius > 0) Transform.LocalScale *= 1 - 1f / m_Resolution;
        Reset();

        LatticeAxis Axis(float size) => new(size, m_Resolution, m_MaxChunkSize);
    }

    public MarchingCubesGridChunk InstantiateChunk(Vector3Int offset, Vector3Int size, float resolutionStep, BorderCase borderCase)
    {
        var chunk = Entity.Add(new Entity("Chunk")).Add(new MarchingCubesGridChunk());
        chunk.Initialize(offset, size, resolutionStep, borderCase, this);
        return chunk;
    }

    public void Reset()
    {
        m_VertexMap.Fill(GetDefaultValue());
        RefreshAllChunks();
        UpdateGrid();
    }

    /// <summary>Rebuilds the chunks that have been edited.</summary>
    public void UpdateGrid()
    {
        foreach (var chunk in m_DirtyChunks) chunk.UpdateMesh();
        m_DirtyChunks.Clear();
    }

    /// <summary>Has the next <see cref="UpdateGrid"/> rebuild everything.</summary>
    public void RefreshAllChunks()
    {
        foreach (var chunk in m_Chunks) m_DirtyChunks.Add(chunk);
    }

    public bool Dig(Vector3 center, float radius) => AlterGrid(center, radius, NewValueDig);

    public bool Fill(Vector3 center, float radius) => AlterGrid(center, radius, NewValueFill);

    /// <summary>
    /// Gives new values to the vertices in and just around a world sphere. The result is always true. A centre or radius that is not a
    /// number changes nothing, and no vertex is given a value that is not a number.
    /// </summary>
    public bool AlterGrid(Vector3 center, float radius, NewValueGetter newValueGetter)
    {
        var (middle, cells) = (ToLattice(center), m_Resolution * radius);
        var (first, end) = BoxAround(middle, cells * RADIUS_SEARCH_MULTIPLIER);
        for (var z = first.Z; z < end.Z; z++)
        {
            for (var y = first.Y; y < end.Y; y++)
            {
                for (var x = first.X; x < end.X; x++)
                {
                    var potential = Density.SquaredRadii(Vector3.DistanceSquared(new(x, y, z), middle), cells);
                    var value = newValueGetter(potential, GetVertex(x, y, z), DEFAULT_VALUE);
                    if (!float.IsNaN(value)) SetVertex(x, y, z, value);
                }
            }
        }

        if (first.X < end.X && first.Y < end.Y && first.Z < end.Z) MarkDirty(first, end);
        return true;
    }

    /// <summary>Swaps matter and void. It marks nothing for rebuilding.</summary>
    public void Reverse()
    {
        foreach (ref var value in m_VertexMap.AsSpan()) value = DEFAULT_VALUE - value;
    }

    /// <summary>A vertex's value, or <see cref="GetOutsideValue"/> beyond the lattice.</summary>
    public float GetVertex(int x, int y, int z) => (uint)x < m_MapDimensions.X && (uint)y < m_MapDimensions.Y && (uint)z < m_MapDimensions.Z
        ? m_VertexMap[IndexOf(x, y, z)]
        : GetOutsideValue();

    /// <summary>Sets a vertex, which must be inside the lattice. It marks nothing for rebuilding.</summary>
    public void SetVertex(int x, int y, int z, float val) => m_VertexMap[IndexOf(x, y, z)] = val;

    /// <summary>1 for a solid vertex, else 0.</summary>
    public float GetVertexValue(int x, int y, int z) => GetVertexValue(GetVertex(x, y, z));

    public float GetDefaultValue() => m_GridMode switch
    {
        GridMode.Full => DEFAULT_VALUE,
        GridMode.Empty => 0,
        _ => throw new InvalidOperationException("[Marching Cubes] Unexpected Grid Mode"),
    };

    /// <summary>What lies beyond the lattice. The lowest float puts the block's faces exactly on its last vertices.</summary>
    public float GetOutsideValue() => m_RoundedRectangleRadius > 0 ? ROUNDED_OUTSIDE_VALUE : float.MinValue;

    /// <summary>The number of solid vertices strictly inside a world sphere.</summary>
    public float GetValueInsideSphere(Vector3 center, float radius)
    {
        var (middle, cells, count) = (ToLattice(center), m_Resolution * radius, 0);
        var (first, end) = BoxAround(middle, cells);
        for (var z = first.Z; z < end.Z; z++)
        {
            for (var y = first.Y; y < end.Y; y++)
            {
                for (var x = first.X; x < end.X; x++)
                {
                    if (Vector3.DistanceSquared(new(x, y, z), middle) < cells * cells) count += GetVertexValue(GetVertex(x, y, z));
                }
            }
        }

        return count;
    }

    /// <summary>The same as a share of all the grid's vertices.</summary>
    public float GetNormalizedValueInsideSphere(Vector3 center, float radius) => GetValueInsideSphere(center, radius) / m_VertexMap.Length;

    /// <summary>Roughly the world centre of the matter; not a number when there is none.</summary>
    public Vector3 GetCenter() => MarchingChunk.CenterOf(Transform);

    /// <summary>Frees the meshes and destroys the grid's entity.</summary>
    public void Unload()
    {
        foreach (var chunk in m_Chunks) chunk.Unload();
        Entity.Destroy();
    }

    protected override void OnCreate()
    {
        if (m_AutoInitialize) Initialize();
    }

    private int IndexOf(int x, int y, int z) => x + (y + z * m_MapDimensions.Y) * m_MapDimensions.X;

    private Vector3 ToLattice(Vector3 world) => (world - (Transform.Position - m_WorldSize / 2)) * m_Resolution;

    // A centre or reach that is not a number gives an empty box, where it would otherwise convert to vertex 0.
    private (Vector3Int First, Vector3Int End) BoxAround(Vector3 middle, float reach)
    {
        if (float.IsNaN(reach) || float.IsNaN(middle.X) || float.IsNaN(middle.Y) || float.IsNaN(middle.Z)) return default;

        var (low, high) = (Vector3.Max(middle - new Vector3(reach), Vector3.Zero), Vector3.Min(middle + new Vector3(reach), m_MapDimensions));
        return (
            new(Maths.FloorToInt(low.X), Maths.FloorToInt(low.Y), Maths.FloorToInt(low.Z)),
            new(Maths.CeilToInt(high.X), Maths.CeilToInt(high.Y), Maths.CeilToInt(high.Z)));
    }

    private void MarkDirty(Vector3Int first, Vector3Int end)
    {
        for (var z = m_Z.LowChunkOf(first.Z); z <= m_Z.HighChunkOf(end.Z - 1); z++)
        {
            for (var y = m_Y.LowChunkOf(first.Y); y <= m_Y.HighChunkOf(end.Y - 1); y++)
            {
                for (var x = m_X.LowChunkOf(first.X); x <= m_X.HighChunkOf(end.X - 1); x++) m_DirtyChunks.Add(m_Chunks[x, y, z]);
            }
        }
    }

    private void CreateChunks()
    {
        MarchingChunk.DestroyAllOf(Transform);
        m_DirtyChunks.Clear();

        var counts = new Vector3Int(m_X.ChunkCount, m_Y.ChunkCount, m_Z.ChunkCount);
        m_Chunks = new MarchingCubesGridChunk[counts.X, counts.Y, counts.Z];
        for (var z = 0; z < counts.Z; z++)
        {
            for (var y = 0; y < counts.Y; y++)
            {
                for (var x = 0; x < counts.X; x++)
                {
                    var offset = new Vector3Int(m_X.FirstVertexOf(x), m_Y.FirstVertexOf(y), m_Z.FirstVertexOf(z));
                    var size = new Vector3Int(m_X.VertexCountOf(x), m_Y.VertexCountOf(y), m_Z.VertexCountOf(z));
                    m_Chunks[x, y, z] = InstantiateChunk(offset, size, 1f / m_Resolution, ComputeBorderCase(new(x, y, z), counts, 1));
                }
            }
        }
    }
}
