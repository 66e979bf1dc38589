namespace quillfen.JAQ.Content;

/// <summary>
/// Has a camera of its own draw, into a few pixels that the splash then covers, each kind of surface that a level shows under the
/// game's sky and sun: a software renderer readies its code for one the first time that it draws it, which would otherwise hold up the
/// menu's first frame. One more joins the stage each frame, a few frames in, so that no frame waits for all of them.
/// </summary>
internal sealed class SplashRehearsal : Component
{
    // The first picture, the consent screen's and the start of the services fall in the frames before, and have their own work.
    private const int FIRST_FRAME = 10;

    // Far behind the splash's camera, which looks the other way.
    private static readonly Vector3 s_Place = new(0, 0, -1000);

    private Template[] m_Surfaces = [];
    private Entity? m_Stage;
    private int m_Staged;

    // Unlit, lit without shadows and lit with them, as small as what stands on the road and as large as the ground, which takes code of
    // its own. The first solid also brings the smoothing of edges, and the first with shadows the drawing of the shadows. The first page
    // of pictures for canvases in the world is left to the menu's rehearsal: made here, it would meet the start-up's other work and
    // raise the memory that the start-up takes at its height by about 25 MB.
    private static Template[] Surfaces =>
    [
        new(() => Models.Shadowless(Primitives.Quad, Materials.Distant).Scaled(4).At(-2, 0, 14)),
        new(() => Models.Shadowless(Primitives.Quad, Materials.Sunny).Scaled(4).At(2, 0, 12)),
        new(() => Models.Model(Primitives.Quad).Scaled(4).At(0, 0, 10)),
        new(() => Models.Model(Primitives.Quad).Scaled(40).At(0, -2, 30)),
        new(() => Models.Shadowless(Primitives.Quad, Materials.Sunny).Scaled(40).At(0, 2, 30)),
    ];

    protected override void OnUpdate()
    {
        if (Time.FrameCount < FIRST_FRAME) return;

        if (m_Stage is null)
        {
            m_Surfaces = Surfaces;
            var camera = new Camera { Viewport = new(0, 0, 0.02f, 0.02f), DrawOrder = -1, NearClip = 1, FarClip = 100 };
            m_Stage = Scene.Add(new Entity("Stage") { new Entity("Camera") { camera }, Daylight.Build(Landscapes.All[0]) }.At(s_Place));
        }
        else if (m_Staged < m_Surfaces.Length)
        {
            m_Stage.Add(m_Surfaces[m_Staged++].Build());
        }
        else
        {
            m_Stage.Destroy();
            Entity.Destroy();
        }
    }
}
