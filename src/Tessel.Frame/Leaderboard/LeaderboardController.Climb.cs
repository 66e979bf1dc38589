using Tessel.Haptics;

namespace Tessel.Leaderboard;

// A climb: the player's row is lifted out, the rivals scroll down past it and come back at the top as better ones, and the row drops
// back in right below the target, the worst rival who still has more points.
public partial class LeaderboardController
{
    private const float LIFT_SECONDS = 0.5f;
    private const float EXTRACTION_SECONDS = 0.2f;
    private const float INSERTION_SECONDS = 1;

    private static readonly Vector3 s_LiftedScale = new(1.1f, 1.1f, 1);

    private int? m_TargetRank;
    private int m_TargetScore = -1;
    private float m_InitialTileSpeed;
    private int m_PlayerRankOnTargetTileFound;
    private bool m_OnRankUpdate;

    /// <summary>Raised once for every climb that is launched, as soon as its outcome stands.</summary>
    public static event Action? OnTransitionFinished;

    static LeaderboardController() => Runtime.Stopped += static () => OnTransitionFinished = null;

    private bool IsClimbing => PlayerTile.Transform.Parent == m_PlayerTileTempParent;

    public void ResetDefaultValue() => (m_TargetRank, m_TargetScore, m_TileClimpSpeed) = (null, -1, m_InitialTileSpeed);

    public void ComputePlayerScore()
    {
        ResetDefaultValue();
        PlayerTile.SetScore(m_LeaderboardInterface.ComputeScore());
        m_TargetScore = m_LeaderboardInterface.GetScore();
    }

    public void LaunchRankUp()
    {
        if (IsClimbing) return;

        // The popup waits for this to offer its way out.
        if (PlayerTile.RankPosition <= 1)
        {
            OnTransitionFinished?.Invoke();
            return;
        }

        // The rows of a climb that is still settling go to their places first.
        Tweens.Kill(this, complete: true);
        m_SizeFilter.Enabled = m_VerticalGroup.Enabled = false;
        MovePlayerTile(m_PlayerTileTempParent, s_LiftedScale);

        if (m_TilePool.Where(tile => tile.Score > m_TargetScore).MinBy(tile => tile.Score) is { } target) SetEndPlayerRank(target.RankPosition);
        if (IsClimbing) StartRoutine(Extract());
    }

    protected override void OnUpdate()
    {
        if (!m_OnRankUpdate) return;

        Scroll(m_TileClimpSpeed * SpeedFactor() * Time.Delta);
        while (m_OnRankUpdate && m_TilePool[^1].Transform.LocalPosition.Y <= m_LocalTilePositionReplace) PassLowestTile();
    }

    private void SetEndPlayerRank(int rank)
    {
        (m_TargetRank, m_PlayerRankOnTargetTileFound) = (rank, PlayerTile.RankPosition);
        var distance = PlayerTile.RankPosition - rank;
        if (distance <= 1 && !m_OnRankUpdate) CancelMovement();
        else if (distance < m_PlayerStartOffset) m_TileClimpSpeed /= 2;
    }

    private void CancelMovement()
    {
        MovePlayerTile(m_TilesParent, Vector3.One);
        SetPlayerArrow(LeaderboardArrow.Instance.NullArrow);
        OnTransitionFinished?.Invoke();
    }

    private IEnumerator<Wait> Extract()
    {
        Shift(worseThan: PlayerTile.RankPosition, ranks: -1, m_TileHeight, EXTRACTION_SECONDS);
        yield return Wait.Seconds(EXTRACTION_SECONDS);

        Tweens.Kill(this, complete: true);
        m_OnRankUpdate = true;
        SetPlayerArrow(LeaderboardArrow.Instance.UpArrow);
    }

    private float SpeedFactor() => m_TargetRank is { } target
        ? m_ClimbSpeedCurve.Evaluate(Maths.InverseLerp(m_PlayerRankOnTargetTileFound, target, PlayerTile.RankPosition))
        : 1;

