namespace Engine;

/// <summary>The render textures that wait to be borrowed again.</summary>
internal sealed class TemporaryTextures : IDisposable
{
    // Resizing a window leaves a trail of sizes that are never asked for again.
    private const int MAX_IDLE = 12;

    private readonly List<RenderTexture> m_Idle = [];

    public RenderTexture Take(int width, int height, TextureFormat format)
    {
        for (var i = m_Idle.Count - 1; i >= 0; i--)
        {
            var texture = m_Idle[i];
            if ((texture.Width, texture.Height, texture.Format) != (width, height, format)) continue;

            m_Idle.RemoveAt(i);
            return texture;
        }

        return new(width, height, format) { Name = "Temporary" };
    }

    public void Return(RenderTexture texture)
    {
        if (m_Idle.Contains(texture)) throw new InvalidOperationException("A temporary texture was released twice.");

        m_Idle.Add(texture);
        if (m_Idle.Count <= MAX_IDLE) return;

        m_Idle[0].Release();
        m_Idle.RemoveAt(0);
    }

    public void Dispose() => m_Idle.ForEach(texture => texture.Release());
}
