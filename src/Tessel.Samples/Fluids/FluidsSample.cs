/*
 * Builds the fluid's scene: a single NSFluids component, shared by its painter and its controls on
 * one entity, a flat tile to show it, and a modelled tray around it. The sliders write straight
 * into the fluid's fields, so no other state is kept. The peg list and PEG_RADIUS shape both the
 * obstacle texture and the tray's mesh, which keeps what is seen in step with what the fluid
 * meets.
 */
using Engine.UI;
using Tessel.NavierStokesFluids;
using Tessel.Theme;
using static Engine.Shapes;

namespace Tessel.Samples;

/// <summary>A tank of fluid with three pegs in it, to stir dye into.</summary>
public static class FluidsSample
{
    private const int RESOLUTION = 96;
    private const float SIDE = 10;
    private const float PEG_RADIUS = 0.6f;

    /// <summary>
    /// X and Y here are the tray's X and Z, measured from its centre.
    /// </summary>
    private static readonly Vector2[] s_Pegs = [new(0, 1.7f), new(-1.5f, -0.9f), new(1.5f, -0.9f)];

    public static Sample Definition { get; } = new("fluids", "Stable fluids", "Press and drag in the tray to stir in dye.\nThe round arrow (R) empties it.", Build);

    private static IEnumerable<Entity> Build()
    {
        // Small enough for a software renderer.
        var fluid = new NSFluids { m_Resolution = RESOLUTION, m_JacobiIterations = 8, m_Force = 30, m_Exponent = 50, m_ObstacleTexture = PegMap() };
        var camera = new Camera { FieldOfView = 40, Skew = new(0, -0.12f), Background = CameraBackground.Color, BackgroundColor = UiColors.Night };

        // The brush slider holds the reciprocal of the exponent, so moving it up lowers the
        // exponent. It starts at 1 / 50 = 0.02, and its ends stand for exponents of 90 and 25;
        // neither is 0, so the division back always works.
        var panel = Ui.Panel(1000, 360).Docked(Anchor.Bottom, 0, 60).With(
            Ui.Row(36,
                Ui.Column(16,
                    Setting("Force", Ui.Slider(fluid.m_Force, 5, 80, force => fluid.m_Force = force)),
                    Setting("Brush", Ui.Slider(1 / fluid.m_Exponent, 1f / 90, 1f / 25, size => fluid.m_Exponent = 1 / size))),
                Ui.IconButton(Icons.Retry, ButtonStyle.Primary, fluid.Reset).OnKey(Key.R)).Anchored(Anchor.Center, 0, 6));

        return
        [
            SampleFrame.MainCamera(camera).At(0, 29.8f, -4.5f).Rotated(82, 0, 0),
            new Entity("Sun") { new Sun { ShadowStrength = 0 } }.Rotated(52, 50, 0),
            new Entity("Fluid")
            {
                new MeshRenderer(Tile(SIDE, SIDE).Build(), new Material(Resources.Get<Shader>("Shaders/Marbling"))),
                new BoxCollider { Size = new(SIDE, 0.01f, SIDE) },
                fluid,
                new FluidPainter { m_Fluid = fluid },
                new NSFluidsControls { m_NsFluids = fluid, m_Camera = camera },
            },
            new Entity("Tray") { new MeshRenderer(Tray().Build(), Material.Lit(Color.White)) },
            SampleFrame.Page(Graphics.SupportsCompute ? panel : Ui.Heading("This needs OpenGL 4.3").Sized(960, 120).Docked(Anchor.Bottom, 0, 200)),
        ];
    }

    private static Entity Setting(string name, Entity slider) => Ui.Row(10, Ui.Caption(name).Sized(190, 100), slider.Named(name).Sized(480, 110));

    /// <summary>
    /// Pegs are drawn 0.12 wider than their obstacles, a little more than a texel's 10 / 96 =
    /// 0.104, which hides the stepped edge of the map.
    /// </summary>
    private static MeshBuilder Tray() => Group(
        Box(SIDE + 0.9f, 0.8f, 0.5f, 0.16f).At(0, 0, SIDE / 2 + 0.2f).Around(4),
        Group(s_Pegs.Select(peg => Cylinder(PEG_RADIUS + 0.12f, 1, 24, 0.16f).At(peg.X, 0, peg.Y))));

    private static Texture2D PegMap()
    {
        var map = new Texture2D(RESOLUTION, RESOLUTION);
        for (var y = 0; y < RESOLUTION; y++)
        {
            for (var x = 0; x < RESOLUTION; x++)
            {
                // The half takes the middle of the texel, so x = 0 gives (0.5 / 96 - 0.5) * 10 =
                // -4.95 and x = 95 gives 4.95, in the units of the pegs.
                var point = (new Vector2(x + 0.5f, y + 0.5f) / RESOLUTION - new Vector2(0.5f)) * SIDE;
                map.SetPixel(x, y, s_Pegs.Any(peg => Vector2.Distance(peg, point) < PEG_RADIUS) ? Color.Black : Color.White);
            }
        }

        return map;
    }
}
