using Engine.UI;

namespace Tessel.MobileToolkit.GDPR;

/// <summary>Opens a web page when its entity's text is tapped.</summary>
public sealed class GDPRLink : Component
{
    public string m_Link = "";

    public void SetLink(string link)
    {
        m_Link = link;
        Entity.Find<Label>()?.Text = link;
    }

    public void GoToLink()
    {
        // The system's handler would just as readily open a file or start a program.
        if (Uri.TryCreate(m_Link, UriKind.Absolute, out var url) && url.Scheme is "http" or "https") Application.Device.OpenUrl(url);
        else Debug.LogWarning($"[GDPR] Not opening \"{m_Link}\": it is not a web address");
    }

    protected override void OnCreate() => Entity.Add(new Button(GoToLink));
}
