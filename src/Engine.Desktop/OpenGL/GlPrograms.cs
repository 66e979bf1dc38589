/*
 * Builds and caches the OpenGL programs of one shader, keyed by pass or kernel index and feature
 * set. ForPass puts its GLSL together from a version line, feature defines, included text and the
 * pass's own code, while ForKernel only puts a version line before the kernel's code. Both store
 * what GlProgram.Link returns, null included, so a failed key is not linked again.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>The programs of one shader, each compiled when it is first needed. One that does not compile is reported once, and is null.</summary>
internal sealed class GlPrograms(GL gl) : DeviceCopy(gl)
{
    private readonly Dictionary<(int Index, ShaderFeatures Features), GlProgram?> m_Programs = [];
    /// <summary>
    /// Once a pass fails with one feature set, its untried sets give null without compiling;
    /// variants that linked earlier still come from m_Programs.
    /// </summary>
    private readonly HashSet<int> m_BrokenPasses = [];

    public override int ObjectCount => m_Programs.Values.Count(program => program is not null);

    public GlProgram? ForPass(Shader shader, int index, ShaderFeatures features)
    {
        if (m_Programs.TryGetValue((index, features), out var program)) return program;
        if (m_BrokenPasses.Contains(index)) return null;

        var pass = shader.Passes[index];
        // GLSL wants the version line before everything else, so the defines follow it: Textured
        // with Shadows adds two lines.
        var head = "#version 330 core\n"
            + (features.HasFlag(ShaderFeatures.Textured) ? "#define TEXTURED\n" : "")
            + (features.HasFlag(ShaderFeatures.Shadows) ? "#define SHADOWS\n" : "")
            + (features.HasFlag(ShaderFeatures.LargeTriangles) ? "#define LARGE_TRIANGLES\n" : "");
        var shared = Include("Prelude") + (pass.Vertex is null ? Include("StandardVertex") : "") + pass.Shared;
        program = m_Programs[(index, features)] = GlProgram.Link(
            Gl,
            shader,
            (ShaderType.VertexShader, $"{head}#define VERTEX\n{shared}{pass.Vertex}"),
            (ShaderType.FragmentShader, $"{head}{shared}{pass.Fragment}"));
        if (program is null) m_BrokenPasses.Add(index);
        return program;
    }

    public GlProgram? ForKernel(ComputeShader shader, int index)
    {
        if (m_Programs.TryGetValue((index, default), out var program)) return program;

        var code = $"#version 430 core\n{shader.Kernels[index].Code}";
        return m_Programs[(index, default)] = GlProgram.Link(Gl, shader, (ShaderType.ComputeShader, code));
    }

    protected override void Delete()
    {
        foreach (var program in m_Programs.Values) program?.Dispose();
    }

    private static string Include(string name) => Resources.Get<TextAsset>($"Shaders/Device/{name}").Text;
}
