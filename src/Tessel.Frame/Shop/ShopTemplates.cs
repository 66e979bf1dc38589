/*
 * Builds the shop's entity trees in code and wires each component to the parts it needs.
 * PreviewStage has to come before Screen, because Screen shows the texture that the stage's camera
 * draws into. The tabs are also made before Screen, which places their buttons along the top of
 * the panel. Each tab method builds its page and gives Tab a function; Tab creates the button with
 * its two cards and calls that function with them. No state is kept between calls, so each call
 * builds new entities.
 */
using Engine.UI;
using Tessel.Templates.Core;
using Tessel.Theme;
using Tessel.Tweeners;
using Tessel.Widgets;

namespace Tessel.Shop;

/// <summary>
/// The shop in the theme's look. A scene needs the <see cref="PreviewStage"/>, a <see cref="Screen"/> with its tabs below the
/// interface manager, and the <see cref="Banner"/>.
/// </summary>
public static class ShopTemplates
{
    /// <summary>
    /// Page derives its grid from the panel's size, but the controls in the footer of CoinTab have
    /// fixed sizes and offsets, so a narrower panel would push them into each other.
    /// </summary>
    private const float PANEL_WIDTH = 1000;
    private const float PANEL_HEIGHT = 850;
    private const float BOTTOM_MARGIN = 40;
    /// <summary>
    /// Three tabs with gaps of 20 take 3 * 270 + 2 * 20 = 850 of the panel's 1000; a fourth would
    /// need 1140.
    /// </summary>
    private const float TAB_WIDTH = 270;
    private const float TAB_HEIGHT = 124;
    /// <summary>
    /// Page keeps this much free below the skins. The buy button, the tallest control there,
    /// reaches up to 56 + 190 = 246.
    /// </summary>
    private const float FOOTER_HEIGHT = 250;
    private const float CELL_GAP = 24;
    private const int PREVIEW_PIXELS = 640;

    /// <summary>A pedestal far below the game, with a camera of its own and a preview for each method.</summary>
    public static Entity PreviewStage(out Camera camera, params IEnumerable<SkinUnlockMethod> methods)
    {
        // The second name is needed because a lambda cannot capture an out parameter, and the
        // previews below are made in one.
        var eye = camera = new() { Target = new(PREVIEW_PIXELS, PREVIEW_PIXELS), FieldOfView = 30, FarClip = 20 };
        (eye.Background, eye.BackgroundColor) = (CameraBackground.Color, UiColors.DeepBlue.WithAlpha(0));

        // Skins are spawned under this swaying entity. The pedestal is its sibling, not its parent
        // or child, and so stays still.
        var place = new Entity("Place") { Swaying() };
        // Each disc is lowered so that the upper one spans -0.22 to 0 and the lower one -0.4 to
        // -0.2. The top thus lies at the height of the place, and the overlap of 0.02 leaves no
        // gap.
        var pedestal = Shapes.Group(
            Shapes.Cylinder(1.35f, 0.22f, sides: 32, bevel: 0.06f).Painted(UiColors.Paper).At(0, -0.11f, 0),
            Shapes.Cylinder(1.5f, 0.2f, sides: 32, bevel: 0.06f).Painted(UiColors.Purple).At(0, -0.3f, 0));
        var silhouette = Material.Unlit(Color.Black);

        // The manager sits on the root because it looks for previews among its children. With a
        // far clip of 20, the camera does not reach the game 500 units above.
        return new Entity("Skin Previews") { new SkinPreviewManager() }.At(0, -500, 0)
            .With(new Entity("Camera") { eye }.At(0, 2.75f, -7.1f).Rotated(14, 0, 0), place)
            .With(new Entity("Pedestal") { new MeshRenderer(pedestal.Build("Pedestal"), Material.Lit(Color.White)) })
            .With(methods.Select(method => new Entity($"{method} Preview")
            {
                new DefaultSkinPreview
                {
                    m_SkinUnlockMethod = method,
                    m_Camera = eye,
                    m_HiddenPreviewMaterial = silhouette,
                    m_PlaceToSpawnSkinPreview = place.Transform,
                },
            }));
    }

