/*
 * Draws the cannon skins and pairs each with a chassis from VehicleModels. A drawing method
 * returns one shape pointing to +z, most of them built from Mount below and Barrel above, with
 * details added around them. Skin then shades the shape, turns it round and builds the meshes, so
 * the drawing methods must not turn their cannons themselves. They share AXIS, the height of the
 * barrel, which also sets the height of the muzzle. Many flat details lie about 0.01 off the
 * surface that they decorate, so a changed body needs its details moved along.
 */
using static Engine.Shapes;
using static quillfen.JAQ.Content.Kit;
using static quillfen.JAQ.Content.Palette;

namespace quillfen.JAQ.Content;

/// <summary>The cannon skins. Each is drawn here pointing to +z; the player sees it from behind, so its back carries the detail.</summary>
public static class CannonModels
{
    /// <summary>
    /// Measured from the middle of the cell, which is 1 high: a barrel with a radius of 0.31
    /// reaches 0.5, the top of the cell. Changing it moves barrels and muzzles together, but not
    /// the heights written as plain numbers.
    /// </summary>
    private const float AXIS = 0.19f;

    /// <summary>
    /// The lambdas put off the drawing until a model is asked for. The first number is the id that
    /// Get looks up, so it has to be unique. The one after the drawing is the reach, which is set
    /// by hand near the front end of the cannon: Classic ends at 1.12 and has 1.15. Adjust it when
    /// a barrel changes its length.
    /// </summary>
    private static readonly CountedModels<CannonModel> s_Models = new(
    [
        () => Skin(100, "Classic", Classic(), 1.15f, VehicleModels.Chassis(Gold, Snow, VehicleModels.Exhausts(Steel))),
        () => Skin(101, "Twin", Twin(), 1.2f, VehicleModels.Chassis(Sand, Wood, VehicleModels.FuelDrum(Orange))),
        () => Skin(102, "Rocket", Rocket(), 1.2f, VehicleModels.Chassis(Navy, Red, VehicleModels.Thrusters(Red, Gold))),
        () => Skin(103, "Gatling", Gatling(), 1.2f, VehicleModels.Chassis(Teal, Snow, VehicleModels.Spoiler(Gold))),
        () => Skin(104, "Zapper", Zapper(), 1.2f, VehicleModels.Chassis(Snow, Ice, VehicleModels.Thrusters(Plum, Ice))),
        () => Skin(105, "Royal", Royal(), 1.1f, VehicleModels.Chassis(Wine, Gold, VehicleModels.Banners(Red))),
        () => Skin(201, "Shark", Shark(), 1, VehicleModels.Chassis(Sand, Orange, VehicleModels.LifeRing())),
        () => Skin(202, "Pencil", Pencil(), 1.25f, VehicleModels.Chassis(Teal, Pink, VehicleModels.Books())),
        () => Skin(203, "Sundae", Sundae(), 1.15f, VehicleModels.Chassis(Shallows, Cream, VehicleModels.Lollipops())),
        () => Skin(204, "Dragon", Dragon(), 1.1f, VehicleModels.Chassis(Orange, Lemon, VehicleModels.Wings(Green))),
        () => Skin(205, "Ducky", Ducky(), 0.95f, VehicleModels.Chassis(Snow, Blue, VehicleModels.Bubbles())),
        () => Skin(206, "Steamer", Steamer(), 1, VehicleModels.Chassis(Steel, Gold, VehicleModels.Buffers())),
    ]);

    /// <summary>The skins of the shop, then those of the chests.</summary>
    public static IReadOnlyList<CannonModel> All => s_Models.All;

    public static int Count => s_Models.Count;

    /// <summary>How many of them have been made so far.</summary>
    public static int Made => s_Models.Made;

    /// <summary>
    /// Searches by id and not by position in the list, as the ids jump from 105 to 201. An unknown
    /// id throws, because First finds nothing.
    /// </summary>
    public static CannonModel Get(int id) => All.First(model => model.Id == id);

