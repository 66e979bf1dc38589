/// <summary>
/// Reports whether a shader has colour properties and copies their names into new lists, which
/// callers may change freely.
/// </summary>
public static class Shaders
{
    public static List<string> GetColorPropertiesNames(this Shader shader) => [.. shader.ColorProperties];

    public static bool ContainsColorPropertiesNames(this Shader shader) => shader.ColorProperties.Count > 0;

    public static bool TryGetColorPropertiesNames(this Shader shader, out List<string> names)
    {
        names = shader.GetColorPropertiesNames();
        return names.Count > 0;
    }
}
