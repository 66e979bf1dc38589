/*
 * Supplies the closed formulas for two rows. The static methods accept any Matrix, which is how
 * the base class reaches them with its own instance.
 */
namespace Tessel.Math;

/// <summary>A 2 by 2 matrix.</summary>
public class Matrix2 : Matrix
{
    public Matrix2() : base(2) { }

    public Matrix2(float value) : base(2, value) { }

    public Matrix2(float[,] values) : base(2, values) { }

    // A new one each time, since a matrix can be changed in place.
    public static Matrix2 zero => new();
    public static Matrix2 identity => new(new float[,] { { 1, 0 }, { 0, 1 } });

    public static Vector2 operator *(Matrix2 m, Vector2 v) => new(v.X * m[0, 0] + v.Y * m[0, 1], v.X * m[1, 0] + v.Y * m[1, 1]);

    public static float Determinant(Matrix m) => m[0, 0] * m[1, 1] - m[0, 1] * m[1, 0];

    public static float[] EigenValues(Matrix m)
    {
        // Solves x² - trace · x + determinant = 0: rows (2, 1) and (1, 2) give x² - 4x + 3, hence
        // 1 and 3.
        EquationSolver.SolveSecondDegree(1, -(m[0, 0] + m[1, 1]), Determinant(m), out var roots);
        return roots;
    }

    public static Matrix2? Inverse(Matrix m)
    {
        var determinant = m.Determinant();
        if (determinant == 0) return null;

        // Rows (1, 2) and (3, 4) become (4, -2) and (-3, 1), then, divided by -2, (-2, 1) and
        // (1.5, -0.5).
        var inverse = new Matrix2(new[,] { { m[1, 1], -m[0, 1] }, { -m[1, 0], m[0, 0] } });
        inverse.DivideInPlace(determinant);
        return inverse;
    }

    public void Inverse(out Matrix2? m) => m = Inverse(this);
}
