/// <summary>The setters return a changed copy.</summary>
public static class ColorExtensions
{
    /// <summary>
    /// The value is stored as given, with no clamping here, and the other channels are kept.
    /// </summary>
    public static Color SetR(this Color color, float value) => color with { R = value };

    public static Color SetG(this Color color, float value) => color with { G = value };

    public static Color SetB(this Color color, float value) => color with { B = value };

    public static Color SetA(this Color color, float value) => color with { A = value };

    /// <summary>
    /// Forwards to SetA, so both names give the same result.
    /// </summary>
    public static Color SetAlpha(this Color color, float value) => color.SetA(value);
}
