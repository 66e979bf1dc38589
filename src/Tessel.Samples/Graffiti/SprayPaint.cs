namespace Tessel.Samples;

/// <summary>While its entity is active, stamps the colour of its sprite into a painting, all along the way that it has moved.</summary>
public sealed class SprayPaint : Component
{
    private const float STAMP_SPACING = 0.08f;
    private const float STAMP_PIXELS = 110;

    public required RenderTexture m_Texture;

    /// <summary>The part of the world that the texture covers.</summary>
    public required Rect m_Area;

    public required Texture2D m_Brush;

    private Vector2? m_Last;

    protected override void OnDisable() => m_Last = null;

    protected override void OnLateUpdate()
    {
        var (here, color) = (Transform.Position.XY, Entity.Get<SpriteRenderer>().Color);
        var from = m_Last ?? here;
        var stamps = 1 + (int)(Vector2.Distance(from, here) / STAMP_SPACING);
        for (var i = 1f; i <= stamps; i++)
        {
            var share = (Vector2.Lerp(from, here, i / stamps) - m_Area.Min) / m_Area.Size;
            m_Texture.DrawBrushAtUV(m_Brush, new(share.X, 1 - share.Y), STAMP_PIXELS, color, CosmeticRandom.Range(0f, 360));
        }

        m_Last = here;
    }
}
