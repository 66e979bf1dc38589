/*
 * Plays rounds on the leaderboard and checks that rows, ranks and scores agree after each climb.
 * The nested Player stands behind the board as its ILeaderboard: it holds score and rank, adds
 * Gain when a score is computed, and takes the new rank back from the board. Open builds the popup
 * around it, Play runs one round from scoring to leaving, and AssertInOrder compares the visible
 * rows. m_Transitions counts the climbs that the board reports as finished.
 */
using Tessel.Frame.Tests.Templates;
using Tessel.Leaderboard;

namespace Tessel.Frame.Tests.Leaderboard;

public sealed class LeaderboardTests : FrameTest
{
    private readonly Player m_Player = new();
    /// <summary>
    /// Raised by the handler that Open attaches, so it counts from the opening of the board.
    /// </summary>
    private int m_Transitions;

    private static LeaderboardController Board => LeaderboardManager.Instance.m_LeaderboardController;
    private static LeaderboardPopup Popup => Scene.Find<LeaderboardPopup>()!;

    /// <summary>The rows that can be seen, from the top.</summary>
    private static List<TileDisplayer> Rows =>
        [.. Board.Rivals.Append(Board.PlayerTile).Where(row => row.IsActive).OrderByDescending(row => row.Transform.LocalPosition.Y)];

    /// <summary>
    /// At rank 100 the rows run from 86 to 105, 14 above the player and 5 below. Near the top there
    /// are fewer above, and at ranks 1 and 3 the list ends at 8.
    /// </summary>
    [Theory]
    [InlineData(100, 86, 105)]
    [InlineData(3, 1, 8)]
    [InlineData(1, 1, 8)]
    public void Rivals_are_invented_around_the_player_and_named_in_turn(int rank, int best, int worst)
    {
        Open(rank, names: "Name\nAda\nBo\nCy\n");

        AssertInOrder();
        Assert.Equal((best, worst), (Rows[0].RankPosition, Rows[^1].RankPosition));
        Assert.InRange(Rows[^1].Score, 26, 38);
        Assert.DoesNotContain(Board.Rivals, rival => rival.Score == m_Player.Score);
        // The first line of the text is a heading and not a name. With three names the fourth
        // rival starts again at Ada.
        Assert.Equal(["Ada", "Bo", "Cy", "Ada"], Board.Rivals.Take(4).Select(rival => rival.m_Pseudonym.Text));
        Assert.Equal(("YOU", $"#{rank}"), (Board.PlayerTile.m_Pseudonym.Text, Board.PlayerTile.m_RankText.Text));
    }

    [Theory]
    [InlineData(1000, 12, 60, 20)] // the target is among the first rows
    [InlineData(1000, 200, 60, 20)] // it turns up while scrolling
    [InlineData(1000, 200, 10, 20)] // several rows pass in a frame
    [InlineData(40, 500, 60, 20)] // to the top
    [InlineData(12, 3, 60, 20)] // near the top, in small steps
    [InlineData(40, 500, 60, 8)] // to the top, with no hidden row there to go by
    public void Climb_after_climb_ends_with_ranks_and_scores_in_order(int rank, int gain, int framesPerSecond, int rows)
    {
        // Set before the board is opened, so that all of the test runs at this pace. At 10 frames
        // per second a frame lasts 0.1 seconds and the rows jump further at once.
        FrameTime = 1f / framesPerSecond;
        Open(rank, () => Board.m_TilePoolCount = rows);

        for (var game = 1; game <= 4; game++)
        {
            Play(gain);

            AssertInOrder();
            // One transition is reported per game, and the ranks gained add up over the session:
            // they are counted from the first rank, not from the last game.
            Assert.Equal((game, Board.PlayerTile.RankPosition, rank - m_Player.Rank), (m_Transitions, m_Player.Rank, m_Player.RanksGained));
            // Heights are measured in tiles from 0. The player's row must end between 0.4 and 7.6,
            // whatever the length of the climb.
            Assert.InRange(Board.PlayerTile.Transform.LocalPosition.Y / Board.m_TileHeight, 0.4f, 7.6f);
        }

        // Four climbs together must win at least two ranks, so a board that never moves cannot
        // pass.
        Assert.InRange(m_Player.Rank, 1, rank - 2);
    }

    [Theory]
    [InlineData(3, -1, 2)]
    [InlineData(10, -1, 2)]
    [InlineData(10, 1, 1)]
    public void First_place_takes_more_points_than_the_leader_has(int rank, int lead, int reached)
    {
        Open(rank);

        // The gain is chosen so that the new score is the leader's plus lead. Against a leader
        // with 60 points, a lead of -1 gives 60 - 1 - 50 = 9, which makes 59 and second place; a
        // lead of 1 makes 61 and first place.
        Play(Rows[0].Score + lead - m_Player.Score);

        AssertInOrder();
        Assert.Equal(reached, m_Player.Rank);
        // In first place the row of the player rests 7.5 tiles up, in second place 3.5.
        Assert.Equal(reached == 1 ? 7.5f : 3.5f, Board.PlayerTile.Transform.LocalPosition.Y / Board.m_TileHeight, 0.01f);
    }

