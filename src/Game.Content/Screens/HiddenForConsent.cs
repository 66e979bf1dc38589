using Engine.UI;
using Tessel.MobileToolkit.Common;

namespace quillfen.JAQ.Content;

/// <summary>
/// Keeps a picture of the splash out of sight until the first launch's consent is answered. The consent screens only dim what lies
/// behind them, and one shorter than the picture would leave pieces of it showing round its edges, as if they were its own.
/// </summary>
public sealed class HiddenForConsent : Component
{
    public required Entity m_Hidden;

    private static bool IsAnswered => MobileToolkitProfile.Instance.AskConsent == MobileToolkitProfile.AskConsentBehaviour.HasAsked;

    // Workers paint the hidden picture meanwhile, so that the frame that first shows it need not wait for it.
    protected override void OnFirstFrame()
    {
        if (!IsAnswered) m_Hidden.FindInParents<Canvas>()?.BeginPaintingAhead();
    }

    protected override void OnUpdate() => m_Hidden.Active = IsAnswered;
}
