/*
 * Both ways out lead to the menu: ButtonRetry requests an ad first, while a completed video moves
 * the level on by one.
 */
namespace quillfen.JAQ;

/// <summary>The lose screen: try again, or watch a video to skip the level.</summary>
public sealed class CanvasLose : TweenedCanvas
{
    public Entity[] m_ButtonsToScaleDown = [];
    public RewardedAdButton? m_RewardedAdButton;

    public void ButtonRetry()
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
        ScaleDown(m_ButtonsToScaleDown);
        return base._Show();
    }

    private static void BaseRewardedAd_OnAfterClose_Lose(bool completed)
    {
        // The event also reports videos that were not completed, and one may end in another state;
        // neither skips a level.
        if (!completed || GameManager.Instance.CurrentState != State.LOSE) return;

        // Set before InMenu, so that whatever reacts to the menu finds the new level.
        Data.Instance.Level++;
        Data.Instance.KeyRecovered = false;
        GameManager.Instance.InMenu();
    }
}
