namespace Tessel.Leaderboard;

/// <summary>Keeps the player's score and rank for the leaderboard, which stores nothing itself. It is a component of the player's row.</summary>
public interface ILeaderboard
{
    int GetScore();

    /// <summary>Works out the score after a game, and returns it.</summary>
    int ComputeScore();

    /// <summary>1 is the best.</summary>
    int GetRank();

    void SetRank(int rank);

    /// <summary>The ranks gained so far.</summary>
    int GetLastRankUpSession();

    void SetLastRankUpSession(int rankUp);

    /// <summary>Called once, before the rank is first read: the moment to lower the rank of a player who has been away.</summary>
    void OnConnectLoseRank();
}
