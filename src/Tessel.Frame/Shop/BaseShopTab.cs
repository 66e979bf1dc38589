/*
 * Links a tab's button, its page of skin buttons and the preview of its unlock method. CanvasShop
 * calls Initialize once, and then ShowVisuals on each tab whenever one is chosen. A click on the
 * tab button goes up to the shop, which comes back through ShowVisuals.
 */
using Engine.UI;
using Tessel.Templates.Core;

namespace Tessel.Shop;

/// <summary>A page of the shop and the button that opens it. The page's n-th skin button stands for the method's n-th skin.</summary>
public abstract class BaseShopTab : Component
{
    public SkinUnlockMethod m_UnlockMethod;
    public required Entity m_VisualOff;
    public required Entity m_VisualOn;
    public required Entity m_Content;
    public required Button m_TabButton;

    protected CanvasShop? m_CanvasShop;
    protected SkinButton[] m_SkinButtons = [];
    protected BaseSkinPreview? m_SkinPreview;

    public SkinUnlockMethod UnlockMethod => m_UnlockMethod;

    public virtual void Initialize(CanvasShop canvasShop)
    {
        m_CanvasShop = canvasShop;
        GetAllSkinButtons();
        // The method's enum value is the id of its first skin: if it were 200, the third button
        // would get 202.
        for (var i = 0; i < m_SkinButtons.Length; i++) m_SkinButtons[i].Initialize(this, (int)m_UnlockMethod + i);
        m_TabButton.Clicked += TabButton_OnClick;
        m_SkinPreview = SkinPreviewManager.Instance?.GetPreview(m_UnlockMethod);
    }

    public virtual void ShowVisuals(bool show)
    {
        (m_VisualOn.Active, m_VisualOff.Active, m_Content.Active) = (show, !show, show);
        // A tab being closed must leave the preview alone, as the opened tab may already have set
        // it.
        if (!show) return;

        m_SkinPreview?.Show();
        foreach (var button in m_SkinButtons) button.UpdateVisual();
    }

    public virtual void SkinButtonClicked(SkinButton skinButton)
    {
        // Each button hears of the choice, so the one selected before can drop its mark.
        foreach (var button in m_SkinButtons) button.SelectedButton(skinButton);
        if (skinButton.Skin is { } skin) m_SkinPreview?.UpdateVisual(skin);
    }

    protected override void OnDestroy() => m_TabButton.Clicked -= TabButton_OnClick;

    /// <summary>
    /// The order found here decides which skin each button gets.
    /// </summary>
    protected virtual void GetAllSkinButtons() => m_SkinButtons = [.. m_Content.FindAllInChildren<SkinButton>()];

    protected virtual void TabButton_OnClick() => m_CanvasShop?.ChangeTab(this);
}
