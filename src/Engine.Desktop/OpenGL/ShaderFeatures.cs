namespace Engine.Desktop;

/// <summary>What a variant of a pass is compiled with. A software renderer pays for every branch, taken or not.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Shadows = 2,

    /// <summary>Fog may change a good deal across one triangle of what is drawn.</summary>
    LargeTriangles = 4,
}
