namespace Engine;

/// <summary>A shader and the values of its named properties.</summary>
public sealed class Material : Asset
{
    public const string COLOR = "_Color";
    public const string MAIN_TEXTURE = "_MainTex";

    /// <summary>What the name of a renderer's own copy of a material ends with.</summary>
    public const string INSTANCE_SUFFIX = " (Instance)";

    public Material(Shader shader)
    {
        Shader = shader;
        LiveMaterials.Add(this);
    }

    public Shader Shader { get; }
    public Color Color { get => GetColor(COLOR); set => SetColor(COLOR, value); }
    public Texture? MainTexture { get => GetTexture(MAIN_TEXTURE); set => SetTexture(MAIN_TEXTURE, value); }

    /// <summary>Turning this off for large surfaces that no shadow falls on, such as distant water, makes their pixels much cheaper.</summary>
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Whether it fades into the sky with distance. What lies wholly beyond the fog is drawn only if this is off.</summary>
    public bool ReceivesFog { get; set; } = true;

    internal Dictionary<string, Vector4> Values { get; private init; } = new() { [COLOR] = Vector4.One };
    internal Dictionary<string, Texture?> Textures { get; private init; } = [];

    public static Material Lit(Color color) => new(Shader.Lit) { Color = color };

    public static Material Unlit(Color color, Texture? texture = null) => new(Shader.Unlit) { Color = color, MainTexture = texture };

    /// <summary>The youngest material of a name among those that are still in memory.</summary>
    public static Material? Find(string name) => LiveMaterials.Find(name);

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

    public Material Copy() => new(Shader)
    {
        Name = Name + INSTANCE_SUFFIX,
        Values = new(Values),
        Textures = new(Textures),
        ReceivesShadows = ReceivesShadows,
        ReceivesFog = ReceivesFog,
    };
}
