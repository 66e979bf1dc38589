using System.Diagnostics.CodeAnalysis;
using Tessel.Templates.Core;

namespace Tessel.Shop;

/// <summary>Puts the skins of one unlock method in front of the preview camera.</summary>
public abstract class BaseSkinPreview : Component
{
    public SkinUnlockMethod m_SkinUnlockMethod;
    public Camera? m_Camera;

    /// <summary>The look of a locked skin.</summary>
    public required Material m_HiddenPreviewMaterial;

    public required Transform m_PlaceToSpawnSkinPreview;

    public SkinUnlockMethod SkinUnlockMethod => m_SkinUnlockMethod;

    /// <summary>Shows the equipped skin, if it is one of this preview's.</summary>
    public virtual void Show()
    {
        if (NeedUpdateVisual(BaseData.Instance.CurrentSkinId, out var skin)) UpdateVisual(skin);
    }

    public virtual bool NeedUpdateVisual(int skinId, [NotNullWhen(true)] out BaseSkin? baseSkin)
    {
        baseSkin = SkinManager.Instance.GetSkin(skinId);
        return baseSkin?.UnlockMethod == m_SkinUnlockMethod;
    }

    public abstract void UpdateVisual(BaseSkin baseSkin);

    public abstract void HideVisual();
}
