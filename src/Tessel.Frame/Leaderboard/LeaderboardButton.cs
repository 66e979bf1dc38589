/*
 * Shows m_Root once the player's level is high enough, checked at creation and at each return to
 * the menu.
 */
using Tessel.Templates.Core;
using Tessel.Templates.Level;

namespace Tessel.Leaderboard;

/// <summary>The menu's way to the board, from a certain level on.</summary>
public class LeaderboardButton : Component
{
    public required LeaderboardPopup m_LeaderboardPopup;
    public required Entity m_Root;
    public int m_LevelBeforeToShow;

    public void OpenLeaderboard()
    {
        LeaderboardSoundController.AnswerClick();
        m_LeaderboardPopup.Show(instant: true, withTransition: false);
    }

    protected override void OnCreate()
    {
        BaseGameManager.Instance.OnStateChanged += CheckInMenu;
        // The menu may already be open, with no state change to come, so the first check is made
        // by hand.
        CheckInMenu(State.MENU);
    }

    protected override void OnDestroy() => BaseGameManager.Instance?.OnStateChanged -= CheckInMenu;

    private void CheckInMenu(State state)
    {
        // The level itself counts: with 5, the button is hidden at 4 and shown at 5. Other states
        // leave it as it was.
        if (state == State.MENU) m_Root.Active = BaseDataManager_Level.Instance.CurrentLevel >= m_LevelBeforeToShow;
    }
}
