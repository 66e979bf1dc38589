/*
 * Builds the hull as one mesh and the two chains as separate entities, since their links have to
 * move. The chain constants place both the wheels in Chassis and the path in OnChain, so the two
 * keep fitting when a value changes. The ornament methods return builders modelled about a
 * mounting point at the stern, with -z pointing backwards; Chassis moves the one it is given into
 * place.
 */
using static Engine.Shapes;
using static quillfen.JAQ.Content.Kit;
using static quillfen.JAQ.Content.Palette;

namespace quillfen.JAQ.Content;

/// <summary>The tracked chassis that carries the squad, and the ornaments that fit it to each skin.</summary>
public static class VehicleModels
{
    /// <summary>The height of the deck that the first row of cannons stands on.</summary>
    public const float DECK_HEIGHT = 0.9f;

    /// <summary>
    /// Has to be even, because OnChain gives half of the links to each run. They lie about 0.39
    /// apart, so a link 0.3 long leaves a small gap.
    /// </summary>
    private const int LINKS = 18;
    private const float CHAIN_X = 1.32f;
    private const float CHAIN_RADIUS = 0.38f;
    /// <summary>
    /// The radius of 0.38 and half a link's thickness, 0.06, together make 0.44, so the lowest
    /// links just touch y = 0.
    /// </summary>
    private const float CHAIN_AXIS = 0.44f;
    private const float CHAIN_STRAIGHT = 2.3f;
    private const float STERN = -1.5f;

    private static Mesh Link => field ??= Block(0.66f, 0.12f, 0.3f, 0.04f).At(0, -0.06f, 0).Build(nameof(Link));

    /// <summary>A chain, posed as a child of a support.</summary>
    /// <param name="side">-1 for the left one, 1 for the right one.</param>
    public static ChainWheelModel ChainWheel(int side)
    {
        // The arrays matter: both are read twice below, and a lazy query would make new entities
        // the second time, whose transforms would not be the ones in the chain. Link i starts at
        // point i, so the two lists share their order.
        var path = Enumerable.Range(0, LINKS).Select(i => OnChain(new("Point"), i)).ToArray();
        var links = Enumerable.Range(0, LINKS).Select(i => OnChain(NewLink(i), i)).ToArray();
        var chain = new Entity("Chain wheel") { links, path }.At(side * CHAIN_X, CHAIN_AXIS, 0);
        return new(chain, [.. links.Select(link => link.Transform)], [.. path.Select(point => point.Transform)]);
    }

    /// <summary>
    /// The outline is in z and y, with the bow at +z. The deck block is lowered by its own
    /// thickness, so that its top lies exactly at DECK_HEIGHT. Its upward facets are painted after
    /// the trim, since the later paint replaces the earlier.
    /// </summary>
    internal static MeshBuilder Chassis(Color hull, Color trim, MeshBuilder ornament) => Group(
        Profile([new(STERN + 0.15f, 0.22f), new(1.3f, 0.22f), new(1.8f, 0.5f), new(1.1f, 0.82f), new(STERN + 0.2f, 0.82f), new(STERN, 0.6f)],
            2, 0.1f).Painted(hull),
        Block(2, 0.12f, 1.7f, 0.07f).Painted(trim).Painted(Iron, facet => facet.Normal.Y > 0.9f).At(0, DECK_HEIGHT - 0.12f, -0.05f),
        Group(
            Block(0.76f, 0.16f, 1.5f, 0.09f).Painted(hull).At(CHAIN_X, 0.9f, 0.25f),
            Tile(0.2f, 1.3f).Painted(trim).At(CHAIN_X, 1.07f, 0.25f),
            Cylinder(CHAIN_RADIUS - 0.05f, 0.52f, 8).Painted(Ink).AlongX().Repeated(2, new(0, 0, CHAIN_STRAIGHT)).At(CHAIN_X, CHAIN_AXIS, 0),
            Box(0.52f, CHAIN_RADIUS * 2 - 0.14f, CHAIN_STRAIGHT).Painted(Ink).At(CHAIN_X, CHAIN_AXIS, 0),
            Lathe(8, (0.29f, 0, trim), (0.26f, 0.08f, trim), (0.1f, 0.08f, trim), (0, 0.13f, hull)).AlongX()
                .Repeated(4, new(0, 0, CHAIN_STRAIGHT / 3)).At(CHAIN_X + 0.25f, CHAIN_AXIS, 0),
            Sphere(0.16f, 6, 3).Painted(Lemon).At(0.6f, 0.64f, 1.5f)).Mirrored(),
        ornament.At(0, 0.6f, STERN)).Grounded(0.7f);

