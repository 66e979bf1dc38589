using Engine.UI;
using Tessel.Theme;
using static Engine.Shapes;

namespace quillfen.JAQ.Content;

/// <summary>The turntable, far from the level, on which skins are shown. Its camera draws only while a screen shows the picture.</summary>
internal sealed class PreviewStage : Component
{
    private const int LAYER = 14;
    private const float ASPECT = 1.3f;

    /// <summary>The picture is drawn finer than it is shown, which smooths its outline.</summary>
    private const float OVERSAMPLING = 1.5f;

    public required Camera m_Camera;

    /// <summary>What turns.</summary>
    public required Transform m_Table;

    public static PreviewStage Build()
    {
        var camera = new Camera
        {
            Enabled = false,
            CullingMask = Layers.Mask(LAYER),
            Background = CameraBackground.Color,
            BackgroundColor = UiColors.Ink.WithAlpha(0),
            FieldOfView = 22,
            NearClip = 6,
            FarClip = 14,
        };

        // The preview puts its cannons one unit up and one back, and shrinks them.
        var (socle, cannons) = (new Entity("Socle").Scaled(0.82f), new Entity("Cannons").At(0, -0.05f, 1.3f).Scaled(1.2f));
        var table = new Entity("Table") { Models.Shadowless(Plinth()).OnLayer(LAYER), socle, cannons };

        return new Entity("PreviewStage")
        {
            new SkinPrevisualization { m_SoclePlace = socle.Transform, m_CanonPlace = cannons.Transform, m_Black = Materials.Black },
            table,
            new Entity("Camera") { camera }.At(0, 3.75f, -9.2f).Rotated(20, 0, 0),
        }.At(0, -1000, 0).OnLayer(LAYER).Add(new PreviewStage { Enabled = false, m_Camera = camera, m_Table = table.Transform });
    }

    public static Entity Picture(float height, out RawImage image) =>
        Entity.Element("Preview", image = new() { RaycastTarget = false }).Sized(height * ASPECT, height);

    /// <summary>Runs the stage, and draws it into a picture, whenever the picture's screen shows.</summary>
    public void ShowOn(Component screen, RawImage picture)
    {
        var events = screen.Entity.Get<ScreenEvents>();
        events.Shown += () => DrawInto(picture, screen.Entity.Get<Canvas>().ScaleFactor);
        events.Hidden += () => Enabled = false;
    }

    protected override void OnEnable()
    {
        m_Camera.Enabled = true;
        m_Table.LocalEulerAngles = new(0, 130, 0);
        m_Table.TweenLocalRotate(new(0, 230, 0), 4).Ease(Ease.InOutSine).Loops(Tween.ENDLESS, LoopType.BackAndForth);
    }

    protected override void OnDisable()
    {
        m_Camera.Enabled = false;
        m_Camera.Target?.Release();
        m_Table.KillTweens();
    }

    private static Mesh Plinth() => Group(
        Cylinder(2.2f, 0.16f, 40).Painted(Palette.Gold).At(0, -0.2f, 0),
        Cylinder(2.08f, 0.12f, 40).Painted(Color.White).At(0, -0.06f, 0)).Build("Plinth");

    private void DrawInto(RawImage picture, float pixelsPerUnit)
    {
        var size = picture.RectTransform.Size * pixelsPerUnit * OVERSAMPLING;
        picture.Texture = m_Camera.Target = new(Maths.CeilToInt(size.X), Maths.CeilToInt(size.Y));
        Enabled = true;
    }
}
