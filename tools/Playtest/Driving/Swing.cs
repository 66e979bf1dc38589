namespace Playtest;

/// <summary>A saw's run to and fro between two ends.</summary>
internal readonly record struct Swing(float Left, float Right, float X, float Velocity)
{
    public float XAfter(float seconds)
    {
        var width = Right - Left;
        return Left + MathF.Abs(MathF.IEEERemainder(X - Left + Velocity * seconds, 2 * width));
    }
}
