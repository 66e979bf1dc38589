using Engine.UI;
using Tessel.Theme;
using static Engine.Shapes;

namespace quillfen.JAQ.Content;

/// <summary>The turntable, far from the level, on which skins are shown. Its camera draws only while a screen shows the picture.</summary>
internal sealed class PreviewStage : Component
{
    private const int LAYER = 14;
    private const float WIDTH = 800;
    private const float HEIGHT = 560;

    public required Camera m_Camera;

    /// <summary>What turns.</summary>
    public required Transform m_Table;

    public static PreviewStage Build()
    {
        var camera = new Camera
        {
            Enabled = false,
            Target = new((int)WIDTH, (int)HEIGHT),
            CullingMask = Layers.Mask(LAYER),
            Background = CameraBackground.Color,
            BackgroundColor = UiColors.Ink.WithAlpha(0),
            FieldOfView = 22,
            NearClip = 4,
            FarClip = 20,
        };
        var (socle, cannons) = (new Entity("Socle").Scaled(0.88f), new Entity("Cannons").At(0, 0.1f, 1));
        var table = new Entity("Table") { Models.Shadowless(Plinth()).OnLayer(LAYER), socle, cannons }.Rotated(0, 140, 0);

        return new Entity("PreviewStage")
        {
            new SkinPrevisualization { m_SoclePlace = socle.Transform, m_CanonPlace = cannons.Transform, m_Black = Materials.Black },
            table,
            new Entity("Camera") { camera }.At(0, 4.3f, -9.6f).Rotated(22, 0, 0),
        }.At(0, -1000, 0).OnLayer(LAYER).Add(new PreviewStage { Enabled = false, m_Camera = camera, m_Table = table.Transform });
    }

    public Entity Picture(out RawImage image) =>
        Entity.Element("Preview", image = new() { Texture = m_Camera.Target, RaycastTarget = false }).Sized(WIDTH, HEIGHT);

    /// <summary>Runs the stage whenever a screen shows.</summary>
    public void RunWith(Component screen)
    {
        var events = screen.Entity.Get<ScreenEvents>();
        events.Shown += () => Enabled = true;
        events.Hidden += () => Enabled = false;
    }

    protected override void OnEnable()
    {
        m_Camera.Enabled = true;
        m_Table.LocalEulerAngles = new(0, 125, 0);
        m_Table.TweenLocalRotate(new(0, 235, 0), 4).Ease(Ease.InOutSine).Loops(Tween.ENDLESS, LoopType.BackAndForth);
    }

    protected override void OnDisable()
    {
        m_Camera.Enabled = false;
        m_Table.KillTweens();
    }

    private static Mesh Plinth() => Group(
        Cylinder(2.35f, 0.16f, 40).Painted(Palette.Gold).At(0, -0.24f, 0),
        Cylinder(2.2f, 0.16f, 40).Painted(Color.White).At(0, -0.08f, 0)).Build("Plinth");
}
