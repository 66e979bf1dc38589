/*
 * Builds a camera-facing band of triangles from a row of world points. Add drops points that lie
 * too close together, then walks the rest, turning each into a node with its view direction, half
 * width, colour and share of the length. AddJoint writes the edges, caps and joins of that node
 * into the MeshScratch and returns the edge index from which the next segment starts. The row must
 * hold at least one point.
 */
namespace Engine;

/// <summary>Turns a row of points into the triangles of a band, as one camera sees it.</summary>
internal readonly ref struct RibbonTessellator
{
    private const float SHORTEST_SEGMENT = 1e-4f;

    // The degrees of one slice of a round join. A gentler bend than this needs none.
    private const float SLICE = 22.5f;

    private readonly RibbonRenderer m_Style;
    private readonly Camera m_Camera;
    private readonly MeshScratch m_Shape;

    public RibbonTessellator(RibbonRenderer style, Camera camera, MeshScratch shape)
    {
        (m_Style, m_Camera) = (style, camera);
        m_Shape = shape;
    }

    /// <param name="points">Overwritten in the process.</param>
    public void Add(Span<Vector3> points, bool closed)
    {
        points = DropRepeats(points);
        if (closed && points.Length > 1 && Vector3.Distance(points[0], points[^1]) < SHORTEST_SEGMENT) points = points[..^1];
        closed &= points.Length > 2;

        var (count, segments) = (points.Length, closed ? points.Length : points.Length - 1);
        // Starting above zero lets a lone point divide 0 by 0.0001 instead of by 0.
        var (length, along, previousEdge) = (SHORTEST_SEGMENT, 0f, -1);
        for (var i = 0; i < segments; i++) length += Vector3.Distance(points[i], points[(i + 1) % count]);

        // A closed band visits its first point twice, with share 0 and then nearly 1, so the
        // texture does not run backwards over the last segment.
        for (var i = 0; i <= segments; i++)
        {
            var point = points[i % count];
            var arriving = i > 0 || closed ? point - points[(i + count - 1) % count] : Vector3.Zero;
            var leaving = i < segments || closed ? points[(i + 1) % count] - point : Vector3.Zero;
            if (i > 0) along += arriving.Length();
            previousEdge = AddJoint(NodeAt(point, along / length), arriving, leaving, previousEdge);
        }
    }

    private static Span<Vector3> DropRepeats(Span<Vector3> points)
    {
        // Compacts in place: the write index never passes the point being read.
        var kept = 1;
        foreach (var point in points[1..])
        {
            if (Vector3.Distance(point, points[kept - 1]) >= SHORTEST_SEGMENT) points[kept++] = point;
        }

        return points[..kept];
    }

    private Node NodeAt(Vector3 point, float share) => new(
        point,
        m_Camera.Orthographic ? m_Camera.Transform.Forward : (point - m_Camera.Transform.Position).Normalized,
        m_Style.Width * (m_Style.WidthOverLength?.Evaluate(share) ?? 1) / 2,
        share,
        m_Style.ColorOverLength?.Evaluate(share) ?? Color.White);

    // Returns the edge from which the next segment starts.
    private int AddJoint(in Node node, Vector3 arriving, Vector3 leaving, int previousEdge)
    {
        var (isStart, isEnd) = (arriving == Vector3.Zero, leaving == Vector3.Zero);
        var (before, after) = (SideOf(node, isStart ? leaving : arriving), SideOf(node, isEnd ? arriving : leaving));
        // A lone point is both start and end, so its two half discs form a dot.
        if (isStart) AddFan(node, -after, 180);
        if (isEnd) AddFan(node, before, 180);

        var turn = Vector3.Angle(before, after);
        // One edge serves both segments, lengthened to keep the width: a 20 degree turn gives 1 /
        // cos 10, about 1.015. Near 180 degrees the divisor would approach 0, but such turns take
        // the branch below.
        if (turn <= SLICE) return AddEdge(node, (before + after) / (1 + Vector3.Dot(before, after)), previousEdge);

        AddEdge(node, before, previousEdge);
        var turnsLeft = Vector3.Dot(Vector3.Cross(before, after), node.View) >= 0;
        // Only the outer side of a bend gapes. A closed band has no previous edge on its first
        // visit, so that join is added once, on the last.
        if (previousEdge >= 0) AddFan(node, turnsLeft ? before : -after, turn);
        return AddEdge(node, after, -1);
    }

    // To the right of a direction, as the camera sees it.
    private Vector3 SideOf(in Node node, Vector3 direction) =>
        Vector3.Cross(direction.Normalized, node.View).Normalized is var side && side != Vector3.Zero ? side : m_Camera.Transform.Right;

    private int AddEdge(in Node node, Vector3 side, int previous)
    {
        // The two vertices must be added back to back, because the triangles reach the second as
        // edge + 1.
        var edge = AddVertex(node, side, 0);
        AddVertex(node, -side, 1);
        if (previous < 0) return edge;

        m_Shape.AddTriangle(previous, previous + 1, edge + 1);
        m_Shape.AddTriangle(previous, edge + 1, edge);
        return edge;
    }

    // Counter-clockwise on the screen.
    private void AddFan(in Node node, Vector3 from, float degrees)
    {
        // Rounded up, so 30 degrees gives two slices of 15, and a cap of 180 gives eight.
        var slices = Maths.CeilToInt(degrees / SLICE);
        var centre = AddVertex(node, Vector3.Zero, 0.5f);
        for (var i = 0; i <= slices; i++)
        {
            var rim = AddVertex(node, Quaternion.AngleAxis(degrees * i / slices, node.View) * from, 0);
            if (i > 0) m_Shape.AddTriangle(centre, rim, rim - 1);
        }
    }

    private int AddVertex(in Node node, Vector3 offset, float across) =>
        m_Shape.Add(node.Point + offset * node.HalfWidth, new(node.Share, across), node.Color);

    private readonly record struct Node(Vector3 Point, Vector3 View, float HalfWidth, float Share, Color32 Color);
}