    /// <summary>
    /// The outline turns inwards at 0.5 and drops to 0.4 on the axis, which makes a dark hollow
    /// mouth. A turn of -90 would point the pipes straight back; -65 leaves them rising by 25
    /// degrees.
    /// </summary>
    internal static MeshBuilder Exhausts(Color color) => Group(
        Lathe(8, (0.13f, 0, color), (0.13f, 0.3f, color), (0.19f, 0.34f, Gold), (0.19f, 0.5f, Gold), (0.13f, 0.5f, Gold), (0, 0.4f, Ink))
            .Rotated(-65, 0, 0).At(0.6f, -0.05f, 0.1f).Mirrored(),
        Extrude(Outline.Star(5, 0.28f, 0.13f), 0.1f).Painted(Blue).Rotated(40, 0, 0).At(0, 0.12f, 0.03f));

    internal static MeshBuilder FuelDrum(Color color) => Group(
        Cylinder(0.3f, 1.5f, 8, 0.06f).Painted(color),
        Cylinder(0.33f, 0.12f, 8).Painted(Iron).Repeated(2, new(0, 0.8f, 0))).AlongX().At(0, 0.1f, -0.12f);

    internal static MeshBuilder Thrusters(Color shell, Color flame) =>
        Lathe(8, (0.2f, -0.2f, shell), (0.34f, 0.2f, shell), (0.3f, 0.45f, shell), (0.22f, 0.45f, Iron), (0.16f, 0.7f, flame), (0, 1, flame))
            .Rotated(-90, 0, 0).At(0.48f, 0.05f, 0.1f).Mirrored();

    internal static MeshBuilder Spoiler(Color color) => Group(
        Box(0.1f, 0.5f, 0.25f).Painted(Iron).At(0.6f, 0.25f, 0).Mirrored(),
        Box(2.3f, 0.12f, 0.5f, 0.05f).Painted(color).At(0, 0.5f, -0.15f),
        Box(0.1f, 0.36f, 0.62f, 0.04f).Painted(Iron).At(1.15f, 0.52f, -0.15f).Mirrored());

    internal static MeshBuilder Banners(Color color) => Group(
        Flag(1.3f, color).Rotated(0, 0, -14).At(0.85f, 0.1f, 0.2f).Mirrored(),
        Crown(0.36f, 0.45f, 6).At(0, 0.12f, 0.15f));

    /// <summary>
    /// The sign of x times z colours two opposite quarters red. Painting has to come before the
    /// tilt, as the test needs the ring lying flat.
    /// </summary>
    internal static MeshBuilder LifeRing() =>
        Torus(0.4f, 0.15f, 8, 6).Rotated(0, 22.5f, 0).Painted(Red, facet => facet.Center.X * facet.Center.Z > 0)
            .Rotated(-45, 0, 0).At(0, 0.15f, -0.05f);

    internal static MeshBuilder Books() => Group(Book(Red).Rotated(0, 6, 0), Book(Navy).Scaled(0.85f, 1, 1).Rotated(0, -9, 0).At(0, 0.24f, 0));

