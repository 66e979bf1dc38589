/*
 * Shows drops as one goo by drawing them in two stages. The first camera renders only the drops'
 * layer into a texture and has a MetaballBlur beside it; a panel the size of the tank then shows
 * that texture through the goo shader to the main camera. The drops are 2D bodies among the tank's
 * 2D colliders. They are all made at the start, and GooPourer moves them to the pointer in turn
 * instead of making new ones.
 */
using Tessel.Metaballs;
using Tessel.Theme;
using static Engine.Shapes;

namespace Tessel.Samples;

/// <summary>Drops that merge into one goo where they meet.</summary>
public static class MetaballsSample
{
    /// <summary>
    /// One camera's mask picks this layer and the other's leaves it out. A drop on another layer
    /// would miss the goo and appear as a plain disk.
    /// </summary>
    private const int GOO_LAYER = 8;
    private const int DROP_COUNT = 130;
    private const float PEG_RADIUS = 0.45f;

    private static readonly Vector2 s_Tank = new(8, 13);
    private static readonly Vector2[] s_Pegs = [new(0, 3.2f), new(-2.6f, 3.2f), new(2.6f, 3.2f), new(-1.3f, 0.9f), new(1.3f, 0.9f), new(0, -1.4f)];

    public static Sample Definition { get; } = new(
        "metaballs", "Metaballs", "Press and hold in the tank to pour drops that merge.\nSpace makes a splash.", Build);

    private static IEnumerable<Entity> Build()
    {
        // One camera sees nothing but the drops, and melts them together. The other shows that picture in the tank.
        var goo = new RenderTexture(384, 624);
        // Half the tank's height makes the view exactly as tall as the tank. The texture has the
        // tank's proportions, 48 pixels to a unit both ways, so the picture fits the panel without
        // stretching.
        var gooCamera = View(s_Tank.Y / 2, Layers.Mask(GOO_LAYER), Color.Clear);
        gooCamera.Target = goo;
        var gooMaterial = new Material(Resources.Get<Shader>("Shaders/Goo")) { MainTexture = goo };

        return
        [
            new Entity("Goo Camera") { gooCamera, new MetaballBlur() }.At(0, 0, -10),
            SampleFrame.MainCamera(View(8.2f, ~Layers.Mask(GOO_LAYER), UiColors.Night)).At(0, 0.95f, -10),
            new Entity("Sun") { new Sun { ShadowStrength = 0 } }.Rotated(30, 25, 0),
            new Entity("Goo") { new MeshRenderer(Panel(s_Tank.X, s_Tank.Y).Build(), gooMaterial) },
            Tank(),
            Drops(),
        ];
    }

    private static Camera View(float halfHeight, int layers, Color background) => new()
    {
        Orthographic = true,
        OrthographicSize = halfHeight,
        CullingMask = layers,
        Background = CameraBackground.Color,
        BackgroundColor = background,
    };

    private static Entity Tank()
    {
        var (x, y) = (s_Tank.X / 2, s_Tank.Y / 2);
        var model = Group(
            Box(0.36f, s_Tank.Y + 0.6f, 1, 0.14f).At(x + 0.12f, 0, 0).Mirrored(),
            Box(s_Tank.X + 0.6f, 0.36f, 1, 0.14f).Repeated(2, new(0, s_Tank.Y + 0.24f, 0)),
            Group(s_Pegs.Select(peg => Cylinder(PEG_RADIUS, 1, 24, 0.12f).Rotated(90, 0, 0).At(peg.X, peg.Y, 0))).Painted(UiColors.Gold));

        // The walls are thick, so that no drop is squeezed through.
        Vector2[] walls = [new(-x - 1, y + 1), new(-x - 1, -y - 1), new(x + 1, -y - 1), new(x + 1, y + 1)];
        // The outline runs 1 outside the tank and has a radius of 1, so its inner face lies on the
        // tank's edge: at x = -5 + 1 = -4 on the left. Repeating the first point closes the top,
        // which keeps splashes in.
        return new Entity("Tank") { new MeshRenderer(model.Build(), Material.Lit(Color.White)) }
            .With(new EdgeCollider2D { Points = [.. walls, walls[0]], Radius = 1 })
            .With([.. s_Pegs.Select(peg => new CircleCollider2D { Center = peg, Radius = PEG_RADIUS })]);
    }

    private static Entity Drops()
    {
        // Drops are drawn larger than they collide, so that they leave no gaps at rest.
        var (disk, material) = (Cylinder(0.34f, 0.1f, 10).Rotated(90, 0, 0).Build(), Material.Unlit(Color.White));
        // The area is inset by 0.4 on each side. The pourer's scatter of up to 0.12 and a drop's
        // radius of 0.22 add up to 0.34, so poured drops start clear of the walls.
        var pourer = new GooPourer { m_Area = new(-s_Tank / 2 + new Vector2(0.4f), s_Tank - new Vector2(0.8f)) };
        // Thirteen drops to a row give ten rows, from y = 6 down to 1.86; i / 13 is a whole-number
        // division. The small random shift keeps the columns from balancing exactly. The hue goes
        // from 0.5 to 0.83 at drop 65 and back, so the colours run on smoothly when pouring wraps
        // from the last drop to the first.
        return new Entity("Drops") { pourer }.With(Enumerable.Range(0, DROP_COUNT).Select(i => new Entity("Drop")
        {
            new MeshRenderer(disk, material) { Tint = Color.FromHsv(0.5f + 0.33f * Maths.PingPong(2f * i / DROP_COUNT, 1), 0.75f, 1) },
            new CircleCollider2D { Radius = 0.22f },
            new RigidBody2D { Friction = 0, Drag = 0.3f },
        }.OnLayer(GOO_LAYER).At((i % 13 - 6) * 0.5f + CosmeticRandom.Range(-0.02f, 0.02f), 6 - i / 13 * 0.46f, 0)));
    }
}
