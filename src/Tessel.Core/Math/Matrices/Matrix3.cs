using System.Globalization;

namespace Tessel.Math;

/// <summary>
/// A 3 by 3 matrix for column vectors: a rotation, or a homogeneous transform of the plane. Its Euler angles are theta about y, psi
/// about x and phi about z, applied in the order x, y, z, which is not that of the engine's rotations.
/// </summary>
public class Matrix3 : Matrix
{
    public Matrix3() : base(3) { }

    public Matrix3(float value) : base(3, value) { }

    public Matrix3(float[,] values) : base(3, values) { }

    /// <summary>A copy of the top left corner of a matrix.</summary>
    public Matrix3(Matrix m) : this((i, j) => m[i, j]) { }

    private Matrix3(Func<int, int, float> valueAt) : base(3, 3, valueAt) { }

    // A new one each time, since a matrix can be changed in place.
    public static Matrix3 zero => new();
    public static Matrix3 identity => new((i, j) => i == j ? 1 : 0);

    public static Vector3 operator *(Matrix3 m, Vector3 v) => new(Vector3.Dot(Row(m, 0), v), Vector3.Dot(Row(m, 1), v), Vector3.Dot(Row(m, 2), v));

    public static Matrix3 operator +(Matrix3 a, Matrix3 b) => new((Matrix)a + b);

    public static Matrix3 operator -(Matrix3 a, Matrix3 b) => new((Matrix)a - b);

    public static Matrix3 operator *(Matrix3 a, Matrix3 b) => new((Matrix)a * b);

    public static Matrix3 operator *(Matrix3 m, float f) => new((Matrix)m * f);

    public static Matrix3 operator /(Matrix3 m, float f) => new((Matrix)m / f);

    public static float Determinant(Matrix m) => m[0, 0] * Cofactor(m, 0, 0) + m[0, 1] * Cofactor(m, 0, 1) + m[0, 2] * Cofactor(m, 0, 2);

    public static Matrix3? Inverse(Matrix m) => Determinant(m) is var determinant and not 0 ? new((i, j) => Cofactor(m, j, i) / determinant) : null;

    public static Matrix3 CreateFromEulerAnglesRad(float theta, float psi, float phi)
    {
        var ((sy, cy), (sx, cx), (sz, cz)) = (MathF.SinCos(theta), MathF.SinCos(psi), MathF.SinCos(phi));
        return new(new[,]
        {
            { cy * cz, sx * sy * cz - cx * sz, cx * sy * cz + sx * sz },
            { cy * sz, sx * sy * sz + cx * cz, cx * sy * sz - sx * cz },
            { -sy, cy * sx, cy * cx },
        });
    }

    public static Matrix3 CreateFromEulerAnglesDeg(float theta, float psi, float phi) =>
        CreateFromEulerAnglesRad(theta * Maths.DEG_TO_RAD, psi * Maths.DEG_TO_RAD, phi * Maths.DEG_TO_RAD);

    public void Inverse(out Matrix3? m) => m = Inverse(this);

    public Vector2 TransformPoint(Vector2 p, float z = 1)
    {
        var v = this * new Vector3(p, z);
        return v.XY / v.Z;
    }

    public List<Vector2> TransformPoints(List<Vector2> points, float z = 1) => points.ConvertAll(point => TransformPoint(point, z));

    /// <summary>The two sets of (theta, psi, phi) that give this rotation.</summary>
    /// <exception cref="NotImplementedException">The cosine of theta is exactly 0, where psi and phi cannot be told apart.</exception>
    public Vector3[] GetEulerAnglesRad()
    {
        // Near a quarter turn the cosine is tiny but not 0, and the quotients below still give psi and phi.
        var alpha = MathF.Asin(this[2, 0]);
        if (MathF.Cos(alpha) == 0) throw new NotImplementedException("Nope");

        return [AnglesWith(-alpha), AnglesWith(alpha + MathF.PI)];
    }

    public Vector3[] GetEulerAnglesDeg() => Array.ConvertAll(GetEulerAnglesRad(), angles => angles * Maths.RAD_TO_DEG);

    /// <summary>The set of angles whose psi is at most a quarter turn.</summary>
    public Vector3 GetEulerAnglesRadMaxPitch() => WithPitchUpTo(MathF.PI / 2, GetEulerAnglesRad());

    /// <inheritdoc cref="GetEulerAnglesRadMaxPitch"/>
    public Vector3 GetEulerAnglesDegMaxPitch() => WithPitchUpTo(90, GetEulerAnglesDeg());

    /// <summary>A C# expression that makes this matrix.</summary>
    public string GetInstanciationString()
    {
        var rows = RowTexts(", ", value => value.ToString("0.#######", CultureInfo.InvariantCulture) + "f");
        return $"new Matrix3(new float[,] {{ {{ {string.Join(" }, { ", rows)} }} }})";
    }

    public override string ToString() => string.Join('\n', RowTexts(",", value => $"{value:0.##}"));

    private static Vector3 Row(Matrix m, int i) => new(m[i, 0], m[i, 1], m[i, 2]);

    // Taking the other rows and columns in cyclic order gives the minor its sign.
    private static float Cofactor(Matrix m, int i, int j) =>
        m[(i + 1) % 3, (j + 1) % 3] * m[(i + 2) % 3, (j + 2) % 3] - m[(i + 1) % 3, (j + 2) % 3] * m[(i + 2) % 3, (j + 1) % 3];

    private static Vector3 WithPitchUpTo(float limit, Vector3[] solutions) => MathF.Abs(solutions[0].Y) <= limit ? solutions[0] : solutions[1];

    private Vector3 AnglesWith(float theta)
    {
        var cos = MathF.Cos(theta);
        return new(theta, MathF.Atan2(this[2, 1] / cos, this[2, 2] / cos), MathF.Atan2(this[1, 0] / cos, this[0, 0] / cos));
    }

    private IEnumerable<string> RowTexts(string separator, Func<float, string> format) =>
        Enumerable.Range(0, 3).Select(i => string.Join(separator, GetRow(i).Select(format)));
}
