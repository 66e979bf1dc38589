/*
 * Draws the boss castles from simple shapes and cuts them into pieces that can come off one by
 * one. Each boss method stacks blocks in layers, where the y of a layer is the sum of the heights
 * below it, so a changed height moves everything above. Piece, Sides and Row turn shapes into
 * pieces, while the other helpers only return shapes to be grouped into them. The order of the
 * lines within a boss is free, since BossModel sorts the pieces by height. All bosses face -z, so
 * details are put at FRONT or at a little less.
 */
using static Engine.Shapes;
using static quillfen.JAQ.Content.Kit;
using static quillfen.JAQ.Content.Palette;

namespace quillfen.JAQ.Content;

/// <summary>The bosses, about 20 tall and 18 wide. Whatever is stuck on a block is part of its piece, so that nothing is left floating.</summary>
public static class BossModels
{
    /// <summary>
    /// The front face of a block 8 deep and centred on z = 0. Blocks of another depth need their
    /// own offset, as the mouths of the Demon show: their block is 7.4 deep and ends at -3.7, so
    /// they lie at FRONT + 0.25 = -3.75, just before it.
    /// </summary>
    private const float FRONT = -4;

    /// <summary>
    /// Holds the methods themselves and not their results, so listing a boss here draws nothing
    /// yet.
    /// </summary>
    private static readonly CountedModels<BossModel> s_Models = new([King, Demon, Idol]);

    public static IReadOnlyList<BossModel> All => s_Models.All;

    public static int Count => s_Models.Count;

    /// <summary>How many of them have been made so far.</summary>
    public static int Made => s_Models.Made;

    /// <summary>
    /// The layers of the body start at 0, 3.1, 6.2, 9, 13.2, 14.8 and 16.2, each being the one
    /// before plus its height, and the body is 10 wide. The turrets stand at x = -7 and 7 with a
    /// radius of 2, so they just touch it at 5. Three storeys of 3.5 put the ledge at 10.5, and its
    /// 1.5 put the roof at 12. Each half of the moustache belongs to the cheek block behind it and
    /// goes with it.
    /// </summary>
    private static BossModel King() => new("King Grumble",
    [
        Piece(Group(Crown(3.9f, 4.4f, 8), Sphere(2.6f, 10, 5).Painted(Red).At(0, 2.6f, 0), Gem(0.6f, Teal).At(0, 1.5f, -3.5f)).At(0, 16.2f, 0)),
        .. Row(Battlement(), 3, 3.7f, 14.8f),
        .. Row(Wall(5, 1.6f, Violet, Lilac), 2, 5, 13.2f),
        .. Sides(Group(Stone(5, 4.2f, 8, Violet), Eye(1.55f, Blue).At(-0.15f, 1.9f, FRONT), Brow(Snow).At(0, 3.5f, FRONT - 0.7f)).At(2.5f, 9, 0)),
        Piece(Group(Stone(3, 2.8f, 8, Violet), Sphere(1.2f, 10, 6).Painted(Pink).At(0, 2, FRONT - 0.7f)).At(0, 6.2f, 0)),
        .. Sides(Group(Stone(3.5f, 2.8f, 8, Violet).At(3.25f, 0, 0), Moustache().At(0, 0.9f, FRONT - 0.5f)).At(0, 6.2f, 0)),
        .. Sides(Wall(2.2f, 3.1f, Violet, Lilac).At(3.9f, 3.1f, 0)),
        .. Row(Wall(2.2f, 3.1f, Plum, Violet), 2, 7.8f, 0),
        Piece(Group(Stone(5.6f, 6.2f, 8, Violet), Door(4, 4.8f, Lilac, Ink).At(0, 0, FRONT), Teeth(4, 0.85f, 1).At(0, 0, FRONT - 0.7f))),
        .. Row(Group(Roof(2.7f, 4.4f, 10, Red), Flag(2, Gold).At(0, 4, 0)), 2, 14, 12),
        .. Row(Lathe(10, (0, 0, Plum), (1.9f, 0, Plum), (2.35f, 0.6f, Plum), (2.35f, 1.5f, Lilac), (0, 1.5f, Lilac)), 2, 14, 10.5f),
        .. Enumerable.Range(0, 3).SelectMany(level => Row(Turret(2, 3.5f, level == 0 ? Plum : Violet, Lemon), 2, 14, level * 3.5f)),
    ]);

