/*
 * Holds floats in one two-dimensional array and builds most results by handing a function of row
 * and column to the protected constructor, which fills a fresh array. The operators, Transpose and
 * the copy constructor therefore leave their operands as they were, while the indexer's setter,
 * the methods ending in InPlace and the Gaussian elimination write to the instance's own array.
 * Determinant, EigenValues and Inverse pass this instance to static methods of Matrix2 or Matrix3
 * and throw for sizes that have no formula.
 */
using System.Text;

namespace Tessel.Math;

/// <summary>A small dense matrix, indexed by row and then column. Determinants and inverses exist for sizes 2 and 3 only.</summary>
public class Matrix
{
    /// <summary>
    /// Whoever passed this array in, or got it from GetArray, shares it: changes made on either
    /// side show on the other.
    /// </summary>
    private readonly float[,] m_MatrixValues;

    /// <summary>A matrix that works on the given array itself.</summary>
    public Matrix(int rows, int columns, float[,] values) => (RowCount, ColumnCount, m_MatrixValues) = (rows, columns, values);

    /// <inheritdoc cref="Matrix(int, int, float[,])"/>
    public Matrix(int size, float[,] values) : this(size, size, values) { }

    public Matrix(int rows, int columns) : this(rows, columns, new float[rows, columns]) { }

    public Matrix(int size) : this(size, size) { }

    public Matrix(int rows, int columns, float value) : this(rows, columns, (_, _) => value) { }

    public Matrix(int size, float value) : this(size, size, value) { }

    public Matrix(Matrix m) : this(m.RowCount, m.ColumnCount, (i, j) => m[i, j]) { }

    private protected Matrix(int rows, int columns, Func<int, int, float> valueAt)
        : this(rows, columns, ArrayExtensions.Assign(new float[rows, columns], valueAt)) { }

    public int RowCount { get; }
    public int ColumnCount { get; }

    public float this[int i, int j] { get => m_MatrixValues[i, j]; set => m_MatrixValues[i, j] = value; }

    /// <summary>
    /// The size is that of a, so b needs at least as many rows and columns; any beyond those are
    /// ignored.
    /// </summary>
    public static Matrix operator +(Matrix a, Matrix b) => new(a.RowCount, a.ColumnCount, (i, j) => a[i, j] + b[i, j]);

    public static Matrix operator -(Matrix a, Matrix b) => new(a.RowCount, a.ColumnCount, (i, j) => a[i, j] - b[i, j]);

    /// <summary>
    /// Entry (i, j) is row i of a times column j of b, so a 2 by 3 times a 3 by 4 gives a 2 by 4.
    /// </summary>
    public static Matrix operator *(Matrix a, Matrix b) => new(a.RowCount, b.ColumnCount, (i, j) => Sum(a.ColumnCount, k => a[i, k] * b[k, j]));

    public static Matrix operator *(Matrix m, float f) => new(m.RowCount, m.ColumnCount, (i, j) => m[i, j] * f);

    public static Matrix operator /(Matrix m, float f) => new(m.RowCount, m.ColumnCount, (i, j) => m[i, j] / f);

    /// <summary>An element, or 0 outside the matrix.</summary>
    public float GetClampedValue(int i, int j) => i >= 0 && i < RowCount && j >= 0 && j < ColumnCount ? this[i, j] : 0;

    public float[] GetRow(int i) => [.. Enumerable.Range(0, ColumnCount).Select(j => this[i, j])];

    public float[] GetColumn(int j) => [.. Enumerable.Range(0, RowCount).Select(i => this[i, j])];

    /// <summary>The matrix's own array, not a copy.</summary>
    public float[,] GetArray() => m_MatrixValues;

    public bool IsSquare() => RowCount == ColumnCount;

    /// <summary>
    /// The smaller count keeps the diagonal inside a matrix that is not square: a 2 by 3 adds (0,
    /// 0) and (1, 1).
    /// </summary>
    public float Trace() => Sum(int.Min(RowCount, ColumnCount), i => this[i, i]);

