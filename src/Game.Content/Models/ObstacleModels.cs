/*
 * Builds the meshes of castles, walls and vehicles out of simple painted shapes. A property
 * assembles its model on the first read and keeps it, so later reads return the same mesh and its
 * settings can't vary per caller. The private methods return unfinished builders, which the
 * properties place, colour and build under their own names. Parts put in slot 1 keep their painted
 * colours when a caller gives a material for the first slot only, because Models.Renderer fills
 * the remaining slots with the plain one.
 */
using static Engine.Shapes;
using static quillfen.JAQ.Content.Kit;
using static quillfen.JAQ.Content.Palette;

namespace quillfen.JAQ.Content;

/// <summary>What the squad shoots at. Each stands on y = 0; walls and cars take their colour from the material in their first slot.</summary>
public static class ObstacleModels
{
    /// <summary>
    /// A wall's width is its stud count times this pitch: 5 studs give the 4 of BrickWall, and 8
    /// give 6.4, which EndWall scales by 1.75 to 11.2.
    /// </summary>
    private const float STUD_PITCH = 0.8f;
    private const float COURSE_HEIGHT = 0.9f;

    /// <summary>
    /// The whole tower comes with 13 loose pieces: 2 across, 2 deep and 3 layers of rubble make 12,
    /// and the roof is the last. The loose roof starts at 3.8, close to the 3.9 of the fixed one.
    /// </summary>
    public static CastleModel Tower => field ??= new(
        Group(
            TowerStone().Grounded(2),
            Group(
                Roof(1.45f, 2, 10, Pink).At(0, 3.9f, 0),
                Flag(0.9f, Gold).At(0, 5.7f, 0),
                Door(1, 1.55f, Cream, Bark).At(0, 0, -1.6f)).InSlot(1)).Build(nameof(Tower)),
        [.. Rubble(2, 3), LooseRoof(1.45f, 2).Moved(0, 3.8f, 0)]);

    /// <summary>
    /// Its 14 loose pieces are 3 × 2 × 2 of rubble and two roofs, which share one mesh because Pair
    /// only changes the position.
    /// </summary>
    public static CastleModel Keep => field ??= new(
        Group(
            KeepStone().Grounded(2),
            Group(
                Roof(1.2f, 1.8f, 8, Pink).At(2, 3.8f, -0.6f).Mirrored(),
                Panel(Arch(0.42f, 0.8f)).Painted(Ink).At(2, 2, -1.5f).Mirrored(),
                Flag(1.6f, Gold).At(0, 3, 0.3f),
                Door(1.4f, 1.9f, Cream, Bark).At(0, 0, -1.2f)).InSlot(1)).Build(nameof(Keep)),
        [.. Rubble(3, 2), .. LooseRoof(1.2f, 1.8f).Moved(0, 2.5f, 0).Pair(1.8f)]);

    /// <summary>A wall of masonry between two posts, 4 wide.</summary>
    public static Mesh Wall => field ??= Group(
        Courses(4, 3, (width, _) => Brick(width * 0.75f, 0.75f, 0.9f, 0.09f).At(0, 0.375f, 0), 0.75f, 0.75f).Grounded(1.6f),
        Group(
            Block(3, 0.28f, 1.1f, 0.1f).Painted(Lilac).At(0, 2.25f, 0),
            Block(0.6f, 2.7f, 1.2f, 0.12f).Painted(Plum).At(1.7f, 0, 0).Mirrored(),
            Sphere(0.32f, 6, 4).Painted(Gold).At(1.7f, 2.95f, 0).Mirrored()).InSlot(1)).Build(nameof(Wall));

    /// <summary>A wall of toy bricks, 4 wide.</summary>
    public static Mesh BrickWall => field ??= ToyWall(5, 3).Build(nameof(BrickWall));

    /// <summary>The wall that the end shot breaks through, 11.2 wide.</summary>
    public static Mesh EndWall => field ??= ToyWall(8, 3).Scaled(1.75f).Build(nameof(EndWall));

    /// <summary>One white toy brick, 1 long and centred, for particles.</summary>
    public static Mesh LooseBrick => field ??=
        Group(Box(1, 0.5f, 0.5f), Stud().Scaled(0.62f).Repeated(2, new(0.5f, 0, 0)).At(0, 0.25f, 0)).Build(nameof(LooseBrick));

