namespace Engine;

/// <summary>The plain white materials of renderers that have been given none, one for each shader and texture.</summary>
internal static class SharedMaterials
{
    public static Material Get(Shader shader, Texture? texture)
    {
        var made = PerRun<Dictionary<(Shader, Texture?), Material>>.Value;
        if (!made.TryGetValue((shader, texture), out var material)) made[(shader, texture)] = material = new(shader) { MainTexture = texture };
        return material;
    }
}
