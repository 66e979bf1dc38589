namespace Tessel.Shop;

/// <summary>The buy button of the coin tab, which follows the balance and the unlocked skins.</summary>
public class SoftCurrencyBuyButton : BaseBuyButton
{
    private PurchaseWatch? m_Watch;

    public override void Initialize(BaseShopCurrencyTab tab)
    {
        base.Initialize(tab);
        m_Watch = new(CheckAvailableButton);
    }

    protected override void OnDestroy() => m_Watch?.Dispose();
}
