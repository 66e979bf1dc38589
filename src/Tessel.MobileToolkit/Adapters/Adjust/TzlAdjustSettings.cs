/*
 * Holds the app token, the sandbox flag and the event tokens that AdjustManager reads when it
 * starts the service and tracks events. GetSettings loads them by the two paths and may give null,
 * which callers have to handle.
 */
using System.Globalization;
using Tessel.MobileToolkit.Analytics;
using Tessel.MobileToolkit.Common;
using Tessel.SerializableDictionaries.V1;

namespace Tessel.TzAdjust;

/// <summary>The tokens by which the attribution service knows the game and its events.</summary>
public sealed class TzlAdjustSettings : MTSettingsFile
{
    public const string RESOURCES_PATH = "ThirdParties/TzlAdjustSettings";
    public const string ASSETS_PATH = "Assets/TesselConfig/Resources/ThirdParties/TzlAdjustSettings.asset";

    public string AppToken = "";
    public string AppTokenChina = "";
    public bool ForceSandboxMode;
    public string InterShowEvent = "";
    public string InterShowEventChina = "";
    public string RewardedShowEvent = "";
    public string RewardedShowEventChina = "";

    /// <summary>Event tokens under keys like "QualityUser_3" or "QualityUser_3_Group".</summary>
    public StringStringDictionary QualityUsers = StringStringDictionary.New<StringStringDictionary>();

    public static TzlAdjustSettings? GetSettings() => GetSettings<TzlAdjustSettings>(RESOURCES_PATH, ASSETS_PATH);

    public string GetAppToken() => AppToken;

    public string GetInterShowEvent() => InterShowEvent;

    public string GetRewardShowEvent() => RewardedShowEvent;

    /// <summary>
    /// Returns null after logging an error when the key is absent, so the caller can skip the
    /// event.
    /// </summary>
    public string? GetQualityUser(int value, string? group)
    {
        // Value 3 with group "Gold" gives "QualityUser_3_Gold", and without a group
        // "QualityUser_3". The invariant culture keeps the number's form independent of the
        // device's language, so it matches the stored keys.
        var key = "QualityUser_" + value.ToString(CultureInfo.InvariantCulture) + (string.IsNullOrEmpty(group) ? "" : "_" + group);
        if (QualityUsers.TryGetValue(key, out var token)) return token;

        Debug.LogError($"[ADJUST] Quality User not found : {value} {group}");
        return null;
    }

    /// <summary>
    /// Overwrites the app tokens, the sandbox flag and the show events with those of the analytics
    /// settings. QualityUsers stays as it is, and without analytics settings nothing changes.
    /// </summary>
    [Button]
    public void RecoverFromObsoleteSettings()
    {
        if (AnalyticsSettings.GetSettings() is not { } old) return;

        (AppToken, AppTokenChina) = (old.Adjust_AppToken, old.Adjust_AppTokenChina);
        ForceSandboxMode = old.Adjust_ForceSandboxMode;
        (InterShowEvent, InterShowEventChina) = (old.Adjust_InterShowEvent, old.Adjust_InterShowEventChina);
        (RewardedShowEvent, RewardedShowEventChina) = (old.Adjust_RewardedShowEvent, old.Adjust_RewardedShowEventChina);
    }
}
