namespace Tessel.Math;

public static class EquationSolver
{
    /// <summary>The real roots of ax² + bx + c, where a is not 0. With a above 0 the smaller comes first.</summary>
    public static void SolveSecondDegree(float a, float b, float c, out float[] solves) => solves = (b * b - 4 * a * c) switch
    {
        < 0 => [],
        0 => [-b / (2 * a)],
        var discriminant => [(-b - MathF.Sqrt(discriminant)) / (2 * a), (-b + MathF.Sqrt(discriminant)) / (2 * a)],
    };

    /// <summary>Solves Ax = b. Variables that the system leaves free are 0.</summary>
    /// <param name="m">The columns of A and then b. It is reduced in place unless <paramref name="useCopy"/> is set.</param>
    public static void SolveLinearSystem(Matrix m, out bool hasSolution, out float[] solution, bool useCopy = false)
    {
        var reduced = useCopy ? new Matrix(m) : m;
        reduced.ApplyGaussianElimination(out var pivotColumns, out _);

        var last = m.ColumnCount - 1;
        hasSolution = !pivotColumns.Contains(last);
        solution = new float[last];
        if (!hasSolution) return;

        foreach (var (row, column) in pivotColumns.Index()) solution[column] = reduced[row, last];
    }
}
