using Engine.UI;
using Tessel.Theme;

namespace quillfen.JAQ.Content;

/// <summary>
/// Does in the scene's first frame, which still counts as loading, what would otherwise make play stutter the first time that it
/// happens: it paints the screens' pictures, and has the effects drawn too small to see, which builds their models and shaders.
/// </summary>
internal sealed class Rehearsal : Component
{
    private const float UNSEEN_SCALE = 0.0001f;

    private static Template[] Acts =>
    [
        Effects.MuzzleFlash, Effects.ChargeGlow, Effects.ShotCharge, Effects.Explosion, Effects.BigExplosion, Effects.LaunchBlast,
        Effects.BrickBurst, Effects.KeySparkle, new(() => Models.Model(PropModels.EndShot)), new(() => Models.Model(PropModels.Bullet)),
        new(() => WorldLabels.Canvas("Number").With(Ui.Title("0"))),

        // Large triangles, such as the arena has, take a shader of their own. This one is long, thin and turned away.
        new(() => Models.Model(Primitives.Quad).Scaled(50 / UNSEEN_SCALE, 1, 1).Rotated(0, 180, 0)),
    ];

    protected override void OnFirstFrame()
    {
        var stage = new Entity("Stage") { Acts.Select(act => act.Build()) }.At(0, 0, 10).Scaled(UNSEEN_SCALE);
        CameraBehaviour.Camera.Entity.Add(stage).Destroy();
    }

    protected override void OnLateUpdate()
    {
        foreach (var canvas in Scene.FindAll<Canvas>()) canvas.PaintAhead();
        Entity.Destroy();
    }

    // As after every later rebuild, the level is to begin with an empty young generation.
    protected override void OnDestroy() => GC.Collect(1);
}
