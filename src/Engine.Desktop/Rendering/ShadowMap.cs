/*
 * Owns a depth texture and its framebuffer, and fills them with the scene's casters. AddCaster
 * gathers items, and Draw renders them, empties the list and writes the matrix and settings of the
 * shadows into the view. So casters are added before Draw, and the view is handed to the painter
 * after it. Draw leaves its own framebuffer bound, and the caller has to bind a target again.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>The depth of the scene as the sun sees it. It stays bound to its texture unit for good.</summary>
internal sealed class ShadowMap : IDisposable
{
    private const float FADING_SHARE = 0.25f;
    private const float NORMAL_OFFSET_IN_TEXELS = 0.8f;

    /// <summary>
    /// Clip space runs from -1 to 1 and a texture from 0 to 1: halving and then adding 0.5 takes -1
    /// to 0 and 1 to 1.
    /// </summary>
    private static readonly Matrix4x4 s_ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    private readonly Painter m_Painter;
    private readonly Material m_Caster = Painter.DeviceMaterial("ShadowCaster");
    private readonly DrawList m_Casters = new();
    private readonly uint m_Texture;
    private readonly uint m_Framebuffer;

    public unsafe ShadowMap(Painter painter, int resolution)
    {
        var gl = painter.Gl;
        (m_Painter, Resolution, m_Texture, m_Framebuffer) = (painter, resolution, gl.GenTexture(), gl.GenFramebuffer());

        gl.ActiveTexture(GlProgram.SHADOW_UNIT);
        gl.BindTexture(TextureTarget.Texture2D, m_Texture);
        var side = (uint)resolution;
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent32f, side, side, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        gl.SetSampling(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        // A lookup now returns the result of comparing depths, not a depth, and linear sampling
        // can blend neighbouring results into softer edges.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, m_Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, m_Texture, 0);
        // The framebuffer has no colour attachment, so drawing and reading of colour are turned
        // off.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        // The offset is set once for the whole context, and Draw only switches it on and off. It
        // pushes casters away from the sun, so that lit surfaces do not shade themselves.
        gl.PolygonOffset(1.2f, 64);
    }

    public int Resolution { get; }

    /// <summary>
    /// With one material for all casters, those of the same mesh can share a call.
    /// </summary>
    public void AddCaster(in DrawItem item) => m_Casters.AddToBatch(item, m_Caster, 0);

    /// <summary>Draws the casters that were added, if there are any, and tells a view where to find their shadows.</summary>
    public void Draw(in ShadowVolume volume, Sun sun, ref ViewUniforms view)
    {
        // The view then keeps the Shadow it came with, which is zero in a new one and so has a
        // strength of 0.
        if (m_Casters.IsEmpty) return;

        var gl = m_Painter.Gl;
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, m_Framebuffer);
        m_Painter.SetViewport(new(default, new(Resolution, Resolution)));
        m_Painter.SetView(new(volume.ViewProjection), usesDepth: true);
        m_Painter.Clear(null);
        gl.Enable(EnableCap.PolygonOffsetFill);
        m_Casters.Flush(m_Painter);
        gl.Disable(EnableCap.PolygonOffsetFill);

        // The fade takes a quarter of the distance: for 40 it is 10, and the view gets 1 / 10.
        var fade = sun.ShadowDistance * FADING_SHARE;
        view.WorldToShadow = volume.ViewProjection * s_ClipToTexture;
        view.Shadow = new(sun.ShadowStrength, sun.ShadowDistance, 1 / fade, volume.TexelSize * NORMAL_OFFSET_IN_TEXELS);
    }

    public void Dispose()
    {
        m_Painter.Gl.DeleteFramebuffer(m_Framebuffer);
        m_Painter.Gl.DeleteTexture(m_Texture);
    }
}
