namespace Tessel.Bezier;

/// <summary>
/// A chain of cubic segments as one list: anchor, control, control, anchor and so on. A closed curve ends with the two controls
/// that lead back to the first anchor. Anchors are addressed by their index in that list.
/// </summary>
public class BezierCurve
{
    /// <summary>The step from one anchor's index to the next.</summary>
    public const int POINT_BUFFER_PADDING = 3;

    public const float SEGMENT_DEFAULT_SPACING = 0.1f;
    public const float SEGMENT_DEFAULT_RESOLUTION = 10;

    private readonly List<Vector3> m_Points = [new(-1, 0, 0), new(-0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(1, 0, 0)];
    private bool m_IsClosed;
    private bool m_AutoSetControlPoints;

    public List<Vector3> Points => m_Points;
    public int NumPoints => m_Points.Count;
    public int NumSegments => m_Points.Count / POINT_BUFFER_PADDING;

    public bool IsClosed
    {
        get => m_IsClosed;
        set
        {
            if (m_IsClosed == value) return;

            m_IsClosed = value;
            if (value) Close();
            else Open();
        }
    }

    /// <summary>Whether the controls follow the anchors so as to keep the curve smooth, and cannot be moved themselves.</summary>
    public bool AutoSetControlPoints
    {
        get => m_AutoSetControlPoints;
        set
        {
            if (m_AutoSetControlPoints == value) return;

            m_AutoSetControlPoints = value;
            if (value) AutoSetAllControlPoints();
        }
    }

    public Vector3 this[int i] { get => m_Points[i]; set => m_Points[i] = value; }

    public int LoopIndex(int i) => (i + NumPoints) % NumPoints;

    public Vector3[] GetPointsInSegment(int i)
    {
        var (a, b, c, d) = Segment(i);
        return [a, b, c, d];
    }

    /// <summary>Adds an anchor after the last one. On a closed curve, the closing segment then starts from it.</summary>
    public void AddAnchorPoint(Vector3 anchorPosition)
    {
        var last = m_IsClosed ? NumPoints - POINT_BUFFER_PADDING : NumPoints - 1;
        var leaving = 2 * m_Points[last] - m_Points[last - 1];
        var arriving = (leaving + anchorPosition) / 2;
        m_Points.InsertRange(last + 1, leaving, arriving, anchorPosition);
        if (m_IsClosed) m_Points[^2] = 2 * anchorPosition - arriving;
        if (m_AutoSetControlPoints) AutoSetAllAffectedControlPoints(last + POINT_BUFFER_PADDING);
    }

    public void SplitSegment(Vector3 anchorPosition, int segmentIndex)
    {
        var anchor = (segmentIndex + 1) * POINT_BUFFER_PADDING;
        m_Points.InsertRange(anchor - 1, Vector3.Zero, anchorPosition, Vector3.Zero);
        if (m_AutoSetControlPoints) AutoSetAllAffectedControlPoints(anchor);
        else AutoSetAnchorControlPoints(anchor);
    }

    /// <summary>Removes an anchor with its controls, unless the curve has only two.</summary>
    public void DeleteAnchorPoint(int anchorIndex)
    {
        if (NumSegments <= (m_IsClosed ? 2 : 1)) return;

        if (anchorIndex == 0 && m_IsClosed) m_Points[^1] = m_Points[2];
        var first = anchorIndex == 0 ? 0 : anchorIndex == NumPoints - 1 && !m_IsClosed ? anchorIndex - 2 : anchorIndex - 1;
        m_Points.RemoveRange(first, POINT_BUFFER_PADDING);
    }

    /// <summary>An anchor takes its controls along; a control swings the opposite one round to stay in line.</summary>
    public void MovePoint(int i, Vector3 position)
    {
        if (m_AutoSetControlPoints && !IsAnchor(i)) return;

        var shift = position - m_Points[i];
        m_Points[i] = position;
        if (m_AutoSetControlPoints)
        {
            AutoSetAllAffectedControlPoints(i);
        }
        else if (IsAnchor(i))
        {
            SetIfPresent(i + 1, At(i + 1) + shift);
            SetIfPresent(i - 1, At(i - 1) + shift);
        }
        else
        {
            var side = IsAnchor(i + 1) ? 1 : -1;
            var (anchor, opposite) = (At(i + side), i + 2 * side);
            SetIfPresent(opposite, anchor + (anchor - position).Normalized * Vector3.Distance(anchor, At(opposite)));
        }
    }

    /// <summary>Lays an anchor's controls along the line that halves the bend there, each half as far out as its neighbour.</summary>
    public void AutoSetAnchorControlPoints(int anchorIndex)
    {
        var anchor = m_Points[anchorIndex];
        var toPrevious = IsPresent(anchorIndex - POINT_BUFFER_PADDING) ? At(anchorIndex - POINT_BUFFER_PADDING) - anchor : Vector3.Zero;
        var toNext = At(anchorIndex + POINT_BUFFER_PADDING) - anchor;
        var backwards = (toPrevious.Normalized - toNext.Normalized).Normalized;
        SetIfPresent(anchorIndex - 1, anchor + backwards * toPrevious.Length() / 2);
        SetIfPresent(anchorIndex + 1, anchor - backwards * toNext.Length() / 2);
    }

    public void AutoSetAllControlPoints()
    {
        for (var i = 0; i < NumPoints; i += POINT_BUFFER_PADDING) AutoSetAnchorControlPoints(i);
        AutoSetStartAndEndControls();
    }

    /// <summary>Sets the controls of an anchor and of the one before it; those of the one after it stay.</summary>
    public void AutoSetAllAffectedControlPoints(int updatedAnchorIndex)
    {
        for (var i = updatedAnchorIndex - POINT_BUFFER_PADDING; i <= updatedAnchorIndex; i += POINT_BUFFER_PADDING)
        {
            if (IsPresent(i)) AutoSetAnchorControlPoints(LoopIndex(i));
        }

        AutoSetStartAndEndControls();
    }

    public void AutoSetStartAndEndControls()
    {
        if (m_IsClosed) return;

        m_Points[1] = (m_Points[0] + m_Points[2]) / 2;
        m_Points[^2] = (m_Points[^1] + m_Points[^3]) / 2;
    }

    /// <summary>Points from the first anchor on. The far end is among them only if a whole number of spacings reaches it.</summary>
    /// <param name="resolution">How many samples to take for each unit of length.</param>
    public Vector3[] CalculateEvenlySpacedPoints(float spacing, float resolution = SEGMENT_DEFAULT_RESOLUTION) =>
        SpaceEvenly(0, NumSegments, spacing, resolution);

    public Vector3[] CalculateEvenlySpacedPointsInSegment(int segmentIndex) =>
        SpaceEvenly(segmentIndex, 1, SEGMENT_DEFAULT_SPACING, SEGMENT_DEFAULT_RESOLUTION);

    /// <summary>The point at a share of the curve, of which each segment has an equal part. Beyond 0..1 it is the nearer end.</summary>
    public Vector3 EvaluateBezier(float t)
    {
        var place = Maths.Clamp01(t) * NumSegments;
        var segment = int.Min((int)place, NumSegments - 1);
        var (a, b, c, d) = Segment(segment);
        return Bezier.EvaluateCubic(a, b, c, d, place - segment);
    }

    /// <summary>The point at a distance along a line of sampled points. A closed curve is gone round again.</summary>
    public Vector3 GetPointAtDistance(IReadOnlyList<Vector3> pathPoints, float pathLength, float distance)
    {
        if (m_IsClosed && pathLength > 0) distance %= pathLength;
        for (var i = 1; i < pathPoints.Count; i++)
        {
            var length = Vector3.Distance(pathPoints[i - 1], pathPoints[i]);
            if (distance <= length) return Vector3.Lerp(pathPoints[i - 1], pathPoints[i], Maths.InverseLerp(0, length, distance));

            distance -= length;
        }

        return pathPoints[^1];
    }

    private static bool IsAnchor(int i) => i % POINT_BUFFER_PADDING == 0;

    private bool IsPresent(int i) => m_IsClosed || (i >= 0 && i < NumPoints);

    private Vector3 At(int i) => m_Points[LoopIndex(i)];

    private void SetIfPresent(int i, Vector3 point)
    {
        if (IsPresent(i)) m_Points[LoopIndex(i)] = point;
    }

    private (Vector3, Vector3, Vector3, Vector3) Segment(int index)
    {
        var first = index * POINT_BUFFER_PADDING;
        return (m_Points[first], m_Points[first + 1], m_Points[first + 2], At(first + 3));
    }

    private void Close()
    {
        m_Points.AddRange(2 * m_Points[^1] - m_Points[^2], 2 * m_Points[0] - m_Points[1]);
        if (!m_AutoSetControlPoints) return;

        AutoSetAnchorControlPoints(0);
        AutoSetAnchorControlPoints(NumPoints - POINT_BUFFER_PADDING);
    }

    private void Open()
    {
        m_Points.RemoveRange(NumPoints - 2, 2);
        if (m_AutoSetControlPoints) AutoSetStartAndEndControls();
    }

    private Vector3[] SpaceEvenly(int firstSegment, int segments, float spacing, float resolution)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(spacing);

        // Rounding must not lose a point that falls on the very end.
        var threshold = spacing * 0.9999f;
        var previous = m_Points[firstSegment * POINT_BUFFER_PADDING];
        var distance = 0f;
        List<Vector3> points = [previous];
        foreach (var sample in Enumerable.Range(firstSegment, segments).SelectMany(segment => Sample(segment, resolution)))
        {
            distance += Vector3.Distance(previous, sample);
            while (distance >= threshold)
            {
                distance -= spacing;
                points.Add(sample + (previous - sample).Normalized * distance);
            }

            previous = sample;
        }

        return [.. points];
    }

    private IEnumerable<Vector3> Sample(int segment, float resolution)
    {
        var (a, b, c, d) = Segment(segment);
        var estimatedLength = (Vector3.Distance(a, b) + Vector3.Distance(b, c) + Vector3.Distance(c, d)) / 2 + Vector3.Distance(a, d);
        var steps = int.Max(Maths.CeilToInt(estimatedLength * resolution), 1);
        for (var i = 1; i <= steps; i++) yield return Bezier.EvaluateCubic(a, b, c, d, (float)i / steps);
    }
}
