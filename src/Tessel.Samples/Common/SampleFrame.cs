using Engine.UI;
using Tessel.Audio;
using Tessel.Haptics;
using Tessel.Theme;

namespace Tessel.Samples;

/// <summary>What the scenes of all samples share.</summary>
public static class SampleFrame
{
    /// <summary>The canvas units that the title and the hint cover at the top of the screen.</summary>
    public const float HEADER_HEIGHT = 220;

    // Above a sample's own screens, below the consent screens and the ads.
    private const int HEADER_ORDER = 800;

    /// <summary>The main camera, with the sky behind everything.</summary>
    public static Entity MainCamera(Camera? camera = null) => new Entity("Camera") { camera ?? new Camera() }.Tagged(Camera.MAIN_TAG);

    /// <summary>An overlay that lays its content out below the header, in a phone's width.</summary>
    public static Entity Page(params IEnumerable<Entity> content) =>
        Ui.Overlay("Page").With(BelowHeader().With(Ui.PortraitFrame().With(content)));

    /// <summary>All of a canvas that the header leaves free.</summary>
    public static Entity BelowHeader() => Entity.Element("Below Header").Stretched(0, 0, 0, HEADER_HEIGHT);

    /// <summary>Lets a key click the button on or below an entity, and shows that key on it.</summary>
    public static Entity OnKey(this Entity entity, Key key) => entity.Part(out Button button).With(new ButtonShortcut(button, key)).WithKeyCap(key);

    internal static IEnumerable<Entity> Around(Sample sample) =>
    [
        new("Managers") { AudioManager.WithStandardMixer(SampleSounds.Table(), initialSourceCount: 8), new HapticsManager() },
        Header(sample),
        .. sample.Build(),
    ];

    private static Entity Header(Sample sample) => Ui.Overlay("Header", HEADER_ORDER).With(
        Entity.Element("Band", new Image { Color = UiColors.Ink }).Across(Anchor.Top, HEADER_HEIGHT).With(
            Ui.Text(sample.Title, TextStyle.Caption with { Size = 64, Color = UiColors.Gold }).Across(Anchor.Top, 84, y: -18, margin: 40),
            Ui.Text(sample.Hint, TextStyle.Note with { Size = 36, Color = UiColors.Well }).Across(Anchor.Bottom, 100, y: 16, margin: 30)));
}
