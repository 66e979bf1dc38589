using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Draws meshes with materials into a target, and counts what it draws.</summary>
internal sealed class Painter : IDisposable
{
    private const int TRIANGLES_PER_FLUSH = 2000;

    private static readonly string[] s_SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render", "Software"];

    private static readonly Mesh s_UnitSquare = new(
        [new(new(0, 0, 0), uv: new(0, 0)), new(new(0, 1, 0), uv: new(0, 1)), new(new(1, 1, 0), uv: new(1, 1)), new(new(1, 0, 0), uv: new(1, 0))],
        [0, 1, 2, 0, 2, 3]);

    private readonly uint m_ViewBuffer;
    private readonly Material m_Copy = DeviceMaterial("Copy");
    private int m_Unflushed;
    private bool m_UsesDepth;
    private bool m_HasShadows;

    public Painter(GL gl)
    {
        (Gl, Copies, m_ViewBuffer) = (gl, new(gl), gl.GenBuffer());
        IsSoftware = Array.Exists(s_SoftwareRenderers, gl.GetStringS(StringName.Renderer).Contains);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, m_ViewBuffer);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }
    public DeviceCopies Copies { get; }

    /// <summary>Whether the processor does the drawing, so that costly effects have to give way to cheap ones.</summary>
    public bool IsSoftware { get; }

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    public static Material DeviceMaterial(string name) => new(Resources.Get<Shader>($"Shaders/Device/{name}"));

    public void ResetCounts() => (DrawCalls, Triangles) = (0, 0);

    public void SetViewport(PixelArea area) => Gl.Viewport(area.Corner.X, area.Corner.Y, (uint)area.Size.X, (uint)area.Size.Y);

    public void SetView(in ViewUniforms view, bool usesDepth)
    {
        (m_UsesDepth, m_HasShadows) = (usesDepth, view.Shadow.X > 0);
        Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in view), BufferUsageARB.StreamDraw);
    }

    /// <summary>Gets ready to draw into an area of a texture without depth, with x and y running from 0 to an extent.</summary>
    public void BeginFlat(RenderTexture target, PixelArea area, Vector2 extent)
    {
        Copies.Of(target).BindForDrawing();
        SetViewport(area);
        SetView(ViewUniforms.Flat(extent), usesDepth: false);
    }

    /// <summary>Clears the whole target's depth and, if a colour is given, its colour.</summary>
    public void Clear(Color? color)
    {
        if (color is { A: var alpha } fill) Gl.ClearColor(fill.R * alpha, fill.G * alpha, fill.B * alpha, alpha);
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    /// <summary>Makes a pass of a material the one to draw with. Null means that it does not compile, and that nothing is to be drawn.</summary>
    /// <param name="features">What the things to be drawn call for.</param>
    public GlProgram? Use(Material material, int pass = 0, ShaderFeatures features = default)
    {
        if (material.Shader.Passes[pass].Vertex is null) features = default;
        if (!m_HasShadows) features &= ~ShaderFeatures.Shadows;
        if (material.MainTexture is { } texture && texture != Texture2D.White) features |= ShaderFeatures.Textured;
        if (Copies.Of(material.Shader).ForPass(material.Shader, pass, features) is not { } program) return null;

        program.Use(material.Values, material.Textures, Copies);
        program.SetFoggy(material.ReceivesFog);
        SetState(material.Shader.Passes[pass]);
        return program;
    }

    /// <summary>Draws copies of a sub-mesh that are either all mirrored or all not.</summary>
    public void Draw(Mesh mesh, int subMesh, ReadOnlySpan<Instance> instances, PrimitiveType primitive = PrimitiveType.Triangles)
    {
        var (start, count) = mesh.SubMeshes[subMesh];
        Gl.FrontFace(instances[0].IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Copies.Of(mesh).Draw(primitive, start, count, instances);

        var triangles = count / 3 * instances.Length;
        DrawCalls++;
        Triangles += triangles;
        m_Unflushed += triangles;
        if (m_Unflushed >= TRIANGLES_PER_FLUSH) StartWork();
    }

    /// <summary>Lets a software renderer's other threads fill the pixels of what has been drawn, while this one works on what follows.</summary>
    public void StartWork()
    {
        m_Unflushed = 0;
        if (IsSoftware) Gl.Flush();
    }

    public void DrawUnitSquare(in Instance instance) => Draw(s_UnitSquare, 0, new(in instance));

    /// <summary>Covers an area of a texture with a pass of a material.</summary>
    public void Cover(RenderTexture target, PixelArea area, Material material, int pass = 0, ReadOnlySpan<Vector2> taps = default)
    {
        BeginFlat(target, area, Vector2.One);
        if (Use(material, pass) is not { } program) return;

        program.SetTaps(taps);
        DrawUnitSquare(Instance.Plain);
    }

    /// <summary>Stretches an area of one texture over an area of another.</summary>
    public void Copy(Texture source, PixelArea from, RenderTexture target, PixelArea to)
    {
        m_Copy.MainTexture = source;
        BeginFlat(target, to, from.Size);
        var placement = Matrix4x4.CreateScale(source.Width, source.Height, 1) * Matrix4x4.CreateTranslation(-from.Corner.X, -from.Corner.Y, 0);
        if (Use(m_Copy) is not null) DrawUnitSquare(new(placement, Color.White));
        m_Copy.MainTexture = null;
    }

    public void Dispose()
    {
        Copies.Dispose();
        Gl.DeleteBuffer(m_ViewBuffer);
    }

    private void SetState(ShaderPass pass)
    {
        Gl.Switch(EnableCap.CullFace, pass.Cull == ShaderPass.CullMode.Back);
        Gl.Switch(EnableCap.DepthTest, m_UsesDepth && pass.Depth != ShaderPass.DepthMode.Off);
        Gl.DepthMask(pass.Depth == ShaderPass.DepthMode.Write);
        Gl.Switch(EnableCap.Blend, pass.Blend != ShaderPass.BlendMode.Off);

        // Added light covers nothing, so it leaves the target's alpha alone.
        if (pass.Blend == ShaderPass.BlendMode.Add) Gl.BlendFuncSeparate(GLEnum.One, GLEnum.One, GLEnum.Zero, GLEnum.One);
        else Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}