    internal static MeshBuilder Lollipops() => Group(
        Pole(0.05f, 0.7f),
        Lathe(10, (0, -0.07f, Red), (0.36f, -0.05f, Red), (0.36f, 0.05f, Red), (0.25f, 0.08f, Red), (0.13f, 0.09f, Snow), (0, 0.1f, Red))
            .Rotated(-75, 0, 0).At(0, 0.85f, 0)).Rotated(0, 0, -32).At(0.65f, 0, 0.1f).Mirrored();

    /// <summary>
    /// The wing is leaned and swept before it is mirrored, so that the other one comes out as its
    /// reflection.
    /// </summary>
    internal static MeshBuilder Wings(Color color) =>
        Extrude([new(0, 0), new(0.55f, 0.1f), new(0.75f, 0.35f), new(1.1f, 0.35f), new(1.25f, 0.65f), new(1.7f, 0.8f), new(0.7f, 1.05f)], 0.1f)
            .Painted(color).Rotated(35, 18, 0).At(0.3f, 0.15f, 0.05f).Mirrored();

    /// <summary>
    /// Odd bubbles are smaller, higher and further back. The minus applies to i before the
    /// remainder, which gives -1 for odd numbers and 0 for even ones.
    /// </summary>
    internal static MeshBuilder Bubbles() =>
        Group(5, i => Sphere(0.34f - i % 2 * 0.1f, 8, 4).Painted(i % 2 == 0 ? Ice : Snow).At((i - 2) * 0.36f, 0.1f + i % 2 * 0.15f, -i % 2 * 0.15f));

    internal static MeshBuilder Buffers() => Group(
        Box(1.9f, 0.34f, 0.2f, 0.06f).Painted(Red),
        Lathe(8, (0.09f, 0), (0.09f, 0.25f), (0.22f, 0.27f), (0.2f, 0.36f), (0, 0.4f)).Painted(Gold).Rotated(-90, 0, 0).At(0.58f, 0, 0).Mirrored());

    /// <summary>
    /// Two covers 0.05 thick with centres 0.19 apart make a book 0.24 high, the height by which
    /// Books lifts the second one.
    /// </summary>
    private static MeshBuilder Book(Color cover) =>
        Group(Box(1.3f, 0.05f, 0.7f).Painted(cover).Repeated(2, new(0, 0.19f, 0)), Box(1.2f, 0.15f, 0.62f).Painted(Cream));

    // Links only ever swap places, so every third is light: that is what shows the chain running.
    private static Entity NewLink(int index) =>
        new("Link") { new MeshRenderer(Link, Materials.Plain) { Tint = index % 3 == 0 ? Steel : Iron, CastsShadows = false } };

    // The path runs forward along the top, round the front wheel, and back along the ground as the first half turned over.
    private static Entity OnChain(Entity entity, int index)
    {
        const int HALF = LINKS / 2;
        // The distance along one straight and one half turn, about 3.49 in all. Both halves run
        // through the same values.
        var travelled = (CHAIN_STRAIGHT + MathF.PI * CHAIN_RADIUS) * (index % HALF) / HALF;
        // Zero on the straight, then arc over radius in degrees: index 6 has travelled 2.33, 0.03
        // past the straight, and is bent by about 4 degrees.
        var bend = MathF.Max(0, travelled - CHAIN_STRAIGHT) / CHAIN_RADIUS * Maths.RAD_TO_DEG;
        // Runs from -1.15 to 1.15 and then stays at the wheel's centre while the bend carries the
        // link round.
        var onAxis = Vector3.Forward * (MathF.Min(travelled, CHAIN_STRAIGHT) - CHAIN_STRAIGHT / 2);
        var pitch = bend + (index < HALF ? 0 : 180);
        // The second half negates the place on the axis and adds 180 degrees, so index 9 starts
        // under the front wheel. Using one pitch for the offset and the rotation keeps a link's
        // outer face turned away from the wheels.
        return entity.At((index < HALF ? onAxis : -onAxis) + Quaternion.Euler(pitch, 0, 0) * Vector3.Up * CHAIN_RADIUS).Rotated(pitch, 0, 0);
    }
}
