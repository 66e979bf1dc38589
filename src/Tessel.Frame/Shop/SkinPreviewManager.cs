using Tessel.Core.Singletons;
using Tessel.SerializableDictionaries.V2;
using Tessel.Templates.Core;

namespace Tessel.Shop;

/// <summary>Knows the previews below it by their unlock method. Of two for one method, the first counts.</summary>
public class SkinPreviewManager : SingletonBehaviour<SkinPreviewManager>
{
    private readonly SerializableDictionary<SkinUnlockMethod, BaseSkinPreview> m_SkinUnlockMethodBaseSkinPreviews = [];

    public BaseSkinPreview? GetPreview(SkinUnlockMethod method) =>
        m_SkinUnlockMethodBaseSkinPreviews.TryGetValue(method, out var preview) ? preview : null;

    protected override void OnCreate()
    {
        foreach (var preview in Entity.FindAllInChildren<BaseSkinPreview>())
        {
            m_SkinUnlockMethodBaseSkinPreviews.TryAdd(preview.SkinUnlockMethod, preview);
        }
    }
}
