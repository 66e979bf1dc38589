/*
 * Loads a JSON manifest of feature groups, keeps it for the run and writes it back. Get reads the
 * packaged resource, while Reload and Save use the file on disk; Save needs one of the other two
 * to have loaded a manifest first.
 */
using Tessel.Core.Commons;
using Tessel.JSONEngine;

namespace Tessel.MobileToolkit;

/// <summary>The optional manifest of the mobile features that a project has switched on.</summary>
public static class ToolkitConfig
{
    public static readonly ShortPath CONFIG_PATH = "TesselConfig/Resources/Tessel_LocalConfig.json";

    private static Manifest? m_LoadedManifest;

    static ToolkitConfig() => Runtime.Stopped += static () => m_LoadedManifest = null;

    public static Manifest? Get(bool forceReload = false)
    {
        // A null result is not remembered as an answer, so the next call tries the resource again.
        if (m_LoadedManifest is null || forceReload) m_LoadedManifest = JSONUtils.ParseAsset<Manifest>(CONFIG_PATH.ResourcePath);
        return m_LoadedManifest;
    }

    /// <summary>Reads the file that <see cref="Save"/> writes, instead of the resource.</summary>
    public static void Reload() => m_LoadedManifest = JSONUtils.ParseText<Manifest>(File.ReadAllText(CONFIG_PATH.ToFullPath()));

    public static void Save()
    {
        // Writing with nothing loaded would wipe the file.
        var manifest = m_LoadedManifest ?? throw new InvalidOperationException("There is no loaded manifest to save.");
        JSONUtils.Serialize(manifest, CONFIG_PATH.ToFullPath(), prettyPrint: true);
    }

    public sealed class Manifest
    {
        public AdsFeatureGroup Ads = new();
        public FeatureGroup SpecialAds = new();
        public FeatureGroup Analytics = new();
        public FeatureGroup Attribution = new();
        public FeatureGroup PlatformFeatures = new();

        public HashSet<string> GetEnabledFeatures()
        {
            BaseFeatureGroup[] groups = [Ads, SpecialAds, Analytics, Attribution, PlatformFeatures];
            // The set merges repeats: a feature listed under both Ads and SpecialAds appears once.
            return [.. groups.SelectMany(group => group.GetEnabledFeatures())];
        }

        /// <summary>
        /// Gathers the whole set anew on each call, so it reflects edits made since the last one.
        /// </summary>
        public bool IsFeatureEnabled(string featureID) => GetEnabledFeatures().Contains(featureID);
    }
}
