/*
 * Builds the leaderboard's entities in code and wires them to its components. Popup makes the
 * window first, because that also yields the controller that LeaderboardManager needs, then the
 * board, button and backdrop that LeaderboardPopup drives. Window gives the controller two row
 * factories, both based on Row: one for the rivals and one for the player, whose row also carries
 * the caller's provider. MenuButton is built separately and needs the popup that it is to open.
 */
using Engine.UI;
using Tessel.Theme;
using Tessel.Tweeners;
using Tessel.Widgets;

namespace Tessel.Leaderboard;

/// <summary>The leaderboard in the theme's look, with the toolkit's own names and flags.</summary>
public static class LeaderboardTemplates
{
    private const float BOARD_WIDTH = 1000;
    private const float ROW_WIDTH = 880;
    /// <summary>
    /// The height of one row, from which the window's height and the controller's tile height are
    /// also taken, so the three stay in step.
    /// </summary>
    private const float ROW_PITCH = 130;
    private const int VISIBLE_ROWS = 8;

    /// <summary>The popup, hidden, with every manager that the module needs but that of its sounds.</summary>
    /// <param name="makeProvider">Makes the component for the player's row.</param>
    public static Entity Popup<T>(Func<T> makeProvider) where T : Component, ILeaderboard
    {
        var window = Window(() => Row(UiColors.Gold).With(makeProvider()), out var controller);
        // The board is 8 * 130 + 170 = 1210 high. The window takes 1040 of that and stands 56
        // above the bottom edge, which leaves 114 for the title.
        var board = Ui.Panel("RANKING", BOARD_WIDTH, VISIBLE_ROWS * ROW_PITCH + 170).Anchored(Anchor.Center, 0, 80)
            .With(TweenerTemplates.PopIn())
            .With(window.Docked(Anchor.Bottom, 0, 56));
        var next = Ui.Button("CONTINUE", ButtonStyle.Primary).Named("Next").Anchored(Anchor.Center, 0, -660)
            .With(TweenerTemplates.PopIn(), new AndroidBackButton());
        var backdrop = Ui.Backdrop().With(TweenerTemplates.FadeIn(UiColors.Night));

        // The button's tweener is kept out of m_Tweeners, as those play when the board appears and
        // the button has to wait for OfferNext.
        var popup = new LeaderboardPopup
        {
            m_Container = Entity.Element("Container").Stretched().With(backdrop, board, next),
            m_Leaderboard = board.RectTransform,
            m_NextButton = next.RectTransform,
            m_Background = backdrop.Get<Image>(),
            m_Tweeners = [backdrop.Get<Tweener>(), board.Get<Tweener>()],
            m_NextButtonTweener = next.Get<Tweener>(),
        };
        next.Get<Button>().Clicked += popup.Next;
        // Puts the popup in its closed state, with zero scales, a clear backdrop and an inactive
        // container, before anything can show it.
        popup.Hide();

        return Ui.Overlay("Leaderboard", sortingOrder: 100).With(popup.m_Container).With(
            new PseudonymGenerator { m_PseudonymCSV = Resources.Get<TextAsset>("Leaderboard/Pseudonyms") },
            new LeaderboardArrow { m_UpArrow = Picture("Up"), m_NullArrow = Picture("Level"), m_DownArrow = Picture("Down") },
            new LeaderboardManager { m_LeaderboardController = controller },
            controller,
            popup);
    }

    /// <param name="firstLevel">The level index from which the button is there.</param>
    public static Entity MenuButton(LeaderboardPopup popup, int firstLevel = 0)
    {
        var root = Ui.Button("RANKING", ButtonStyle.Special, icon: Icons.Trophy).Named("Ranking").Stretched();
        // The opener sits on the outer entity and holds the visible button as its m_Root, a child
        // that can be switched off without switching off the opener.
        var opener = new LeaderboardButton { m_LeaderboardPopup = popup, m_Root = root, m_LevelBeforeToShow = firstLevel };
        root.Get<Button>().Clicked += opener.OpenLeaderboard;
        return Entity.Element("Leaderboard Button", opener).Sized(600, 170).With(root);
    }

    private static Entity Window(Func<Entity> playerRow, out LeaderboardController controller)
    {
        // The same two instances go onto the list and to the controller, which can so reach the
        // layout of the rows it fills.
        var (layout, fitter) = (new VerticalLayout(), new SizeFitter { FitsHeight = true });
        var list = Entity.Element("Rows", layout, fitter).Across(Anchor.Bottom, 0);
        var lifted = Entity.Element("Lifted").Across(Anchor.Bottom, 0);
        // The replace position comes to -1.5 * 130 = -195, one and a half rows. The speed curve
        // falls in a straight line from 1 at the start to 0.2 at the end.
        controller = new()
        {
            m_VerticalGroup = layout,
            m_SizeFilter = fitter,
            m_TileBlueprint = new(() => Row(UiColors.Well)),
            m_TilePlayer = new(playerRow),
            m_TilesParent = list.Transform,
            m_PlayerTileTempParent = lifted.Transform,
            m_Flags = [.. Resources.FindAll("Sprites/Leaderboard/Flags", typeof(Sprite)).Cast<Sprite>()],
            m_LocalTilePositionReplace = -1.5f * ROW_PITCH,
            m_TileHeight = ROW_PITCH,
            m_VisibleTileCount = VISIBLE_ROWS,
            m_ClimbSpeedCurve = AnimationCurve.Linear(0, 1, 1, 0.2f),
        };
        // The lifted layer follows the list so that a row placed in it draws over the others. The
        // mask cuts both off at the window's 1040 units, which is eight rows.
        return Entity.Element("Window", new Mask()).Sized(BOARD_WIDTH, VISIBLE_ROWS * ROW_PITCH).With(list, lifted);
    }

    private static Entity Row(Color color)
    {
        var text = TextStyle.Caption with { Size = 42, Alignment = Anchor.Left };
        // The columns are placed by hand within the 880 of a row: arrow 20 to 70, rank 80 to 260,
        // flag 272 to 348, name 366 to 696, score 712 to 852. Widening one means moving its
        // neighbours.
        var visual = Ui.Shape(UiSprites.Rounded, color).Stretched(0, 7, 0, 7).With(
            Ui.Icon(Picture("Level"), 50).Docked(Anchor.Left, 20).Part(out Image arrow),
            Ui.Text("", text with { Size = 38, Color = UiColors.SoftInk }).Sized(180, 80).Docked(Anchor.Left, 80).Part(out Label rank),
            Ui.Icon(Picture("Level"), 76).Docked(Anchor.Left, 272).Part(out Image flag),
            Ui.Text("", text).Sized(330, 80).Docked(Anchor.Left, 366).Part(out Label name),
            Ui.Text("", text with { Color = UiColors.DeepBlue, Alignment = Anchor.Right }).Sized(140, 80).Docked(Anchor.Right, -28)
                .Part(out Label score));
        var tile = new TileDisplayer
        {
            m_RankText = rank,
            m_ScoreText = score,
            m_Pseudonym = name,
            m_ClimbArrow = arrow,
            m_Flag = flag,
            m_Visual = visual,
        };
        // The tile sits on the outer entity and the visual is its child, so a row hidden by its
        // rank keeps its own entity active.
        return Entity.Element("Row", tile).Sized(ROW_WIDTH, ROW_PITCH).With(visual);
    }

    private static Sprite Picture(string name) => Resources.Get<Sprite>($"Sprites/Leaderboard/{name}");
}
