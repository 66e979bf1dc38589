using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>A texture's storage and, once something draws into it, its framebuffer.</summary>
internal sealed unsafe class GlTexture : DeviceCopy
{
    // Uploads use a unit of their own, so that one in the middle of binding a material disturbs nothing.
    private const TextureUnit UPLOAD_UNIT = TextureUnit.Texture15;
    private const int PIXELS_PER_UPLOAD = 1 << 16;

    private static readonly Color32[] s_Clear = new Color32[PIXELS_PER_UPLOAD];

    private readonly Vector2Int m_Size;
    private readonly bool m_HasMipmaps;
    private readonly MipChain? m_Mips;
    private bool m_MipmapsAreOld;
    private uint m_Framebuffer;
    private uint m_Depth;
    private MultisampleBuffer? m_Multisampled;
    private int m_Version = -1;

    public GlTexture(GL gl, Texture texture) : base(gl)
    {
        (Handle, m_Size, m_HasMipmaps) = (gl.GenTexture(), new(texture.Width, texture.Height), texture.Filter == TextureFilter.Mipmapped);
        Format = (texture as RenderTexture)?.Format switch
        {
            TextureFormat.RgbaHalf => InternalFormat.Rgba16f,
            TextureFormat.RHalf => InternalFormat.R16f,
            _ => InternalFormat.Rgba8,
        };

        // The engine makes the smaller levels of a picture whose pixels it knows; those of what is drawn into, the driver makes.
        if (m_HasMipmaps && texture is Texture2D) m_Mips = new(m_Size);

        // Told of the smaller levels first, a driver makes room for all of them at once, and not again for each one.
        Bind(UPLOAD_UNIT);
        var filter = texture.Filter == TextureFilter.Nearest ? GLEnum.Nearest : GLEnum.Linear;
        gl.SetSampling(m_HasMipmaps ? GLEnum.LinearMipmapNearest : filter, filter, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (m_Mips is not null) gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, m_Mips.LevelCount - 1);
        gl.TexImage2D(TextureTarget.Texture2D, 0, Format, (uint)m_Size.X, (uint)m_Size.Y, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        for (var level = 1; level < (m_Mips?.LevelCount ?? 0); level++)
        {
            var (width, height) = ((uint)m_Mips!.SizeOf(level).X, (uint)m_Mips.SizeOf(level).Y);
            gl.TexImage2D(TextureTarget.Texture2D, level, Format, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }

        if (IsSentByRows(texture)) SendClearLevels();
        else if (texture is RenderTexture) ClearNewStorage();
    }

    public uint Handle { get; }
    public InternalFormat Format { get; }
    public override int ObjectCount => 1 + (m_Framebuffer == 0 ? 0 : 1) + (m_Depth == 0 ? 0 : 1) + (m_Multisampled?.ObjectCount ?? 0);

    /// <summary>A buffer of the texture's size to draw into first, for smooth edges.</summary>
    public MultisampleBuffer Multisampled => m_Multisampled ??= new(Gl, m_Size);

    public void Bind(TextureUnit unit)
    {
        Gl.ActiveTexture(unit);
        Gl.BindTexture(TextureTarget.Texture2D, Handle);
        if (m_MipmapsAreOld) Gl.GenerateMipmap(TextureTarget.Texture2D);
        m_MipmapsAreOld = false;
    }

    public void BindForReading() => Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, m_Framebuffer);

    public void BindForDrawing(bool needsDepth = false)
    {
        m_MipmapsAreOld = m_HasMipmaps;
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, m_Framebuffer);
        if (needsDepth && m_Depth == 0) m_Depth = Gl.AttachRenderbuffer(FramebufferAttachment.DepthAttachment, m_Size);
    }

    /// <summary>Binds the texture for drawing with the depth buffer of another of its size, until <see cref="ReturnDepth"/>.</summary>
    public void BindWithDepthOf(GlTexture lender)
    {
        lender.BindForDrawing(needsDepth: true);
        BindForDrawing();
        AttachDepth(lender.m_Depth);
    }

    /// <summary>Call it while the texture is still bound.</summary>
    public void ReturnDepth() => AttachDepth(m_Depth);

    public void Update(Texture2D picture)
    {
        picture.PlacePaintings();
        if (m_Version == picture.Version) return;

        var whole = m_Version < 0 && !IsSentByRows(picture);
        (int Start, int End) changed = whole ? (0, m_Size.Y) : picture.ChangedRows;
        (m_Version, picture.ChangedRows) = (picture.Version, default);
        if (m_Mips is null && !whole)
        {
            SendChangedBands(picture, changed);
            return;
        }

        picture.ChangedBands.Clear();

        // The first smaller level also reads rows beside those that changed. Bands of rows share their last row with the
        // next, so that each smaller row finds both rows that it blends in one band.
        var fed = m_Mips?.RowsFedBy(1, changed) ?? default;
        var read = m_Mips?.RowsRead(1, fed) ?? default;
        var (start, end) = fed.Start < fed.End ? (int.Min(changed.Start, read.Start), int.Max(changed.End, read.End)) : changed;
        var width = m_Size.X;
        var band = int.Max(PIXELS_PER_UPLOAD / width - 1, 1);
        var buffer = ArrayPool<Color32>.Shared.Rent((band + 1) * width);

        Bind(UPLOAD_UNIT);
        for (var row = start; row < end; row += band)
        {
            var premultiplied = buffer.AsSpan(0, (int.Min(row + band + 1, end) - row) * width);
            Premultiply(MemoryMarshal.AsBytes(picture.Pixels.Slice(row * width, premultiplied.Length)), MemoryMarshal.AsBytes(premultiplied));
            var (first, last) = (int.Max(row, changed.Start), int.Min(row + band, changed.End));
            if (first < last) Upload(0, width, first, premultiplied[((first - row) * width)..((last - row) * width)]);
            m_Mips?.Remake(1, m_Mips.RowsStartingIn(1, fed, (row, row + band)), premultiplied, row);
        }

        ArrayPool<Color32>.Shared.Return(buffer);
        if (m_Mips is { } mips) UploadSmallerLevels(mips, fed);
    }

