namespace quillfen.JAQ;

/// <summary>The one-line banner on which the shop says no.</summary>
public sealed class CanvasBannerMessage : SingletonBehaviour<CanvasBannerMessage>
{
    public required Label m_Text;

    /// <summary>Its clip brings the banner in and takes it away again.</summary>
    public required ClipPlayer m_Animation;

    public void ShowMessage(string text)
    {
        m_Text.Text = text;
        m_Animation.Play();
    }
}
