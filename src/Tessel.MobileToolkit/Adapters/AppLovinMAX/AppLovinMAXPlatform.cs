/*
 * Starts the mediation service and creates the banner, interstitial and rewarded ads that run on
 * it. Preinitialize fills the marked fields from the ad settings, hands over the key and waits
 * until the service reports that it has started. The ads fetch the service through Sdk as they are
 * constructed, so one must be plugged in by then.
 */
using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.Sdk;

namespace Tessel.AppLovinMAX;

/// <summary>The ad platform of the mediation service. The placement IDs of the ad settings are its ad unit IDs.</summary>
public sealed class AppLovinMAXPlatform : AdPlatform
{
    private const string APP_ID_PLACEHOLDER = "ca-app-pub-XXXXXXXXXXXXXXXX~YYYYYYYYYY";

    [AdSettings("Banner Position", "Banners", BannerPosition.BottomCenter)]
    public BannerPosition m_BannerPosition;

    [AdSettings("Banner BG Color", "Banners", "255255255255")]
    public Color m_BannerBGColor;

    [AdSettings("API Key", "AppLovin MAX Keys", "")]
    public string? m_AppKey;

    [AdSettings("Android App ID", "AdMob App IDs", APP_ID_PLACEHOLDER)]
    public string? m_AdMobAndroidAppID;

    [AdSettings("iOS App ID", "AdMob App IDs", APP_ID_PLACEHOLDER)]
    public string? m_AdMobiOSAppID;

    [AdSettings("Android App ID", "AdMob App IDs - China", APP_ID_PLACEHOLDER)]
    public string? m_AdMobAndroidAppIDChina;

    [AdSettings("iOS App ID", "AdMob App IDs - China", APP_ID_PLACEHOLDER)]
    public string? m_AdMobiOSAppIDChina;

    private bool m_Initialized;
    private MediationConfiguration? m_ActiveSDKConfiguration;

    /// <summary>What the service reported when it had started.</summary>
    public MediationConfiguration? ActiveSDKConfiguration => m_ActiveSDKConfiguration;

    /// <summary>
    /// Throws instead of giving null, so a missing service shows up here with its cause and not
    /// later as a null reference.
    /// </summary>
    internal static IMediationSdk Sdk => Sdks.Current.Mediation
        ?? throw new InvalidOperationException("[AdFlow] The ad settings name the mediation adapter, but no mediation service is plugged in");

    protected override bool _HasPreinitialization => true;

    public string? GetAppKey() => m_AppKey;

    public override IEnumerator<Wait> Preinitialize()
    {
        // Comes first because the key used below, and the banner's position and colour, are read
        // from these fields.
        AdSettings.LoadSettingsIntoObject(this);
        // Subscribed before Initialize, so that a report raised during that call is not missed.
        Sdk.Initialized += configuration => (m_ActiveSDKConfiguration, m_Initialized) = (configuration, true);
        Sdk.SetKey(m_AppKey);
        Sdk.Initialize();
        // The flag is set by the handler above, so this step ends only after the configuration has
        // been stored.
        yield return Wait.Until(() => m_Initialized);
    }

    public override void SetConsent(bool consent) => Sdk.SetUserConsent(consent);

    /// <summary>
    /// Position and colour are handed over at construction; changing the fields later does not
    /// affect a banner that already exists.
    /// </summary>
    public override BaseBannerAd CreateBanner(AdManager m) => new ALMBannerAd(m, m_BannerPosition, m_BannerBGColor);

    public override BaseInterstitialAd CreateInterstitial(AdManager m) => new ALMInterstitialAd(m);

    public override BaseRewardedAd CreateRewardedVideo(AdManager m) => new ALMRewardedVideoAd(m);
}