    /// <summary>
    /// The layers start at 0, 2.6, 7.3, 9.7, 14.1 and 15.6. Within a layer the widths must meet as
    /// well: the mouth blocks cover -4.2 to 4.2, and the side blocks, 1.8 wide at 5.1, go on from
    /// 4.2 to 6. A horn is two pieces on each side, the tip and the root, and the ball at the end
    /// of the root covers the joint.
    /// </summary>
    private static BossModel Demon() => new("Horned Hold",
    [
        .. Sides(Lathe(8, (0, 0), (1.15f, 0), (0.85f, 1.8f), (0, 4.2f)).Painted(Cream).Rotated(0, 0, 12).At(7.5f, 16.3f, 0)),
        .. Sides(Group(Cylinder(1.4f, 4.2f, 8, 0.3f).Rotated(0, 0, -55).At(5.9f, 15, 0), Sphere(1.42f, 8, 4).At(7.4f, 16.2f, 0)).Painted(Cream)),
        Piece(Flame(1.9f, 4.4f).At(0, 15.6f, 0)),
        .. Row(Group(Stone(3.2f, 1.5f, 8.6f, Iron), Spike(0.8f, 1.7f, 4).Flat().Painted(Steel).At(0, 1.5f, -3.3f)), 3, 3.2f, 14.1f),
        .. Sides(Group(Stone(5.2f, 4.4f, 8, Red), SlitEye().At(-0.1f, 1.9f, FRONT), Brow(Ink).At(-0.1f, 3.2f, FRONT - 0.5f)).At(2.6f, 9.7f, 0)),
        Piece(Group(Stone(4, 2.4f, 8, Red), Snout().At(0, 1.5f, FRONT - 0.4f)).At(0, 7.3f, 0)),
        .. Sides(Wall(3.6f, 2.4f, Red, Wine).At(3.8f, 7.3f, 0)),
        .. Row(Group(Stone(4.2f, 4.7f, 7.4f, Ink), Maw().At(0, 0, FRONT + 0.25f)), 2, 4.2f, 2.6f),
        .. Sides(Group(Stone(1.8f, 4.7f, 8.4f, Wine).At(5.1f, 0, 0), Tusk().At(4.3f, 0, -4.6f)).At(0, 2.6f, 0)),
        .. Row(Group(Stone(4, 2.6f, 10.4f, Iron), Teeth(2, 1.3f, 1.3f).At(0, 2.5f, -4.7f), Rivets(2, 2).At(0, 1.3f, -5.2f)), 3, 4, 0),
        .. Row(Flame(1.3f, 3), 2, 15.2f, 8.3f),
        .. Row(Lathe(8, (0, 0, Iron), (1.5f, 0, Iron), (2.1f, 1, Iron), (2.1f, 1.6f, Gold), (0, 1.4f, Ink)), 2, 15.2f, 7),
        .. Enumerable.Range(0, 2).SelectMany(level => Row(Turret(1.7f, 3.5f, level == 0 ? Iron : Wine, Orange), 2, 15.2f, level * 3.5f)),
    ]);

    /// <summary>
    /// The layers start at 0, 3, 6, 9 and 14.2. The lowest needs two rows of terraces, because one
    /// evenly spaced row could not leave the gap for the stairs: the blocks begin at 2.15 from the
    /// middle, and the stairs are 4.3 wide. The feathers turn from -75 to 75 degrees in steps of
    /// 25, and the outer ones stand further back, so that neighbours do not share a plane. Testing
    /// the remainder against 0 also works for negative i, where an odd number gives -1.
    /// </summary>
    private static BossModel Idol() => new("Jade Idol",
    [
        .. Enumerable.Range(-3, 7).Select(i => Piece(Feather(i % 2 == 0 ? Orange : Pink).Rotated(0, 0, i * 25).At(0, 13.4f, 1 + int.Abs(i) * 0.3f))),
        .. Row(Group(Stone(2.9f, 1.3f, 7, Gold), Gem(0.55f, Red).At(0, 0.65f, -3.5f)), 3, 2.9f, 14.2f),
        Piece(Group(
            Stone(7.6f, 5.2f, 6.4f, Teal),
            Torus(2.2f, 0.36f, 14, 5).Painted(Gold).AlongZ().At(0, 2.5f, -3.3f),
            Eye(2.1f, Orange).At(0, 2.5f, -3.2f),
            Brow(Forest).Scaled(0.8f).At(1.4f, 4.45f, -4.1f).Mirrored()).At(0, 9, 0)),
        .. Row(Group(Stone(1.4f, 3.6f, 3, Forest), Torus(0.9f, 0.28f, 10, 5).Painted(Gold).AlongZ().At(0, 1, -1.7f)), 2, 9, 9),
        Piece(Group(Stone(7, 3, 8, Teal), Brick(6.2f, 2.3f, 0.5f, 0.2f).Painted(Wine).At(0, 1.4f, FRONT),
            Teeth(5, 1.05f, 0.85f).Repeated(2, new(0, 0.95f, 0)).At(0, 1, FRONT - 0.3f)).At(0, 6, 0)),
        .. Row(Terrace(2.4f, 8, Teal), 2, 9.4f, 6),
        .. Row(Flame(0.9f, 2.4f), 2, 13.4f, 6),
        .. Row(Terrace(3.8f, 9, Green), 4, 3.8f, 3),
        .. Row(Terrace(3.5f, 10.4f, Forest), 2, 14.8f, 0),
        .. Row(Terrace(3.5f, 10.4f, Forest), 2, 7.8f, 0),
        Piece(Group(4, i => Stone(4.3f, 0.75f, 13.4f - i, i % 2 == 0 ? Gold : Lemon).At(0, i * 0.75f, 0))),
    ]);

