namespace Engine;

/// <summary>One way of drawing with a shader: the code of both stages, and the state that they run under.</summary>
/// <param name="Shared">The code that precedes both stages.</param>
internal sealed record ShaderPass(string Shared)
{
    public enum BlendMode
    {
        Off,
        Alpha,
        Add,
    }

    public enum DepthMode
    {
        Write,
        Test,
        Off,
    }

    public enum CullMode
    {
        Back,
        Off,
    }

    /// <summary>Null for the standard vertex stage.</summary>
    public string? Vertex { get; private init; }

    public string Fragment { get; private init; } = "";
    public BlendMode Blend { get; private init; }
    public DepthMode Depth { get; private init; }
    public CullMode Cull { get; private init; }

    /// <summary>Whether the order of drawing makes no difference. Only such passes cast shadows.</summary>
    public bool IsOpaque => Blend == BlendMode.Off && Depth == DepthMode.Write;

    public ShaderPass With(ShaderDirective directive) => directive.Name switch
    {
        "vertex" => this with { Vertex = directive.Code },
        "fragment" => this with { Fragment = directive.Code },
        "blend" => this with { Blend = directive.ValueAs<BlendMode>(), Shared = Shared + directive.Code },
        "depth" => this with { Depth = directive.ValueAs<DepthMode>(), Shared = Shared + directive.Code },
        "cull" => this with { Cull = directive.ValueAs<CullMode>(), Shared = Shared + directive.Code },
        _ => throw directive.Misplaced(),
    };
}