    /// <summary>A small round car that faces the squad.</summary>
    public static Mesh Car => field ??= Automobile(
        Group(Box(2.4f, 0.95f, 4.2f, 0.3f).At(0, 0.88f, 0), Block(1.85f, 0.2f, 1.75f, 0.14f).At(0, 2.05f, 0.35f)),
        Cabin(2.1f, -1.05f, 1.6f, 2.06f)).Build(nameof(Car));

    /// <summary>A delivery van that faces the squad.</summary>
    public static Mesh Van => field ??= Automobile(
        Group(
            Box(2.4f, 1, 4.2f, 0.22f).At(0, 0.9f, 0),
            Block(1.95f, 0.2f, 1.2f, 0.12f).At(0, 2.2f, -0.6f),
            Block(2.56f, 0.5f, 2.36f, 0.05f).At(0, 1.8f, 1)),
        Group(Cabin(2.2f, -1.6f, 0.3f, 2.21f), Block(2.5f, 1.8f, 2.3f, 0.18f).Painted(Steel).At(0, 1.2f, 1))).Build(nameof(Van));

    // A roof that tumbles shows its underside.
    private static ModelPiece LooseRoof(float radius, float height) =>
        ModelPiece.Of("Roof", Group(Roof(radius, height, 8, Pink), Disc(radius * 0.8f, 8, Wine).Rotated(-90, 0, 0)));

    /// <summary>
    /// The outline climbs as pairs of radius and height, and its last point at radius 0 closes the
    /// deck at 3.6. The four odd bricks turn to -72, -36, 36 and 72 degrees: the extra 36 from the
    /// third on skips 0, where the dark window sits. Their heights are 1, 1.65, 2.3 and 1 again.
    /// </summary>
    private static MeshBuilder TowerStone() => Group(
        Lathe(10, (1.8f, 0, Plum), (1.75f, 0.45f, Plum), (1.6f, 0.55f, Plum), (1.45f, 2.8f, Violet), (1.85f, 3.15f, Plum), (1.85f, 3.6f, Lilac),
            (0, 3.6f, Plum)),
        Pole(1.05f, 0.4f, 10).Painted(Violet).At(0, 3.55f, 0),
        Block(0.72f, 0.5f, 0.42f, 0.08f).Painted(Lilac).At(0, 3.58f, -1.56f).Around(8),
        Group(4, i => Brick(0.55f, 0.3f, 0.2f, 0.05f).At(0, 1 + i % 3 * 0.65f, -1.47f).Rotated(0, (i - 2) * 36 + (i < 2 ? 0 : 36), 0)).Painted(Lilac),
        Panel(Arch(0.4f, 0.65f)).Painted(Ink).At(0, 2.05f, -1.47f));

    /// <summary>
    /// The turrets' outline has no closing point at the top, so they are open there. The roofs in
    /// Keep, of radius 1.2 at y = 3.8, cover that rim of radius 1.08 at 3.85; move or shrink them
    /// together.
    /// </summary>
    private static MeshBuilder KeepStone() => Group(
        Block(4, 2.6f, 2.4f, 0.1f).Painted(Violet),
        Block(4, 0.45f, 2.7f, 0.1f).Painted(Lilac).At(0, 2.55f, 0),
        Block(0.55f, 0.5f, 0.45f, 0.08f).Painted(Lilac).Repeated(3, new(0.85f, 0, 0)).Repeated(2, new(0, 0, 2.2f)).At(0, 2.95f, 0),
        Lathe(8, (1.1f, 0, Plum), (1.05f, 0.5f, Plum), (0.95f, 0.55f, Plum), (0.9f, 3.2f, Violet), (1.08f, 3.4f, Plum), (1.08f, 3.85f, Lilac))
            .At(2, 0, -0.6f).Mirrored());

    private static IEnumerable<ModelPiece> Rubble(int across, int layers)
    {
        // Both meshes are made once per call, outside the query, so that the pieces of a heap
        // share them.
        var stone = ModelPiece.Of("Stone", Box(1.45f, 1.15f, 1.3f, 0.2f).Painted(Violet));
        var trim = ModelPiece.Of("Battlement", Box(1.2f, 0.9f, 1.1f, 0.18f).Painted(Lilac));
        // Odd and even i give the back and front of a column, and i / 2 drops the remainder to
        // give the column itself. With 2 across, x is -0.85 or 0.85 and z is -0.75 or 0.75. Layers
        // are 1.3 apart for stones 1.15 high, which leaves a gap, and the top layer takes the
        // battlement mesh.
        return
            from layer in Enumerable.Range(0, layers)
            from i in Enumerable.Range(0, across * 2)
            select (layer == layers - 1 ? trim : stone).Moved((i / 2 - (across - 1) / 2f) * 1.7f, 0.62f + layer * 1.3f, i % 2 * 1.5f - 0.75f);
    }

