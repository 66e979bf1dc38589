/*
 * Puts the chest room on screen and leaves its rules to ChestRoomUI. Showing the canvas begins a
 * new visit, a completed video begins another turn of the same visit, and the next button asks for
 * an ad and goes back to the menu.
 */
namespace quillfen.JAQ;

/// <summary>The screen of the chest room, which three keys open.</summary>
public sealed class CanvasChestRoom : TweenedCanvas
{
    public required Tweener m_ChestRoomTween;
    public Entity[] m_ButtonsToScaleDown = [];

    /// <summary>The video that gives three more keys.</summary>
    public RewardedAdButton? m_RewardedAdButton;

    public required ChestRoomUI m_ChestRoom;

    public void NextButton()
    {
        BaseAdDisplayer.RequestAd();
        GameManager.Instance.InMenu();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_RewardedAdButton?.OnRewardedAdCompleted += BaseRewardedAd_OnAfterClose_Lose;
    }

    protected override IEnumerator<Wait> _Show()
    {
        m_ChestRoom.Initialize();
        m_ChestRoomTween.Play();
        ScaleDown(m_ButtonsToScaleDown);
        return base._Show();
    }

    private void BaseRewardedAd_OnAfterClose_Lose(bool completed)
    {
        // A video that was broken off gives no turn. Reset, unlike Initialize, leaves opened
        // chests open.
        if (completed) m_ChestRoom.Reset();
    }
}
