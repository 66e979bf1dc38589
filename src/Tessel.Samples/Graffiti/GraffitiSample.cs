/*
 * Lays a render texture over a picture of a wall, and gives the spray can a component that stamps
 * into it. The demo's controls move the can and keep it active while a finger is down. The colour
 * of the can's sprite is the only record of the choice: the demo writes it, the paint stamps with
 * it and the swatches read it.
 */
using Engine.UI;
using Tessel.Graffiti.Demo;
using Tessel.Theme;
using static Tessel.Samples.SampleUi;

namespace Tessel.Samples;

/// <summary>A wall, a spray can and its colours.</summary>
public static class GraffitiSample
{
    /// <summary>
    /// In world units, 10 by 12, the same proportions as the texture's 1000 by 1200, so the
    /// painting is not stretched.
    /// </summary>
    private static readonly Rect s_Wall = new(-5, -5.25f, 10, 12);

    private static readonly Color[] s_Colors =
        [UiColors.Red, UiColors.Orange, UiColors.Gold, UiColors.Green, UiColors.Blue, UiColors.Purple, UiColors.Night];

    public static Sample Definition { get; } = new("graffiti", "Graffiti", "Pick a colour, and drag to spray the wall.", Build);

    private static IEnumerable<Entity> Build()
    {
        var painting = new RenderTexture(1000, 1200);
        var paint = new SprayPaint { m_Texture = painting, m_Area = s_Wall, m_Brush = UiSprites.Named("SprayBrush").Drawing!.ToTexture(128, 128) };
        // Inactive at first, or SprayPaint would stamp the wall before the first press.
        var spray = SampleStage.Picture(UiSprites.Named("SprayCan"), 5, s_Colors[0], order: 2).Inactive().With(paint).Part(out SpriteRenderer can);
        var swatches = Ui.Row(19, s_Colors.Select((color, index) => Swatch(color, Key.Digit1 + index, can)));
        var demo = new GraffitiDemo { m_Spray = spray, m_GraffitiTexture = painting, m_ColorPanel = swatches.Transform };
        var camera = SampleStage.Flat(UiColors.Blue).Part(out Camera view);

        return
        [
            camera,
            Entity.Element("Street", new Canvas { Mode = CanvasMode.Camera, Camera = view, PlaneDistance = 11 })
                .With(Ui.Icon(UiSprites.Named("Wall")).Anchored(Anchor.Center, 0, s_Wall.Center.Y * 100)),
            SampleStage.Picture(new(painting) { Name = "Painting" }, s_Wall.Width, order: 1).At(s_Wall.Center.WithZ()),
            spray,
            SampleFrame.Page(Tray(swatches, Command("Clean the wall", ButtonStyle.Secondary, Key.C, demo.ClearTexture, ROW))).With(demo),
        ];
    }

    /// <summary>
    /// GraffitiDemo looks for the Image and the Button on the row's direct children, so both must
    /// sit on the swatch itself. The check compares colours, so two swatches of one colour would
    /// both be ticked.
    /// </summary>
    private static Entity Swatch(Color color, Key key, SpriteRenderer can) =>
        Entity.Element($"Swatch {key}", new Image { Sprite = UiSprites.Knob, Color = color }, new Button()).Sized(118, 118)
            .With(Ui.Icon(Icons.Check, 70).As(out Entity check))
            .OnKey(key)
            .EveryFrame(() => check.Active = can.Color == color);
}
