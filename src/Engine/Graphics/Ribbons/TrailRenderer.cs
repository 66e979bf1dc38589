namespace Engine;

/// <summary>The way that the transform has lately come. The band starts at the transform, and its last point is the oldest.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private readonly List<(Vector3 Position, float Time)> m_Marks = [];

    /// <summary>The seconds for which a place stays part of the trail.</summary>
    public float Life { get; set; } = 0.5f;

    /// <summary>The least distance between two corners of the trail.</summary>
    public float Spacing { get; set; } = 0.2f;

    /// <summary>Forgets the way so far, as is fitting after a jump to somewhere else.</summary>
    public void Clear() => m_Marks.Clear();

    protected override void OnLateUpdate()
    {
        // The newest of the expired marks stays, so that the tail can glide from it to the next.
        while (m_Marks.Count > 1 && m_Marks[1].Time <= Time.Now - Life) m_Marks.RemoveAt(0);

        if (m_Marks is not [.., var last] || Vector3.Distance(last.Position, Transform.Position) >= Spacing)
        {
            m_Marks.Add((Transform.Position, Time.Now));
        }
        else if (last.Time <= Time.Now - Life)
        {
            Clear();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private protected override void CollectPoints(List<Vector3> points)
    {
        (Vector3 Position, float Time) newer = (Transform.Position, Time.Now);
        points.Add(newer.Position);
        for (var i = m_Marks.Count - 1; i >= 0; i--)
        {
            // A transform that moves in physics steps is drawn up to a step behind, so the youngest marks may lie ahead of it.
            var mark = m_Marks[i];
            if (mark.Time > Time.Now - Time.FIXED_DELTA) continue;

            points.Add(Vector3.Lerp(mark.Position, newer.Position, Maths.InverseLerp(mark.Time, newer.Time, Time.Now - Life)));
            newer = mark;
        }

        if (points[^1] == points[0] && points.Count <= 2) points.Clear();
    }
}
