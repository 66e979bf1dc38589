namespace Tessel.MobileToolkit.GDPR;

/// <summary>Stores fixed answers when an accept button is pressed, and then closes the screen that it sits on.</summary>
public sealed class UserConsentHelper : Component
{
    // Long enough to see the switches go on.
    private const float CLOSE_DELAY = 0.1f;

    public bool m_AdsConsent;
    public bool m_AnalyticsConsent;
    public ToggleInitFlow[] m_Toggles = [];

    private bool m_Used;

    public void SetConsent()
    {
        if (m_Used) return;

        m_Used = true;
        GDPR.StoreAnswer(m_AdsConsent, m_AnalyticsConsent);
        foreach (var row in m_Toggles) row.ToggleActive = true;
        Entity.Destroy(CLOSE_DELAY);
    }
}
