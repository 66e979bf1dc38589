/*
 * Holds the ad configuration and answers the ad layer's questions about placements. A lookup picks
 * a table by system and ad type, then an entry by name, and falls back to a default name that can
 * depend on the connection. Placements exist in an older and a newer form, and GetPlacementID
 * reads only the newer. MigratePlacements therefore runs both on construction and after a file is
 * read, and has to stay harmless when repeated.
 */
using Tessel.MobileToolkit.Common;
using Tessel.SerializableDictionaries.V1;

namespace Tessel.MobileToolkit.Ads;

/// <summary>Which ad platform runs, which ads it shows, where, and how often.</summary>
public sealed partial class AdSettings : MTSettingsFile, IStorageSteps
{
    public const string RESOURCES_PATH = "MTAdSettings";
    public const string ASSETS_PATH = "Assets/TesselConfig/Resources/MTAdSettings.asset";
    public const string DEFAULT_PLACEMENT = "default";
    public const string LQ_PLACEMENT_SUFFIX = "_lq";

    /// <summary>The assembly-qualified name of an <see cref="AdPlatform"/>; empty for a game without ads.</summary>
    public string? MainAdPlatformClassName;

    public bool EnableBanners;
    public bool EnableInterstitials;
    public bool EnableRewardedVideos;

    // The older form of the placement tables, from name to ID. Their entries move to the newer ones.
    public StringStringDictionary m_BannerPlacements_iOS = OlderTable();
    public StringStringDictionary m_InterstitialPlacements_iOS = OlderTable();
    public StringStringDictionary m_RewardedPlacements_iOS = OlderTable();
    public StringStringDictionary m_BannerPlacements_Android = OlderTable();
    public StringStringDictionary m_InterstitialPlacements_Android = OlderTable();
    public StringStringDictionary m_RewardedPlacements_Android = OlderTable();

    public PlacementDictionary m_NewBannerPlacements_iOS = NewerTable();
    public PlacementDictionary m_NewInterstitialPlacements_iOS = NewerTable();
    public PlacementDictionary m_NewRewardedPlacements_iOS = NewerTable();
    public PlacementDictionary m_NewBannerPlacements_Android = NewerTable();
    public PlacementDictionary m_NewInterstitialPlacements_Android = NewerTable();
    public PlacementDictionary m_NewRewardedPlacements_Android = NewerTable();

    public bool ShowBannerOnLoad;
    public int MaxTriesBetweenInterstitials;

    /// <summary>In seconds.</summary>
    public int MaxTimeBetweenFullScreenAd;

    /// <summary>
    /// Read by the fake ads when their load delay ends: false makes the load report an error, which
    /// lets a game try out the case without an ad.
    /// </summary>
    public bool FakeInterstitialsAvailable = true;
    public bool FakeRewardedVideosAvailable = true;

    /// <summary>Whether interstitials use a placement of their own on a poor connection.</summary>
    public bool EnableConnectionPlacements;

    /// <summary>
    /// Field initializers run before this body, so the tables already exist. Settings that come
    /// from no file thus get their default placements as well.
    /// </summary>
    public AdSettings() => MigratePlacements();

    public static string DEFAULT_PLACEMENT_LQ => DEFAULT_PLACEMENT + LQ_PLACEMENT_SUFFIX;

    /// <summary>For the ad layer, which runs only if the asset has named a platform.</summary>
    internal static AdSettings Current => GetSettings() ?? throw new InvalidOperationException("[AdSettings] There are no ad settings");

    /// <summary>
    /// The result can be null; callers that cannot do without settings use Current, which throws
    /// instead.
    /// </summary>
    public static AdSettings? GetSettings() => GetSettings<AdSettings>(RESOURCES_PATH, ASSETS_PATH);

    /// <summary>
    /// Decides which ad types may switch to the "default_lq" placement; the others keep "default"
    /// on any connection.
    /// </summary>
    public static bool IsSupportedLQPlacementType(AdType adType) => adType == AdType.Interstitial;

    /// <summary>True when the connection is poor.</summary>
    public static bool CheckInternetConnection() => !InternetChecker.HasHQConnection;

    /// <summary>
    /// The connection is asked last, and only if the switch is on and the type supports it.
    /// </summary>
    public bool ShouldUseLQPlacement(AdType adType) => EnableConnectionPlacements && IsSupportedLQPlacementType(adType) && CheckInternetConnection();

