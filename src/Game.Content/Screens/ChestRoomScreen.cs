/*
 * Builds the chest room's interface and wires it to the components that run it. Build makes the
 * chests and key icons first, because the page shows them and ChestRoomUI then receives the same
 * objects. BestReward, KeyRow and Chest lay out the parts, handing back through out parameters or
 * components what the logic will change. CanvasChestRoom is made last, as it needs the finished
 * room, the grid's entrance and the two buttons. GameScreens calls Build once and keeps the screen
 * in its manager.
 */
using Engine.UI;
using Tessel.Templates.Core;
using Tessel.Theme;
using Tessel.Tweeners;
using static quillfen.JAQ.Content.ScreenKit;

namespace quillfen.JAQ.Content;

/// <summary>Nine chests under the best thing that they hold, with the keys to open them or, when those are spent, the ways on.</summary>
internal static class ChestRoomScreen
{
    private const int CHEST_COUNT = 9;
    /// <summary>
    /// Shared by the key row and the buttons of the end of the turn, which therefore take the same
    /// place; ChestRoomUI receives both, as m_KeyContainer and m_EndButton.
    /// </summary>
    private const float BOTTOM_ROW = 1470;

    public static CanvasChestRoom Build()
    {
        Entity[] chests = [.. Enumerable.Range(0, CHEST_COUNT).Select(Chest)];
        Ui.ShareFontSize(chests);
        // This one array fills the slots of the key row, goes to the room as m_Keys and gives the
        // video button its number, so a changed KEYS_PER_CHEST_ROOM carries through to them
        // together.
        Entity[] keys = [.. Enumerable.Range(0, KeyBehaviour.KEYS_PER_CHEST_ROOM).Select(_ => Ui.Icon(GameSprites.Key, 150))];

        // The grid's size follows from its cells: 3 × 280 + 2 × 20 = 880 wide and, for nine chests
        // in three rows, 3 × 276 + 2 × 20 = 868 high. A tenth chest would need a fourth row, and
        // so 296 more. The two buttons below span the same width, 2 × 428 + 24 = 880.
        var page = Page(
            Ui.Ribbon("", UiColors.Red).Localized("Chests/Title").Sized(860, 160).Below(80).PoppingIn(),
            BestReward(out var bestPicture, out var bestText).Below(300).PoppingIn(0.1f),
            Entity.Element("Chests", new GridLayout { CellSize = new(280, 276), Spacing = new(20), Columns = 3 }).Sized(880, 868).Below(890)
                .PoppingIn(out var entrance).With(chests),
            KeyRow(keys).Below(BOTTOM_ROW).PoppingIn(0.2f).As(out var keyRow),
            Ui.Row(24,
                    VideoButton("MoreKeysButton", "chest_keys", out var video,
                            Outlined(76, $"+{keys.Length}").Stretched(0, 0, 110, 0),
                            Ui.Icon(GameSprites.Key, 116).Docked(Anchor.Right, -6))
                        .Sized(428, 176),
                    Button("NextButton", "Generic/Next", ButtonStyle.Primary).Sized(428, 176).OnBackKey().Part(out Button next))
                .Named("EndOfTurn").Below(BOTTOM_ROW).As(out var endOfTurn));

        // The skin rewards are picked from the catalogue by unlock method, so a cannon newly
        // marked ChestRoom joins them without a change here, and the list is empty if none is
        // marked. The chests' logic is in the order in which the chests stand in the grid.
        var room = page.Add(new ChestRoomUI
        {
            m_RewardSmall = Coins(Icons.Coins, 25, 40, 60),
            m_RewardMedium = Coins(GameSprites.CoinPile, 100, 150),
            m_RewardHigh = Coins(GameSprites.CoinPile, 250, 400),
            m_RewardHuge = Coins(GameSprites.ChestOpen, 1000, 1500, 2500),
            m_RewardSkin =
            [
                .. Skins.Cannons.Where(skin => skin.UnlockMethod == SkinUnlockMethod.ChestRoom)
                    .Select(skin => new SkinChestRoomReward { Skin = skin, RewardSprite = skin.PreviewSprite }),
            ],
            m_ChestUI = Array.ConvertAll(chests, chest => chest.Get<ChestUI>()),
            m_BestReward = bestPicture,
            m_BestReward_Text = bestText,
            m_EndButton = endOfTurn,
            m_KeyContainer = keyRow,
            m_RewardButton = video.Entity,
            m_NextButton = next.Entity,
            m_Keys = keys,
        });
        var screen = new CanvasChestRoom
        {
            m_ChestRoomTween = entrance,
            m_ButtonsToScaleDown = [video.Entity, next.Entity],
            m_RewardedAdButton = video,
            m_ChestRoom = room,
        };
        // Subscribed only here because the handler belongs to the screen, which cannot be made
        // until the page, and the button in it, exist.
        next.Clicked += screen.NextButton;
        return Host(screen, "ChestRoom", ScreenOrder.Page, Wall(UiColors.Night), SafeZone(page));
    }

