using Tessel.MobileToolkit.Common;

namespace quillfen.JAQ.Content;

/// <summary>
/// Keeps a picture of the splash out of sight until the first launch's consent is answered. The consent screens only dim what lies
/// behind them, and one shorter than the picture would leave pieces of it showing round its edges, as if they were its own.
/// </summary>
public sealed class HiddenForConsent : Component
{
    public required Entity m_Hidden;

    protected override void OnUpdate() =>
        m_Hidden.Active = MobileToolkitProfile.Instance.AskConsent == MobileToolkitProfile.AskConsentBehaviour.HasAsked;
}