    /// <summary>
    /// Depends on the connection at the moment of the call, so two calls can give different names.
    /// </summary>
    public string GetDefaultPlacementName(AdType adType) => ShouldUseLQPlacement(adType) ? DEFAULT_PLACEMENT_LQ : DEFAULT_PLACEMENT;

    /// <summary>The network's ID for a placement, or for the default one if the table has no such name.</summary>
    public string GetPlacementID(AdType adType, string? placementName)
    {
        var table = GetPlacementDictionary(adType);
        // A name that the table knows is used as it is, even on a poor connection. For an unknown
        // "shop", an interstitial takes "default_lq" if connection placements are on and the
        // connection is poor, and otherwise "default".
        if (placementName is null || !table.ContainsKey(placementName)) placementName = GetDefaultPlacementName(adType);
        // Looked up without a further check, so the table must contain the default name that was
        // chosen.
        return table[placementName].InternationalPlacementID;
    }

    /// <summary>
    /// Without a platform argument the Android tables are used.
    /// </summary>
    public PlacementDictionary GetPlacementDictionary(AdType adType) => GetPlacementDictionary(RuntimePlatform.Android, adType);

    /// <summary>
    /// Any platform other than Android gets the iOS tables.
    /// </summary>
    public PlacementDictionary GetPlacementDictionary(RuntimePlatform platform, AdType adType) => platform == RuntimePlatform.Android
        ? Choose(adType, m_NewBannerPlacements_Android, m_NewInterstitialPlacements_Android, m_NewRewardedPlacements_Android)
        : Choose(adType, m_NewBannerPlacements_iOS, m_NewInterstitialPlacements_iOS, m_NewRewardedPlacements_iOS);

    public StringStringDictionary GetOldPlacementDictionary(AdType adType) => GetOldPlacementDictionary(RuntimePlatform.Android, adType);

    public StringStringDictionary GetOldPlacementDictionary(RuntimePlatform platform, AdType adType) => platform == RuntimePlatform.Android
        ? Choose(adType, m_BannerPlacements_Android, m_InterstitialPlacements_Android, m_RewardedPlacements_Android)
        : Choose(adType, m_BannerPlacements_iOS, m_InterstitialPlacements_iOS, m_RewardedPlacements_iOS);

    void IStorageSteps.OnBeforeSerialize() { }

    // The file may hold its placements in the older tables.
    void IStorageSteps.OnAfterDeserialize() => MigratePlacements();

    private static StringStringDictionary OlderTable() => StringStringDictionary.New<StringStringDictionary>();

    private static PlacementDictionary NewerTable() => PlacementDictionary.New<PlacementDictionary>();

    /// <summary>
    /// Shared by the older and the newer tables. Arguments go in the order banner, interstitial,
    /// rewarded; since all three have the same type, the compiler would not notice a swap.
    /// </summary>
    private static T Choose<T>(AdType adType, T banner, T interstitial, T rewarded) => adType switch
    {
        AdType.Banner => banner,
        AdType.Interstitial => interstitial,
        AdType.RewardedVideo => rewarded,
        _ => throw new ArgumentException("[AdSettings] Unexpected AdType"),
    };

    private static void Migrate(StringStringDictionary older, PlacementDictionary newer)
    {
        // With nothing to move, the newer table only gets the default entries that it lacks.
        // TryAdd leaves existing ones alone, so IDs that were configured survive.
        if (older.Count == 0)
        {
            newer.TryAdd(DEFAULT_PLACEMENT, new(DEFAULT_PLACEMENT, DEFAULT_PLACEMENT));
            newer.TryAdd(DEFAULT_PLACEMENT_LQ, new(DEFAULT_PLACEMENT_LQ, DEFAULT_PLACEMENT_LQ));
        }

        // An older entry replaces a newer one of the same name. The older form had a single ID,
        // which becomes the international one: "shop" with "123" turns into a placement with "123"
        // and "default".
        foreach (var (name, id) in older) newer[name] = new(id, DEFAULT_PLACEMENT);
        // Without this, the next run would move the same entries again and overwrite later changes
        // to the newer table.
        older.Clear();
    }

    private void MigratePlacements()
    {
        // Two systems with three ad types each make six pairs of tables, and each pair migrates on
        // its own.
        foreach (var platform in (RuntimePlatform[])[RuntimePlatform.iOS, RuntimePlatform.Android])
        {
            foreach (var adType in (AdType[])[AdType.Banner, AdType.Interstitial, AdType.RewardedVideo])
            {
                Migrate(GetOldPlacementDictionary(platform, adType), GetPlacementDictionary(platform, adType));
            }
        }
    }
}
