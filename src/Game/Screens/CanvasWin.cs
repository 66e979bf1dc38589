using Tessel.MobileToolkit.Native;

namespace quillfen.JAQ;

/// <summary>The win screen. The reward is paid by its next button or, multiplied, by the video of its <see cref="BonusMultiplier"/>.</summary>
public sealed class CanvasWin : TweenedCanvas
{
    private const string NEXT_LOCK = "next_lock";

    public required Tweener m_TweenBackground;
    public required Tweener m_TweenCount;

    /// <summary>What shows when the boss has survived.</summary>
    public required Tweener m_TweenText;

    public required Tweener m_TweenButton;

    /// <summary>What shows when the boss has fallen.</summary>
    public required Tweener m_TweenRewardZone;

    public required Tweener m_TweenMultiplicatorZone;
    public required RewardUI m_RewardUI;
    public required BonusMultiplier m_BonusMultiplier;

    public void NextButton()
    {
        if (!m_BonusMultiplier.TryPay(multiplier: 1)) return;

        ControlManager.Instance.AddLock(NEXT_LOCK);
        CallAfter(0.5f, _NextButton);
    }

    // This runs inside the change of state: the level index has not advanced, and the library still knows of the boss's fall.
    protected override IEnumerator<Wait> _Show()
    {
        m_BonusMultiplier.Initialization();
        ScaleDown(m_TweenCount.Entity, m_TweenButton.Entity, m_TweenRewardZone.Entity, m_TweenMultiplicatorZone.Entity);
        m_TweenMultiplicatorZone.Play();
        m_TweenCount.Play();

        var bossKilled = Library.Instance.BossKilled;
        m_TweenText.Entity.Active = !bossKilled;
        (bossKilled ? m_TweenRewardZone : m_TweenText).Play();
        if (bossKilled) m_RewardUI.Initialize();

        m_TweenBackground.Play();
        m_TweenButton.Play();
        if (Data.Instance.Level == GameManager.Instance.LevelToShowRatings) YZMNative.Dialogs.ShowRateDialog();
        yield return Wait.NextFrame;
    }

    protected override IEnumerator<Wait> _Hide()
    {
        m_BonusMultiplier.Unsubscribe();
        return base._Hide();
    }

    private static void _NextButton()
    {
        ControlManager.Instance.ReleaseLock(NEXT_LOCK);
        if (GameManager.Instance.TryOpenChestRoom()) return;

        BaseAdDisplayer.RequestAd();
        GameManager.Instance.InMenu();
    }
}
