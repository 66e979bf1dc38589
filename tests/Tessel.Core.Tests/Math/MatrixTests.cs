/*
 * Checks matrix arithmetic, linear systems, Euler angles and printing against values small enough
 * to work out by hand. Of builds a matrix from a flat, row-by-row list, and AssertNear compares
 * two matrices element by element with a tolerance, since inverses and rotations carry rounding
 * errors.
 */
using Tessel.Math;

namespace Tessel.Core.Tests.Math;

public class MatrixTests
{
    [Theory]
    [InlineData(2, new float[] { 2, 1, 4, 3 }, 2)]
    [InlineData(3, new float[] { 1, 2, 3, 0, 1, 4, 5, 6, 2 }, 3)]
    public void A_matrix_times_its_inverse_is_the_identity(int size, float[] values, float determinant)
    {
        var matrix = Of(size, values);

        matrix.Inverse(out var inverse);

        Assert.Equal(determinant, matrix.Determinant());
        AssertNear(size == 2 ? Matrix2.identity : Matrix3.identity, matrix * inverse!);
    }

    [Fact]
    public void A_singular_matrix_has_no_inverse_and_an_eigenvalue_of_zero()
    {
        var matrix = Of(2, 1, 2, 2, 4);

        Assert.Null(Matrix2.Inverse(matrix));
        Assert.Null(Matrix3.Inverse(new Matrix3(1)));
        // Trace 5 and determinant 0 give λ² − 5λ = 0, hence 0 and 5. The identity's double root is
        // listed once, and the quarter turn has no real root.
        Assert.Equal([0, 5], matrix.EigenValues());
        Assert.Equal([1], Matrix2.identity.EigenValues());
        Assert.Empty(Of(2, 0, -1, 1, 0).EigenValues());
        Assert.Throws<NotImplementedException>(() => new Matrix(4).Determinant());
    }

    /// <summary>
    /// Each row holds the coefficients and then the right-hand side. The second system starts with
    /// a zero pivot and needs its rows exchanged; in the third, 2y + z = 4 leaves x and z free, so
    /// they are 0 and y is 2; the last one contradicts itself.
    /// </summary>
    [Theory]
    [InlineData(2, new float[] { 1, 1, 3, 1, -1, 1 }, new float[] { 2, 1 })]
    [InlineData(2, new float[] { 0, 2, 6, 4, 0, 8 }, new float[] { 2, 3 })]
    [InlineData(1, new float[] { 0, 2, 1, 4 }, new float[] { 0, 2, 0 })]
    [InlineData(2, new float[] { 1, 1, 1, 1, 1, 2 }, null)]
    public void A_linear_system_is_solved_with_its_free_variables_at_zero(int rows, float[] values, float[]? expected)
    {
        var system = Of(rows, values);

        EquationSolver.SolveLinearSystem(system, out var hasSolution, out var solution, useCopy: true);

        Assert.Equal(expected, hasSolution ? solution : null);
        Assert.Equal(values, system.GetArray().Cast<float>());
    }

    [Theory]
    [InlineData(20, 30, 40)]
    [InlineData(-50, 160, -100)]
    public void Both_sets_of_Euler_angles_give_the_rotation_back(float theta, float psi, float phi)
    {
        var rotation = Matrix3.CreateFromEulerAnglesDeg(theta, psi, phi);
        var turns = Quaternion.Euler(0, 0, phi) * Quaternion.Euler(0, theta, 0) * Quaternion.Euler(psi, 0, 0);

        Near.Equal(turns * new Vector3(1, 2, 3), rotation * new Vector3(1, 2, 3));
        Assert.All(rotation.GetEulerAnglesDeg(), angles => AssertNear(rotation, Matrix3.CreateFromEulerAnglesDeg(angles.X, angles.Y, angles.Z)));
        // Psi must come back within a quarter turn, so 160 cannot be returned as given: -50, 160,
        // -100 is the same rotation as -130, -20, 80.
        Assert.InRange(rotation.GetEulerAnglesDegMaxPitch().Y, -90, 90);
    }

    /// <summary>
    /// With theta at a quarter turn, psi and phi turn about the same axis and only their
    /// combination is determined. The expected angles therefore put the whole turn into psi and
    /// leave phi at 0.
    /// </summary>
    [Theory]
    [InlineData(90, 30, 0)]
    [InlineData(-90, -45, 0)]
    public void A_quarter_turn_of_theta_still_gives_its_angles_back(float theta, float psi, float phi)
    {
        var angles = Matrix3.CreateFromEulerAnglesDeg(theta, psi, phi).GetEulerAnglesDegMaxPitch();

        Near.Equal(new(theta, psi, phi), angles, tolerance: 0.01f);
    }

    [Fact]
    public void Points_are_transformed_homogeneously() => Assert.Equal([new(1.5f, 2)], Matrix3.identity.TransformPoints([new(3, 4)], z: 2));

    [Fact]
    public void Matrices_print_row_by_row()
    {
        Assert.Equal("Matrix(2,1)\n(1,)\n(2,)\n", Of(1, 1, 2).Transpose().ToString());
        Assert.Equal("1,0,0\n0,1,0\n0,0,1", Matrix3.identity.ToString());
        Assert.Equal(
            "new Matrix3(new float[,] { { 0.5f, 0f, 0f }, { 0f, 0.5f, 0f }, { 0f, 0f, 0.5f } })", (Matrix3.identity / 2).GetInstanciationString());
    }

    /// <summary>
    /// The first argument is the row count and not an element: Of(1, 1, 2) is one row holding 1 and
    /// 2. The block copy counts in bytes and fills the matrix's own array row by row, so the number
    /// of values must be a multiple of the rows.
    /// </summary>
    private static Matrix Of(int rows, params float[] values)
    {
        var matrix = new Matrix(rows, values.Length / rows);
        Buffer.BlockCopy(values, 0, matrix.GetArray(), 0, values.Length * sizeof(float));
        return matrix;
    }

    private static void AssertNear(Matrix expected, Matrix actual) =>
        Assert.All((expected - actual).GetArray().Cast<float>(), difference => Near.Equal(0, difference));
}