    /// <summary>
    /// Makes a separate reward for each value, with a common picture: 100 and 150 with the coin
    /// pile give two rewards. No values give an empty array.
    /// </summary>
    private static BaseChestRoomReward[] Coins(Sprite picture, params int[] values) =>
        [.. values.Select(value => new CoinChestRoomReward { Value = value, RewardSprite = picture })];

    private static Entity BestReward(out Image picture, out Label amount) => Ui.Card(UiColors.Purple).Named("BestReward").Sized(880, 250).With(
        Rays(240, Color.White.WithAlpha(0.9f)).Anchored(Anchor.Left, 170, 6),
        Ui.Icon(GameSprites.CoinPile, 220).Anchored(Anchor.Left, 170, 8).Pulsing(1.06f, 0.8f).Part(out picture),
        Outlined(50).Localized("Chests/Best").Sized(500, 80).Docked(Anchor.Right, -40, 56),
        Outlined(96, color: UiColors.Gold).Sized(500, 130).Docked(Anchor.Right, -40, -30).Part(out amount));

    /// <summary>
    /// Each key lies inside a slot of its own, so the slot stays in view when its key is hidden,
    /// and there are as many slots as keys.
    /// </summary>
    private static Entity KeyRow(Entity[] keys) => Entity.Element("KeyRow").With(
        Outlined(50).Localized("Chests/Pick").Sized(880, 70).Anchored(Anchor.Center, 0, 92),
        Ui.Row(24, keys.Select(key => Ui.Icon(GameSprites.KeySlot, 150).With(key))).Anchored(Anchor.Center, 0, -30));

    private static Entity Chest(int index)
    {
        // The rocking's last argument runs 0.7, 0.8, 0.9, 1.0 and starts again at the fifth chest.
        // Chests side by side differ by 1 in index and those above one another by 3, so no such
        // neighbours rock in step. The Open group starts inactive, and its tweens wait for it to
        // be enabled: the open chest shrinks away after 0.25 seconds, to make room for the prize.
        var chest = Entity.Element($"Chest{index}", new NonDrawingGraphic()).With(
            Ui.Card(UiColors.Blue).Named("Locked").Stretched().As(out var locked)
                .With(Ui.Icon(GameSprites.ChestClosed, 236).Anchored(Anchor.Center, 0, 8)
                    .Rocking(new(0, 0, -2), new(0, 0, 2), 0.7f + index % 4 * 0.1f)),
            Ui.Card(UiColors.Paper).Named("Unlocked").Stretched().As(out var unlocked),
            Group("Open",
                Rays(264, UiColors.Orange).As(out var rays),
                Ui.Icon(GameSprites.ChestOpen, 236).Anchored(Anchor.Center, 0, 8).With(Vanishing()),
                Group("Reward", Group("Prize",
                    Ui.Icon(Icons.Coins, 160).Anchored(Anchor.Center, 0, 36).Part(out Image picture),
                    Outlined(62, color: UiColors.Gold).Across(Anchor.Bottom, 86, 22, 20).Part(out Label amount))
                    .PoppingIn(0.3f, Tweener.StartBehaviour.WhenEnabled)).As(out var reward)).Inactive().As(out var open));

        // Despite its name, m_BestRewardImage is given this chest's own prize picture; the one on
        // the card above the grid goes to ChestRoomUI.
        var logic = new ChestUI
        {
            m_Locked = locked,
            m_Unlocked = unlocked,
            m_ChestOpen = open,
            m_CurrencyRewardContainer = reward,
            m_GodRays = rays,
            m_CurrencyRewardText = amount,
            m_BestRewardImage = picture,
        };
        return chest.With(logic, new Button(logic.OpenChest));
    }

    /// <summary>The opened chest makes way for what it held.</summary>
    private static Tweener Vanishing() =>
        TweenerTemplates.Scale(1, 0, Tweener.StartBehaviour.WhenEnabled, 0.15f, delay: 0.25f, AnimationCurve.Linear(0, 0, 1, 1));
}
