/*
 * Wraps a BezierCurve for use in a scene, turning its stored points into world positions on the
 * way out and a split's anchor back on the way in. With m_UseWorldSpace set, points pass through
 * unchanged; otherwise they go through the entity's Transform. The BezierRenderer holds this path
 * and reads its points through these methods, so the drawn line follows the same rule.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tessel.Bezier;

/// <summary>A curve in the scene. Its points are world positions, or else local ones that move with the entity.</summary>
public class BezierPath : Component
{
    public const float SEGMENT_DEFAULT_RESOLUTION = BezierCurve.SEGMENT_DEFAULT_RESOLUTION;

    public bool m_DisplayControlPoints = true;
    /// <summary>
    /// Switching this converts no stored points; the same numbers are read in the other space, so
    /// the curve may jump.
    /// </summary>
    public bool m_UseWorldSpace = true;
    public BezierCurve m_BezierCurve;

    private BezierRenderer m_BezierRenderer;

    public BezierPath() => Reset();

    public bool DisplayControlPoints { get => m_DisplayControlPoints; set => m_DisplayControlPoints = value; }
    public bool UseWorldSpace { get => m_UseWorldSpace; set => m_UseWorldSpace = value; }
    public BezierCurve Curve => m_BezierCurve;
    public BezierRenderer Renderer => m_BezierRenderer;

    /// <summary>
    /// The renderer looks up Curve on each use, so it needs no rebuilding after this.
    /// </summary>
    [MemberNotNull(nameof(m_BezierCurve))]
    public void CreatePath() => m_BezierCurve = new();

    [MemberNotNull(nameof(m_BezierRenderer))]
    public void CreateRenderer() => m_BezierRenderer = new(this);

    [MemberNotNull(nameof(m_BezierCurve), nameof(m_BezierRenderer))]
    public void Reset()
    {
        CreatePath();
        CreateRenderer();
    }

    public Vector3 GetPointPosition(int index) => ToWorld(Curve[index]);

    public Vector3[] GetPointsInSegment(int index) => ToWorld(Curve.GetPointsInSegment(index));

    /// <summary>
    /// Spacing is measured before the transform: with local points, an entity scaled by 2 turns a
    /// spacing of 1 into 2 world units.
    /// </summary>
    public Vector3[] CalculateEvenlySpacedPoints(float spacing, float resolution = SEGMENT_DEFAULT_RESOLUTION) =>
        ToWorld(Curve.CalculateEvenlySpacedPoints(spacing, resolution));

    public Vector3[] CalculateEvenlySpacedPointsInSegment(int segmentIndex) => ToWorld(Curve.CalculateEvenlySpacedPointsInSegment(segmentIndex));

    public void SplitSegment(Vector3 anchorPosition, int segmentIndex) =>
        Curve.SplitSegment(m_UseWorldSpace ? anchorPosition : Transform.InverseTransformPoint(anchorPosition), segmentIndex);

    /// <summary>Unlike the other points, this one is in the curve's own space.</summary>
    public Vector3 EvaluateBezier(float t) => Curve.EvaluateBezier(t);

    private Vector3 ToWorld(Vector3 point) => m_UseWorldSpace ? point : Transform.TransformPoint(point);

    private Vector3[] ToWorld(Vector3[] points) => Array.ConvertAll(points, ToWorld);
}
