/*
 * Runs the popup's appearance as a timed routine: Show wakes the container, waits, plays the
 * board's tweeners and then has LeaderboardManager launch the climb. The end of the climb comes
 * back through a static event of LeaderboardController, and OfferNext answers it by bringing in
 * the button. Without a climb there is no such event to wait for, so the routine calls OfferNext
 * itself. Next and Hide close the popup at whatever point it has reached.
 */
using Engine.UI;
using Tessel.Tweeners;

namespace Tessel.Leaderboard;

/// <summary>Shows the board over the game. Its button appears once the climb is over.</summary>
public class LeaderboardPopup : Component
{
    public required Entity m_Container;
    public required RectTransform m_Leaderboard;
    public required RectTransform m_NextButton;
    public required Image m_Background;
    public required Tweener[] m_Tweeners;
    public required Tweener m_NextButtonTweener;
    public float m_Delay;
    public float m_DelayClimb = 1;

    /// <param name="instant">Whether to go without <see cref="m_Delay"/>.</param>
    /// <param name="withTransition">Whether the player climbs, to the score computed before.</param>
    public void Show(bool instant = false, bool withTransition = true) => StartRoutine(ShowRoutine(instant, withTransition));

    public void Hide()
    {
        // Ends a ShowRoutine that is still waiting, which would otherwise launch the climb on a
        // closed board.
        StopAllRoutines();
        m_NextButtonTweener.Stop();
        m_Leaderboard.LocalScale = m_NextButton.LocalScale = Vector3.Zero;
        m_Background.Color = m_Background.Color.WithAlpha(0);
        m_Container.Active = false;
    }

    public void Next()
    {
        LeaderboardSoundController.AnswerClick();
        Hide();
    }

    protected override void OnCreate() => LeaderboardController.OnTransitionFinished += OfferNext;

    protected override void OnDestroy() => LeaderboardController.OnTransitionFinished -= OfferNext;

    private void OfferNext()
    {
        // The event does not depend on this popup being open, so a closed one ignores it.
        if (m_Container.IsActiveInScene) m_NextButtonTweener.Play();
    }

    private IEnumerator<Wait> ShowRoutine(bool instant, bool withTransition)
    {
        m_Container.Active = true;
        if (!instant) yield return Wait.Seconds(m_Delay);

        foreach (var tweener in m_Tweeners) tweener.Play();
        if (!withTransition)
        {
            OfferNext();
            yield break;
        }

        yield return Wait.Seconds(m_DelayClimb);
        LeaderboardManager.Instance.LaunchClimb();
    }
}