    /// <param name="tabs">Up to three fit side by side.</param>
    public static Entity Screen(Camera previewCamera, params IReadOnlyList<Entity> tabs)
    {
        foreach (var (index, tab) in tabs.Index())
        {
            // Centres the row on the panel: three tabs get the factors -1, 0 and 1, so x is -290,
            // 0 and 290, while two get -145 and 145. Each entity passed in must carry a
            // BaseShopTab.
            tab.Get<BaseShopTab>().m_TabButton.Entity.Anchored(Anchor.Top, (index - (tabs.Count - 1) / 2f) * (TAB_WIDTH + 20), TAB_HEIGHT / 2 + 16);
        }

        // Reads the camera's target once, so the target must be set by now. The picture lets
        // clicks pass through.
        var preview = new RawImage { Texture = previewCamera.Target, RaycastTarget = false };
        var close = Ui.IconButton(Icons.ArrowLeft, ButtonStyle.Secondary).Named("Close").With(new AndroidBackButton());
        // Without m_BroadcastMessages the canvas would not call the screen listeners on it when it
        // shows and hides.
        var shop = new CanvasShop { m_RawImage = preview, m_CloseButton = close.Get<Button>(), m_BroadcastMessages = true };

        // The showcase starts 40 + 850 + 124 + 16 = 1030 above the bottom, where the tab buttons
        // end, and its mask cuts the rays off there.
        return Ui.Overlay("Shop").With(shop, new PreviewCameraSwitch(previewCamera)).With(
            Ui.Backdrop(UiColors.DeepBlue),
            Entity.Element("Safe Zone", new SafeZoneUIContainer()).Stretched().With(Ui.PortraitFrame().With(
                Entity.Element("Showcase", new Mask()).Stretched(0, BOTTOM_MARGIN + PANEL_HEIGHT + TAB_HEIGHT + 16, 0, 0).With(
                    Ui.Shape(UiSprites.Rays, UiColors.Sky.WithAlpha(0.6f)).Sized(720, 720).With(TweenerTemplates.Spin(40)),
                    Entity.Element("Preview", preview, TweenerTemplates.PopIn(Tweener.StartBehaviour.OnShow)).Sized(600, 600)),
                Ui.Panel(PANEL_WIDTH, PANEL_HEIGHT).Docked(Anchor.Bottom, 0, BOTTOM_MARGIN).With(tabs),
                close.Docked(Anchor.TopLeft, 40, -36))));
    }

    /// <param name="placement">The name under which the video for coins is asked for.</param>
    public static Entity CoinTab(int skinCount, int[] prices, string placement)
    {
        // One component serves both the button on the page and the tab, so the two share the same
        // ad button.
        var video = new RewardedAdButton { m_PlacementName = placement };
        // On a panel 1000 wide the buy button covers x from 50 to 550 and the video button 570 to
        // 950. Anchored places the centre, so 146 - 180 / 2 = 56 gives both the same lower edge.
        var page = Page(skinCount).With(
            BuyButton().Part(out BaseBuyButton buy).Sized(500, 190).Docked(Anchor.BottomLeft, 50, 56),
            VideoButton(video, "", out var reward).Sized(380, 180).Anchored(Anchor.BottomRight, -240, 146));

        return Tab("Coin Tab", Icons.Coins, page, (on, off, button) => new SoftShopCurrencyTab
        {
            m_UnlockMethod = SkinUnlockMethod.Shop,
            m_VisualOn = on,
            m_VisualOff = off,
            m_TabButton = button,
            m_Content = page,
            m_SkinPrices = prices,
            m_BaseBuyButton = buy,
            m_RewardedAdButton = video,
            m_RewardedAdText = reward,
        });
    }

    public static Entity ChestRoomTab(int skinCount)
    {
        var page = Page(skinCount).With(Footnote("Find these in the chest room."));
        return Tab("Chest Room Tab", Icons.Gift, page, (on, off, button) => new ChestRoomShopTab
        {
            m_UnlockMethod = SkinUnlockMethod.ChestRoom,
            m_VisualOn = on,
            m_VisualOff = off,
            m_TabButton = button,
            m_Content = page,
        });
    }

