namespace Engine;

/// <summary>A line through given points. A single point shows as a dot.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>The space that the points are in.</summary>
    public Space Space { get; set; } = Space.World;

    /// <summary>Whether the last point is joined to the first.</summary>
    public bool Loops { get; set; }

    private protected override bool IsClosed => Loops;

    private protected override void CollectPoints(List<Vector3> points)
    {
        foreach (var point in Points) points.Add(Space == Space.World ? point : Transform.TransformPoint(point));
    }
}
