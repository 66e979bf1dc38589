/*
 * Lists the pixel formats that must match before a temporary render texture is reused.
 */
namespace Engine;

public enum TextureFormat
{
    Rgba8,
    RgbaHalf,
    RHalf,
}
