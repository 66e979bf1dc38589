using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// The smaller pictures of a mipmapped texture whose pixels the engine knows, made here and not by the driver. A software
/// renderer spends the best part of a hundred milliseconds the first time it is asked to make them, and the driver remakes
/// every level for a few changed rows. Each level is the one above it shrunk with a linear filter, as the driver does, so
/// the picture stays the same. It keeps each smaller level, premultiplied, so that a change remakes only the rows that depend on it.
/// </summary>
internal sealed class MipChain
{
    // Weights are in 256ths, so that halving an even size averages four texels and rounds as division would.
    private const int ONE = 256;

    private readonly Vector2Int[] m_Sizes;
    private readonly Color32[][] m_Levels;
    private readonly Taps[] m_Columns;
    private readonly Taps[] m_Rows;

    // Plain loops: queries over these kinds would be compiled while the first such picture waits.
    public MipChain(Vector2Int size)
    {
        var count = 1 + int.Max(int.Log2(size.X), int.Log2(size.Y));
        (m_Sizes, m_Levels, m_Columns, m_Rows) = (new Vector2Int[count], new Color32[count - 1][], new Taps[count - 1], new Taps[count - 1]);
        m_Sizes[0] = size;
        for (var level = 1; level < count; level++)
        {
            var (above, sides) = (m_Sizes[level - 1], new Vector2Int(int.Max(m_Sizes[level - 1].X / 2, 1), int.Max(m_Sizes[level - 1].Y / 2, 1)));
            m_Sizes[level] = sides;
            m_Levels[level - 1] = new Color32[sides.X * sides.Y];
            (m_Columns[level - 1], m_Rows[level - 1]) = (new(above.X, sides.X), new(above.Y, sides.Y));
        }
    }

    /// <summary>How many levels there are, the full-size picture included, down to one texel.</summary>
    public int LevelCount => m_Sizes.Length;

    public Vector2Int SizeOf(int level) => m_Sizes[level];

    /// <summary>The premultiplied pixels of a level below the first, row after row from the bottom.</summary>
    public ReadOnlySpan<Color32> Pixels(int level) => m_Levels[level - 1];

    /// <summary>The rows of a level that depend on some rows of the level above it.</summary>
    public (int Start, int End) RowsFedBy(int level, (int Start, int End) above)
    {
        if (above.Start >= above.End) return default;

        var rows = m_Rows[level - 1];
        var (start, end) = (0, m_Sizes[level].Y);
        while (start < end && rows.Last[start] < above.Start) start++;
        while (end > start && rows.First[end - 1] >= above.End) end--;
        return (start, end);
    }

    /// <summary>The rows of the level above that some rows of a level are made from.</summary>
    public (int Start, int End) RowsRead(int level, (int Start, int End) rows) =>
        rows.Start >= rows.End ? default : (m_Rows[level - 1].First[rows.Start], m_Rows[level - 1].Last[rows.End - 1] + 1);

    /// <summary>Those of some rows of a level whose lower row above lies in a band of the level above.</summary>
    public (int Start, int End) RowsStartingIn(int level, (int Start, int End) rows, (int Start, int End) band)
    {
        var first = m_Rows[level - 1].First;
        var (start, end) = rows;
        while (start < end && first[start] < band.Start) start++;
        while (end > start && first[end - 1] >= band.End) end--;
        return (start, end);
    }

    /// <summary>Remakes some rows of a level from the level above, of which <paramref name="above"/> holds the rows from <paramref name="firstRowAbove"/> on.</summary>
    public void Remake(int level, (int Start, int End) rows, ReadOnlySpan<Color32> above, int firstRowAbove)
    {
        if (rows.Start >= rows.End) return;

        var (columns, taps, width, widthAbove) = (m_Columns[level - 1], m_Rows[level - 1], m_Sizes[level].X, m_Sizes[level - 1].X);
        var source = MemoryMarshal.AsBytes(above);
        var target = MemoryMarshal.AsBytes(m_Levels[level - 1].AsSpan());
        if (widthAbove == 2 * width && m_Sizes[level - 1].Y == 2 * m_Sizes[level].Y)
        {
            Halve(rows, width, source[((2 * rows.Start - firstRowAbove) * widthAbove * 4)..], target);
            return;
        }

        for (var y = rows.Start; y < rows.End; y++)
        {
            var (lower, upper) = ((taps.First[y] - firstRowAbove) * widthAbove * 4, (taps.Last[y] - firstRowAbove) * widthAbove * 4);
            var (upperWeight, lowerWeight) = (taps.Weight[y], ONE - taps.Weight[y]);
            var output = y * width * 4;
            for (var x = 0; x < width; x++)
            {
                var (left, right) = (columns.First[x] * 4, columns.Last[x] * 4);
                var (rightWeight, leftWeight) = (columns.Weight[x], ONE - columns.Weight[x]);
                for (var channel = 0; channel < 4; channel++)
                {
                    var bottom = source[lower + left + channel] * leftWeight + source[lower + right + channel] * rightWeight;
                    var top = source[upper + left + channel] * leftWeight + source[upper + right + channel] * rightWeight;
                    target[output + x * 4 + channel] = (byte)((bottom * lowerWeight + top * upperWeight + ONE * ONE / 2) / (ONE * ONE));
                }
            }
        }
    }

    /// <summary>The even blend of each two by two texels, which is what the linear filter gives when both sides halve.</summary>
    private static void Halve((int Start, int End) rows, int width, ReadOnlySpan<byte> above, Span<byte> target)
    {
        var stride = width * 8;
        for (var y = rows.Start; y < rows.End; y++)
        {
            var bottom = above.Slice((y - rows.Start) * 2 * stride, stride);
            var top = above.Slice(((y - rows.Start) * 2 + 1) * stride, stride);
            var output = target.Slice(y * width * 4, width * 4);
            for (var x = 0; x < output.Length; x += 4)
            {
                for (var channel = x; channel < x + 4; channel++)
                {
                    var from = channel + x;
                    output[channel] = (byte)((bottom[from] + bottom[from + 4] + top[from] + top[from + 4] + 2) >> 2);
                }
            }
        }
    }

    /// <summary>
    /// For each texel along one side of a level, the two texels of the level above that a linear filter blends at its
    /// centre, and the second one's weight. Halving an even size gives an even blend of each pair.
    /// </summary>
    private sealed class Taps
    {
        public Taps(int above, int size)
        {
            (First, Last, Weight) = (new int[size], new int[size], new int[size]);
            for (var i = 0; i < size; i++)
            {
                var at = (i + 0.5) * above / size - 0.5;
                var first = (int)Math.Floor(at);
                var weight = (int)Math.Round((at - first) * ONE);
                (First[i], Last[i]) = (int.Clamp(first, 0, above - 1), int.Clamp(first + 1, 0, above - 1));
                Weight[i] = First[i] == Last[i] ? 0 : weight;
            }
        }

        public int[] First { get; }
        public int[] Last { get; }
        public int[] Weight { get; }
    }
}
