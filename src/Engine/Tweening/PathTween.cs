/*
 * Begin flattens the path into points, each with its distance from the start along the path. Apply
 * turns progress into a distance and looks up the straight piece there, which keeps the speed even
 * whatever the spacing of the points.
 */
namespace Engine;

/// <summary>Follows a path at an even speed, from wherever the transform is at the start.</summary>
internal sealed class PathTween(Transform transform, TransformVector position, Vector3[] waypoints, float duration, PathType type, int resolution)
    : Tween(transform, duration)
{
    private readonly List<Vector3> m_Points = [];
    private readonly List<float> m_Distances = [];

    private protected override void Begin()
    {
        var start = position.Get(transform);
        Add(start);
        // A path that already begins at the transform keeps its own first point, so AddSmooth sees
        // no doubled start.
        if (type == PathType.CubicBezier) AddBezier();
        else if (type == PathType.CatmullRom) AddSmooth(waypoints is [var first, ..] && first == start ? waypoints : [start, .. waypoints]);
        else Array.ForEach(waypoints, Add);
    }

    private protected override void Apply(float progress, int laps)
    {
        if (m_Points.Count < 2) return;

        var distance = progress * m_Distances[^1];
        var found = m_Distances.BinarySearch(distance);
        // With distances 0, 3 and 7, progress 0.5 gives 3.5, so to is 2 and share 0.125. The clamp
        // keeps a piece on both sides when progress is 0 or overshoots.
        var to = int.Clamp(found < 0 ? ~found : found, 1, m_Points.Count - 1);
        var share = (distance - m_Distances[to - 1]) / (m_Distances[to] - m_Distances[to - 1]);
        position.Set(transform, Vector3.Lerp(m_Points[to - 1], m_Points[to], share) + (m_Points[^1] - m_Points[0]) * laps);
    }

    // Waypoints that do not make up a last three are reached in straight lines.
    private void AddBezier()
    {
        var i = 0;
        for (; i + 2 < waypoints.Length; i += 3) AddCurve(m_Points[^1], waypoints[i + 1], waypoints[i + 2], waypoints[i]);
        for (; i < waypoints.Length; i++) Add(waypoints[i]);
    }

    private void AddSmooth(Vector3[] points)
    {
        // A closed path takes its missing neighbours from across the seam, skipping the repeated
        // end point.
        var closed = points.Length > 2 && points[0] == points[^1];
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            var before = i > 0 ? points[i - 1] : closed ? points[^2] : from;
            var after = i + 2 < points.Length ? points[i + 2] : closed ? points[1] : to;
            // A sixth of the span between the neighbours gives both curves at a point the same
            // tangent.
            AddCurve(from, from + (to - before) / 6, to - (after - from) / 6, to);
        }
    }

    private void AddCurve(Vector3 from, Vector3 leaving, Vector3 arriving, Vector3 to)
    {
        var steps = int.Max(resolution, 1);
        for (var i = 1; i <= steps; i++) Add(Vector3.Bezier(from, leaving, arriving, to, (float)i / steps));
    }

    private void Add(Vector3 point)
    {
        var distance = m_Points.Count == 0 ? 0 : m_Distances[^1] + Vector3.Distance(m_Points[^1], point);
        // Distances must strictly rise, or the share in Apply would divide by zero.
        if (m_Points.Count > 0 && distance == m_Distances[^1]) return;

        m_Points.Add(point);
        m_Distances.Add(distance);
    }
}
