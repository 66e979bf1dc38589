/*
 * Starts the Facebook service on the component's first frame and applies the player's consent
 * before announcing it. When the service answers, OnSdkAnswered sets the switches, activates the
 * app and raises OnInit, on which FacebookAnalytics sends the events it held back. Registration
 * happens in the static constructor, so the type must be touched before the platforms are started.
 */
using Tessel.Analytics.GameAnalytics;
using Tessel.MobileToolkit;
using Tessel.MobileToolkit.Common;
using Tessel.MobileToolkit.Sdk;

namespace Tessel.Facebook;

/// <summary>Starts the Facebook service.</summary>
public sealed class FacebookManager : Component, IInstantiablePlatform
{
    static FacebookManager()
    {
        // Adapters of one kind start in the order of registering, and within one assembly no load order puts GameAnalytics first.
        typeof(GameAnalyticsManager).CallStaticConstructor();
        MobileToolkitManager.AddInstantiablePlatform(IInstantiablePlatform.PlatformType.Analytics, typeof(FacebookManager));
        Runtime.Stopped += static () => OnInit = null;
    }

    public static event Action? OnInit;

    public string GetName() => "Facebook";

    public IEnumerator<Wait> Instantiate(Entity platformObject)
    {
        yield break;
    }

    internal static void SetConsent(IFacebookSdk sdk, bool consent)
    {
        sdk.SetAdvertiserIDCollection(consent);
        sdk.SetAutomaticLogging(consent);
    }

    protected override void OnFirstFrame()
    {
        // A service that already runs only has the app activated; the consent switches and OnInit
        // belong to the answer to Initialize.
        if (Sdks.Current.Facebook is not { } sdk) return;

        if (sdk.IsInitialized) sdk.ActivateApp();
        else sdk.Initialize(() => OnSdkAnswered(sdk));
    }

    private static void OnSdkAnswered(IFacebookSdk sdk)
    {
        // The answer also comes when the start failed, and then OnInit stays silent and events
        // remain buffered.
        if (!sdk.IsInitialized) return;

        var profile = MobileToolkitProfile.Instance;
        // While the question is still open, both switches are off. A stored answer replaces that,
        // and with neither flag set the switches stay as they are. This must precede ActivateApp.
        if (profile.ShouldAsk) SetConsent(sdk, false);
        if (profile.HasAsked) SetConsent(sdk, profile.AnalyticsConsent);

        sdk.DisableInteractionLogging();
        sdk.ActivateApp();
        OnInit?.Invoke();
    }
}
