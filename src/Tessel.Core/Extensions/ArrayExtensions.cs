/*
 * Does arithmetic, windowing and convolution on float tables, and sums, norms, filling and
 * shuffling on plain arrays. The cell-by-cell operations go through Assign, which fills a table
 * from a function of row and column and hands the same table back. Window and kernel code shares
 * one convention: the centre lies at size / 2 in integer division, so an odd size reaches equally
 * far both ways.
 */
using Tessel.SeededRandom;

/// <summary>Arithmetic on arrays. Tables are indexed by row, then column; windows and kernels have odd sizes.</summary>
public static class ArrayExtensions
{
    public enum ConvolutionMethod
    {
        /// <summary>The result is 0 wherever the kernel reaches over the edge.</summary>
        ZeroOutOfBounds,
    }

    public static void Fill<T>(this T[] a, T value) => Array.Fill(a, value);

    public static void Populate<T>(this T[] arr, T value) => Array.Fill(arr, value);

    /// <inheritdoc cref="CollectionExtensions.Shuffle"/>
    public static void Shuffle<T>(this T[] arr) => SeededRandomExtensions.Shuffle(arr.AsSpan(), CosmeticRandom.Range);

    public static float Sum(this float[] a) => SumInOrder(a);

    public static double Sum(this double[] a) => SumInOrder(a);

    public static int Sum(this int[] a) => SumInOrder(a);

    /// <summary>
    /// The square root of the summed squares, so 3 and 4 give 5.
    /// </summary>
    public static float Norm(this float[] a)
    {
        var squares = 0f;
        foreach (var element in a) squares += element * element;
        return MathF.Sqrt(squares);
    }

    /// <summary>Divides the elements of <paramref name="res"/> by the norm of <paramref name="a"/>. Pass one array as both to normalise it.</summary>
    public static void Normalize(this float[] a, ref float[] res)
    {
        // Taken before the loop, because writing to res also changes a when both are one array.
        var norm = a.Norm();
        for (var i = 0; i < a.Length; i++) res[i] /= norm;
    }

    /// <summary>
    /// The size comes from a1, so a2 needs at least as many rows and columns.
    /// </summary>
    public static float[,] HadamardProduct(this float[,] a1, float[,] a2) =>
        Assign(new float[a1.GetLength(0), a1.GetLength(1)], (i, j) => a1[i, j] * a2[i, j]);

    public static void MultiplyInPlace(this float[,] a, float f) => Assign(a, (i, j) => a[i, j] * f);

    public static void DivideInPlace(this float[,] a, float f)
    {
        // Float division would not throw but spread infinities or NaN; this stops before any cell
        // has changed.
        if (f == 0) throw new DivideByZeroException();

        Assign(a, (i, j) => a[i, j] / f);
    }

    public static bool IsSquare(this float[,] a) => a.GetLength(0) == a.GetLength(1);

    public static float[,] Transpose(this float[,] a) => Assign(new float[a.GetLength(1), a.GetLength(0)], (i, j) => a[j, i]);

    /// <summary>
    /// A width of 3 at x = 5 reads rows 4 to 6. Nothing is clipped, so a window that reaches over
    /// the edge throws.
    /// </summary>
    public static float[,] ComputeWindowCenteredAtPoint(this float[,] a, int windowWidth, int windowHeight, int x, int y) =>
        Assign(new float[windowWidth, windowHeight], (i, j) => a[x + i - windowWidth / 2, y + j - windowHeight / 2]);

    public static void SetWindowValuesCenteredAtPoint(this float[,] a, float[,] window, int x, int y)
    {
        var (rows, columns) = (window.GetLength(0), window.GetLength(1));
        for (var i = 0; i < rows; i++)
        {
            for (var j = 0; j < columns; j++) a[x + i - rows / 2, y + j - columns / 2] = window[i, j];
        }
    }

    /// <summary>
    /// The distances are margins: with 5 rows and an xDistance of 1, x may be 1 to 3.
    /// </summary>
    public static bool IsPointInsideEnough(this float[,] a, int x, int y, int xDistance, int yDistance) =>
        x >= xDistance && x < a.GetLength(0) - xDistance && y >= yDistance && y < a.GetLength(1) - yDistance;

    /// <summary>The weighted sum around one element. The kernel is not flipped.</summary>
    public static float Convolute(this float[,] a, float[,] kernel, ConvolutionMethod method, int x, int y)
    {
        var (rows, columns) = (kernel.GetLength(0), kernel.GetLength(1));
        if (method != ConvolutionMethod.ZeroOutOfBounds || !a.IsPointInsideEnough(x, y, rows / 2, columns / 2)) return 0;

        var sum = 0f;
        for (var i = 0; i < rows; i++)
        {
            for (var j = 0; j < columns; j++) sum += a[x + i - rows / 2, y + j - columns / 2] * kernel[i, j];
        }

        return sum;
    }

    /// <summary>
    /// Pass a res other than a, at least as large: each cell reads neighbours, which must still
    /// hold their old values.
    /// </summary>
    public static void Convolute(this float[,] a, float[,] kernel, ConvolutionMethod method, ref float[,] res)
    {
        for (var i = 0; i < a.GetLength(0); i++)
        {
            for (var j = 0; j < a.GetLength(1); j++) res[i, j] = a.Convolute(kernel, method, i, j);
        }
    }

    /// <summary>
    /// Each cell is written before the next is computed, so a function that reads the same table
    /// may look only at its own cell.
    /// </summary>
    internal static T[,] Assign<T>(T[,] table, Func<int, int, T> valueAt)
    {
        for (var i = 0; i < table.GetLength(0); i++)
        {
            for (var j = 0; j < table.GetLength(1); j++) table[i, j] = valueAt(i, j);
        }

        return table;
    }

    // In the elements' own precision, unlike the class library's sum: seeded picks depend on the rounding.
    private static T SumInOrder<T>(T[] a) where T : INumber<T>
    {
        var sum = T.Zero;
        foreach (var element in a) sum += element;
        return sum;
    }
}
