using Engine.UI;

namespace Tessel.Leaderboard;

/// <summary>A ranking among invented rivals, whose scores are made up around the player's. This half builds the rows.</summary>
public partial class LeaderboardController : Component
{
    public const string PLAYER_NAME = "YOU";

    /// <summary>Places the rows at first. It is switched off, with the fitter, by the first climb.</summary>
    public required VerticalLayout m_VerticalGroup;

    public required SizeFitter m_SizeFilter;
    public required Template<TileDisplayer> m_TileBlueprint;

    /// <summary>The player's row, with an <see cref="ILeaderboard"/> on it.</summary>
    public required Template<TileDisplayer> m_TilePlayer;

    /// <summary>The list, with its pivot at its lower edge.</summary>
    public required Transform m_TilesParent;

    /// <summary>A sibling of the list, which holds the player's row above the others during a climb.</summary>
    public required Transform m_PlayerTileTempParent;

    public required Sprite[] m_Flags;

    /// <summary>The rows in all, the player's included.</summary>
    public int m_TilePoolCount = 20;

    /// <summary>The height at or below which a scrolling row goes back to the top.</summary>
    public float m_LocalTilePositionReplace = -150;

    public float m_TileHeight = 100;
    public int m_VisibleTileCount = 8;
    public float m_TileClimpSpeed = 3000;

    /// <summary>The factor of the speed, from where the target is found (0) to the arrival (1). It must stay above 0.</summary>
    public required AnimationCurve m_ClimbSpeedCurve;

    /// <summary>The points between neighbours: from the first number up to, but not including, the second.</summary>
    public Vector2Int m_TileScoreVariation = new(2, 5);

    /// <summary>The player's place counted from the bottom of the list.</summary>
    public int m_PlayerStartOffset = 6;

    private readonly List<TileDisplayer> m_TilePool = [];
    private ILeaderboard m_LeaderboardInterface = null!;
    private int m_PreviousRank;
    private int m_PseudonymId;

    /// <summary>The player's row, once the rows have been built.</summary>
    public TileDisplayer PlayerTile { get; private set; } = null!;

    /// <summary>The rivals' rows, best rank first.</summary>
    public IReadOnlyList<TileDisplayer> Rivals => m_TilePool;

    public static void InitializeTile(TileDisplayer tile, int score, int rank, string name, Sprite? flag) =>
        tile.Initialization(rank, score, name, flag);

    public void Initialization()
    {
        m_InitialTileSpeed = m_TileClimpSpeed;
        InitializeTiles();
        InitializeTilesScore();

        // The popup is inactive, so nothing else would place the rows before a climb switches the layout off.
        Layout.Rebuild(m_TilesParent);
    }

    public void SetPreviousRank(int rank) => m_PreviousRank = rank;

    public void SetPlayerArrow(Sprite arrow) => PlayerTile.SetArrow(arrow);

    public int GetScoreVariation() => CosmeticRandom.Range(m_TileScoreVariation.X, m_TileScoreVariation.Y);

    private void InitializeTiles()
    {
        PlayerTile = m_TilePlayer.Instantiate(m_TilesParent);
        m_LeaderboardInterface = PlayerTile.Entity.Get<ILeaderboard>();
        m_LeaderboardInterface.OnConnectLoseRank();

        var rank = m_PreviousRank = m_LeaderboardInterface.GetRank();
        var playerSlot = m_TilePoolCount - (rank > 1 ? m_PlayerStartOffset : m_VisibleTileCount);
        for (var i = 0; i < m_TilePoolCount; i++)
        {
            if (i != playerSlot) AddRival(rank + i - playerSlot);
        }

        PlayerTile.Transform.SiblingIndex = playerSlot;
        InitializeTile(PlayerTile, m_LeaderboardInterface.GetScore(), rank, PLAYER_NAME, flag: null);
        SetPlayerArrow(LeaderboardArrow.Instance.NullArrow);
    }

    private void AddRival(int rank)
    {
        var tile = m_TileBlueprint.Instantiate(m_TilesParent);
        InitializeRival(tile, score: 0, rank);
        tile.SetArrow(LeaderboardArrow.Instance.GetRandomArrow());
        m_TilePool.Add(tile);
    }

    private void InitializeRival(TileDisplayer tile, int score, int rank) =>
        InitializeTile(tile, score, rank, PseudonymGenerator.Instance.GetPseudonym(m_PseudonymId++), CosmeticRandom.Pick(m_Flags));

    private void InitializeTilesScore()
    {
        var own = PlayerTile.Score;
        m_TilePool[^1].SetScore(own - m_PlayerStartOffset * GetScoreVariation());
        for (var i = m_TilePool.Count - 2; i >= 0; i--)
        {
            var (tile, score) = (m_TilePool[i], m_TilePool[i + 1].Score + GetScoreVariation());
            tile.SetScore(tile.RankPosition > PlayerTile.RankPosition ? int.Min(score, own - 1) : int.Max(score, own + 1));
        }
    }
}
