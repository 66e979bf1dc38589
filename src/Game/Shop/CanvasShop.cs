namespace quillfen.JAQ;

/// <summary>The skin shop. The player does not choose what to buy: the price is paid, and a roulette picks one of the locked skins.</summary>
public sealed class CanvasShop : TweenedCanvas
{
    private const string CONTROL_LOCK_ID = "ShopLock";

    /// <summary>What a video pays.</summary>
    public int m_RewardCoinToEarn = 1500;

    public required RawImage m_RawImagePreview;
    public RewardedAdButton? m_RewardedAdButton;
    public required SkinSelector[] m_SkinSelectors;
    public required SkinUnlockButton m_SkinUnlockButton;
    public float m_UnlockRandomDuration = 5;

    /// <summary>The seconds between the roulette's first two highlights.</summary>
    public float m_UnlockRandomDefaultOffset = 0.01f;

    /// <summary>How much each interval grows, by the share of the roulette that has passed.</summary>
    public AnimationCurve m_UnlockRandomOffsetCurve = AnimationCurve.Linear(0, 0, 1, 1);

    /// <summary>The first tab is the one that opens.</summary>
    public required SkinTab[] m_SkinTab;

    public Action<SkinTab>? OnChangeTab;

    /// <summary>The cell that the roulette is on, while it runs.</summary>
    private SkinSelector? m_Highlighted;

    /// <summary>The roulette's price, paid before it has picked the skin.</summary>
    private IDisposable? m_Purchase;

    public void Close() => GameManager.Instance.InMenu();

    public int GetSkinPrice() => Library.Instance.NextSkinPrice;

    public void BuySkin()
    {
        if (m_Highlighted is not null) return;

        var (price, candidates) = (GetSkinPrice(), ComputeSkinLocked());
        if (Data.Instance.Coins < price || candidates.Count == 0)
        {
            CanvasBannerMessage.Instance.ShowMessage(Data.Instance.Coins < price ? "Not enough coins" : "Every skin unlocked!");
            return;
        }

        if (candidates.Count > 1) m_Purchase = DataManager.Instance.BeginPurchase();
        DataManager.Instance.SpendCoins(price);
        AudioManager.Play(AudioEvents.BonusTook);
        HapticsManager.Instance.Haptics(HapticPreset.LightImpact);
        if (candidates is [var only]) UnlockSkin(only);
        else StartRoutine(CO_UnlockRandomSkin(candidates));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_RewardedAdButton?.OnRewardedAdCompleted += BaseRewardedAd_OnAfterClose_Lose;
        SkinManager.Instance.OnSkinChanged += BumpFeedbackVisualization;
        OnChangeTab += ChangeTab;
    }

    protected override void OnQuit() => HandOverHighlightedSkin();

    protected override void OnDestroy()
    {
        if (SkinManager.IsCreated()) SkinManager.Instance.OnSkinChanged -= BumpFeedbackVisualization;
    }

    protected override IEnumerator<Wait> _Show()
    {
        ChangeTab(m_SkinTab[0]);
        return base._Show();
    }

    private void BaseRewardedAd_OnAfterClose_Lose(bool completed)
    {
        if (completed) DataManager.Instance.WinCoins(m_RewardCoinToEarn);
    }

    private void ChangeTab(SkinTab chosen)
    {
        foreach (var tab in m_SkinTab) tab.Initialization(tab == chosen);
    }

    private List<SkinSelector> ComputeSkinLocked() =>
        [.. m_SkinSelectors.Where(cell => cell.Skin is { UnlockMethod: SkinUnlockMethod.Shop, IsUnlocked: false })];

    private IEnumerator<Wait> CO_UnlockRandomSkin(List<SkinSelector> candidates)
    {
        ControlManager.Instance.AddLock(CONTROL_LOCK_ID);
        m_Highlighted = candidates[0];
        try
        {
            var roulette = new SkinRoulette(candidates.Count, m_UnlockRandomDuration, m_UnlockRandomDefaultOffset, m_UnlockRandomOffsetCurve);
            yield return Wait.For(roulette.Spin(index =>
            {
                m_Highlighted = candidates[index];
                m_Highlighted.FakeSelected();
                AudioManager.Play(AudioEvents.BonusTook);
            }));

            UnlockSkin(m_Highlighted);
        }
        finally
        {
            HandOverHighlightedSkin();
            ControlManager.Instance.ReleaseLock(CONTROL_LOCK_ID);
        }
    }

    // A roulette cut short by the end of the program or of the shop still gives, and reports, the skin that it is on: its price has
    // been paid.
    private void HandOverHighlightedSkin()
    {
        if (m_Highlighted is { IsUnlocked: false } highlighted)
        {
            highlighted.RandomUnlockPicked();
            SkinRoulette.ReportUnlocked(highlighted.SkinIndex);
        }

        m_Highlighted = null;
        m_Purchase?.Dispose();
        m_Purchase = null;
    }

    private void UnlockSkin(SkinSelector cell)
    {
        HapticsManager.Instance.Haptics(HapticPreset.LightImpact);
        AudioManager.Play(AudioEvents.Skin_Unlock);
        cell.RandomUnlockPicked();
        cell.RealSelected();
        m_SkinUnlockButton.CheckAvailableButton();
        WidgetManager.Instance.Flash();
        SkinRoulette.ReportUnlocked(cell.SkinIndex);
    }

    private void BumpFeedbackVisualization(int id)
    {
        var preview = m_RawImagePreview.Transform;
        preview.KillTweens();
        preview.LocalScale = Vector3.One;
        preview.TweenShakeScale(new(0.05f), 1);
    }
}
