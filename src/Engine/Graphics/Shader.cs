namespace Engine;

/// <summary>One or more passes of GLSL with their drawing state, read from a resource. The format is described in docs/shaders.md.</summary>
public sealed class Shader : GraphicsAsset
{
    /// <exception cref="FormatException">A directive is unknown, or has a value that it cannot take.</exception>
    public Shader(string source)
    {
        var (colors, passes, shared) = (new List<string>(), new List<ShaderPass>(), "");
        foreach (var directive in ShaderDirective.Split(source))
        {
            switch (directive.Name)
            {
                case "" when passes.Count == 0:
                    shared += directive.Code;
                    break;
                case "color" when passes.Count == 0:
                    colors.Add(directive.Value);
                    shared += $"uniform vec4 {directive.Value};\n{directive.Code}";
                    break;
                case "pass":
                    passes.Add(new(shared + directive.Code));
                    break;
                default:
                    if (passes.Count == 0) throw directive.Misplaced();
                    passes[^1] = passes[^1].With(directive);
                    break;
            }
        }

        if (passes.Count == 0) throw new FormatException("A shader needs at least one @pass.");

        (ColorProperties, Passes) = (colors, [.. passes]);
    }

    /// <summary>Opaque; vertex colour times "_Color" times "_MainTex", under sun, sky, shadows and fog, plus "_Emission".</summary>
    public static Shader Lit => field ??= Resources.Get<Shader>("Shaders/Lit");

    /// <summary>Blended and two-sided; vertex colour times "_Color" times "_MainTex". For sprites, lines, particles and canvases.</summary>
    public static Shader Unlit => field ??= Resources.Get<Shader>("Shaders/Unlit");

    /// <summary>The names of the properties that are colours, in the order of their declaration.</summary>
    public IReadOnlyList<string> ColorProperties { get; }

    /// <summary>Renderers use the first pass; a blit can name any.</summary>
    public int PassCount => Passes.Length;

    /// <summary>Whether the device compiles every pass. Without a device there is nothing to refuse a shader.</summary>
    public bool IsSupported => Graphics.Device?.Supports(this) ?? true;

    internal ShaderPass[] Passes { get; }
}
