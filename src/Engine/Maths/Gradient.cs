/*
 * Sorts the stops once, then blends the first pair whose upper stop lies beyond the position;
 * without stops it gives white.
 */
namespace Engine;

/// <summary>Colours blended between stops that lie from 0 to 1.</summary>
public sealed class Gradient(params IEnumerable<(float Position, Color Color)> stops)
{
    [Stored] private readonly (float Position, Color Color)[] m_Stops = [.. stops.OrderBy(stop => stop.Position)];

    public Gradient(Color from, Color to) : this((0, from), (1, to)) { }

    public Color Evaluate(float position)
    {
        for (var i = 1; i < m_Stops.Length; i++)
        {
            var (from, to) = (m_Stops[i - 1], m_Stops[i]);
            // Ahead of the first stop, InverseLerp is held to 0, which gives that stop's colour.
            if (position < to.Position) return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Position, to.Position, position));
        }

        return m_Stops.Length == 0 ? Color.White : m_Stops[^1].Color;
    }
}