    public Matrix Transpose() => new(ColumnCount, RowCount, (i, j) => this[j, i]);

    public virtual float Determinant() => RowCount switch
    {
        2 => Matrix2.Determinant(this),
        3 => Matrix3.Determinant(this),
        _ => throw Unsupported(),
    };

    /// <summary>The real eigenvalues of a 2 by 2 matrix, the smaller first.</summary>
    public virtual float[] EigenValues() => RowCount == 2 && IsSquare() ? Matrix2.EigenValues(this) : throw Unsupported();

    /// <param name="m">Null for a singular matrix.</param>
    public void Inverse(out Matrix? m) => m = RowCount switch
    {
        2 => Matrix2.Inverse(this),
        3 => Matrix3.Inverse(this),
        _ => throw Unsupported(),
    };

    public void DivideInPlace(float f)
    {
        for (var row = 0; row < RowCount; row++) DivideRowInPlace(row, f);
    }

    /// <summary>
    /// Float division by 0 does not throw; it leaves infinities or NaN in the row.
    /// </summary>
    public void DivideRowInPlace(int row, float f)
    {
        for (var j = 0; j < ColumnCount; j++) this[row, j] /= f;
    }

    public void SwapRowsInPlace(int row1, int row2)
    {
        for (var j = 0; j < ColumnCount; j++) (this[row1, j], this[row2, j]) = (this[row2, j], this[row1, j]);
    }

    public void SubstractRowInPlace(int destination, int source, float factor)
    {
        for (var j = 0; j < ColumnCount; j++) this[destination, j] -= this[source, j] * factor;
    }

    /// <summary>Brings the matrix into reduced row echelon form, with partial pivoting.</summary>
    /// <param name="pivotIndices">The column of each row's pivot.</param>
    /// <param name="pivotValues">What the pivots were before they were scaled to 1.</param>
    public void ApplyGaussianElimination(out List<int> pivotIndices, out List<float> pivotValues)
    {
        (pivotIndices, pivotValues) = ([], []);
        // The column advances on each pass, the row only after a pivot. With rows (0, 2) and (0,
        // 4), column 0 is skipped; in column 1 the 4 wins, its row becomes (0, 1) and moves up,
        // and the other is cleared to (0, 0). The lists then hold 1 and 4.
        for (int row = 0, column = 0; row < RowCount && column < ColumnCount; column++)
        {
            // Rows above already own a pivot, so the search starts at the current one. Dividing by
            // the largest magnitude limits rounding errors.
            var best = Enumerable.Range(row, RowCount - row).MaxBy(candidate => MathF.Abs(this[candidate, column]));
            var pivot = this[best, column];
            if (pivot == 0) continue;

            pivotIndices.Add(column);
            pivotValues.Add(pivot);
            // The index best is that of the row before the swap, so the division has to come
            // first.
            DivideRowInPlace(best, pivot);
            SwapRowsInPlace(best, row);
            for (var other = 0; other < RowCount; other++)
            {
                // Rows above the pivot are cleared too, which makes the form reduced. The factor
                // is copied on the call, before its own entry turns to 0.
                if (other != row) SubstractRowInPlace(other, row, this[other, column]);
            }

            row++;
        }
    }

    public override string ToString()
    {
        var text = new StringBuilder($"Matrix({RowCount},{ColumnCount})\n");
        for (var i = 0; i < RowCount; i++) text.Append($"({string.Concat(GetRow(i).Select(value => $"{value},"))})\n");
        return text.ToString();
    }

    /// <summary>
    /// Adds in single precision from left to right, and gives 0 for a count of 0; Enumerable.Sum
    /// would accumulate in double.
    /// </summary>
    private static float Sum(int count, Func<int, float> term) => Enumerable.Range(0, count).Aggregate(0f, (sum, i) => sum + term(i));

    private NotImplementedException Unsupported() => new($"This is not available for a {RowCount} by {ColumnCount} matrix.");
}
