/*
 * Lights the dot when a currency tab of the chosen unlock methods has a locked skin whose price
 * the balance covers. The tabs are gathered once, on the first frame; after that CheckEnable,
 * handed to the PurchaseWatch, answers from that list.
 */
using Tessel.Templates.Core;

namespace Tessel.Shop;

/// <summary>Shows a dot while the player can afford a skin.</summary>
public class ShopNotifyDot : Component
{
    public required Entity m_NotifyDotObject;
    public List<SkinUnlockMethod> m_SkinUnlockMethodsToCheck = [];

    private List<BaseShopCurrencyTab> m_BaseCurrencyTabsToCheck = [];
    private PurchaseWatch? m_Watch;

    public void CheckEnable() => m_NotifyDotObject.Active = CheckCanUnlockSkin();

    /// <summary>
    /// False until the first frame has filled the list of tabs.
    /// </summary>
    public bool CanShow() => CheckCanUnlockSkin();

    protected override void OnFirstFrame()
    {
        // Comes before CheckEnable, which would find an empty list and hide the dot.
        FindCurrencyTabsToCheck();
        m_Watch = new(CheckEnable);
        CheckEnable();
    }

    protected override void OnDestroy() => m_Watch?.Dispose();

    private void FindCurrencyTabsToCheck() => m_BaseCurrencyTabsToCheck =
        Scene.FindAll<BaseShopCurrencyTab>(includeInactive: true).FindAll(tab => m_SkinUnlockMethodsToCheck.Contains(tab.UnlockMethod));

    /// <summary>
    /// A balance equal to the price is enough: 100 coins against a price of 100 count.
    /// </summary>
    private bool CheckCanUnlockSkin() => m_BaseCurrencyTabsToCheck.Exists(tab => tab.HasLockedSkins && tab.GetCurrencyAmount() >= tab.GetSkinPrice());
}
