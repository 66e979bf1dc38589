/*
 * Builds the picture shown during loading, layered from back to front: glow, rays, clouds, emblem,
 * the two-word name and the bar. Build hands the bar to LoadingScene and the emblem to
 * HiddenForConsent. CloudBank lists the even clouds before the odd ones, since later children are
 * drawn over earlier ones.
 */
using Engine.UI;
using Tessel.SplashScreen;
using Tessel.Theme;
using Tessel.Tweeners;

namespace quillfen.JAQ.Content;

/// <summary>The emblem, the game's name and the loading bar, for a camera that fills the screen with <see cref="Ground"/>.</summary>
public static class SplashScreen
{
    /// <summary>
    /// Shared by the glow, the rays and the emblem, so that the three stay concentric when it is
    /// changed.
    /// </summary>
    private const float EMBLEM_HEIGHT = 330;

    public static Color Ground => Color.Hex(0x2A8CF2);

    /// <summary>
    /// The second With has to follow the first: its components take the bar and the emblem, which
    /// the first one's arguments fill in through out variables.
    /// </summary>
    public static Entity Build() => Ui.Overlay("Splash Screen")
        .With(
            Ui.Shape(UiSprites.Glow, UiColors.Sky).Sized(2000, 2000).Anchored(Anchor.Center, 0, EMBLEM_HEIGHT),
            Ui.Shape(UiSprites.Rays, Color.White.WithAlpha(0.5f)).Sized(1900, 1900).Anchored(Anchor.Center, 0, EMBLEM_HEIGHT)
                .With(TweenerTemplates.Spin(36)),
            CloudBank(),
            Ui.Icon(GameSprites.Emblem, 980).Anchored(Anchor.Center, 0, EMBLEM_HEIGHT).As(out var emblem),
            Entity.Element("Name").Anchored(Anchor.Center, 0, -210).Rotated(0, 0, 4).With(
                Word("CANNON", UiColors.Gold).Anchored(Anchor.Center, 0, 90),
                Word("SQUAD", Color.White).Anchored(Anchor.Center, 0, -90)),
            Ui.ProgressBar(out var bar).Sized(700, 72).Anchored(Anchor.Center, 0, -550))
        .With(new LoadingScene { m_LoadingBar = bar }, new HiddenForConsent { m_Hidden = emblem });

    private static Entity Word(string text, Color color) => Ui.Text(text, TextStyle.Title with { Size = 186, Color = color }).Sized(980, 260);

    // Long enough to cross a wide window.
    private static Entity CloudBank() => Entity.Element("Clouds").Anchored(Anchor.Bottom).With(
        from index in Enumerable.Range(-9, 19).OrderBy(int.IsOddInteger)
        let isInFront = int.IsOddInteger(index)
        select Ui.Shape(GameSprites.Cloud, isInFront ? Color.White : Color.Hex(0xC4E6FF))
            .Sized(640, 320)
            .Anchored(Anchor.Center, index * 260, isInFront ? 80 : 165 + 10 * (index % 4)));
}
