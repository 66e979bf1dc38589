namespace Engine;

/// <summary>A GLSL program, read from a resource.</summary>
public sealed class Shader(string source) : GraphicsAsset
{
    /// <summary>Opaque; vertex colour times "_Color" times "_MainTex", under sun, sky, shadows and fog, plus "_Emission".</summary>
    public static Shader Lit => field ??= Resources.Get<Shader>("Shaders/Lit");

    /// <summary>Blended and two-sided; vertex colour times "_Color" times "_MainTex". For sprites, lines, particles and canvases.</summary>
    public static Shader Unlit => field ??= Resources.Get<Shader>("Shaders/Unlit");

    /// <summary>Like <see cref="Unlit"/>, but adds its light to what is behind it.</summary>
    public static Shader Additive => field ??= Resources.Get<Shader>("Shaders/Additive");

    internal string Source { get; } = source;
}
