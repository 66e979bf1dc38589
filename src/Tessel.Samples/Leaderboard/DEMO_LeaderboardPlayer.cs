namespace Tessel.Leaderboard;

/// <summary>A player who scores the same in every game and whose rank is not stored.</summary>
public class DEMO_LeaderboardPlayer : Component, ILeaderboard
{
    public int m_AddScoreValue = 10;
    public int m_Score;

    public int GetScore() => m_Score;

    public int ComputeScore() => m_Score += m_AddScoreValue;

    public int GetRank() => 100000;

    public void SetRank(int rank) { }

    public int GetLastRankUpSession() => 0;

    public void SetLastRankUpSession(int rankUp) { }

    public void OnConnectLoseRank() { }
}
