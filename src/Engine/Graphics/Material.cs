namespace Engine;

/// <summary>A shader and the values of its named properties.</summary>
public sealed class Material(Shader shader) : Asset
{
    public const string COLOR = "_Color";
    public const string MAIN_TEXTURE = "_MainTex";

    /// <summary>What the name of a renderer's own copy of a material ends with.</summary>
    public const string INSTANCE_SUFFIX = " (Instance)";

    public Shader Shader { get; } = shader;
    public Color Color { get => GetColor(COLOR); set => SetColor(COLOR, value); }
    public Texture? MainTexture { get => GetTexture(MAIN_TEXTURE); set => SetTexture(MAIN_TEXTURE, value); }

    internal Dictionary<string, Vector4> Values { get; private init; } = new() { [COLOR] = Vector4.One };
    internal Dictionary<string, Texture?> Textures { get; private init; } = [];

    public static Material Lit(Color color) => new(Shader.Lit) { Color = color };

    public static Material Unlit(Color color, Texture? texture = null) => new(Shader.Unlit) { Color = color, MainTexture = texture };

    public float GetFloat(string property) => GetVector(property).X;

    public void SetFloat(string property, float value) => SetVector(property, new(value, 0, 0, 0));

    public Vector4 GetVector(string property) => Values.GetValueOrDefault(property);

    public void SetVector(string property, Vector4 value) => Values[property] = value;

    public Color GetColor(string property)
    {
        var value = GetVector(property);
        return new(value.X, value.Y, value.Z, value.W);
    }

    public void SetColor(string property, Color value) => SetVector(property, value.ToVector());

    public Texture? GetTexture(string property) => Textures.GetValueOrDefault(property);

    public void SetTexture(string property, Texture? value) => Textures[property] = value;

    public Material Copy() => new(Shader) { Name = Name + INSTANCE_SUFFIX, Values = new(Values), Textures = new(Textures) };
}
