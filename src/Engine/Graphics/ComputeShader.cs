namespace Engine;

/// <summary>Compute kernels, read from a resource (see docs/shaders.md), and the values of their named properties.</summary>
public sealed class ComputeShader : GraphicsAsset
{
    /// <exception cref="FormatException">The source has a directive other than "@kernel".</exception>
    public ComputeShader(string source) : this(ReadKernels(source)) { }

    private ComputeShader(Kernel[] kernels) => Kernels = kernels;

    internal Kernel[] Kernels { get; }
    internal Dictionary<string, Vector4> Values { get; private init; } = [];

    /// <summary>The index of a kernel, which is its place in the file, or -1.</summary>
    public int FindKernel(string name) => Array.FindIndex(Kernels, kernel => kernel.Name == name);

    public void SetFloat(string property, float value) => SetVector(property, new(value, 0, 0, 0));

    public void SetVector(string property, Vector4 value) => Values[property] = value;

    /// <summary>Gives one kernel a texture to sample or, where the property is an image, a render texture to read and write.</summary>
    public void SetTexture(int kernel, string property, Texture? value) => Kernels[kernel].Textures[property] = value;

    /// <summary>Runs a kernel over a grid of work groups. It does nothing unless <see cref="Graphics.SupportsCompute"/>.</summary>
    public void Dispatch(int kernel, int groupsX, int groupsY, int groupsZ = 1) => Graphics.Device?.Dispatch(this, kernel, groupsX, groupsY, groupsZ);

    /// <summary>The same kernels with properties of their own.</summary>
    public ComputeShader Copy() =>
        new(Array.ConvertAll(Kernels, kernel => kernel with { Textures = new(kernel.Textures) })) { Name = Name, Values = new(Values) };

    private static Kernel[] ReadKernels(string source)
    {
        var directives = ShaderDirective.Split(source).ToArray();
        return Array.ConvertAll(directives[1..], directive =>
            directive.Name == "kernel" ? new Kernel(directive.Value, directives[0].Code + directive.Code, []) : throw directive.Misplaced());
    }

    internal sealed record Kernel(string Name, string Code, Dictionary<string, Texture?> Textures);
}
