public static class TextureExtensions
{
    /// <summary>Clears colour and depth to transparent black.</summary>
    public static void ClearRT(this RenderTexture rt) => Graphics.Clear(rt);

    /// <summary>Goes back to the initial picture.</summary>
    public static void ClearRT(this CustomRenderTexture rt) => rt.Initialize();

    /// <summary>Stamps a tinted brush.</summary>
    /// <param name="uv">Where its centre goes, as shares of the texture from the top left.</param>
    /// <param name="brushSize">The side of the stamp, in pixels.</param>
    /// <param name="angle">Turns it clockwise about its centre, in degrees.</param>
    public static void DrawBrushAtUV(this RenderTexture rt, Texture2D brush, Vector2 uv, float brushSize, Color color, float angle = 0)
    {
        var (centre, size) = (new Vector2(uv.X * rt.Width, (1 - uv.Y) * rt.Height), new Vector2(brushSize));
        Graphics.DrawTexture(rt, brush, new(centre - size / 2, size), color, -angle);
    }
}
