/*
 * Holds the analytics configuration and checks the declared remote variables as soon as a file has
 * been read. RemoteSettings builds its table from that list and parses the values without checks
 * of its own, so it depends on the rules enforced here.
 */
using System.Text.Json;
using Tessel.MobileToolkit.Common;

namespace Tessel.MobileToolkit.Analytics;

/// <summary>What is reported in which build, and the variables that can be set remotely.</summary>
public sealed class AnalyticsSettings : MTSettingsFile, IStorageSteps
{
    public const string RESOURCES_PATH = "MTAnalyticsSettings";
    public const string ASSETS_PATH = "Assets/TesselConfig/Resources/MTAnalyticsSettings.asset";

    public bool SendAnalyticsInDebug;
    public bool SendConnectionEvents;

    /// <summary>The IP address that the connection is tested against.</summary>
    public string PingAddress = InternetChecker.PING_ADDRESS;

    public List<RemoteVariable> RemoteSettings = [];
    public string TenjinAPIKey = "";

    // These have moved to the attribution settings, which can recover them from here.
    public string Adjust_AppToken = "";
    public string Adjust_AppTokenChina = "";
    public bool Adjust_ForceSandboxMode;
    public string Adjust_InterShowEvent = "";
    public string Adjust_InterShowEventChina = "";
    public string Adjust_RewardedShowEvent = "";
    public string Adjust_RewardedShowEventChina = "";

    public ForcedAttributionPlatform ForcedAttribution_International;
    public ForcedAttributionPlatform ForcedAttribution_China;

    public enum ForcedAttributionPlatform
    {
        Default,
        Tenjin,
        Adjust,
    }

    public static AnalyticsSettings? GetSettings() => GetSettings<AnalyticsSettings>(RESOURCES_PATH, ASSETS_PATH);

    /// <summary>
    /// Only the international choice is consulted. Default lets any platform start, whereas Adjust
    /// gives true for Adjust and false for Tenjin.
    /// </summary>
    public bool ShouldInstantiateAttribution(ForcedAttributionPlatform platform) =>
        ForcedAttribution_International == platform || ForcedAttribution_International == ForcedAttributionPlatform.Default;

    void IStorageSteps.OnBeforeSerialize() { }

    /// <summary>
    /// The first variable that breaks a rule ends the check with an exception.
    /// </summary>
    void IStorageSteps.OnAfterDeserialize()
    {
        HashSet<string> keys = [];
        foreach (var variable in RemoteSettings)
        {
            if (string.IsNullOrEmpty(variable.Key)) throw new JsonException("A variable has no key.");
            // Keys are compared with case. A repeated one would otherwise fail later, when
            // RemoteSettings adds it to its dictionary.
            if (!keys.Add(variable.Key)) throw new JsonException($"The variable {variable.Key} is declared twice.");
            // The default is what a variable falls back to when a remote value is refused, so it
            // has to fit the type itself.
            if (!variable.Accepts(variable.DefaultValue)) throw new JsonException($"The default of {variable.Key} is no {variable.VariableType}.");
        }
    }
}
