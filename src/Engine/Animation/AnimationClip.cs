using System.Collections;

namespace Engine;

/// <summary>
/// Curves over seconds, each with the setter that it drives, written as a collection:
/// <c>new AnimationClip { { curve, angle => lid.LocalEulerAngles = new(angle, 0, 0) } }</c>.
/// </summary>
public sealed class AnimationClip : Asset, IEnumerable
{
    private readonly List<(AnimationCurve Curve, Action<float> Set)> m_Tracks = [];

    /// <summary>The time of the last key of any curve.</summary>
    public float Length { get; private set; }

    public bool Loop { get; init; }

    public void Add(AnimationCurve curve, Action<float> set)
    {
        m_Tracks.Add((curve, set));
        Length = MathF.Max(Length, curve.EndTime);
    }

    /// <summary>Sets everything as it is some seconds into the clip.</summary>
    public void Sample(float time)
    {
        if (Loop && Length > 0) time = Maths.Repeat(time, Length);
        foreach (var (curve, set) in m_Tracks) set(curve.Evaluate(time));
    }

    // Only here so that clips can be written with collection initialisers.
    IEnumerator IEnumerable.GetEnumerator() => m_Tracks.GetEnumerator();
}
