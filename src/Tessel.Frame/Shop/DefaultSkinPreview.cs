using Tessel.Templates.Core;

namespace Tessel.Shop;

/// <summary>Shows a skin's preview object, as a silhouette while the skin is locked.</summary>
public class DefaultSkinPreview : BaseSkinPreview
{
    public override void UpdateVisual(BaseSkin baseSkin)
    {
        // At once, or the old model and the new one would be drawn together for a frame.
        var place = m_PlaceToSpawnSkinPreview;
        place.ClearChildren(isImmediate: true);
        baseSkin.PreviewObject?.Instantiate(place.Position, place.Rotation, place);
        if (!baseSkin.IsUnlocked) HideVisual();
    }

    public override void HideVisual()
    {
        foreach (var renderer in m_PlaceToSpawnSkinPreview.Entity.FindAllInChildren<Renderer>())
        {
            renderer.Materials = [.. renderer.Materials.Select(_ => m_HiddenPreviewMaterial)];
        }
    }

    protected override void OnFirstFrame() => SkinManager.Instance.OnSkinChanged += ShowSkin;

    protected override void OnDestroy() => SkinManager.Instance?.OnSkinChanged -= ShowSkin;

    private void ShowSkin(int skinId)
    {
        if (SkinManager.Instance.GetSkin(skinId) is { } skin) UpdateVisual(skin);
    }
}
