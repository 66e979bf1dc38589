namespace Tessel.MarchingSquares;

/// <summary>Numbers the separate pieces of a sheet from 1, in the order of their first vertex, anew with each update. Empty vertices get 0.</summary>
public class MarchingSquaresLabeling : MarchingSquaresComponent
{
    public const int DEFAULT_LABEL = -1;

    private static readonly Vector2Int[] FOUR_CONNECTIVITY = [new(0, 1), new(-1, 0), new(0, -1), new(1, 0)];

    private readonly Dictionary<int, LabelData> m_LabelDataDictionary = [];
    private readonly Queue<Vector2Int> m_Frontier = [];
    private int[] m_LabelMap = [];

    /// <summary>The pieces by label. A label that is no longer in use stays, without vertices.</summary>
    public IReadOnlyDictionary<int, LabelData> Labels => m_LabelDataDictionary;

    public override void Initialize() => m_LabelMap = new int[m_MapDimensions.X * m_MapDimensions.Y];

    public override void UpdateGrid()
    {
        m_LabelMap.Fill(DEFAULT_LABEL);
        foreach (var data in m_LabelDataDictionary.Values) data.Clear();

        var next = 1;
        for (var y = 0; y < m_MapDimensions.Y; y++)
        {
            for (var x = 0; x < m_MapDimensions.X; x++)
            {
                if (m_Grid.GetVertexValue(x, y) == 0) SetLabel(x, y, 0, addInDictionnary: false);
                else if (GetLabel(x, y) == DEFAULT_LABEL) Flood(new(x, y), next++);
            }
        }
    }

    public override string GetDebugString(int x, int y) => $"L{GetLabel(x, y)}\n";

    public int GetLabel(int x, int y) => m_LabelMap[x + y * m_MapDimensions.X];

    public void SetLabel(int x, int y, int label, bool addInDictionnary) => SetLabel(new(x, y), label, addInDictionnary);

    /// <param name="addInDictionnary">Also records the vertex in the label's <see cref="LabelData"/>.</param>
    public void SetLabel(Vector2Int p, int label, bool addInDictionnary)
    {
        m_LabelMap[p.X + p.Y * m_MapDimensions.X] = label;
        if (!addInDictionnary) return;

        if (!m_LabelDataDictionary.TryGetValue(label, out var data)) m_LabelDataDictionary[label] = data = new(label, m_Grid);
        data.AddVertex(p);
    }

    private void Flood(Vector2Int start, int label)
    {
        Claim(start, label);
        while (m_Frontier.TryDequeue(out var vertex))
        {
            foreach (var step in FOUR_CONNECTIVITY) Claim(vertex + step, label);
        }
    }

    private void Claim(Vector2Int p, int label)
    {
        if ((uint)p.X >= m_MapDimensions.X || (uint)p.Y >= m_MapDimensions.Y) return;
        if (GetLabel(p.X, p.Y) != DEFAULT_LABEL || m_Grid.GetVertexValue(p.X, p.Y) == 0) return;

        SetLabel(p, label, addInDictionnary: true);
        m_Frontier.Enqueue(p);
    }

    /// <summary>The vertices of one piece.</summary>
    public class LabelData(int label, MarchingSquaresGrid parent)
    {
        private readonly List<Vector2Int> m_Vertices = [];
        private Vector2 m_Min = new(float.MaxValue);
        private Vector2 m_Max = new(float.MinValue);

        public int Label => label;
        public int Count => m_Vertices.Count;

        public Vector2 this[int k] => m_Vertices[k];

        public void AddVertex(Vector2Int v)
        {
            m_Vertices.Add(v);
            (m_Min, m_Max) = (Vector2.Min(m_Min, v), Vector2.Max(m_Max, v));
        }

        public void Clear()
        {
            m_Vertices.Clear();
            (m_Min, m_Max) = (new(float.MaxValue), new(float.MinValue));
        }

        /// <summary>A rectangle around the piece with a margin of about a cell, in lattice units.</summary>
        public Rect GetRect() =>
            new(Vector2.Max(m_Min - Vector2.One, Vector2.Zero), Vector2.Min(m_Max + new Vector2(2), parent.MapDimensions) - m_Min);
    }
}