    /// <summary>
    /// Whatever is grouped into the shape comes off as one, so a detail has to be grouped with the
    /// block that carries it.
    /// </summary>
    private static ModelPiece Piece(MeshBuilder shape) => ModelPiece.Of("Piece", shape);

    /// <summary>
    /// Takes the right-hand shape already at its place, since the left one is made by mirroring it
    /// at x = 0. Use this instead of Row where a shape is not symmetrical, such as a slanting brow.
    /// </summary>
    private static ModelPiece[] Sides(MeshBuilder right) => [Piece(right.Scaled(-1, 1, 1)), Piece(right)];

    /// <summary>
    /// Centres the copies on x = 0: three with a step of 3.7 stand at -3.7, 0 and 3.7, two with a
    /// step of 14 at -7 and 7. The copies are moved but not mirrored.
    /// </summary>
    private static IEnumerable<ModelPiece> Row(MeshBuilder shape, int count, float step, float y)
    {
        // Made once, outside the Select, so that the copies come from a single piece.
        var piece = Piece(shape);
        // The 2f keeps the half: with whole numbers, two copies would stand at 0 and one step
        // instead of half a step to either side.
        return Enumerable.Range(0, count).Select(i => piece.Moved((i - (count - 1) / 2f) * step, y, 0));
    }

    /// <summary>
    /// Lifts the box by half its height, so that a block stands on y = 0 and layers can be placed
    /// by their feet. The shading is applied here, before the block is moved up, so its range is
    /// measured from the block's own foot and looks alike in each layer.
    /// </summary>
    private static MeshBuilder Stone(float width, float height, float depth, Color color) =>
        Box(width, height, depth, 0.22f).At(0, height / 2, 0).Painted(color).Shaded(Occlusion, -height, height);

    /// <summary>
    /// The two bricks are spaced by the size of the wall: on one 5 by 1.6 they are 1.25 apart
    /// across and 0.64 up.
    /// </summary>
    private static MeshBuilder Wall(float width, float height, Color color, Color bricks) => Group(
        Stone(width, height, 8, color),
        Brick(1.1f, 0.5f, 0.3f, 0.1f).Painted(bricks).Repeated(2, new(width * 0.25f, height * 0.4f, 0)).At(0, height / 2, FRONT));

    private static MeshBuilder Battlement() =>
        Group(Stone(3.7f, 1.4f, 9, Lilac), Block(1.9f, 0.9f, 1, 0.25f).Painted(Lilac).Repeated(2, new(0, 0, 7.9f)).At(0, 1.3f, 0));

    private static MeshBuilder Tusk() => Spike(0.85f, 4, 6).Painted(Cream).Rotated(0, 0, -8);

    /// <summary>
    /// The lawn starts at 2.45, slightly inside the stone, and ends at 3, which is the height to
    /// count for the layer above.
    /// </summary>
    private static MeshBuilder Terrace(float width, float depth, Color color) => Group(
        Stone(width, 2.5f, depth, color),
        Stone(width, 0.55f, depth + 0.5f, Lime).At(0, 2.45f, 0),
        Gem(0.6f, Gold).At(0, 1.25f, -depth / 2));

    /// <summary>
    /// The flats of a ten-sided cylinder lie at about 0.951 of its radius, the cosine of 18
    /// degrees, so the door is set at 0.95 of it: at -1.9 for a radius of 2.
    /// </summary>
    private static MeshBuilder Turret(float radius, float height, Color color, Color light) => Group(
        Cylinder(radius, height, 10, 0.2f).Painted(color).At(0, height / 2, 0).Shaded(Occlusion, -height, height),
        Door(0.75f, 1.4f, color * Occlusion, light).At(0, 1, -radius * 0.95f));

