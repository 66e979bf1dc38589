using static Engine.Shapes;
using static quillfen.JAQ.Content.Kit;
using static quillfen.JAQ.Content.Palette;

namespace quillfen.JAQ.Content;

/// <summary>The causeway that the squad drives on. Its surface is at y = 0.</summary>
public static class TrackModels
{
    public const float HALF_WIDTH = 9.6f;

    /// <summary>How far before the centre of the <see cref="Arena"/> the road ends.</summary>
    public const float ARENA_ENTRY = 8;

    /// <summary>The length after which the road's pattern repeats.</summary>
    internal const float BAY_LENGTH = 10;

    private const float ARENA_RADIUS = 13;
    private const int KERBS_PER_BAY = 4;

    /// <summary>A chequered line across the road at z = 0, between two flag towers. Nothing spans it, since a tall squad has to pass.</summary>
    public static Mesh ArrivalLine => field ??= Group(
        Chequers(16, 3, HALF_WIDTH / 8).OnFloor(0.03f),
        Group(
            Lathe(8, (1.1f, Scenery.SEA_LEVEL, Masonry), (1.1f, 0, Masonry), (1, 1, Blue), (0.6f, 1.2f, Blue), (0.55f, 3, Snow), (0.52f, 4.6f, Blue),
                (0.5f, 6.2f, Snow), (0.48f, 9, Blue)),
            Sphere(0.75f, 8, 5).Painted(Gold).At(0, 9.5f, 0),
            Chequers(4, 3, 0.8f).At(2.05f, 7.6f, 0)).At(HALF_WIDTH + 0.7f, 0, 0).Mirrored()).Build(nameof(ArrivalLine));

    /// <summary>The round end of the road, centred on the boss. It brings the sea that lies beyond it.</summary>
    internal static Mesh Arena(Landscape land) => Group(
        Lathe(24, (ARENA_RADIUS + 0.6f, Scenery.SEA_LEVEL, Masonry), (ARENA_RADIUS, -0.6f, Masonry), (ARENA_RADIUS, 0.04f, Plum),
            (ARENA_RADIUS - 1, 0.06f, Violet), (10.4f, 0.06f, Cream), (9.8f, 0.06f, Gold), (6.5f, 0.06f, Lilac), (0, 0.06f, Cream)),
        Group(9, i => Bollard().At(0, 0, ARENA_RADIUS - 0.6f).Rotated(0, (i - 4) * 30, 0)),
        Tile(HALF_WIDTH * 2, Scenery.VIEW_DISTANCE * 1.2f).Painted(land.Water.Deep).At(0, Scenery.SEA_LEVEL, Scenery.VIEW_DISTANCE * 0.6f))
        .Build(nameof(Arena));

    /// <summary>One repeat of the road's pattern, centred on the origin and stretched to a length.</summary>
    public static Mesh Road(Landscape land, float length) =>
        SizedMeshes.Get($"{land.Name} road", length, length => Bay(land).Scaled(1, 1, length / BAY_LENGTH));

    private static MeshBuilder Bay(Landscape land)
    {
        const float LENGTH = BAY_LENGTH / KERBS_PER_BAY;
        var (even, odd) = land.Kerb;
        return Group(
            land.Paving(),
            Group(
                Group(KERBS_PER_BAY, i => Kerb(LENGTH).Painted(i % 2 == 0 ? even : odd).At(0, 0, (i + 0.5f) * LENGTH - BAY_LENGTH / 2)),
                Panel(BAY_LENGTH, -Scenery.SEA_LEVEL).Painted(Masonry).Rotated(0, -90, 0).At(0.7f, Scenery.SEA_LEVEL / 2, 0),
                Lathe(6, (0.72f, Scenery.SEA_LEVEL, Cream), (0.72f, 0.95f, Cream), (0, 1.6f, Gold)).Flat().At(0.6f, 0, 0))
                .Shaded(Occlusion, Scenery.SEA_LEVEL, 0).At(HALF_WIDTH, 0, 0).Mirrored());
    }

    private static MeshBuilder Kerb(float length) =>
        Extrude([new(0, 0), new(0.9f, 0), new(0.9f, 0.5f), new(0.2f, 0.5f), new(0, 0.3f)], length)
            .Without(facet => MathF.Abs(facet.Normal.Z) > 0.9f || facet.Normal.Y < -0.9f);

    private static MeshBuilder Bollard() => Group(Pole(0.5f, 1.4f, 6).Painted(Plum), Sphere(0.68f, 6, 4).Painted(Gold).At(0, 1.8f, 0));

    private static MeshBuilder Chequers(int columns, int rows, float size) => Group(
        from column in Enumerable.Range(0, columns)
        from row in Enumerable.Range(0, rows)
        select Panel(size, size).Painted((column + row) % 2 == 0 ? Ink : Snow)
            .At((column - (columns - 1) / 2f) * size, (row - (rows - 1) / 2f) * size, 0));
}
