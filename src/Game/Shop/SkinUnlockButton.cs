/*
 * Redraws the buy button on the first frame and whenever coins are earned or spent.
 * CheckAvailableButton picks the on or off look from the shop skins still locked, then writes the
 * price and its colour.
 */
namespace quillfen.JAQ;

/// <summary>The look of the shop's buy button: the next price, and whether it is within reach.</summary>
public sealed class SkinUnlockButton : Component
{
    public Color m_DefaultColor = Color.White;
    public Color m_NoCoinsColor = Color.Red;
    public required Entity m_VisualOn;

    /// <summary>The look once every shop skin is owned.</summary>
    public required Entity m_VisualOff;

    public required Label m_PriceText;

    /// <summary>
    /// CanvasShop calls this again after an unlock, because the coins are spent while the skin is
    /// still locked.
    /// </summary>
    public void CheckAvailableButton()
    {
        ActiveClaimAdsButton(SkinManager.Instance.GetLockedSkins(SkinUnlockMethod.Shop).Count > 0);
        ChangePriceAspect(Library.Instance.NextSkinPrice);
    }

    public void ChangePriceAspect(int price)
    {
        // Having exactly the price counts as enough: 500 coins for 500 keep the default colour.
        m_PriceText.Color = Data.Instance.Coins < price ? m_NoCoinsColor : m_DefaultColor;
        m_PriceText.Text = Library.SHOP_COINS_PREFIX + price;
    }

    public void ChangeButtonAspect(bool isAvailable) => ActiveClaimAdsButton(isAvailable);

    public void ActiveClaimAdsButton(bool active) => (m_VisualOn.Active, m_VisualOff.Active) = (active, !active);

    protected override void OnFirstFrame()
    {
        DataManager.Instance.OnCoinsEarned += (_, _) => CheckAvailableButton();
        DataManager.Instance.OnCoinsSpent += _ => CheckAvailableButton();
        CheckAvailableButton();
    }
}