    private static MeshBuilder ToyWall(int studs, int rows) => Group(
        Courses(studs, rows, ToyBrick, STUD_PITCH, COURSE_HEIGHT),
        Stud().Repeated(studs, new(STUD_PITCH, 0, 0)).At(0, rows * COURSE_HEIGHT, 0)).Grounded(1.5f);

    /// <summary>
    /// The number picks the look, so a change to the order in Courses recolours the wall. In the 5
    /// by 3 wall, bricks 1, 4 and 7 are steel, and bricks 2 and 6 go to slot 1, out of reach of the
    /// first material.
    /// </summary>
    private static MeshBuilder ToyBrick(int studs, int index) => Brick(studs * STUD_PITCH, COURSE_HEIGHT, 1, 0.08f)
        .At(0, COURSE_HEIGHT / 2, 0).Painted(index % 3 == 1 ? Steel : Snow).InSlot(index % 4 == 2 ? 1 : 0);

    /// <summary>
    /// The outline starts at the rim, not at the axis, so there is no underside; it has to stand on
    /// a brick that hides the opening.
    /// </summary>
    private static MeshBuilder Stud() => Lathe(6, (0.26f, 0), (0.26f, 0.22f), (0, 0.22f));

    // Bricks two units long in a running bond, with halves at the ends of the rows. The brick is given its length and its number.
    private static MeshBuilder Courses(int units, int rows, Func<int, int, MeshBuilder> brick, float unitWidth, float rowHeight)
    {
        var bricks = new List<MeshBuilder>();
        for (var row = 0; row < rows; row++)
        {
            // Odd rows start one unit early, which shifts their joints by half a brick.
            for (var start = -(row % 2); start < units; start += 2)
            {
                // Clamping cuts the bricks that stick out at either end. For 5 units, row 0 holds
                // 0-2, 2-4 and 4-5, and row 1 holds 0-1, 1-3 and 3-5.
                var (from, to) = (int.Max(start, 0), int.Min(start + 2, units));
                // The count before adding is the brick's number, from 0 and running on through the
                // rows. Subtracting the units centres the row: brick 0-2 of 5 lies at -1.5 units.
                bricks.Add(brick(to - from, bricks.Count).At((from + to - units) / 2f * unitWidth, row * rowHeight, 0));
            }
        }

        return Group(bricks);
    }

    /// <summary>
    /// The outline is drawn in z and y, with the front at the smaller z, and is then given its
    /// width. Everything above 1.5 is painted as glass. The roof blocks in Car and Van are placed
    /// to cover its top edge, so they have to follow a change of front, back or top.
    /// </summary>
    private static MeshBuilder Cabin(float width, float front, float back, float top) =>
        Profile([new(front, 1.3f), new(back, 1.3f), new(back - 0.4f, top), new(front + 0.55f, top)], width - 0.3f)
            .Painted(point => point.Y > 1.5f ? Ice : Navy);

    /// <summary>
    /// Wheels, lamps, plate and bumper have fixed places, so a body has to be 2.4 wide with its
    /// front at z = -2.1, as both callers make it. The plate at -2.115 lies just ahead of that
    /// face; a longer body would swallow it.
    /// </summary>
    private static MeshBuilder Automobile(MeshBuilder body, MeshBuilder fittings) => Group(
        body,
        Group(
            fittings,
            Lathe(8, (0, -0.25f, Ink), (0.52f, -0.25f, Ink), (0.52f, 0.2f, Ink), (0.3f, 0.26f, Iron), (0, 0.3f, Steel)).AlongX()
                .Repeated(2, new(0, 0, 2.5f)).At(1.08f, 0.5f, 0).Mirrored(),
            Lathe(7, (0.28f, 0, Snow), (0.24f, 0.12f, Snow), (0, 0.2f, Lemon)).Rotated(-90, 0, 0).At(0.72f, 1, -2.02f).Mirrored(),
            Panel(0.7f, 0.24f).Painted(Ink).At(0, 0.92f, -2.115f),
            Brick(2.4f, 0.3f, 0.4f, 0.1f).Painted(Steel).At(0, 0.52f, -2.1f)).InSlot(1)).Grounded(1.1f);
}
