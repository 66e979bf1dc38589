/*
 * Fills in the words of the partners screen on its first frame, giving each policy link the same
 * text, and destroys its own entity when Close is called.
 */
using Engine.UI;

namespace Tessel.MobileToolkit.GDPR;

/// <summary>Lists the outside services with links to their privacy policies.</summary>
public sealed class CNV_Partners : Component
{
    public required Label m_Header;
    public required Label m_Close;
    public Label[] m_PrivacyPolicyTexts = [];

    public void Close() => Entity.Destroy();

    protected override void OnFirstFrame()
    {
        var texts = ConsentTexts.FirstLaunch;
        m_Header.Text = texts["partners"];
        m_Close.Text = texts["close"];
        foreach (var link in m_PrivacyPolicyTexts) link.Text = texts["privacypolicylink"];
    }
}
