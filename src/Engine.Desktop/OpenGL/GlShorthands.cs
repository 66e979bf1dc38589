using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Sequences of OpenGL calls that several classes need.</summary>
internal static class GlShorthands
{
    extension(GL gl)
    {
        public void Switch(EnableCap capability, bool on)
        {
            if (on) gl.Enable(capability);
            else gl.Disable(capability);
        }

        /// <summary>Sets how the bound texture is sampled.</summary>
        public void SetSampling(GLEnum whenSmaller, GLEnum whenLarger, GLEnum wrap)
        {
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)whenSmaller);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)whenLarger);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        }

        /// <summary>Gives the framebuffer that is being drawn into a new colour or depth buffer.</summary>
        public uint AttachRenderbuffer(FramebufferAttachment attachment, Vector2Int size, uint samples = 0)
        {
            var buffer = gl.GenRenderbuffer();
            var format = attachment == FramebufferAttachment.DepthAttachment ? InternalFormat.DepthComponent24 : InternalFormat.Rgba8;
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)size.X, (uint)size.Y);
            gl.FramebufferRenderbuffer(FramebufferTarget.DrawFramebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
            return buffer;
        }

        /// <summary>Copies all of the framebuffer that is being read over all of the one that is being drawn into.</summary>
        public void CopyFramebuffer(Vector2Int from, Vector2Int to) =>
            gl.BlitFramebuffer(0, 0, from.X, from.Y, 0, 0, to.X, to.Y, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}
