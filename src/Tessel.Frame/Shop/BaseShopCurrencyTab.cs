using Engine.UI;
using Tessel.Controls;
using Tessel.Haptics;
using Tessel.Templates.Core;
using Tessel.Widgets;

namespace Tessel.Shop;

/// <summary>A tab that sells its skins for a currency. The player pays, and a roulette picks one of the locked skins.</summary>
public abstract class BaseShopCurrencyTab : BaseShopTab
{
    public const string CONTROL_LOCK_ID = "ShopLock";

    /// <summary>The price of the next skin, by the number of the tab's skins that are owned. The last price repeats.</summary>
    public required int[] m_SkinPrices;

    /// <summary>What a video pays.</summary>
    public int m_CurrencyRewardValue = 1000;

    public required BaseBuyButton m_BaseBuyButton;
    public required RewardedAdButton m_RewardedAdButton;
    public required Label m_RewardedAdText;
    public float m_UnlockRandomDuration = 3;

    /// <summary>The seconds before the roulette's first hop.</summary>
    public float m_UnlockRandomDefaultOffset = 0.01f;

    /// <summary>How much each interval grows, by the share of the roulette that has passed.</summary>
    public AnimationCurve m_UnlockRandomOffsetCurve = AnimationCurve.Linear(0, 0, 1, 1);

    /// <summary>The button that the roulette is on, while it runs.</summary>
    private SkinButton? m_Highlighted;

    /// <summary>The roulette's price, paid before it has picked the skin.</summary>
    private IDisposable? m_Purchase;

    public IReadOnlyList<int> SkinPrices => m_SkinPrices;
    public bool HasLockedSkins => SkinManager.Instance.GetLockedSkins(m_UnlockMethod).Count > 0;

    public override void Initialize(CanvasShop canvasShop)
    {
        base.Initialize(canvasShop);
        m_RewardedAdButton.Clicked += RewardedAdButton_OnClick;
        m_BaseBuyButton.Initialize(this);
        m_BaseBuyButton.Button.Clicked += BaseBuyButton_OnClick;
        m_RewardedAdText.Text = $"{GetSpriteAssetPrefix()}{m_CurrencyRewardValue}";
    }

    public int GetSkinPrice() => GetSkinPriceByUnlockedSkinCount(SkinManager.Instance.GetSkins(m_UnlockMethod).Count(skin => skin.IsUnlocked));

    public int GetSkinPriceByUnlockedSkinCount(int count) => m_SkinPrices[int.Min(count, m_SkinPrices.Length - 1)];

    public abstract int GetCurrencyAmount();

    /// <summary>What stands before an amount of the currency in a label.</summary>
    public abstract string GetSpriteAssetPrefix();

    public virtual void BuySkin()
    {
        if (m_Highlighted is not null) return;

        var (candidates, price) = (ComputeLockedSkin(m_SkinButtons), GetSkinPrice());
        if (candidates.Count == 0 || GetCurrencyAmount() < price)
        {
            CanvasBannerMessage.Instance.ShowMessage(candidates.Count == 0 ? "Every skin unlocked!" : "Not enough currency");
            return;
        }

        if (candidates.Count > 1) m_Purchase = BaseDataManager.Instance.BeginPurchase();
        SpendCurrency(price);
        HapticsManager.Instance.Haptics(HapticPreset.LightImpact);
        if (candidates is [var only]) UnlockSkin(only);
        else StartRoutine(CO_UnlockRandomSkin(candidates));
    }

    protected override void OnQuit() => HandOverHighlightedSkin();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_RewardedAdButton.Clicked -= RewardedAdButton_OnClick;
        m_BaseBuyButton.Button.Clicked -= BaseBuyButton_OnClick;
    }

    protected abstract void EarnCurrency();

    protected abstract void SpendCurrency(int price);

    protected virtual void RewardedAdButton_OnRewardedAdCompleted(bool complete)
    {
        m_RewardedAdButton.OnRewardedAdCompleted -= RewardedAdButton_OnRewardedAdCompleted;
        if (complete) EarnCurrency();
    }

    protected virtual void BaseBuyButton_OnClick() => BuySkin();

    protected virtual IEnumerator<Wait> CO_UnlockRandomSkin(List<SkinButton> skinSelectors)
    {
        ControlManager.Instance.AddLock(CONTROL_LOCK_ID);
        m_Highlighted = skinSelectors[0];
        try
        {
            var roulette = new SkinRoulette(skinSelectors.Count, m_UnlockRandomDuration, m_UnlockRandomDefaultOffset, m_UnlockRandomOffsetCurve)
            {
                CreateRound = current => CreateRandomIndexList(skinSelectors, skinSelectors[current]),
            };
            yield return Wait.For(roulette.Spin(index => SkinButtonClicked(m_Highlighted = skinSelectors[index])));

            UnlockSkin(m_Highlighted);
        }
        finally
        {
            HandOverHighlightedSkin();
            ControlManager.Instance.ReleaseLock(CONTROL_LOCK_ID);
        }
    }

    protected virtual List<SkinButton> ComputeLockedSkin(IEnumerable<SkinButton> buttons) =>
        [.. buttons.Where(button => button.Skin is { IsUnlocked: false } skin && skin.UnlockMethod == m_UnlockMethod)];

    protected virtual List<int> CreateRandomIndexList(List<SkinButton> skinSelectors, SkinButton currentSkinButton) =>
        SkinRoulette.CreateRandomIndexList(skinSelectors.Count, except: skinSelectors.IndexOf(currentSkinButton));

    protected virtual void UnlockSkin(SkinButton skinButton)
    {
        HapticsManager.Instance.Haptics(HapticPreset.LightImpact);
        skinButton.RandomUnlockPicked();
        SkinButtonClicked(skinButton);
        WidgetManager.Instance.Flash();
        SkinRoulette.ReportUnlocked(skinButton.SkinId);
    }

    // A roulette cut short by the end of the program or of the tab still gives, and reports, the skin that it is on: its price has
    // been paid.
    private void HandOverHighlightedSkin()
    {
        if (m_Highlighted is { IsUnlocked: false } highlighted)
        {
            highlighted.RandomUnlockPicked();
            SkinRoulette.ReportUnlocked(highlighted.SkinId);
        }

        m_Highlighted = null;
        m_Purchase?.Dispose();
        m_Purchase = null;
    }

    // However often the button was clicked, one video pays once.
    private void RewardedAdButton_OnClick()
    {
        m_RewardedAdButton.OnRewardedAdCompleted -= RewardedAdButton_OnRewardedAdCompleted;
        m_RewardedAdButton.OnRewardedAdCompleted += RewardedAdButton_OnRewardedAdCompleted;
    }
}
