/*
 * Checks the curve, its spacing helpers and its path component against points worked out by hand.
 * xUnit builds a new instance for each test, so each starts from the constructor's seven points:
 * anchors at indexes 0, 3 and 6, on x = -1, 1 and 3, with two controls between neighbours. The
 * expected values follow from that index layout.
 */
using Tessel.Bezier;

namespace Tessel.Presentation.Tests.Bezier;

public class BezierTests : EngineTest
{
    private readonly BezierCurve m_Curve = new();

    public BezierTests() => m_Curve.AddAnchorPoint(new(3, 0, 0));

    [Fact]
    public void Adding_closing_and_opening_keep_the_joins_smooth()
    {
        // Control 4 mirrors control 2 at (0.5, -0.5) through the anchor (1, 0); control 5 lies
        // halfway to the new anchor: (1.5 + 3) / 2 = 2.25.
        Assert.Equal([new(1.5f, 0.5f, 0), new(2.25f, 0.25f, 0), new(3, 0, 0)], m_Curve.Points[4..]);
        var open = m_Curve.Points.ToList();

        m_Curve.IsClosed = true;
        // Closing adds two controls, each mirrored through an end anchor: 2 * 3 - 2.25 = 3.75 and
        // 2 * -1 + 0.5 = -1.5.
        Assert.Equal([new(3, 0, 0), new(3.75f, -0.25f, 0), new(-1.5f, -0.5f, 0), new(-1, 0, 0)], m_Curve.GetPointsInSegment(2));
        m_Curve.IsClosed = false;
        Assert.Equal(open, m_Curve.Points);

        m_Curve.IsClosed = true;
        m_Curve.AddAnchorPoint(new(1, -4, 0));
        // Four anchors make four segments when closed, so 0.75 * 4 = 3 lands on the new anchor,
        // index 9.
        Assert.Equal(new(1, -4, 0), m_Curve.EvaluateBezier(0.75f));
        Near.Equal(m_Curve[9] - m_Curve[8], m_Curve[10] - m_Curve[9]);
    }

    [Theory]
    [InlineData(false, 0, new[] { 3, 4, 5, 6 })]
    [InlineData(false, 3, new[] { 0, 1, 5, 6 })]
    [InlineData(false, 6, new[] { 0, 1, 2, 3 })]
    [InlineData(true, 0, new[] { 3, 4, 5, 6, 7, 2 })]
    [InlineData(true, 6, new[] { 0, 1, 2, 3, 4, 8 })]
    public void An_anchor_is_deleted_with_its_controls_unless_only_two_are_left(bool closed, int anchor, int[] kept)
    {
        m_Curve.IsClosed = closed;
        // Copied before the deletion, which shifts the indexes. Deleting anchor 0 of a closed
        // curve turns control 2 into the last point.
        var expected = kept.Select(i => m_Curve[i]).ToList();
        m_Curve.DeleteAnchorPoint(anchor);
        m_Curve.DeleteAnchorPoint(0);
        Assert.Equal(expected, m_Curve.Points);
    }

    [Fact]
    public void An_anchor_takes_its_controls_along_and_a_control_swings_its_opposite()
    {
        m_Curve.MovePoint(3, new(2, 0, 0));
        Assert.Equal([new(1.5f, -0.5f, 0), new(2, 0, 0), new(2.5f, 0.5f, 0)], m_Curve.Points[2..5]);

        m_Curve.MovePoint(4, new(2, 9, 0));
        // The opposite control keeps its own distance from the anchor, the root of 0.5, and only
        // turns.
        Near.Equal(new(2, -MathF.Sqrt(0.5f), 0), m_Curve[2]);

        m_Curve.MovePoint(0, Vector3.Zero);
        Assert.Equal(new(3, 0, 0), m_Curve[6]);
    }

    [Fact]
    public void Automatic_controls_follow_the_anchors_and_cannot_be_moved()
    {
        m_Curve.AutoSetControlPoints = true;
        m_Curve.MovePoint(3, new(1, 1.5f, 0));
        m_Curve.MovePoint(2, new(9, 9, 9));

        // The neighbours of the middle anchor are both 2.5 away, so its controls sit 1.25 to
        // either side; each end control is halfway between its anchor and the nearest control.
        Vector3[] controls = [new(-0.625f, 0.75f, 0), new(-0.25f, 1.5f, 0), new(2.25f, 1.5f, 0), new(2.625f, 0.75f, 0)];
        Assert.All(controls.Zip([1, 2, 4, 5]), pair => Near.Equal(pair.First, m_Curve[pair.Second]));
    }

    [Theory]
    [InlineData(-1, -1, 0)]
    [InlineData(0.5f, 1, 0)]
    [InlineData(0.75f, 1.90625f, 0.28125f)]
    [InlineData(1, 3, 0)]
    [InlineData(7, 3, 0)]
    public void Each_segment_has_an_equal_share_of_the_parameter(float t, float x, float y) => Near.Equal(new(x, y, 0), m_Curve.EvaluateBezier(t));

    [Fact]
    public void Spaced_points_keep_their_distance_across_segments_and_reach_an_end_that_fits()
    {
        var points = m_Curve.CalculateEvenlySpacedPoints(0.05f);
        Assert.All(points.Zip(points[1..], Vector3.Distance), gap => Near.Equal(0.05, gap));
        Assert.Equal(m_Curve[3], m_Curve.CalculateEvenlySpacedPointsInSegment(1)[0]);
        Assert.Throws<ArgumentOutOfRangeException>(() => m_Curve.CalculateEvenlySpacedPoints(0));

        var straight = new BezierCurve { [0] = Vector3.Zero, [1] = new(1, 0, 0), [2] = new(2, 0, 0), [3] = new(3, 0, 0) };
        Assert.Equal([0, 1, 2, 3], straight.CalculateEvenlySpacedPoints(1).Select(point => MathF.Round(point.X, 3)));
    }

    [Theory]
    [InlineData(false, 0, 0, 0)]
    [InlineData(false, 3, 2, 1)]
    [InlineData(false, 5, 2, 2)]
    [InlineData(true, 5, 1, 0)]
    public void A_distance_past_the_end_stops_there_or_goes_round(bool closed, float distance, float x, float y)
    {
        m_Curve.IsClosed = closed;
        // The points span 0 + 2 + 2 = 4, so on a closed path 5 wraps to 1. The doubled first point
        // checks a step of no length.
        Near.Equal(new(x, y, 0), m_Curve.GetPointAtDistance([Vector3.Zero, Vector3.Zero, new(2, 0, 0), new(2, 2, 0)], 4, distance));
    }

    [Fact]
    public void A_local_path_is_split_and_drawn_in_world_space_with_a_single_line()
    {
        var path = new BezierPath { UseWorldSpace = false };
        Scene.Add(new Entity("Path") { path, new LineRenderer() }.At(0, 10, 0).Scaled(2));
        path.SplitSegment(new(0, 14, 0), 0);
        // World to local: (14 - 10) / 2 = 2.
        Assert.Equal(new(0, 2, 0), path.Curve[3]);

        path.Renderer.ShowRenderer = true;
        path.Renderer.UpdatePoints();
        var line = Assert.Single(path.Entity.FindAll<LineRenderer>());
        Assert.Equal((new Vector3(-2, 10, 0), new Vector3(2, 10, 0), false), (line.Points[0], line.Points[^1], line.Loops));

        path.Renderer.ShowRenderer = false;
        path.Renderer.UpdatePoints();
        Assert.Null(path.Entity.Find<LineRenderer>());
    }
}
