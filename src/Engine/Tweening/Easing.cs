namespace Engine;

/// <summary>The mathematics of <see cref="Ease"/>. Each shape is written once, easing in; the other two forms mirror it.</summary>
public static class Easing
{
    /// <summary>The amplitude with which a back ease overshoots by a tenth.</summary>
    public const float DEFAULT_AMPLITUDE = 1.70158f;

    public const float DEFAULT_PERIOD = 0.3f;

    /// <summary>The progress after a share of the time: exactly 0 at the start and exactly 1 at the end.</summary>
    /// <param name="amplitude">How far back and elastic eases swing out. Elastic ones take anything below 1 as 1, the least that works.</param>
    /// <param name="period">The length of one elastic swing, as a share of the time.</param>
    public static float Evaluate(this Ease ease, float time, float amplitude = DEFAULT_AMPLITUDE, float period = DEFAULT_PERIOD)
    {
        if (time <= 0 || time >= 1 || ease == Ease.Linear) return Maths.Clamp01(time);

        var form = (ease - Ease.InSine) % 3;
        return form switch
        {
            0 => In(time),
            1 => 1 - In(1 - time),
            _ => time < 0.5f ? In(2 * time) / 2 : 1 - In(2 - 2 * time) / 2,
        };

        float In(float t) => (ease - form) switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => Swell(t),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InElastic => Elastic(t, MathF.Max(amplitude, 1), period),
            Ease.InBack => t * t * (t + amplitude * (t - 1)),
            Ease.InBounce => Bounce(1 - t),
            _ => throw new ArgumentOutOfRangeException(nameof(ease)),
        };
    }

    private static float Swell(float t) => float.Exp2(10 * (t - 1));

    private static float Elastic(float t, float amplitude, float period) =>
        amplitude * Swell(t) * MathF.Cos((1 - t) * MathF.Tau / period + MathF.Acos(1 / amplitude));

    // The height of a ball that is dropped from 1 and keeps half its speed at each of three bounces.
    private static float Bounce(float t)
    {
        var sinceTop = t * 2.75f;
        var speed = 1f;
        for (; sinceTop > speed && speed > 0.125f; speed /= 2) sinceTop -= speed * 1.5f;
        return speed * speed - sinceTop * sinceTop;
    }
}
