using System.Text.Json.Nodes;
using Engine.UI;
using Tessel.MobileToolkit.Common;

namespace Tessel.MobileToolkit.GDPR;

/// <summary>Opens the first-launch consent screens, which end by storing an answer in the profile.</summary>
public sealed class ContextScreenManager : Component
{
    private const string SAMPLE_TEXTS = """{ "privacypolicy": { "header": "Thanks for playing %APP%!", "accept": "Accept" } }""";

    public required Template m_ThanksForPlaying_Consent;

    // The first screen shows a frame or two after the services begin to start, in a frame that has much to do: the frame after
    // their start reads the stored answer, which on a first launch stores the unanswered settings, and has a worker read the
    // screen's drawings while it draws, and a text such as the screen's, since the first text of a process takes long to read.
    protected override void OnCreate() => StartRoutine(ReadyAhead());

    public void AskPermissions() => StartRoutine(CO_LoadNextScene());

    public IEnumerator<Wait> CO_LoadNextScene()
    {
        DefaultFlow();
        yield return Wait.NextFrame;
    }

    /// <summary>The system's tracking permission has no bearing on these screens.</summary>
    public void AuthorizationTrackingReceived(int status) { }

    private IEnumerator<Wait> ReadyAhead()
    {
        yield return Wait.NextFrame;
        if (MobileToolkitProfile.Instance.HasAsked) yield break;

        var drawings = m_ThanksForPlaying_Consent.Prototype.FindAllInChildren<Image>(includeInactive: true)
            .Select(image => image.Sprite?.Drawing).OfType<SvgDrawing>().Distinct().ToArray();
        Runtime.WarmUp(() =>
        {
            Array.ForEach(drawings, drawing => drawing.ReadAhead());
            _ = (string?)JsonNode.Parse(SAMPLE_TEXTS)?["privacypolicy"]?["header"];
        });
    }

    private void DefaultFlow() => m_ThanksForPlaying_Consent.Instantiate();
}