    /// <summary>
    /// The half turn about y makes the cannon point to -z, which is why the muzzle has a negative
    /// reach while its height stays AXIS. The chassis is not turned, as it already heads to +z.
    /// </summary>
    private static CannonModel Skin(int id, string name, MeshBuilder cannon, float reach, MeshBuilder support) => new(
        id, name, cannon.Shaded(Occlusion, -0.6f, 0.1f).Rotated(0, 180, 0).Build(name), new(0, AXIS, -reach), support.Build($"{name} support"));

    /// <summary>
    /// The profile runs from the closed back at -0.92 to the rim at 1.12, then turns inwards and
    /// back to 0.9 on the axis. That last step makes a bore 0.22 deep, with a dark bottom.
    /// </summary>
    private static MeshBuilder Classic() => Group(
        Mount(Wood, Gold),
        Barrel(8, (0, -0.92f, Gold), (0.13f, -0.84f, Gold), (0.1f, -0.72f, Gold), (0.25f, -0.63f, Blue), (0.32f, -0.4f, Blue),
            (0.31f, -0.1f, Blue), (0.3f, 0.06f, Gold), (0.23f, 0.85f, Blue), (0.31f, 0.9f, Gold), (0.31f, 1.12f, Gold),
            (0.19f, 1.12f, Gold), (0, 0.9f, Ink)));

    /// <summary>
    /// The box is 0.98 high and nearly fills the cell alone, so there is no Mount. Its back is at
    /// -0.7 and the star and the plate lie at -0.71, where the player sees them.
    /// </summary>
    private static MeshBuilder Twin() => Group(
        Box(0.58f, 0.98f, 1, 0.12f).Painted(Green).At(0, 0, -0.2f),
        Lathe(6, (0.14f, 0.2f, Iron), (0.13f, 0.85f, Iron), (0.2f, 0.9f, Lime), (0.2f, 1.2f, Lime), (0.12f, 1.2f, Lime), (0, 1.1f, Ink))
            .AlongZ().Repeated(2, new(0, 0.44f, 0)),
        Lathe(6, (0.18f, 0, Forest), (0.16f, 0.07f, Forest), (0, 0.08f, Lime)).At(0, 0.48f, -0.2f),
        Panel(Outline.Star(5, 0.22f, 0.1f)).At(0, 0.1f, -0.71f),
        Panel(Outline.Star(5, 0.3f, 0.13f)).Rotated(0, -90, 0).At(0.3f, 0, -0.2f).Mirrored(),
        Panel(0.34f, 0.1f).Painted(Forest).At(0, -0.26f, -0.71f));

    /// <summary>
    /// Around makes its copies about the upright axis, so the fin is first turned upright, copied,
    /// and laid along z again. The half turn in between makes up for the two turns, so a fin's z
    /// ends up as written. The 45 degrees set the four fins diagonally.
    /// </summary>
    private static MeshBuilder Rocket() => Group(
        Mount(Steel, Red),
        Barrel(8, (0, -0.75f, Lemon), (0.16f, -0.88f, Gold), (0.22f, -0.88f, Iron), (0.17f, -0.68f, Iron), (0.28f, -0.3f, Snow),
            (0.3f, 0.1f, Snow), (0.29f, 0.5f, Snow), (0.2f, 0.9f, Red), (0, 1.3f, Red)),
        Profile([new(-0.95f, 0.46f), new(-0.6f, 0.15f), new(0, 0.25f), new(-0.5f, 0.48f)], 0.07f).Painted(Red)
            .AlongZ().Rotated(180, 0, 0).Around(4).Rotated(0, 45, 0).AlongZ().At(0, AXIS, 0),
        Disc(0.1f, 6, Blue).OnFloor(AXIS + 0.29f).At(0, 0, 0.25f));

