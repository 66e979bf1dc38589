using Engine.UI;

namespace Tessel.Widgets;

/// <summary>Copies the screen under its rectangle. The first capture fixes the region and makes the texture that all later ones reuse.</summary>
public class ScreenshotRegion : Component
{
    private Texture2D? m_Texture;
    private Rect m_ScreenshotRect;

    public Texture2D TakeScreenshot()
    {
        if (m_Texture is null)
        {
            var rect = Entity.RectTransform.Rect;
            m_ScreenshotRect = Rect.FromCorners(Vector2.Truncate(Entity.LocalToPixel(rect.Min)), Vector2.Truncate(Entity.LocalToPixel(rect.Max)));
            m_Texture = new((int)m_ScreenshotRect.Width, (int)m_ScreenshotRect.Height);
        }

        Graphics.CaptureScreen(m_Texture, new((int)m_ScreenshotRect.X, (int)m_ScreenshotRect.Y));
        return m_Texture;
    }

    /// <summary>A routine, for the caller to start, that captures once the frame has been drawn.</summary>
    public IEnumerator<Wait> TakeScreenshotWithCallback(Action<Texture2D> callback)
    {
        yield return Wait.EndOfFrame;
        callback(TakeScreenshot());
    }
}
