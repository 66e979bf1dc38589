using Tessel.Core.Singletons;

namespace Tessel.Leaderboard;

/// <summary>The game's way to its leaderboard. After a game, compute the score and then show the popup, which launches the climb.</summary>
public class LeaderboardManager : SingletonBehaviour<LeaderboardManager>
{
    public required LeaderboardController m_LeaderboardController;

    public void ComputeScore() => m_LeaderboardController.ComputePlayerScore();

    public void LaunchClimb() => m_LeaderboardController.LaunchRankUp();

    public void DEMO_LaunchClimb()
    {
        ComputeScore();
        LaunchClimb();
    }

    protected override void OnFirstFrame() => m_LeaderboardController.Initialization();
}
