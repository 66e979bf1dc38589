namespace Engine.Desktop;

/// <summary>What differs between the copies of a mesh in one call: the first three columns of the transform, and a tint.</summary>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint)
{
    public Instance(in Matrix4x4 m, Color tint)
        : this(new(m.M11, m.M21, m.M31, m.M41), new(m.M12, m.M22, m.M32, m.M42), new(m.M13, m.M23, m.M33, m.M43), tint) { }

    public static Instance Plain { get; } = new(Matrix4x4.Identity, Color.White);

    /// <summary>Whether the transform turns the winding of triangles round.</summary>
    public bool IsMirrored => Vector3.Dot(X.AsVector3(), Vector3.Cross(Y.AsVector3(), Z.AsVector3())) < 0;
}
