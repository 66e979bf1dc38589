/*
 * Draws its state from the tab given to Initialize, which must run before the other methods that
 * ask the tab for skins, prices or currency. CheckAvailableButton picks the visual and refreshes
 * the price, and has to be called again after a purchase or a change in currency.
 */
using Engine.UI;

namespace Tessel.Shop;

/// <summary>Shows the price of a tab's next skin, or that none is left.</summary>
public abstract class BaseBuyButton : Component
{
    public Color m_DefaultColor = Color.White;
    public Color m_NoCoinsColor = Color.Red;
    public required Entity m_InteractableVisual;
    public required Entity m_UninteractableButton;
    public required Label m_PriceText;
    public required Button m_Button;

    protected BaseShopCurrencyTab MBaseShopCurrencyTab = null!;

    public Button Button => m_Button;

    public virtual void Initialize(BaseShopCurrencyTab tab)
    {
        MBaseShopCurrencyTab = tab;
        CheckAvailableButton();
    }

    public virtual void CheckAvailableButton()
    {
        var hasSkinsToSell = MBaseShopCurrencyTab.HasLockedSkins;
        ShowInteractableVisual(hasSkinsToSell);
        if (hasSkinsToSell) ChangePriceAspect(MBaseShopCurrencyTab.GetSkinPrice());
    }

    public void ChangePriceAspect(int price)
    {
        // A price equal to the amount owned counts as affordable: with 500, a price of 500 keeps
        // the default colour and 501 does not.
        m_PriceText.Color = MBaseShopCurrencyTab.GetCurrencyAmount() < price ? m_NoCoinsColor : m_DefaultColor;
        m_PriceText.Text = $"{MBaseShopCurrencyTab.GetSpriteAssetPrefix()}{price}";
    }

    public void ShowInteractableVisual(bool show) => (m_InteractableVisual.Active, m_UninteractableButton.Active) = (show, !show);

    public void ChangeButtonAspect(bool show) => ShowInteractableVisual(show);
}
