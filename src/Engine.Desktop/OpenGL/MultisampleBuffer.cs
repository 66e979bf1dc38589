/*
 * Holds a four-sample framebuffer whose colour and depth storage is made at the first
 * BindForDrawing, and whose colour ResolveInto then blits into a texture.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>A target with several samples to the pixel, which smooths the edges of what is drawn into it.</summary>
internal sealed class MultisampleBuffer(GL gl, Vector2Int size) : DeviceCopy(gl)
{
    private const uint SAMPLES = 4;

    private readonly uint m_Framebuffer = gl.GenFramebuffer();
    private uint m_Color;
    private uint m_Depth;

    public override int ObjectCount => 3;

    public void BindForDrawing()
    {
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, m_Framebuffer);
        if (m_Color != 0) return;

        // AttachRenderbuffer acts on the bound draw framebuffer, so the binding above has to come
        // first.
        m_Color = Gl.AttachRenderbuffer(FramebufferAttachment.ColorAttachment0, size, SAMPLES);
        m_Depth = Gl.AttachRenderbuffer(FramebufferAttachment.DepthAttachment, size, SAMPLES);
    }

    public void ResolveInto(GlTexture target)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, m_Framebuffer);
        target.BindForDrawing();
        // OpenGL resolves samples only between areas of equal size, so the target must have this
        // buffer's size.
        Gl.CopyFramebuffer(size, size);
    }

    protected override void Delete()
    {
        Gl.DeleteFramebuffer(m_Framebuffer);
        Gl.DeleteRenderbuffers([m_Color, m_Depth]);
    }
}