    private void Scroll(float distance)
    {
        foreach (var tile in m_TilePool) tile.Transform.LocalPosition += Vector3.Down * distance;
    }

    private void PassLowestTile()
    {
        var tile = m_TilePool[^1];
        var (reached, target) = (tile.RankPosition - m_PlayerStartOffset, m_TargetRank);
        var overshoot = m_LocalTilePositionReplace - tile.Transform.LocalPosition.Y;

        HapticsManager.Instance?.Haptics(HapticPreset.LightImpact);
        LeaderboardSoundController.Instance?.PlayTickSound();
        PlayerTile.SetRank(int.Max(1, reached));

        var isAtTop = reached <= 1;
        if (!isAtTop) Recycle(tile);
        if (!isAtTop && !(reached <= target)) return;

        // However long the frame was, the rows come to rest in line with the window.
        Scroll(-overshoot);
        Reinsert(int.Max(0, target ?? 0));
    }

    private void Recycle(TileDisplayer tile)
    {
        var top = m_TilePool[0];
        m_TilePool.Remove(tile);
        m_TilePool.Insert(0, tile);
        tile.Transform.LocalPosition = top.Transform.LocalPosition + Vector3.Up * m_TileHeight;
        InitializeRival(tile, top.Score + GetScoreVariation(), top.RankPosition - 1);
        if (m_TargetRank is null && tile.Score > m_TargetScore) SetEndPlayerRank(tile.RankPosition);
    }

    /// <param name="rankAbove">The rank of the rival who stays ahead, or 0 for none.</param>
    private void Reinsert(int rankAbove)
    {
        m_OnRankUpdate = false;
        MovePlayerTile(m_TilesParent, Vector3.One);

        // With nobody ahead, the rows move up to fill the window.
        var rise = m_TileHeight * (rankAbove == 0 ? m_VisibleTileCount - m_PlayerStartOffset : -1);
        var nearest = m_TilePool.MinBy(tile => int.Abs(tile.RankPosition - rankAbove))!;
        var heightAbove = nearest.Transform.LocalPosition.Y + (nearest.RankPosition - rankAbove) * m_TileHeight;
        PlayerTile.Transform.TweenLocalMoveY(heightAbove + rise, INSERTION_SECONDS).Id(this).OnComplete(Land);
        Shift(worseThan: rankAbove, ranks: 1, rise, INSERTION_SECONDS);

        var rank = rankAbove + 1;
        PlayerTile.SetRank(rank);
        m_LeaderboardInterface.SetRank(rank);
        m_LeaderboardInterface.SetLastRankUpSession(m_LeaderboardInterface.GetLastRankUpSession() + m_PreviousRank - rank);
        m_PreviousRank = rank;
        OnTransitionFinished?.Invoke();
    }

    private static void Land()
    {
        HapticsManager.Instance?.Haptics(HapticPreset.MediumImpact);
        LeaderboardSoundController.Instance?.PlayValidationSound();
    }

    private void Shift(int worseThan, int ranks, float rise, float seconds)
    {
        foreach (var tile in m_TilePool.Where(tile => tile.RankPosition > worseThan))
        {
            tile.Transform.TweenLocalMoveY(tile.Transform.LocalPosition.Y + rise, seconds).Id(this);
            tile.SetRank(tile.RankPosition + ranks);
        }
    }

    // By local positions, since a hidden board is scaled to nothing and has no world poses to keep.
    private void MovePlayerTile(Transform parent, Vector3 scale)
    {
        var row = PlayerTile.Transform;
        var position = row.LocalPosition + row.Parent!.LocalPosition - parent.LocalPosition;
        row.SetParent(parent, keepWorldPose: false);
        row.LocalPosition = position;
        row.KillTweens();
        row.TweenScale(scale, LIFT_SECONDS);
    }
}
