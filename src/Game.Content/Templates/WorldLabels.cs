using Engine.UI;
using Tessel.Theme;
using Tessel.Widgets;

namespace quillfen.JAQ.Content;

/// <summary>The numbers that stand in the level.</summary>
internal static class WorldLabels
{
    /// <summary>The world units in one unit of a canvas.</summary>
    public const float SCALE = 0.02f;

    /// <summary>About how far the camera looks down while the squad drives.</summary>
    private const float CAMERA_PITCH = 24;

    /// <summary>A canvas in the level, which rises on the screen past nearer ones rather than meet them.</summary>
    public static Entity Canvas(string name) => Entity.Element(name, new Canvas { Mode = CanvasMode.World, GivesWay = true }).Sized(300, 300);

    public static Entity Number(float size, Color? color = null) =>
        Ui.Text("", TextStyle.Title with { Size = size, Color = color ?? Color.White }).Sized(size * 3, size * 1.4f);

    /// <summary>An obstacle's value, square to the driving camera, with the mark that closes in on it while the squad aims.</summary>
    public static Entity Value(out CountingText value, out Image visor)
    {
        var label = Canvas("Value").With(new ShownWhenNear()).With(
                Ui.Shape(GameSprites.Visor, UiColors.Red.WithAlpha(0)).Sized(225, 225).Scaled(2).Rotated(0, 0, -90).Part(out visor),
                Number(112).With(value = new CountingText()))
            .Scaled(SCALE).Rotated(CAMERA_PITCH, 0, 0);

        // The mark may close in over the numbers of its neighbours; only the number keeps them away.
        visor.TakesRoom = false;
        return label;
    }

    /// <summary>Holds a canvas that the camera moves around, at one size in the picture.</summary>
    public static Entity FacingCamera(Entity canvas, float scale) =>
        new Entity("Billboard") { new LookCamera { m_UpVector = Vector3.Up }, new SteadySize { m_ViewHeight = 26 }, canvas.Rotated(0, 180, 0) }
            .Scaled(scale).Rotated(-CAMERA_PITCH, 180, 0);
}
