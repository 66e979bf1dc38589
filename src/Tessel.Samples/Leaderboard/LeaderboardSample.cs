/*
 * Builds a menu with a button to win a game and one to look at the board, and puts the board's
 * popup on an overlay of its own. A win first raises the score through the LeaderboardManager and
 * then shows the popup. The player, the managers and the sounds are the sample's own; the screens
 * come from templates.
 */
using Engine.UI;
using Tessel.Leaderboard;
using Tessel.Templates.Core;
using Tessel.Templates.Level;
using Tessel.Theme;
using Tessel.Tweeners;

namespace Tessel.Samples;

/// <summary>A menu from which the player wins a game and climbs the board, or only looks at it.</summary>
public static class LeaderboardSample
{
    /// <summary>
    /// Feeds both the player and the button's label, so the label states what is really added.
    /// </summary>
    private const int POINTS_PER_GAME = 80;

    public static Sample Definition { get; } =
        new("leaderboard", "Leaderboard", "Win a game (Space) to climb past invented rivals,\nor look at the ranking (R). Esc closes it.", Build);

    private static IEnumerable<Entity> Build()
    {
        // The score starts at 1200, so the first win makes it 1280. This player ignores the rank
        // it is given and always reports 100000.
        var board = LeaderboardTemplates.Popup(() => new DEMO_LeaderboardPlayer { m_Score = 1200, m_AddScoreValue = POINTS_PER_GAME });
        var popup = board.Get<LeaderboardPopup>();
        var sounds = new LeaderboardSoundController
        {
            m_ClickSoundEvent = (int)SampleSounds.TICK,
            m_TickSoundEvent = (int)SampleSounds.TICK,
            m_ValidationSoundEvent = (int)SampleSounds.FANFARE,
        };

        return
        [
            new("Game") { new DataManager(), new GameManager(), sounds },
            SampleFrame.MainCamera(),
            SampleFrame.Page(
                Ui.Shape(UiSprites.Rays, Color.White).Sized(1100, 1100).Anchored(Anchor.Center, 0, 280).With(TweenerTemplates.Spin(40)),
                Ui.Icon(Icons.Trophy, 500).Anchored(Anchor.Center, 0, 280),
                Ui.Button($"WIN +{POINTS_PER_GAME}", ButtonStyle.Primary, WinGame, Icons.Star).Named("Win").Docked(Anchor.Bottom, 0, 400)
                    .OnKey(Key.Space),
                LeaderboardTemplates.MenuButton(popup).Docked(Anchor.Bottom, 0, 200).OnKey(Key.R)),
            Ui.Overlay("Popup", sortingOrder: 1).With(SampleFrame.BelowHeader().With(board)),
        ];

        void WinGame()
        {
            // Must come before Show, so that the popup opens on the new score.
            LeaderboardManager.Instance.ComputeScore();
            popup.Show();
        }
    }

    // The board's menu button belongs to a game of levels.
    private sealed class DataManager : BaseDataManager_Level
    {
        protected override void LoadData() => Save.Load<BaseData_Level>();
    }

    private sealed class GameManager : BaseGameManager;
}
