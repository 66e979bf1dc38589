/*
 * Checks that ToolkitConfig parses its manifest once, keeps changes in memory, and returns to the
 * stored state on a reload. The manifest comes from a resource, or from the file that Save writes.
 */
namespace Tessel.MobileToolkit.Tests;

public sealed class ToolkitConfigTests : EngineTest
{
    [Fact]
    public void The_manifest_is_parsed_once_and_its_features_follow_changes()
    {
        // The null is not remembered: the next Get finds the manifest provided in between.
        Assert.Null(ToolkitConfig.Get());
        Resources.Provide("Tessel_LocalConfig", new TextAsset("""
            { "Ads": { "MainPlatform": "", "MediationPlatforms": ["A", "B"] }, "Analytics": { "EnabledFeatures": ["B", "C"] } }
            """));

        var manifest = ToolkitConfig.Get()!;
        // "B" stands in two sections but is listed once, and the empty main platform is not a
        // feature.
        Assert.Equal(["A", "B", "C"], manifest.GetEnabledFeatures().Order());
        Assert.False(manifest.Attribution.IsEnabled);

        manifest.Ads.SetMainPlatform("Main");
        manifest.Ads.RemoveMediationPlatform("A");
        Assert.Equal(["Main", "B"], ToolkitConfig.Get()!.Ads.GetEnabledFeatures());
        // A forced reload parses the resource again and loses the unsaved change.
        Assert.False(ToolkitConfig.Get(forceReload: true)!.IsFeatureEnabled("Main"));
    }

    [Fact]
    public void A_saved_manifest_is_reloaded_as_it_was()
    {
        Resources.Provide("Tessel_LocalConfig", new TextAsset("{}"));
        ToolkitConfig.Get()!.Ads.AddMediationPlatform("Saved");
        ToolkitConfig.Save();
        ToolkitConfig.Get()!.Analytics.AddFeature("Unsaved");

        ToolkitConfig.Reload();
        // Deleted before the next Get, so the answer must come from what Reload has read.
        File.Delete(ToolkitConfig.CONFIG_PATH.ToFullPath());

        Assert.Equal(["Saved"], ToolkitConfig.Get()!.GetEnabledFeatures());
    }
}