    /// <summary>
    /// The five tubes stand 0.17 from the axis with a radius of 0.085. Neighbours are thus 0.2
    /// apart, a little more than their width of 0.17, and their outer edge at 0.255 stays inside
    /// the ring of 0.3 that holds them.
    /// </summary>
    private static MeshBuilder Gatling() => Group(
        Mount(Slate, Orange),
        Barrel(8, (0, -0.78f, Iron), (0.14f, -0.76f, Iron), (0.26f, -0.72f, Gold), (0.32f, -0.6f, Orange), (0.32f, 0.1f, Orange), (0, 0.14f, Iron)),
        Lathe(4, (0.085f, 0.1f, Steel), (0.085f, 1.2f, Steel), (0, 1.17f, Ink)).At(0, 0, 0.17f).Around(5).AlongZ().At(0, AXIS, 0),
        Cylinder(0.3f, 0.14f, 8).Painted(Orange).AlongZ().At(0, AXIS, 0.88f),
        Spike(0.075f, 0.4f, 4).Painted(Gold).Repeated(3, new(0.15f, 0, 0)).At(0, -0.44f, -0.68f));

    /// <summary>
    /// The three discs shrink towards the front, with radii of 0.3, 0.245 and 0.19 at 0.22, 0.46
    /// and 0.7. They are stacked upright and then laid along z as one group.
    /// </summary>
    private static MeshBuilder Zapper() => Group(
        Mount(Plum, Ice),
        Barrel(8, (0, -0.82f, Ice), (0.17f, -0.74f, Ice), (0.31f, -0.48f, Violet), (0.3f, -0.2f, Violet), (0.1f, 0.15f, Violet), (0.05f, 1, Steel)),
        Group(3, i => Lathe(7, (0, -0.07f), (0.3f - i * 0.055f, 0), (0, 0.07f)).At(0, 0.22f + i * 0.24f, 0)).Painted(Ice).AlongZ().At(0, AXIS, 0),
        Sphere(0.15f, 6, 3).Painted(Pink).At(0, AXIS, 1.08f),
        Profile([new(-0.85f, 0.62f), new(-0.6f, 0.35f), new(0, 0.38f)], 0.08f).Painted(Pink));

    private static MeshBuilder Royal() => Group(
        Mount(Red, Gold),
        Barrel(8, (0, -0.85f, Red), (0.15f, -0.72f, Red), (0.27f, -0.64f, Snow), (0.3f, -0.35f, Gold), (0.16f, 0.2f, Gold),
            (0.17f, 0.6f, Gold), (0.26f, 0.92f, Gold), (0.38f, 1.1f, Lemon), (0, 0.8f, Wine)),
        Crown(0.22f, 0.3f, 5).Painted(Lemon).At(0, 0.43f, -0.38f));

    /// <summary>
    /// The second paint whitens the belly: facets that look down, as long as their centre is behind
    /// 0.85. That limit spares the throat, which runs from 1 back to 0.75 and has its centres near
    /// 0.92. It needs the barrel already lying along z, or down would be another side.
    /// </summary>
    private static MeshBuilder Shark() => Group(
        Mount(Snow, Blue),
        Barrel(8, (0, -0.8f, Blue), (0.17f, -0.45f, Blue), (0.31f, 0.05f, Blue), (0.32f, 0.5f, Blue), (0.24f, 0.98f, Blue),
            (0.17f, 1, Snow), (0, 0.75f, Wine)).Painted(Snow, facet => facet.Normal.Y < -0.5f && facet.Center.Z < 0.85f),
        Profile([new(-0.2f, 0.4f), new(-0.2f, 0.82f), new(0.15f, 0.68f), new(0.4f, 0.42f)], 0.09f).Painted(Navy),
        Extrude([new(0, 0.25f), new(-0.33f, -0.28f), new(0, -0.12f), new(0.33f, -0.28f)], 0.08f).Painted(Ice).Rotated(150, 0, 0)
            .At(0, AXIS + 0.1f, -0.8f),
        Extrude([new(0.2f, 0.35f), new(0.2f, 0), new(0.48f, -0.15f)], 0.05f).Painted(Navy).OnFloor(0.08f).Mirrored(),
        Eyes(0.235f, 0.33f, 0.66f));

