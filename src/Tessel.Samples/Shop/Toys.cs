/*
 * Models the sample's animals from simple shapes and turns them into skins, each with a mesh and a
 * portrait. Animal adds features and eyes to the shared Body, and Crowned puts a crown on a
 * finished animal. Pair makes a two-sided part from one side by mirroring it. ForSale and InChests
 * build their lists on first use and keep them, so later reads give the same skin objects.
 */
using Tessel.Templates.Core;
using Tessel.Theme;
using static Engine.Shapes;
using static Tessel.Theme.UiColors;

namespace Tessel.Shop.Demo;

/// <summary>The sample's skins: round animals that stand on y = 0 and look towards -z.</summary>
public static class Toys
{
    private static readonly Color s_Pink = Color.Hex(0xFFA3C4);

    public static IReadOnlyList<BaseSkin> ForSale => field ??= Skins(SkinUnlockMethod.Shop, Chick(), Pig(), Frog(), Cat(), Panda(), Rabbit());
    public static IReadOnlyList<BaseSkin> InChests => field ??= Skins(SkinUnlockMethod.ChestRoom, Crowned(Frog()), Imp(), Crowned(Cat()));

    /// <summary>
    /// m_ID counts from 0 in each list, so the chick and the crowned frog both have 0 and differ by
    /// their unlock method. Inserting an animal shifts the m_ID of those after it, so add new ones
    /// at the end.
    /// </summary>
    private static BaseSkin[] Skins(SkinUnlockMethod method, params MeshBuilder[] models) => [.. models.Select((model, index) =>
    {
        // Built outside the m_PreviewObject factory, so the previews of one skin share a mesh.
        var mesh = model.Build("Toy");
        return new ToySkin
        {
            m_ID = index,
            m_UnlockMethod = method,
            m_PreviewSprite = new(new PortraitPainter(model.Rotated(0, -18, 0).Rotated(-8, 0, 0)).Finish()),
            m_PreviewObject = new(() => new("Toy") { new MeshRenderer(mesh, Material.Lit(Color.White)) }),
        };
    })];

    /// <summary>
    /// Coat and feet come first, then the features: a beak towards -z, where the face is, and a
    /// comb of three balls 0.22 apart.
    /// </summary>
    private static MeshBuilder Chick() => Animal(
        Gold,
        Orange,
        Cone(0.2f, 0.36f).Painted(Orange).Rotated(-90, 0, 0).At(0, 1.02f, -1.05f),
        Ball(0.17f, Red).Scaled(0.7f, 1.5f, 1).Repeated(3, new(0, 0, 0.22f)).At(0, 2.05f, 0));

    private static MeshBuilder Pig() => Animal(
        s_Pink,
        Red,
        Cylinder(0.28f, 0.24f, sides: 16, bevel: 0.05f).Painted(Color.Hex(0xFF7BA6)).Rotated(90, 0, 0).At(0, 0.92f, -0.98f),
        Pair(Ball(0.055f, Ink), 0.1f, 0.92f, -1.09f),
        PointedEars(Color.Hex(0xFF7BA6)));

    /// <summary>
    /// Starts from Body, because Animal would add a second pair of eyes at the usual height of 1.3.
    /// </summary>
    private static MeshBuilder Frog() => Group(
        Body(Green, Color.Hex(0x2E9A2C)),
        Pair(Ball(0.34f, Green), 0.5f, 1.8f, -0.42f),
        Pair(Eye().Scaled(1.1f), 0.52f, 1.84f, -0.68f),
        Ball(0.42f, Red).Scaled(1, 0.4f, 0.4f).At(0, 1.08f, -0.88f));

    private static MeshBuilder Cat() => Animal(
        Orange, Paper, PointedEars(Orange), Pair(Ball(0.18f, Paper), 0.14f, 0.88f, -0.9f), Ball(0.09f, Red).At(0, 1.02f, -1.02f));

    private static MeshBuilder Panda() => Animal(
        Paper, Night, Pair(Ball(0.3f, Night), 0.66f, 1.85f, 0), Pair(Ball(0.33f, Night), 0.35f, 1.26f, -0.65f), Ball(0.11f, Ink).At(0, 0.95f, -1));

    private static MeshBuilder Rabbit() => Animal(
        Purple, Paper, Pair(Ball(0.24f, Purple).Scaled(1, 2.2f, 0.7f).Rotated(0, 0, -14), 0.44f, 2.15f, 0), Ball(0.11f, s_Pink).At(0, 1, -1));

    private static MeshBuilder Imp() => Animal(Red, Night, PointedEars(Paper));

    /// <summary>
    /// The crown sits at y = 2.08, close to the top of the shared body at 1.06 + 1 = 2.06, so it
    /// fits whatever Animal or Body has made.
    /// </summary>
    private static MeshBuilder Crowned(MeshBuilder animal) =>
        Group(animal, Group(Cylinder(0.36f, 0.24f), Cone(0.12f, 0.3f).At(0.26f, 0.26f, 0).Around(5)).Painted(Gold).At(0, 2.08f, 0));

    private static MeshBuilder Animal(Color coat, Color feet, params MeshBuilder[] features) =>
        Group([Body(coat, feet), Pair(Eye(), 0.38f, 1.3f, -0.88f), .. features]);

    /// <summary>
    /// The feet set the ground level. Their half height is 0.3 × 0.55 = 0.165 around y = 0.16, so
    /// they reach down to about 0, while the sphere ends at 0.06.
    /// </summary>
    private static MeshBuilder Body(Color coat, Color feet) => Group(
        Sphere(1, sides: 24, bands: 14).Painted(coat).At(0, 1.06f, 0),
        Pair(Ball(0.3f, feet).Scaled(1, 0.55f, 1.4f), 0.42f, 0.16f, -0.3f),
        Pair(Ball(0.2f, coat).Scaled(1, 1.7f, 1.2f).Rotated(0, 0, 30), 1.02f, 0.8f, 0));

    /// <summary>
    /// Before scaling, the dark ball reaches z = -0.22 - 0.13 = -0.35 and the white one -0.21, so
    /// the pupil shows in front. The z scale of 0.55 then flattens both.
    /// </summary>
    private static MeshBuilder Eye() => Group(Ball(0.21f, Color.White), Ball(0.13f, Ink).At(0, 0, -0.22f)).Scaled(1, 1.1f, 0.55f);

    private static MeshBuilder PointedEars(Color color) => Pair(Cone(0.32f, 0.6f).Painted(color).Rotated(0, 0, -30), 0.6f, 2, -0.05f);

    /// <summary>
    /// Callers place one side and get the other: a part at x = 0.38 also appears at -0.38.
    /// </summary>
    private static MeshBuilder Pair(MeshBuilder part, float x, float y, float z) => part.At(x, y, z).Mirrored();

    private static MeshBuilder Ball(float radius, Color color) => Sphere(radius, sides: 14, bands: 8).Painted(color);
}
