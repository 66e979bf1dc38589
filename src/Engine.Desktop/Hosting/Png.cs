/*
 * Encodes a texture as PNG and writes it, creating the folder and replacing any existing file.
 */
namespace Engine.Desktop;

/// <summary>Writes pictures as PNG files.</summary>
public static class Png
{
    public static void Save(Texture2D picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, picture.EncodePng());
    }
}
