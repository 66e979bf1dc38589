/*
 * Builds ad overlays from the toolkit's UI pieces, with texts in the player's language. Root makes
 * the overlay, FullScreen adds what the interstitial and the rewarded video share, and each public
 * method then adds its own parts. The methods return only the entity: the caller finds the close
 * and reward buttons by their constant names and attaches what they do.
 */
using Engine.UI;
using Tessel.MobileToolkit.Common;
using Tessel.Theme;
using static Tessel.MobileToolkit.Common.SystemLanguage;

namespace Tessel.MobileToolkit.Ads;

/// <summary>The look of ads that come from no network. Each says so, and has a button on its root for a click on the ad itself.</summary>
public static class PlaceholderAds
{
    public const string CLOSE_BUTTON = "CloseButton";
    public const string REWARD_BUTTON = "RewardButton";

    /// <summary>In canvas units. At most 7.5 % of any screen's height, which is all the room that the ad layer ever reports for a banner.</summary>
    private const float BANNER_HEIGHT = 144;

    /// <summary>
    /// Choose takes its texts in the order English, French, Italian, Spanish, German, Chinese, here
    /// and in the other calls below. As a property it chooses again at each read.
    /// </summary>
    private static string Placeholder => Choose("Placeholder ad", "Publicité fictive", "Annuncio fittizio", "Anuncio ficticio", "Platzhalter-Anzeige", "占位广告");

    /// <param name="strip">The band across the screen, at its bottom edge.</param>
    public static Entity Banner(string name, out Image strip)
    {
        // Handed out so that the caller can later measure it with PixelHeightOf, which needs the
        // strip to be under a canvas.
        strip = new() { Color = UiColors.Ink };
        var card = Ui.Shape(UiSprites.Rounded, UiColors.Night).Sized(920, 116).With(
            Tag().Anchored(Anchor.Left, 90),
            Ui.Text(Placeholder, TextStyle.Caption with { Size = 44, Color = UiColors.Gray }).Stretched(170, 16, 170, 16));
        return Root(name, OverlayOrder.BANNER).With(Entity.Element("Strip", strip).Across(Anchor.Bottom, BANNER_HEIGHT).With(card));
    }

    /// <summary>The height in pixels of a banner's strip that is in the scene.</summary>
    public static float PixelHeightOf(Image strip) => strip.RectTransform.Size.Y * strip.Entity.FindInParents<Canvas>()!.ScaleFactor;

    public static Entity Interstitial(string name)
    {
        // Built before the main button is made, because that button needs the finished ad's close
        // button to pass its click on to.
        var ad = FullScreen(name, Icons.Star, Choose("A real ad would play here.", "Une vraie publicité passerait ici.",
            "Qui verrebbe mostrato un vero annuncio.", "Aquí se mostraría un anuncio real.", "Hier liefe eine echte Anzeige.", "这里会播放真实的广告。"));
        // Continue presses the close button instead of closing by itself, so a handler on the
        // close button alone covers both ways out.
        return ad.With(MainButton("ContinueButton", Choose("Continue", "Continuer", "Continua", "Continuar", "Weiter", "继续"), ad.GetNamed<Button>(CLOSE_BUTTON).Click));
    }

    /// <summary>
    /// The reward button gets no action here. Unlike Continue it must not press the close button,
    /// since the caller has to tell an earned reward from an early close.
    /// </summary>
    public static Entity RewardedVideo(string name)
    {
        var text = Choose("A real video would play here. Stay to the end for your reward.",
            "Une vraie vidéo passerait ici. Restez jusqu’à la fin pour votre récompense.",
            "Qui verrebbe riprodotto un vero video. Resta fino alla fine per la tua ricompensa.",
            "Aquí se reproduciría un vídeo real. Quédate hasta el final para recibir tu recompensa.",
            "Hier liefe ein echtes Video. Bleib bis zum Ende, um deine Belohnung zu bekommen.",
            "这里会播放真实的视频。看完即可获得奖励。");
        return FullScreen(name, Icons.Gift, text).With(MainButton(REWARD_BUTTON, Choose("Collect", "Récupérer", "Riscuoti", "Recoger", "Einsammeln", "领取")));
    }

    /// <summary>
    /// Leaves room at the bottom for the main button, which the callers add at -620.
    /// </summary>
    private static Entity FullScreen(string name, Sprite picture, string text) => Root(name, OverlayOrder.FULL_SCREEN_AD).With(new ModalInput()).With(
        Ui.Backdrop(UiColors.Night),
        Ui.Shape(UiSprites.Rays, UiColors.Sky.WithAlpha(0.25f)).Sized(900, 900).Anchored(Anchor.Center, 0, 300),
        Ui.Icon(picture, 400).Anchored(Anchor.Center, 0, 300),
        Ui.Text(Placeholder, TextStyle.Title with { Size = 96 }).Sized(940, 140).Anchored(Anchor.Center, 0, -170),
        Ui.Text(text, TextStyle.Body with { Color = UiColors.Sky }).Sized(860, 170).Anchored(Anchor.Center, 0, -340),
        Tag().Docked(Anchor.TopLeft, 48, -72),
        Ui.IconButton(Icons.Close, ButtonStyle.Danger).Named(CLOSE_BUTTON).Sized(Ui.TOUCH, Ui.TOUCH + 8).Docked(Anchor.TopRight, -48, -48)
            .With(new BackKeyButton()));

    /// <summary>
    /// FakeAd attaches the ad's click handler to the single button that it gets from
    /// FindInChildren, so the root has its button before any other is added.
    /// </summary>
    private static Entity Root(string name, int order) => Ui.Overlay(name, order).With(new Button { PressedTint = Color.White });

    private static Entity MainButton(string name, string text, Action? clicked = null) =>
        Ui.Button(text, ButtonStyle.Primary, clicked).Named(name).Anchored(Anchor.Center, 0, -620);

    private static Entity Tag() => Ui.Shape(UiSprites.Pill, UiColors.Gold).Named("Tag").Sized(136, 72)
        .With(Ui.Text(Choose("AD", "PUB", "ADV", "ANUNCIO", "ANZEIGE", "广告"), TextStyle.Caption with { Size = 40 }).Stretched(12, 4, 12, 4));
}
