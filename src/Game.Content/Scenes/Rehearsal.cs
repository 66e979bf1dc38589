using System.Diagnostics;
using Engine.UI;
using Tessel.Templates.Core;
using Tessel.Theme;

namespace quillfen.JAQ.Content;

/// <summary>
/// Does while the menu opens what would otherwise make play stutter the first time that it happens: it has the effects drawn too
/// small to see, which builds their models and shaders, and then paints the screens' pictures, one effect or canvas a frame.
/// </summary>
internal sealed class Rehearsal : Component
{
    private const float UNSEEN_SCALE = 0.0001f;

    // The painting of a frame stops once it has taken this long, so that no frame holds the picture for long; a graphic is never split.
    private static readonly TimeSpan s_PaintingPerFrame = TimeSpan.FromMilliseconds(6);

    private Template[] m_Acts = [];
    private List<Canvas>? m_Canvases;
    private IEnumerator<Graphic>? m_Painting;
    private int m_Staged;
    private int m_Painted;

    private static Template[] Acts =>
    [
        Effects.MuzzleFlash, Effects.ChargeGlow, Effects.ShotCharge, Effects.Explosion, Effects.BigExplosion, Effects.LaunchBlast,
        Effects.BrickBurst, Effects.KeySparkle, new(() => Models.Model(PropModels.EndShot)), new(() => Models.Model(PropModels.Bullet)),
        new(() => WorldLabels.Canvas("Number").With(Ui.Title("0"))),

        // Large triangles, such as the arena has, take a shader of their own. This one is long, thin and turned away.
        new(() => Models.Model(Primitives.Quad).Scaled(50 / UNSEEN_SCALE, 1, 1).Rotated(0, 180, 0)),
    ];

    // The scene comes to life in a frame of its own, before its first menu: the pictures of the screens that the menu shows are
    // painted then, so that they do not hold up the menu's first picture.
    protected override void OnCreate()
    {
        var screens = InterfaceManager.Instance;
        foreach (var screen in (BaseCanvas?[])[screens.m_CNV_MENU, screens.m_CNV_LEVEL, screens.m_CNV_COINS])
        {
            screen?.Entity.FindInChildren<Canvas>(includeInactive: true)?.PaintAhead();
        }
    }

    // Each its own frame after the menu's first, as all of them in one would hold that first picture for longer than a frame may last.
    // A canvas may have many pictures, so those are painted over as many frames as they take.
    protected override void OnLateUpdate()
    {
        if (m_Canvases is null)
        {
            (m_Acts, m_Canvases) = (Acts, Scene.FindAll<Canvas>());
            return;
        }

        if (m_Staged < m_Acts.Length)
        {
            var stage = new Entity("Stage") { m_Acts[m_Staged++].Build() }.At(0, 0, 10).Scaled(UNSEEN_SCALE);
            CameraBehaviour.Camera.Entity.Add(stage).Destroy();
        }
        else if (!PaintForAWhile())
        {
            Entity.Destroy();
        }
    }

    /// <summary>Tells whether anything was left to paint.</summary>
    private bool PaintForAWhile()
    {
        var (start, painted) = (Stopwatch.GetTimestamp(), false);
        while (Stopwatch.GetElapsedTime(start) < s_PaintingPerFrame)
        {
            if (m_Painting?.MoveNext() == true)
            {
                painted = true;
                continue;
            }

            m_Painting?.Dispose();
            m_Painting = null;
            if (m_Painted == m_Canvases!.Count) return painted;

            m_Painting = m_Canvases[m_Painted++].PaintingAhead();
        }

        return true;
    }

    // As after every later rebuild, the level is to begin with an empty young generation.
    protected override void OnDestroy() => GC.Collect(1);
}
