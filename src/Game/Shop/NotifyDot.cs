/*
 * Switches a dot on or off by comparing the player's coins with the next skin's price. It checks
 * on the first frame, after coins are earned or spent, and on entering the menu or the shop.
 */
namespace quillfen.JAQ;

/// <summary>The dot that shows while the next skin is affordable.</summary>
public sealed class NotifyDot : Component
{
    public required Entity m_Image;

    public bool CanShow() => CheckCanUnlockSkin();

    /// <summary>
    /// A price of 0 means no dot, however many coins there are. Otherwise an exact match is enough:
    /// 500 coins show it at a price of 500.
    /// </summary>
    public bool CheckCanUnlockSkin() => Library.Instance.NextSkinPrice is not 0 and var price && Data.Instance.Coins >= price;

    public void CheckEnable() => m_Image.Active = CheckCanUnlockSkin();

    protected override void OnFirstFrame()
    {
        DataManager.Instance.OnCoinsEarned += OnCoinsEarned;
        DataManager.Instance.OnCoinsSpent += OnCoinsSpent;
        GameManager.Instance.OnStateChanged += UpdateStateChange;
        CheckEnable();
    }

    protected override void OnDestroy()
    {
        // The manager may already be gone when the scene is torn down.
        if (GameManager.IsCreated()) GameManager.Instance.OnStateChanged -= UpdateStateChange;
        if (!DataManager.IsCreated()) return;

        DataManager.Instance.OnCoinsEarned -= OnCoinsEarned;
        DataManager.Instance.OnCoinsSpent -= OnCoinsSpent;
    }

    private void OnCoinsEarned(int amount, Vector3? position) => CheckEnable();

    private void OnCoinsSpent(int amount) => CheckEnable();

    private void UpdateStateChange(State state)
    {
        if (state is State.SKIN or State.MENU) CheckEnable();
    }
}
