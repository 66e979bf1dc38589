using Tessel.Theme;
using Tessel.Tweeners;
using Tessel.Widgets;
using static Engine.Shapes;

namespace Tessel.Samples;

/// <summary>Cameras and props for what a sample shows in the world. Each camera frames the same part of it in any window.</summary>
public static class SampleStage
{
    private static readonly AnimationCurve s_Springy = new(new Keyframe(0, 0, OutTangent: 4.5f), new Keyframe(1, 1));

    /// <summary>A camera for the plane z = 0, before a dotted ground. At its usual width a unit is 100 canvas units.</summary>
    public static Entity Flat(Color ground, float halfWidth = Ui.WIDTH / 200)
    {
        var dots = Panel(0.09f, 0.09f).Rotated(0, 0, 45).Repeated(49, Vector3.Right).Repeated(31, Vector3.Up).Build("Dots");
        return SampleFrame.MainCamera(new() { Orthographic = true, Background = CameraBackground.Color, BackgroundColor = ground })
            .At(0, 0, -10)
            .With(new HorizontalFOVLock { m_HorizontalSize = halfWidth, m_UseReferenceRatio = true })
            .With(new Entity("Dots") { new MeshRenderer(dots, Material.Unlit(Color.White.WithAlpha(0.22f))) { SortingOrder = -10 } }.At(0, 0, 20));
    }

    /// <summary>A camera that looks down on the origin, which it shows some degrees above the middle of the screen, with its sun.</summary>
    public static Entity Solid(float distance, float pitch, float lift) => SampleFrame.MainCamera()
        .At(Quaternion.Euler(pitch, 0, 0) * new Vector3(0, 0, -distance))
        .Rotated(pitch + lift, 0, 0)
        .With(new HorizontalFOVLock { m_HorizontalFoV = 26, m_UseReferenceRatio = true })
        .With(new Entity("Sun") { new Sun { ShadowDistance = distance * 1.5f } }.Rotated(42 - pitch, 28, 0));

    /// <summary>A shape in the colours that it was painted.</summary>
    public static Entity Model(string name, MeshBuilder shape) => new(name) { new MeshRenderer(shape.Build(name), Material.Lit(Color.White)) };

    /// <param name="width">In world units.</param>
    public static Entity Picture(Sprite sprite, float width, Color? color = null, int order = 0) => new(Path.GetFileName(sprite.Name))
    {
        new SpriteRenderer { Sprite = sprite, Color = color ?? Color.White, UnitsPerWorldUnit = sprite.Size.X / width, SortingOrder = order },
    };

    /// <summary>Grows its entity from nothing each time that it is switched on.</summary>
    public static Tweener PopIn() => TweenerTemplates.Scale(0, 1, Tweener.StartBehaviour.WhenEnabled, curve: s_Springy);
}