    /// <summary>
    /// Two points at the same z, as at -0.6, make a sharp step between eraser and metal. Of the six
    /// sides of the shaft only the top one passes 0.9, since its neighbours' normals rise by just
    /// 0.5, and the limit in z keeps the stripe off the sharpened tip.
    /// </summary>
    private static MeshBuilder Pencil() => Group(
        Mount(Teal, Pink),
        Barrel(8, (0, -0.95f, Pink), (0.2f, -0.94f, Pink), (0.29f, -0.84f, Pink), (0.29f, -0.6f, Pink), (0.32f, -0.6f, Steel),
            (0.32f, -0.38f, Steel), (0.25f, -0.38f, Slate)),
        Barrel(6, (0.31f, -0.4f, Gold), (0.31f, 0.6f, Gold), (0.11f, 1.06f, Sand), (0, 1.32f, Ink)).Flat()
            .Painted(Orange, facet => facet.Center.Z < 0.6f && facet.Normal.Y > 0.9f));

    /// <summary>
    /// The cone's profile starts at a radius of 0.32 instead of 0, which leaves its back open. The
    /// first scoop, from -0.58 to 0.08, covers the hole, so the two must be moved together.
    /// </summary>
    private static MeshBuilder Sundae() => Group(
        Mount(Cream, Pink),
        Barrel(7, (0.32f, -0.15f, Wood), (0.32f, 0, Masonry), (0.22f, 0.5f, Wood), (0.1f, 1.15f, Masonry), (0, 1.05f, Bark)),
        Sphere(0.33f, 7, 4).Painted(Shallows).AlongZ().At(0, AXIS, -0.25f),
        Sphere(0.3f, 7, 5).Painted(Pink).AlongZ().At(0, AXIS, -0.6f),
        Sphere(0.12f, 6, 3).Painted(Red).At(0, AXIS + 0.16f, -0.88f));

    /// <summary>
    /// The jaws are centred at 0.3 and 0.08, so the middle of the open mouth is 0.19, the height of
    /// the muzzle. The spines drop by 0.04 times i squared, to 0.44, 0.4 and 0.28, to follow the
    /// back as it narrows towards the tail.
    /// </summary>
    private static MeshBuilder Dragon() => Group(
        Mount(Forest, Orange),
        Barrel(7, (0, -1.1f, Lime), (0.14f, -0.65f, Green), (0.31f, -0.3f, Green), (0.24f, 0.3f, Green)),
        Box(0.52f, 0.46f, 0.55f, 0.1f).Painted(Green).At(0, 0.26f, 0.5f),
        Box(0.4f, 0.13f, 0.42f).Painted(Lime).Rotated(-14, 0, 0).At(0, 0.3f, 0.9f),
        Box(0.36f, 0.1f, 0.4f).Painted(Red).Rotated(14, 0, 0).At(0, 0.08f, 0.88f),
        Spike(0.08f, 0.36f, 4).Painted(Cream).Rotated(-40, 0, -12).At(0.15f, 0.45f, 0.38f).Mirrored(),
        Group(3, i => Spike(0.13f, 0.26f, 4).Rotated(-25, 0, 0).At(0, 0.44f - i * i * 0.04f, -0.05f - i * 0.3f)).Painted(Orange),
        Extrude([new(0.1f, 0), new(0.42f, 0.38f), new(0.36f, -0.12f)], 0.05f).Painted(Orange).Rotated(-35, 0, 0).At(0, 0.25f, -0.2f).Mirrored(),
        Eyes(0.24f, 0.4f, 0.62f));