    /// <summary>
    /// A gain of zero, a loss, and a gain by a player who is first already. Scores may change, so
    /// only ranks and rounded heights are compared.
    /// </summary>
    [Theory]
    [InlineData(100, 0)]
    [InlineData(100, -20)]
    [InlineData(1, 30)]
    public void With_nobody_to_pass_the_rows_stay_and_the_popup_offers_its_way_out(int rank, int gain)
    {
        Open(rank);
        var before = Rows.ConvertAll(row => (row.RankPosition, MathF.Round(row.Transform.LocalPosition.Y)));

        Play(gain);

        Assert.Equal(before, Rows.ConvertAll(row => (row.RankPosition, MathF.Round(row.Transform.LocalPosition.Y))));
        // The end of the transition is reported even though no row has moved.
        Assert.Equal(1, m_Transitions);
    }

    [Fact]
    public void A_climb_may_be_launched_unseen_and_before_the_last_one_has_settled()
    {
        Open(500);
        m_Player.Gain = 40;

        // Two climbs are launched without a frame between them and without showing the popup, and
        // the next pair follows as soon as the end is reported. Each pair has to count as one
        // transition.
        for (var climb = 1; climb <= 3; climb++)
        {
            LeaderboardManager.Instance.DEMO_LaunchClimb();
            LeaderboardManager.Instance.LaunchClimb();
            RunUntil(() => m_Transitions == climb);
        }

        // The rows may still be moving when the end is reported, so they get 1.1 seconds before
        // their distances are checked.
        RunFor(1.1);
        AssertInOrder();
    }

    [Fact]
    public void The_menu_button_appears_with_its_level_and_opens_the_board_without_a_climb()
    {
        Open(100);
        var button = Scene.Add(LeaderboardTemplates.MenuButton(Popup, firstLevel: 1)).Get<LeaderboardButton>();
        Store.NextLevel();
        // Reaching the level is not enough; the button appears when the game is back in the menu.
        Assert.False(button.m_Root.Active);

        Game.InMenu();
        Assert.True(button.m_Root.Active);

        button.OpenLeaderboard();
        RunFor(2);
        // Both scales at one mean that the board and its way out are fully shown, although no
        // climb was started.
        Assert.Equal((Vector3.One, Vector3.One, 0), (Popup.m_Leaderboard.LocalScale, Popup.m_NextButton.LocalScale, m_Transitions));
    }

    /// <summary>
    /// Each row is paired with the one below it. Ranks must follow without a gap, equal scores are
    /// allowed, and neighbours must be one tile apart.
    /// </summary>
    private static void AssertInOrder() => Assert.All(Rows.Zip(Rows.Skip(1)), pair =>
    {
        var (upper, lower) = pair;
        Assert.Equal(upper.RankPosition + 1, lower.RankPosition);
        Assert.InRange(lower.Score, 0, upper.Score);
        Assert.Equal(Board.m_TileHeight, upper.Transform.LocalPosition.Y - lower.Transform.LocalPosition.Y, 0.5f);
    });

    private void Open(int rank, Action? configure = null, string? names = null)
    {
        Start();
        m_Player.Rank = rank;
        // Rank and names are set before the popup is added, because the rivals are invented from
        // them.
        if (names is not null) Resources.Provide("Leaderboard/Pseudonyms", new TextAsset(names));
        Scene.Add(LeaderboardTemplates.Popup(() => m_Player));
        // The changes need the manager that comes with the popup, and they must be made before the
        // first step.
        configure?.Invoke();
        LeaderboardController.OnTransitionFinished += () => m_Transitions++;
        Step();
    }

    private void Play(int gain)
    {
        m_Player.Gain = gain;
        // The score is computed first, so the popup already has a climb to show when it opens.
        LeaderboardManager.Instance.ComputeScore();
        Popup.Show();
        // The next button at full size means that the player may leave.
        RunUntil(() => Popup.m_NextButton.LocalScale == Vector3.One);
        RunFor(1);
        Popup.Next();
    }

    private sealed class Player : Component, ILeaderboard
    {
        public int Score { get; private set; } = 50;
        public int Gain { get; set; }
        public int Rank { get; set; }
        public int RanksGained { get; private set; }

        public int GetScore() => Score;

        /// <summary>
        /// Each call adds Gain again, so one round must compute the score just once.
        /// </summary>
        public int ComputeScore() => Score += Gain;

        public int GetRank() => Rank;

        public void SetRank(int rank) => Rank = rank;

        public int GetLastRankUpSession() => RanksGained;

        public void SetLastRankUpSession(int rankUp) => RanksGained = rankUp;

        public void OnConnectLoseRank() { }
    }
}
