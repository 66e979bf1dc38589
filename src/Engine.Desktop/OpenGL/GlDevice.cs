/*
 * Carries out the engine's drawing, copying, compute and read-back requests on one OpenGL context.
 * Most work goes to a shared painter, whose copies turn assets into OpenGL objects; the frame
 * renderer draws through that same painter and takes the debug lines collected here. DrawFrame
 * renders into the Frame texture, and CopyFrameToWindow then brings that texture to the window, so
 * it has to follow.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>The engine's graphics device, on the current OpenGL context.</summary>
internal sealed class GlDevice : IGraphicsDevice, IDisposable
{
    private readonly GL m_Gl;
    private readonly Painter m_Painter;
    private readonly DebugLines m_Lines = new();
    private readonly FrameRenderer m_Renderer;
    private readonly Material m_Brush = Material.Unlit(Color.White);

    public GlDevice(GL gl, bool antiAliasing)
    {
        Name = gl.GetStringS(StringName.Renderer);
        // Compute shaders entered core OpenGL with version 4.3. Comparing versions, not just major
        // numbers, refuses 4.2 and accepts 4.3 and 5.0.
        SupportsCompute = new Version(gl.GetInteger(GetPName.MajorVersion), gl.GetInteger(GetPName.MinorVersion)) >= new Version(4, 3);
        (m_Gl, m_Painter) = (gl, new(gl));
        m_Renderer = new(m_Painter, m_Lines, antiAliasing);
    }

    public string Name { get; }
    public bool IsSoftware => m_Painter.IsSoftware;
    public bool SupportsCompute { get; }
    public RenderTexture Frame => m_Renderer.Frame;
    public int DrawCalls => m_Painter.DrawCalls;
    public int Triangles => m_Painter.Triangles;
    public int ObjectCount => m_Painter.Copies.ObjectCount;

    public void DrawFrame()
    {
        // Sweeping here deletes OpenGL objects from the drawing code, where the context is in use,
        // and not from a finalizer's thread.
        m_Painter.Copies.Sweep();
        m_Painter.ResetCounts();
        m_Renderer.Draw();
        m_Lines.DropExpired();
    }

    /// <summary>Puts the latest frame in the window's back buffer.</summary>
    public void CopyFrameToWindow()
    {
        m_Painter.Copies.Of(Frame).BindForReading();
        // Framebuffer 0 is the window's own; the frame stays bound as the source.
        m_Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        m_Gl.CopyFramebuffer(PixelArea.Of(Frame).Size, new(Screen.Width, Screen.Height));
    }

    public void ClearWindow()
    {
        m_Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        m_Painter.Clear(Color.Black);
    }

    public void Send(Texture2D picture) => m_Painter.Copies.Of(picture);

    /// <summary>
    /// One pass without a program is enough to refuse the shader, while a shader with no passes is
    /// accepted.
    /// </summary>
    public bool Supports(Shader shader) =>
        Enumerable.Range(0, shader.PassCount).All(pass => m_Painter.Copies.Of(shader).ForPass(shader, pass, ShaderFeatures.Textured) is not null);

    public void Clear(RenderTexture target, Color color)
    {
        m_Painter.Copies.Of(target).BindForDrawing();
        m_Painter.Clear(color);
    }

    public void Copy(Texture source, RenderTexture destination) =>
        m_Painter.Copy(source, PixelArea.Of(source), destination, PixelArea.Of(destination));

    public void Blit(RenderTexture destination, Material material, int pass, ReadOnlySpan<Vector2> taps) =>
        m_Painter.Cover(destination, PixelArea.Of(destination), material, pass, taps);

    public void DrawTexture(RenderTexture target, Texture texture, in Matrix4x4 placement, Color tint)
    {
        // The one brush serves each call, so its texture is set before Use reads it and cleared
        // afterwards, which keeps the brush from holding the texture alive.
        m_Brush.MainTexture = texture;
        m_Painter.BeginFlat(target, PixelArea.Of(target), new(target.Width, target.Height));
        if (m_Painter.Use(m_Brush) is not null) m_Painter.DrawUnitSquare(new(placement, tint));
        m_Brush.MainTexture = null;
    }

    public void DrawLine(Vector3 start, Vector3 end, Color color, float duration, bool depthTest) =>
        m_Lines.Add(start, end, color, duration, depthTest);

    public void Dispatch(ComputeShader shader, int kernel, int groupsX, int groupsY, int groupsZ)
    {
        // The version is tested first, so no kernel is looked up on a context without compute. A
        // kernel without a program makes the call do nothing.
        if (!SupportsCompute || m_Painter.Copies.Of(shader).ForKernel(shader, kernel) is not { } program) return;

        program.Use(shader.Values, shader.Kernels[kernel].Textures, m_Painter.Copies);
        m_Gl.DispatchCompute((uint)groupsX, (uint)groupsY, (uint)groupsZ);
        // Writes from a compute shader are not ordered against later commands by themselves; the
        // barrier lets later draws and reads see them.
        m_Gl.MemoryBarrier(MemoryBarrierMask.AllBarrierBits);
    }

    public void Read(RenderTexture source, Span<Color32> pixels) => Read(source, PixelType.UnsignedByte, pixels);

    public void Read(RenderTexture source, Span<Vector4> values) => Read(source, PixelType.Float, values);

    public void Dispose()
    {
        m_Renderer.Dispose();
        m_Painter.Dispose();
    }

    private void Read<T>(RenderTexture source, PixelType type, Span<T> destination) where T : unmanaged
    {
        m_Painter.Copies.Of(source).BindForReading();
        // OpenGL returns rows from the bottom up. The destination needs Width times Height
        // elements: a 4 by 2 source fills 8.
        m_Gl.ReadPixels(0, 0, (uint)source.Width, (uint)source.Height, PixelFormat.Rgba, type, destination);
    }
}