    protected override void Delete()
    {
        Gl.DeleteTexture(Handle);
        Gl.DeleteFramebuffer(m_Framebuffer);
        Gl.DeleteRenderbuffer(m_Depth);
        m_Multisampled?.Dispose();
    }

    private static void Premultiply(ReadOnlySpan<byte> straight, Span<byte> premultiplied)
    {
        straight.CopyTo(premultiplied);
        for (var i = 3; i < straight.Length; i += 4)
        {
            var alpha = straight[i];
            if (alpha == byte.MaxValue) continue;

            if (alpha == 0) premultiplied[i - 3] = premultiplied[i - 2] = premultiplied[i - 1] = 0;
            else for (var channel = i - 3; channel < i; channel++) premultiplied[channel] = (byte)((straight[channel] * alpha + 127) / 255);
        }
    }

    private void AttachDepth(uint buffer) =>
        Gl.FramebufferRenderbuffer(FramebufferTarget.DrawFramebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, buffer);

    /// <summary>Sends the remade rows of the first smaller level, then remakes and sends those that depend on them, level after level.</summary>
    private void UploadSmallerLevels(MipChain mips, (int Start, int End) rows)
    {
        for (var level = 1; level < mips.LevelCount && rows.Start < rows.End; level++)
        {
            if (level > 1) mips.Remake(level, rows, mips.Pixels(level - 1), 0);
            var width = mips.SizeOf(level).X;
            Upload(level, width, rows.Start, mips.Pixels(level)[(rows.Start * width)..(rows.End * width)]);
            rows = level + 1 < mips.LevelCount ? mips.RowsFedBy(level + 1, rows) : default;
        }
    }

    /// <summary>Sends the rows that have changed, band by band, leaving out the bands between them that have not.</summary>
    private void SendChangedBands(Texture2D picture, (int Start, int End) changed)
    {
        var width = m_Size.X;
        var bands = picture.ChangedBands;
        var buffer = ArrayPool<Color32>.Shared.Rent(Texture2D.BAND_ROWS * width);

        Bind(UPLOAD_UNIT);
        for (var band = 0; band < bands.Length; band++)
        {
            if (!bands[band]) continue;

            bands[band] = false;
            var (first, last) = (int.Max(band * Texture2D.BAND_ROWS, changed.Start), int.Min((band + 1) * Texture2D.BAND_ROWS, changed.End));
            if (first >= last) continue;

            var premultiplied = buffer.AsSpan(0, (last - first) * width);
            Premultiply(MemoryMarshal.AsBytes(picture.Pixels.Slice(first * width, premultiplied.Length)), MemoryMarshal.AsBytes(premultiplied));
            Upload(0, width, first, premultiplied);
        }

        ArrayPool<Color32>.Shared.Return(buffer);
    }

    /// <summary>Sends premultiplied rows of a level, in bands.</summary>
    private void Upload(int level, int width, int firstRow, ReadOnlySpan<Color32> rows)
    {
        var band = int.Max(PIXELS_PER_UPLOAD / width, 1) * width;
        for (var offset = 0; offset < rows.Length; offset += band)
        {
            var part = rows[offset..int.Min(offset + band, rows.Length)];
            var (row, height) = (firstRow + offset / width, (uint)(part.Length / width));
            Gl.TexSubImage2D(TextureTarget.Texture2D, level, 0, row, (uint)width, height, PixelFormat.Rgba, PixelType.UnsignedByte, in part[0]);
        }
    }

    // Its storage starts clear, each smaller level too, as do the levels that the engine keeps, and only the rows that have changed
    // are sent, the first time too.
    private static bool IsSentByRows(Texture texture) => texture is Texture2D { StartsClear: true };

    // This may run in the middle of drawing into something else.
    private void ClearNewStorage()
    {
        var previous = (uint)Gl.GetInteger(GetPName.DrawFramebufferBinding);
        m_Framebuffer = Gl.GenFramebuffer();
        BindForDrawing();
        Gl.FramebufferTexture2D(FramebufferTarget.DrawFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Handle, 0);
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, previous);
    }

    // A software renderer clears a picture as a drawing of its own, each level apart, and the first rows sent then wait for it: sending
    // clear rows takes less time.
    private void SendClearLevels()
    {
        for (var level = 0; level < (m_Mips?.LevelCount ?? 1); level++)
        {
            var size = level == 0 ? m_Size : m_Mips!.SizeOf(level);
            var rows = int.Max(PIXELS_PER_UPLOAD / size.X, 1);
            for (var row = 0; row < size.Y; row += rows)
            {
                var height = (uint)int.Min(rows, size.Y - row);
                Gl.TexSubImage2D(TextureTarget.Texture2D, level, 0, row, (uint)size.X, height, PixelFormat.Rgba, PixelType.UnsignedByte, in s_Clear[0]);
            }
        }
    }
}
