namespace Engine;

/// <summary>What a camera draws behind everything.</summary>
public enum CameraBackground
{
    Sky,
    Color,

    /// <summary>Whatever earlier cameras have drawn.</summary>
    Keep,
}
