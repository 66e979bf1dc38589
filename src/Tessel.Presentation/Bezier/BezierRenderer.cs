namespace Tessel.Bezier;

/// <summary>Draws a path as a line on the path's entity.</summary>
public class BezierRenderer(BezierPath path)
{
    public const float DEFAULT_RENDERER_WIDTH = 0.2f;
    public const float MIN_RENDERER_POINT_DISTANCE = 0.05f;
    public const float MAX_RENDERER_POINT_DISTANCE = 5;

    private LineRenderer? m_LineRenderer;

    public bool ShowRenderer
    {
        get;
        set
        {
            field = value;
            UpdateRenderer();
        }
    }

    public float RendererPointDistance { get; set; } = 1;

    public BezierPath GetPath() => path;

    /// <summary>Replaces the entity's lines with a new one, if any is to show. It is empty until <see cref="UpdatePoints"/>.</summary>
    public void UpdateRenderer()
    {
        foreach (var line in path.Entity.FindAll<LineRenderer>()) line.RemoveImmediately();
        m_LineRenderer = ShowRenderer ? path.Entity.Add(new LineRenderer { Width = DEFAULT_RENDERER_WIDTH }) : null;
    }

    public void UpdatePoints()
    {
        if (m_LineRenderer is not { IsDestroyed: false } line) return;

        var end = path.GetPointPosition(path.Curve.IsClosed ? 0 : path.Curve.NumPoints - 1);
        line.Points = [.. path.CalculateEvenlySpacedPoints(RendererPointDistance), end];
        line.Loops = path.Curve.IsClosed;
    }
}