    /// <summary>
    /// Drawn for a radius of 1 and scaled last, so its proportions hold at any size. The turn by
    /// -90 degrees points the bulge to -z, and the glint at -0.52 lies just before the pupil, which
    /// ends at -0.5.
    /// </summary>
    private static MeshBuilder Eye(float radius, Color iris) => Group(
        Lathe(14, (1, 0, Snow), (0.85f, 0.25f, Snow), (0.55f, 0.4f, Snow), (0.33f, 0.46f, iris), (0, 0.5f, Ink)).Rotated(-90, 0, 0),
        Disc(0.13f, 7, Snow).At(-0.2f, 0.2f, -0.52f)).Scaled(radius);

    private static MeshBuilder SlitEye() => Group(
        Extrude([new(-1.7f, -0.5f), new(-0.6f, -1.2f), new(1.1f, -1), new(1.8f, 0.2f), new(1.7f, 1.3f), new(-1.7f, 0.3f)], 0.7f, 0.2f).Painted(Lemon),
        Disc(0.8f, 8, Ink).Scaled(0.45f, 1, 1).At(0, -0.1f, -0.38f));

    private static MeshBuilder Brow(Color color) => Box(4, 1, 1.1f, 0.3f).Painted(color).Rotated(0, 0, 17);

    /// <summary>
    /// Starts at x = 0, so that the half mirrored by Sides meets it in the middle.
    /// </summary>
    private static MeshBuilder Moustache() =>
        Extrude([new(0, 0.9f), new(0, -0.4f), new(1.6f, -1), new(3.4f, -0.8f), new(4.8f, 0.9f), new(3.3f, 0.4f), new(1.6f, 1.1f)], 1.1f, 0.22f);

    private static MeshBuilder Snout() => Group(
        Box(3.4f, 1.9f, 1.6f, 0.5f).Painted(Wine),
        Disc(0.36f, 7, Ink).At(0.7f, 0.1f, -0.83f).Mirrored(),
        Torus(0.85f, 0.2f, 10, 5).Painted(Gold).AlongZ().At(0, -0.8f, -0.85f));

    private static MeshBuilder Maw() => Group(
        Panel(4.2f, 3.2f).At(0, 1.6f, 0).Painted(point => point.Y < 1 ? Gold : Wine),
        Spike(0.7f, 1.7f, 4).Flat().Painted(Cream).Rotated(0, 0, 180).Repeated(3, new(1.35f, 0, 0)).At(0, 4.7f, -0.2f));

    /// <summary>
    /// Sets the teeth 1.1 widths apart, which leaves gaps of a tenth of a tooth, and stands them on
    /// y = 0. Four of 0.85 take up 3.655, which fits the door 4 wide.
    /// </summary>
    private static MeshBuilder Teeth(int count, float width, float height) =>
        Brick(width, height, 0.5f, 0.14f).Repeated(count, new(width * 1.1f, 0, 0)).At(0, height / 2, 0);

    private static MeshBuilder Rivets(int count, float step) => Gem(0.35f, Steel).Repeated(count, new(step, 0, 0));

    private static MeshBuilder Gem(float radius, Color color) => Spike(radius, radius * 0.7f, 6).Flat().Painted(color).Rotated(-90, 0, 0);

    /// <summary>
    /// One upright tongue at full height and three at 0.62 of it, leaning by 32 degrees and turned
    /// 120 degrees apart. The paint comes before the scaling, while heights still run from 0 to 1,
    /// so a flame of any size reaches full orange at 0.625 of its height.
    /// </summary>
    private static MeshBuilder Flame(float radius, float height) =>
        Group(4, i => Lathe(6, (0.5f, 0), (0.8f, 0.22f), (0.55f, 0.55f), (0, 1))
            .Painted(point => Color.Lerp(Lemon, Orange, point.Y * 1.6f))
            .Scaled(radius, i == 0 ? height : height * 0.62f, radius).Rotated(i == 0 ? 0 : 32, i * 120, 0)).Airy();

    /// <summary>
    /// The foot is at y = 1 and not at 0, so that turning feathers about the origin spreads them
    /// into a fan.
    /// </summary>
    private static MeshBuilder Feather(Color color) => Group(
        Extrude([new(-0.4f, 1), new(0.4f, 1), new(1.3f, 5.4f), new(0, 7.2f), new(-1.3f, 5.4f)], 0.6f, 0.2f).Painted(color),
        Gem(0.55f, Lemon).At(0, 5.3f, -0.3f));
}
