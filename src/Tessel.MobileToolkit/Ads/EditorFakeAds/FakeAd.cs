using Engine.UI;

namespace Tessel.MobileToolkit.Ads.EditorFakeAds;

/// <summary>What the fake ads do alike.</summary>
internal static class FakeAd
{
    private const float FULL_SCREEN_LOAD_TIME = 2;

    /// <summary>Places the game's template of that name, or else the toolkit's own. A scene load must not take it away unclosed.</summary>
    public static Entity Instantiate(BaseAd ad, string resourceName, Func<string, Entity> own)
    {
        var instance = Resources.Find<Template>(resourceName)?.Instantiate() ?? Scene.Add(own(resourceName));
        Scene.KeepAcrossLoads(instance);
        instance.FindInChildren<Button>(includeInactive: true)?.Clicked += ad.OnClick;
        return instance;
    }

    public static void Load(BaseAd ad, AdManager manager, Func<bool> isAvailable, string error) => manager.CallAfter(FULL_SCREEN_LOAD_TIME, () =>
    {
        if (isAvailable()) ad.OnLoadSuccess();
        else ad.OnLoadError(error);
    });
}