    public static Entity ComingSoonTab()
    {
        // With no skins the grid stays empty, and the lock takes its place.
        var page = Page(0).With(Ui.Icon(Icons.Lock, 280).Anchored(Anchor.Center, 0, 100), Footnote("More skins are on their way."));
        return Tab("Coming Soon Tab", Icons.Question, page, (on, off, button) => new ComingSoonTab
        {
            m_VisualOn = on,
            m_VisualOff = off,
            m_TabButton = button,
            m_Content = page,
        });
    }

    /// <summary>A button for a rewarded video, with a turning arrow in place of its icon while none is ready.</summary>
    public static Entity VideoButton(RewardedAdButton button, string text, out Label label)
    {
        // Turns the waiting icon and also goes to AdsButton, so both must be given this same
        // tweener.
        var loading = TweenerTemplates.Spin(1.2f);
        // Both icons share one spot, so one has to be inactive while the other shows. This one
        // ends at 76 + 100 / 2 = 126, clear of the text that starts at 134.
        var ready = Ui.Icon(Icons.Video, 100).Anchored(Anchor.Left, 76, -4);
        var waiting = Ui.Icon(Icons.Retry, 90).Anchored(Anchor.Left, 76, -4).With(loading).Inactive();
        return Ui.Button(button, ButtonStyle.Ad, ready, waiting, Ui.Heading(text).Stretched(134, 12, 26, 14).Part(out label)).Named("Video")
            .With(new AdsButton { m_ClaimAds = ready, m_NoClaimAds = waiting, m_RewardedAdButton = button, m_Loading = loading });
    }

    /// <summary>A dot for the upper right corner of the button that opens the shop.</summary>
    public static Entity NotifyDot(params IEnumerable<SkinUnlockMethod> methods)
    {
        // The dot is a child of the entity that carries ShopNotifyDot, so switching the dot off
        // leaves the component running and able to switch it on again.
        var dot = Ui.Icon(Icons.Dot, 84).With(TweenerTemplates.PopIn(Tweener.StartBehaviour.WhenEnabled)).Inactive();
        return Entity.Element("Notify Dot", new ShopNotifyDot { m_NotifyDotObject = dot, m_SkinUnlockMethodsToCheck = [.. methods] })
            .Anchored(Anchor.TopRight, -14, -14)
            .With(dot);
    }

    /// <summary>Where the shop's refusals appear.</summary>
    public static Entity Banner() => Ui.Overlay("Banner", sortingOrder: 400).With(new CanvasBannerMessage()).With(
        Entity.Element("Above The Tabs").Across(Anchor.Center, 0, y: 260).With(
            Entity.Element("Band", new Image { Color = UiColors.Ink, RaycastTarget = false }).Across(Anchor.Center, 150).With(Ui.Heading())));

    /// <summary>
    /// Swings about the upright axis from -35 to 35, so a skin turns both its sides to the camera
    /// but never its back.
    /// </summary>
    private static Tweener Swaying() =>
        TweenerTemplates.BackAndForth(Tweener.Type.Rotate, new(0, -35, 0), new(0, 35, 0), 2.5f, Tweener.StartBehaviour.AtCreation);

    /// <summary>
    /// Takes a function rather than a finished component because the component needs the cards and
    /// the button, which are created here. The component sits on the outer entity, beside the page
    /// and not in it, so hiding the page does not switch it off.
    /// </summary>
    private static Entity Tab(string name, Sprite icon, Entity page, Func<Entity, Entity, Button, BaseShopTab> makeTab)
    {
        var button = new Button();
        // The two cards fill the same area, with the night one on top, and the icon is added after
        // both so that it stays visible on either.
        var (on, off) = (Ui.Card(UiColors.Gold).Stretched(), Ui.Card(UiColors.Night).Stretched());
        return Entity.Element("Tab", makeTab(on, off, button)).Stretched().With(
            Entity.Element(name, button, new Image { Color = Color.Clear }).Sized(TAB_WIDTH, TAB_HEIGHT)
                .With(on, off, Ui.Icon(icon, 88).Anchored(Anchor.Center, 0, 5)),
            page);
    }

