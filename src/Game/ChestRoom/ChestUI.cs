/*
 * Turns a tap on a chest into a reward. ChestRoomUI closes the chest through Initialize at the
 * start of a visit; OpenChest then asks that same room for a reward, shows it and claims it.
 * SetOpen keeps the flag and the visuals in step.
 */
namespace quillfen.JAQ;

/// <summary>One chest of the room.</summary>
public sealed class ChestUI : Component
{
    public required Entity m_Unlocked;
    public required Entity m_Locked;
    public required Entity m_ChestOpen;
    public required Entity m_CurrencyRewardContainer;

    /// <summary>The rays behind a skin.</summary>
    public required Entity m_GodRays;

    public required Label m_CurrencyRewardText;
    public required Image m_BestRewardImage;

    private bool m_Open;

    public bool IsOpen => m_Open;

    public void Initialize() => SetOpen(false);

    public void OpenChest()
    {
        // A closed chest is checked for first, because asking the room already spends a key. On
        // null the chest stays locked and can be tried again next turn.
        if (m_Open || Entity.FindInParents<ChestRoomUI>()?.OpenChest() is not { } reward) return;

        SetOpen(true);
        m_ChestOpen.Transform.TweenPunchScale(new(0.2f), 0.2f);
        m_CurrencyRewardContainer.Transform.TweenPunchScale(new(0.2f), 0.3f).Delay(0.4f);
        (m_BestRewardImage.Sprite, m_CurrencyRewardText.Text) = (reward.RewardSprite, ChestRoomUI.Describe(reward));

        var coins = reward as CoinChestRoomReward;
        // Claim flies the coins from this position, so it has to be set before.
        coins?.Position = m_BestRewardImage.Transform.Position;
        HapticsManager.Instance.Haptics(coins is null ? HapticPreset.MediumImpact : HapticPreset.LightImpact);
        m_GodRays.Active = coins is null;

        AudioManager.Play(AudioEvents.OpenChest);
        reward.Claim();
        if (coins is null) InterfaceManager.Instance.ShowSkinUnlocked();
    }

    private void SetOpen(bool open)
    {
        m_ChestOpen.Active = m_Unlocked.Active = m_Open = open;
        m_Locked.Active = !open;
    }
}
