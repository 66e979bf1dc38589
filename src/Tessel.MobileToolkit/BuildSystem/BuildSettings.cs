using Tessel.MobileToolkit.Common;

namespace Tessel.MobileToolkit.BuildSystem;

/// <summary>What kind of build this is, and its names in the stores.</summary>
public sealed class BuildSettings : MTSettingsFile
{
    public const string RESOURCES_PATH = "MTBuildSettings";
    public const string ASSETS_PATH = "Assets/TesselConfig/Resources/MTBuildSettings.asset";

    public bool AutomaticallyGenerateManifest = true;
    public bool AutomaticallyGenerateLink = true;
    public string? ChineseProductName;
    public string? InternationalBundleID;
    public string? ChineseEngineServicesProjectID;
    public bool IsPlaytestBuild;

    /// <summary>Whether this is a playtest build, which one without the asset is not.</summary>
    public static bool IsPlaytest => GetSettings() is { IsPlaytestBuild: true };

    public static BuildSettings? GetSettings() => GetSettings<BuildSettings>(RESOURCES_PATH, ASSETS_PATH);

    public string GetChineseBundleID() => InternationalBundleID + "cn";
}
