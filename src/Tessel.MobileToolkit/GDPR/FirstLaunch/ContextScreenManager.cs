namespace Tessel.MobileToolkit.GDPR;

/// <summary>Opens the first-launch consent screens, which end by storing an answer in the profile.</summary>
public sealed class ContextScreenManager : Component
{
    public required Template m_ThanksForPlaying_Consent;

    public void AskPermissions() => StartRoutine(CO_LoadNextScene());

    public IEnumerator<Wait> CO_LoadNextScene()
    {
        DefaultFlow();
        yield return Wait.NextFrame;
    }

    /// <summary>The system's tracking permission has no bearing on these screens.</summary>
    public void AuthorizationTrackingReceived(int status) { }

    private void DefaultFlow() => m_ThanksForPlaying_Consent.Instantiate();
}