    /// <summary>
    /// The body is scaled before AlongZ, so its 0.62 becomes the length and not the height. The
    /// beak is flattened before it is lifted, as scaling afterwards would lower it from AXIS too.
    /// </summary>
    private static MeshBuilder Ducky() => Group(
        Block(0.58f, 0.2f, 1.2f, 0.08f).Painted(Ice).At(0, -0.5f, 0),
        Sphere(1, 8, 5).Scaled(0.33f, 0.62f, 0.34f).AlongZ().Painted(Gold).At(0, -0.07f, -0.1f),
        Spike(0.22f, 0.45f, 5).Painted(Lemon).Rotated(-48, 0, 0).At(0, 0, -0.52f),
        Sphere(0.29f, 8, 5).Painted(Lemon).At(0, 0.3f, 0.36f),
        Lathe(6, (0.14f, 0.55f, Orange), (0.2f, 0.92f, Orange), (0, 0.8f, Wine)).AlongZ().Scaled(1, 0.6f, 1).At(0, AXIS, 0),
        Eyes(0.225f, 0.41f, 0.47f));

    /// <summary>
    /// The cab ends in front at -0.175, where the panel turned by 180 degrees lies. The boiler
    /// starts at -0.2, so its open back end is hidden inside the cab.
    /// </summary>
    private static MeshBuilder Steamer() => Group(
        Block(0.5f, 0.3f, 1.5f, 0.05f).Painted(Iron).At(0, -0.42f, 0.05f),
        Brick(0.56f, 0.66f, 0.55f, 0.06f).Painted(Red).At(0, 0.08f, -0.45f),
        Panel(0.56f, 0.66f).Painted(Red).Rotated(0, 180, 0).At(0, 0.08f, -0.175f),
        Block(0.6f, 0.11f, 0.72f, 0.05f).Painted(Cream).At(0, 0.4f, -0.45f),
        Panel(0.15f, 0.2f).Painted(Lemon).Repeated(2, new(0.22f, 0, 0)).At(0, 0.18f, -0.735f),
        Barrel(7, (0.26f, -0.2f, Forest), (0.26f, 0.8f, Forest), (0.26f, 0.95f, Gold), (0.16f, 0.97f, Gold), (0, 0.85f, Ink)).At(0, -0.08f, 0),
        Lathe(6, (0.08f, 0.3f, Iron), (0.17f, 0.66f, Iron), (0, 0.62f, Ink)).At(0, 0, 0.55f),
        Disc(0.2f, 7, Red).Rotated(0, -90, 0).Repeated(3, new(0, 0, 0.46f)).At(0.27f, -0.31f, 0.05f).Mirrored());

    /// <summary>
    /// Takes radii and positions along z, from the back to the front. The turned shape is upright
    /// at first, so it must be laid along z before it is lifted to AXIS.
    /// </summary>
    private static MeshBuilder Barrel(int sides, params (float Radius, float Z, Color Color)[] profile) =>
        Lathe(sides, profile).AlongZ().At(0, AXIS, 0);

    // Fills the cell below the barrel, so that a stack has no gaps.
    private static MeshBuilder Mount(Color color, Color hub) => Group(
        Profile([new(-0.68f, -0.44f), new(0.5f, -0.44f), new(0.35f, 0.02f), new(-0.5f, 0.02f)], 0.54f, 0.07f).Painted(color),
        Group(Disc(0.22f, 8, Iron), Disc(0.12f, 6, hub).At(0, 0, -0.01f)).Rotated(0, -90, 0)
            .Repeated(2, new(0, 0, 0.62f)).At(0.285f, -0.28f, -0.13f).Mirrored());

    /// <summary>
    /// The position is that of the right eye, and Mirrored adds the left one. Since x is measured
    /// from the middle, it has to follow the width of the head.
    /// </summary>
    private static MeshBuilder Eyes(float x, float y, float z) =>
        Lathe(6, (0.115f, -0.02f, Snow), (0.065f, 0.04f, Snow), (0, 0.06f, Ink)).Rotated(62, 66, 0).At(x, y, z).Mirrored();
}
