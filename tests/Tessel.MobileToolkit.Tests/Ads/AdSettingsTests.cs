/*
 * Checks how ad settings are read: placement ids from a JSON resource, and marked fields of an
 * object from stored text. The first goes through AdManager.GetPlacementID after the connection
 * has been set, the second through SetSettings and LoadSettingsIntoObject.
 */
using System.Globalization;
using Tessel.MobileToolkit.Ads;

namespace Tessel.MobileToolkit.Tests;

public sealed class AdSettingsTests : MobileTest
{
    /// <summary>
    /// Offline the "default_lq" entry is used, and an unknown name falls back to it as well.
    /// Banners have no table here and give the word "default", while rewarded videos are found in
    /// the older table, whose entries are plain strings.
    /// </summary>
    [Theory]
    [InlineData(true, AdType.Interstitial, null, "inter")]
    [InlineData(false, AdType.Interstitial, null, "light")]
    [InlineData(false, AdType.Interstitial, "unknown", "light")]
    [InlineData(false, AdType.Banner, null, "default")]
    [InlineData(true, AdType.RewardedVideo, "shop", "from the older table")]
    public void A_file_gives_placements_by_name_and_connection(bool online, AdType type, string? name, string id)
    {
        Resources.Provide(AdSettings.RESOURCES_PATH, new TextAsset("""
            {
              "EnableConnectionPlacements": true,
              "m_RewardedPlacements_Android": { "shop": "from the older table" },
              "m_NewInterstitialPlacements_Android": {
                "default": { "InternationalPlacementID": "inter" },
                "default_lq": { "InternationalPlacementID": "light" }
              }
            }
            """));
        // Set before the checker is spawned, so that its first check already sees this state.
        Device.IsNetworkReachable = online;
        Spawn(new InternetChecker());
        Step();

        Assert.Equal(id, AdManager.GetPlacementID(type, name));
    }

    [Fact]
    public void Marked_fields_are_filled_by_name_in_any_culture_and_missing_keys_give_zero()
    {
        var (platform, culture) = (new Platform(), CultureInfo.CurrentCulture);
        // French writes a decimal comma, so text made or read with the current culture would not
        // give "1.5".
        CultureInfo.CurrentCulture = new("fr-FR");
        AdSettings.SetSettings(nameof(platform.Share), 1.5f);
        AdSettings.SetSettings(nameof(platform.Type), AdType.RewardedVideo);
        // Stored as three digits for each channel: 1, 0, 0.2 and full alpha become 255, 000, 051
        // and 255.
        AdSettings.SetSettings(nameof(platform.Tint), new Color(1, 0, 0.2f));
        AdSettings.SetSettings(nameof(platform.Flag), "true");
        AdSettings.SetSettings(nameof(platform.Unmarked), 9);
        AdSettings.LoadSettingsIntoObject(platform);
        // Restored ahead of the assertions, so a failing one does not leave the thread in French.
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(["1.5", "2", "255000051255"], [AdSettings.m_Settings["Share"], AdSettings.m_Settings["Type"], AdSettings.m_Settings["Tint"]]);
        Assert.Equal((1.5f, AdType.RewardedVideo, new Color(1, 0, 0.2f)), (platform.Share, platform.Type, platform.Tint));
        // Missing has no stored key and becomes 0 despite both its sevens. Unmarked has a key but
        // no attribute and keeps 7.
        Assert.Equal((false, 0, 7), (platform.Flag, platform.Missing, platform.Unmarked));
    }

    /// <summary>
    /// Initial values differ from the expected ones, so a marked field that was passed over is
    /// noticed.
    /// </summary>
    private sealed class Platform
    {
        [AdSettings("", "", 0)] public float Share = 7;
        [AdSettings("", "", 0)] public AdType Type = AdType.Banner;
        [AdSettings("", "", 0)] public Color Tint = Color.White;
        [AdSettings("", "", 0)] public bool Flag = true;
        [AdSettings("", "", 7)] public int Missing = 7;
        public int Unmarked = 7;
    }
}
