namespace Engine.Desktop;

/// <summary>What all draws of one view share. It mirrors the "View" block of the shaders' prelude, field for field.</summary>
internal struct ViewUniforms
{
    public Matrix4x4 ViewProjection;

    /// <summary>From clip space to a point relative to the camera.</summary>
    public Matrix4x4 ClipToWorld;

    public Matrix4x4 WorldToShadow;
    public Vector4 CameraPosition;
    public Vector4 ToSun;
    public Color SunColor;
    public Color SkyLight;
    public Color GroundLight;
    public Color Zenith;
    public Color Horizon;
    public Color Nadir;
    public Vector4 Fog;
    public Vector4 Shadow;

    /// <summary>A view in the scene's light, without fog or shadows.</summary>
    public ViewUniforms(in Matrix4x4 viewProjection, Vector3 cameraPosition = default)
    {
        var (sun, air) = (Sun.Current, Atmosphere.Current);
        (ViewProjection, CameraPosition) = (viewProjection, new(cameraPosition, Time.Now));
        (ToSun, SunColor) = (new(-sun.Transform.Forward, 0), sun.Color);
        (SkyLight, GroundLight, Zenith, Horizon, Nadir) = (air.SkyLight, air.GroundLight, air.Zenith, air.Horizon, air.Nadir);
    }

    /// <summary>A view in which x and y run from 0 to a size, and z plays no part.</summary>
    public static ViewUniforms Flat(Vector2 size) => new(new Matrix4x4(2 / size.X, 0, 0, 0, 0, 2 / size.Y, 0, 0, 0, 0, 0, 0, -1, -1, 0, 1));
}
