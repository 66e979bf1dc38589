/*
 * Connects the currency tab to the coins of BaseDataManager, which raises an event for each gain
 * or spending.
 */
using Tessel.Templates.Core;

namespace Tessel.Shop;

/// <summary>The tab that sells skins for coins.</summary>
public class SoftShopCurrencyTab : BaseShopCurrencyTab
{
    public override int GetCurrencyAmount() => BaseDataManager.Instance.Coins;

    public override string GetSpriteAssetPrefix() => "<sprite name=“Coins”> ";

    /// <summary>
    /// The ad button's position tells a counter where the coins may fly from.
    /// </summary>
    protected override void EarnCurrency() => BaseDataManager.Instance.WinCoins(m_CurrencyRewardValue, m_RewardedAdButton.Transform.Position);

    protected override void SpendCurrency(int price) => BaseDataManager.Instance.SpendCoins(price);
}
