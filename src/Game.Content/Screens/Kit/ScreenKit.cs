using Engine.UI;
using quillfen.WYX;
using Tessel.Localization;
using Tessel.Templates.Core;
using Tessel.Theme;
using Tessel.Tweeners;
using Tessel.Widgets;

namespace quillfen.JAQ.Content;

/// <summary>The pieces that the game's screens share, on top of the theme's.</summary>
internal static class ScreenKit
{
    /// <summary>Between the edges of the window and what is docked to them.</summary>
    public const float MARGIN = 32;

    /// <summary>The height of the row along the top, which holds the corner button and the counters.</summary>
    private const float TOP_ROW = 170;

    private const float PAGE_HEIGHT = 1920 - TOP_ROW - SafeZoneUIContainer.MIN_BANNER_SIZE;

    extension(Entity entity)
    {
        /// <summary>Fills the first label on or below the entity from the localization table.</summary>
        public Entity Localized(string textId)
        {
            entity.Part(out Label label);
            label.Entity.Add(new LocalizedRichText { m_TextID = textId });
            return entity;
        }

        /// <summary>Centres the entity across its parent, with its middle some way below the parent's top.</summary>
        public Entity Below(float depth, float x = 0) => entity.Anchored(Anchor.Top, x, -depth);

        /// <summary>Lets the back key click the button.</summary>
        public Entity OnBackKey() => entity.With(new AndroidBackButton());
    }

    /// <summary>Gives a screen its entity, with a canvas that holds the children.</summary>
    public static T Host<T>(T screen, string name, ScreenOrder order, params IEnumerable<Entity> children) where T : BaseCanvas
    {
        // A lock lets go of the finger, and the press that closes the menu has to go on steering.
        screen.m_LockInputsDuringSequence = order != ScreenOrder.Hud && order != ScreenOrder.Counters;
        screen.m_BroadcastMessages = true;
        var canvas = Ui.Overlay(name, (int)order).With(screen, new ScreenEvents()).With(children);
        if (order == ScreenOrder.Popup) canvas.With(new Popup());
        return screen;
    }

    /// <summary>All of the window that the banner ad leaves free.</summary>
    public static Entity SafeZone(params IEnumerable<Entity> children) =>
        Entity.Element("SafeZone", new SafeZoneUIContainer()).Stretched().With(children);

    /// <summary>The room that a safe zone has below its top row in every window, in the middle of whatever more it has.</summary>
    public static Entity Page(params IEnumerable<Entity> children) =>
        Entity.Element("Page").Sized(Ui.WIDTH, PAGE_HEIGHT).Anchored(Anchor.Center, 0, -TOP_ROW / 2).With(children);

    public static Entity Group(string name, params IEnumerable<Entity> children) => Entity.Element(name).Stretched().With(children);

    /// <summary>The ground of the screens that end a level, won or lost, dense enough that the level's numbers do not show through.</summary>
    public static Entity EndBackdrop() => Ui.Backdrop(Color.Hex(0x1F3FB0, 0.95f));

    /// <summary>A backdrop that takes the place of the level.</summary>
    public static Entity Wall(Color color) => Ui.Backdrop(color).WhileShown(new LevelCurtain())
        .With(Ui.Shape(UiSprites.Glow, UiColors.Sky.WithAlpha(0.3f)).Spanning(new(-0.25f, 0.1f), new(1.25f, 1.1f)));

    /// <summary>A dark ground for an amount of coins, which so reads on a button of any colour.</summary>
    public static Entity PricePill(float width, params IEnumerable<Entity> content) =>
        Ui.Shape(UiSprites.Pill, UiColors.Ink.WithAlpha(0.8f)).Sized(width, 80).With(content);

    /// <summary>The button in the upper left corner.</summary>
    public static Entity CornerButton(string name, Sprite icon, Action? clicked = null) =>
        Ui.IconButton(icon, ButtonStyle.Secondary, clicked).Named(name).Sized(Ui.TOUCH + 4, Ui.TOUCH + 14).Anchored(Anchor.TopLeft, MARGIN + 68, -MARGIN - 68);

    public static Entity Button(string name, string textId, ButtonStyle style, Sprite? icon = null) =>
        Ui.Button("", style, icon: icon).Named(name).Localized(textId);

    /// <summary>A button that shows a video. While none is ready it is grey, and a spinner takes the place of its icon.</summary>
    /// <param name="content">Goes beside the icon.</param>
    public static Entity VideoButton(string name, string placement, out RewardedAdButton button, params IEnumerable<Entity> content)
    {
        var ready = Group("Ready", Ui.Icon(Icons.Video, 100).Anchored(Anchor.Left, 84, 4), ScreenMotions.Shine());
        var waiting = Ui.Icon(GameSprites.Spinner, 92).Named("Waiting").Anchored(Anchor.Left, 84).Spinning(1.2f).Inactive();
        button = new() { m_PlacementName = placement, m_IncludedInPlaytests = true };

        return Ui.Button(button, ButtonStyle.Ad, ready, waiting, Entity.Element("Content").Stretched(146, 12, 32, 12).With(content))
            .Named(name)
            .With(new AdsButton { m_RewardedAdButton = button, m_ClaimAds = ready, m_NoClaimAds = waiting, m_Loading = waiting.Get<Tweener>() });
    }

    /// <summary>Rays that turn slowly behind something precious.</summary>
    public static Entity Rays(float size, Color color) => Ui.Shape(UiSprites.Rays, color).Sized(size, size).Spinning(14);

    /// <summary>Outlined white text of any size.</summary>
    public static Entity Outlined(float size, string text = "", Color? color = null) =>
        Ui.Text(text, TextStyle.Heading with { Size = size, Color = color ?? Color.White });
}
