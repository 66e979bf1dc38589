using Engine.UI;
using Tessel.Templates.Core;
using Tessel.Theme;
using static quillfen.JAQ.Content.ScreenKit;

namespace quillfen.JAQ.Content;

/// <summary>The skin on its stage, over one tab of the skins that are sold and one of those that chests hold.</summary>
internal static class ShopScreen
{
    private const int VIDEO_COINS = 1500;
    private const float BUTTON_ROW = 1482;
    private const float BUTTON_HEIGHT = 220;

    public static CanvasShop Build(PreviewStage stage)
    {
        // The price belongs to the first tab, so that the roulette is always in view.
        var (sold, found) = (Cells(SkinUnlockMethod.Shop), Cells(SkinUnlockMethod.ChestRoom));
        var price = PriceButton().Sized(530, BUTTON_HEIGHT).Below(BUTTON_ROW, -225).Part(out Button buy).Part(out SkinUnlockButton priceLook);
        var hint = ChestHint().Sized(530, BUTTON_HEIGHT - 8).Below(BUTTON_ROW, -225);

        var page = Page(
            Rays(900, Color.White.WithAlpha(0.3f)).Below(380),
            Ui.Ribbon("").Localized("Shop/Title").Sized(660, 160).Below(80).PoppingIn(),
            Entity.Element("Stage").Below(386).PoppingIn().With(PreviewStage.Picture(540, out var preview)),
            Tab("ShopTab", SkinUnlockMethod.Shop, "Shop/Cannons", GameSprites.Cannon, sold, price).Below(724, -236).Part(out SkinTab shopTab),
            Tab("ChestTab", SkinUnlockMethod.ChestRoom, "Shop/Rare", GameSprites.ChestClosed, found, hint).Below(724, 236).Part(out SkinTab chestTab),
            Ui.Panel(980, 570).Below(1075).With(sold, found),
            price,
            hint,
            VideoButton("CoinsButton", "shop_coins", out var video,
                    Outlined(58, $"+{VIDEO_COINS}").Stretched(0, 0, 68, 0),
                    Ui.Icon(Icons.Coins, 64).Docked(Anchor.Right, 4))
                .Sized(430, BUTTON_HEIGHT).Below(BUTTON_ROW, 275));

        var screen = new CanvasShop
        {
            m_RewardCoinToEarn = VIDEO_COINS,
            m_RawImagePreview = preview,
            m_RewardedAdButton = video,
            m_SkinSelectors = [.. page.FindAllInChildren<SkinSelector>(includeInactive: true)],
            m_SkinUnlockButton = priceLook,
            m_SkinTab = [shopTab, chestTab],
        };
        buy.Clicked += screen.BuySkin;
        Ui.ShareFontSize(shopTab.Entity, chestTab.Entity);

        Host(screen, "Shop", ScreenOrder.Page,
            Wall(UiColors.DeepBlue),
            SafeZone(page, CornerButton("CloseButton", Icons.ArrowLeft, screen.Close).OnBackKey()));
        stage.ShowOn(screen, preview);
        return screen;
    }

    private static Entity Tab(string name, SkinUnlockMethod method, string textId, Sprite icon, params Entity[] content)
    {
        // The cards reach down behind the panel.
        var (on, off) = (Ui.Card(UiColors.Gold).Stretched(0, -50, 0, 0), Ui.Card(UiColors.Gray).Stretched(0, -50, 0, 10));
        var tab = new SkinTab { m_SkinType = method, m_VisualOn = on, m_VisualOff = off, m_Group = content };

        return Entity.Element(name, new NonDrawingGraphic(), new Button(tab.ButtonSelected), tab).Sized(464, 134).With(
            on,
            off,
            Ui.Icon(icon, 84).Anchored(Anchor.Left, 62, -4),
            Outlined(52).Localized(textId).Stretched(112, 14, 18, 24));
    }

    private static Entity Cells(SkinUnlockMethod method) =>
        Entity.Element($"{method}Cells", new GridLayout { CellSize = new(284, 240), Spacing = new(22, 20), Columns = 3 }).Stretched(0, 16, 0, 0)
            .With(Skins.Cannons.Where(skin => skin.UnlockMethod == method).Select(Cell));

    // The lock's badge lies over the tick's, so a locked skin that is only previewed does not look equipped.
    private static Entity Cell(TankSkin skin)
    {
        var cell = Entity.Element($"Skin{skin.GetID()}", new NonDrawingGraphic()).With(
            Ui.Card(UiColors.Well).Named("Locked").Stretched().As(out var locked),
            Ui.Card(UiColors.Sky).Named("Unlocked").Stretched().As(out var unlocked),
            Ui.Card(UiColors.Gold).Named("Selected").Stretched().As(out var selected).With(Badge(Icons.Check, UiColors.Green)),
            Portrait(skin, Color.White).Part(out Image picture),
            Group("Lock", Portrait(skin, new(0.06f, 0.08f, 0.36f, 0.8f)), Badge(Icons.Lock, UiColors.SoftInk)).As(out var padlock));

        var selector = new SkinSelector
        {
            m_SkinIndex = skin.GetID(),
            m_LockedObject = locked,
            m_UnlockedObject = unlocked,
            m_SelectedObject = selected,
            m_LockText = padlock,
            m_VisualSkin = picture,
        };
        return cell.With(selector, new Button(selector.RealSelected));
    }

    private static Entity Portrait(TankSkin skin, Color tint) =>
        Ui.Shape(skin.PreviewSprite!, tint).Named("Portrait").Sized(216, 216).Anchored(Anchor.Center, -6, 6);

    private static Entity Badge(Sprite icon, Color color) =>
        Ui.Shape(UiSprites.Knob, color).Sized(80, 80).Docked(Anchor.TopRight, 6, 6).With(Ui.Icon(icon, 52).Anchored(Anchor.Center, 0, 2));

    private static Entity PriceButton()
    {
        var offer = Group("Offer",
            // Below the face's gloss and clear of the pill, as a label on a button keeps clear of the rest.
            Outlined(40).Localized("Shop/Unlock").Across(Anchor.Top, 52, -48, 48),
            PricePill(320, Outlined(58).Named("Price").Stretched(16, 2, 16, 0).Part(out Label price)).Sized(320, 72).Docked(Anchor.Bottom, 0, 14));
        var soldOut = Outlined(54).Localized("Shop/SoldOut").Named("SoldOut").Stretched(36, 12, 36, 14);

        return Ui.Button(ButtonStyle.Primary, null, offer, soldOut).Named("BuyButton")
            .With(new SkinUnlockButton { m_VisualOn = offer, m_VisualOff = soldOut, m_PriceText = price, m_NoCoinsColor = UiColors.Red });
    }

    private static Entity ChestHint() => Ui.Shape(UiSprites.Rounded, UiColors.Ink.WithAlpha(0.5f)).Named("ChestHint").With(
        Ui.Icon(GameSprites.Key, 110).Anchored(Anchor.Left, 76),
        Ui.Text("", TextStyle.Body with { Size = 38, Color = Color.White }).Localized("Shop/ChestHint").Stretched(140, 12, 20, 12));
}
