/*
 * Sorts the keys by time once, then evaluates by finding the two keys around a moment and running
 * a cubic Bezier between them. Tangents and weights place the two inner control points. Uneven
 * weights need a search for the Bezier parameter first.
 */
namespace Engine;

/// <summary>A value over time: cubic segments between keys, level before the first key and after the last.</summary>
public sealed class AnimationCurve(params IEnumerable<Keyframe> keys)
{
    [Stored] private readonly Keyframe[] m_Keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<Keyframe> Keys => m_Keys;

    /// <summary>The time of the last key.</summary>
    public float EndTime => m_Keys is [.., var last] ? last.Time : 0;

    public static AnimationCurve Constant(float value) => new(new Keyframe(0, value), new Keyframe(1, value));

    public static AnimationCurve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        // Two keys at one time would divide by zero, so their slope is 0.
        var slope = endTime == startTime ? 0 : (endValue - startValue) / (endTime - startTime);
        return new(new Keyframe(startTime, startValue, slope, slope), new Keyframe(endTime, endValue, slope, slope));
    }

    public static AnimationCurve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new Keyframe(startTime, startValue), new Keyframe(endTime, endValue));

    public float Evaluate(float time)
    {
        if (m_Keys.Length == 0) return 0;
        if (time <= m_Keys[0].Time) return m_Keys[0].Value;

        for (var i = 1; i < m_Keys.Length; i++)
        {
            // The strict comparison keeps the span above zero: of keys that share a time, the last
            // one holds from that time on.
            if (time < m_Keys[i].Time) return Between(m_Keys[i - 1], m_Keys[i], time);
        }

        return m_Keys[^1].Value;
    }

    private static float Between(in Keyframe from, in Keyframe to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // With both weights at a third, time runs evenly along the Bezier and the share of the
        // span serves as its parameter.
        if (from.OutWeight != Keyframe.EVEN_WEIGHT || to.InWeight != Keyframe.EVEN_WEIGHT) t = ParameterAt(t, from.OutWeight, 1 - to.InWeight);

        // From (0, 0) to (2, 4) with slopes of 2, the handles are 4/3 and 8/3, and time 1 gives 2.
        var leaving = from.Value + from.OutTangent * from.OutWeight * span;
        var arriving = to.Value - to.InTangent * to.InWeight * span;
        return Bezier(from.Value, leaving, arriving, to.Value, t);
    }

    // Uneven weights bend the time axis too, so the Bezier parameter of a moment has to be searched for.
    private static float ParameterAt(float share, float firstHandle, float secondHandle)
    {
        var (low, high) = (0f, 1f);
        // Time rises with the parameter while weights stay within 0 to 1; twenty halvings narrow
        // it to about a millionth.
        for (var i = 0; i < 20; i++)
        {
            var middle = (low + high) / 2;
            if (Bezier(0, firstHandle, secondHandle, 1, middle) < share) low = middle;
            else high = middle;
        }

        return (low + high) / 2;
    }

    private static float Bezier(float a, float b, float c, float d, float t)
    {
        var u = 1 - t;
        return u * u * u * a + 3 * u * t * (u * b + t * c) + t * t * t * d;
    }
}