    private static Entity Page(int skinCount)
    {
        // The grid's area: 1000 - 100 = 900 wide and 850 - 250 - 60 = 540 high.
        var room = new Vector2(PANEL_WIDTH - 100, PANEL_HEIGHT - FOOTER_HEIGHT - 60);
        // Aims at about three columns for every two rows. Nine skins give the root of 13.5, about
        // 3.7, so four columns and then three rows. The minimums of three and two keep a few skins
        // from growing huge, and keep zero skins from dividing by zero.
        var columns = int.Max(3, Maths.CeilToInt(MathF.Sqrt(skinCount * 1.5f)));
        var rows = int.Max(2, Maths.CeilToInt((float)skinCount / columns));
        // Adding one gap to the room first accounts for there being one gap fewer than cells. With
        // four columns and three rows a cell is 924 / 4 - 24 = 207 by 564 / 3 - 24 = 164, and 4 *
        // 207 + 3 * 24 fills the 900 exactly.
        var cell = (room + new Vector2(CELL_GAP)) / new Vector2(columns, rows) - new Vector2(CELL_GAP);
        return Entity.Element("Page").Stretched().With(
            Entity.Element("Skins", new GridLayout { CellSize = cell, Spacing = new(CELL_GAP), Columns = columns })
                .Sized(room.X, room.Y).Docked(Anchor.Top, 0, -48)
                .With(Enumerable.Range(0, skinCount).Select(Cell)));
    }

    /// <summary>
    /// The index only names the entity; the skin's id arrives later through SkinButton.Initialize.
    /// The three cards lie on top of each other, as do the picture and the question mark, and
    /// ActiveVisual leaves one of each group active.
    /// </summary>
    private static Entity Cell(int index)
    {
        var button = new Button();
        return Entity.Element($"Skin {index}", button, new Image { Color = Color.Clear })
            .With(
                Ui.Card(UiColors.Gray).Stretched().As(out var locked),
                Ui.Card(UiColors.Sky).Stretched().As(out var unlocked),
                Ui.Card(UiColors.Gold).Stretched().As(out var selected),
                Ui.Icon(Icons.Star).Stretched(20, 32, 20, 20).Part(out Image picture),
                Ui.Title("?").Stretched(20, 32, 20, 20).As(out var mystery))
            .With(new SkinButton
            {
                m_LockedObject = locked,
                m_UnlockedObject = unlocked,
                m_SelectedObject = selected,
                m_LockText = mystery,
                m_VisualSkin = picture,
                m_Button = button,
            });
    }

    private static Entity BuyButton()
    {
        var forSale = Ui.Button(
            ButtonStyle.Primary,
            clicked: null,
            // Each line keeps clear of the face's edge and of the other.
            Ui.Text("UNLOCK RANDOM", TextStyle.Caption with { Size = 36 }).Across(Anchor.Top, 48, y: -16, margin: 30),
            Ui.Heading().Across(Anchor.Bottom, 74, y: 16, margin: 30).Part(out Label price));
        var soldOut = Ui.Well().With(Ui.Text("ALL UNLOCKED", TextStyle.Caption with { Color = UiColors.SoftInk }).Stretched(36));
        // Sits on the parent of both faces, so hiding either face does not disable it.
        var buy = new SoftCurrencyBuyButton
        {
            m_NoCoinsColor = UiColors.Red,
            m_InteractableVisual = forSale,
            m_UninteractableButton = soldOut,
            m_PriceText = price,
            m_Button = forSale.Get<Button>(),
        };
        return Entity.Element("Buy Button", buy).With(forSale.Named("Buy").Stretched(), soldOut.Stretched());
    }

    /// <summary>
    /// Reaches up to 60 + 170 = 230, within the footer that Page keeps free.
    /// </summary>
    private static Entity Footnote(string text) => Ui.Well().Across(Anchor.Bottom, 170, y: 60, margin: 50).With(Ui.Body(text).Stretched(30));
}
