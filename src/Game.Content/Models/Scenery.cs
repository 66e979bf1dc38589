using static Engine.Shapes;
using static quillfen.JAQ.Content.Landmarks;
using static quillfen.JAQ.Content.Palette;

namespace quillfen.JAQ.Content;

/// <summary>The sea and the islands on both sides of the road. It keeps clear of the road and the arena, so it suits every level.</summary>
public static class Scenery
{
    public const float SEA_LEVEL = -3.5f;

    /// <summary>How far a camera has to see. Everything but the skyline has faded into the sky by then.</summary>
    public const float VIEW_DISTANCE = 150;

    private const float PLOT_LENGTH = 36;
    private const float SEA_WIDTH = 400;
    private const float SKYLINE_RADIUS = 300;

    /// <summary>The scenery along a stretch of z. It should reach <see cref="VIEW_DISTANCE"/> beyond the end of the longest level.</summary>
    public static Entity Build(Landscape landscape, float from = -80, float to = 1200)
    {
        var scenery = new Entity(nameof(Scenery))
        {
            Models.Shadowless(Water(landscape, to - from), Materials.Sunny).At(0, SEA_LEVEL, (from + to) / 2),
            Models.Shadowless(landscape.Skyline, Materials.Distant).With(new AroundCamera()),
        };
        var plots = landscape.Plots;
        for (var i = 0; from + i * PLOT_LENGTH < to; i++)
        {
            var z = from + i * PLOT_LENGTH;
            scenery.Add(Models.Shadowless(plots[i % plots.Length].Right, Materials.Sunny).At(0, SEA_LEVEL, z));
            scenery.Add(Models.Shadowless(plots[(i + plots.Length / 2) % plots.Length].Left, Materials.Sunny).At(0, SEA_LEVEL, z + PLOT_LENGTH / 2));
        }

        return scenery;
    }

    // Each plot is composed for the right side, about its own middle; x counts from the centre of the road.
    internal static (Mesh Left, Mesh Right)[] Plots(Landscape land)
    {
        var (plant, building, flotsam) = (InTurn(land.Plants()), InTurn(land.Buildings()), InTurn(land.Flotsam()));
        MeshBuilder[] plots =
        [
            Group(
                Island(land, 5, 3, building().At(0.8f, 0, 1), plant().Scaled(0.7f).At(-2.4f, 0, -2)).At(19, 0, -4),
                flotsam().At(15, 0, 12)),
            Group(
                Sandbank(land, 4, plant(), plant().Scaled(0.75f).At(-1.4f, 0, -1.4f)).At(17, 0, -8),
                flotsam().Rotated(0, 25, 0).At(16, 0, 10),
                Island(land, 7, 5, plant(), plant().Scaled(1.3f).At(3, 0, 2)).At(38, 0, 6)),
            Group(
                Island(land, 6.5f, 3.4f,
                    building().Rotated(0, 20, 0).At(-2, 0, -2), building().Rotated(0, -15, 0).At(2.4f, 0, 0), plant().At(-1.5f, 0, 3)).At(21, 0, 0),
                Balloon(Orange).At(27, 12, 14)),
            Group(
                Island(land, 4.5f, 4.2f, plant().At(-1.5f, 0, -1), plant().Scaled(1.3f).At(1.2f, 0, 1)).At(18.5f, 0, 6),
                flotsam().Scaled(1.3f).At(17, 0, -11)),
            Group(
                Island(land, 6, 2.6f, building().At(1, 0, 1.5f), plant().Scaled(0.8f).At(-3, 0, -1.5f), plant().Scaled(0.7f).At(3, 0, -2.5f))
                    .At(20.5f, 0, -5),
                flotsam().Rotated(0, -20, 0).At(28, 0, 12)),
            Group(
                Island(land, 4.2f, 2.4f, plant().At(-1, 0, -1), plant().Scaled(1.2f).At(1.4f, 0, 1.2f)).At(18, 0, -7),
                Sandbank(land, 3, plant()).At(20, 0, 10),
                Balloon(Pink).Scaled(1.2f).At(42, 22, 0)),
        ];
        var waves = Group(12, i => Wave(land).At(12.5f + i * 7 % 12 * 2.9f, 0, i * 3 - PLOT_LENGTH / 2));
        return [.. plots.Select(plot => Group(plot, waves)).Select(plot => (plot.Scaled(-1, 1, 1).Build("Plot"), plot.Build("Plot")))];
    }

    /// <summary>Flat hills and clouds in an arc about the origin, which is at eye level. The hills' feet have the colour of the haze.</summary>
    internal static Mesh Skyline(Landscape land)
    {
        const int HILLS = 20;
        const int CLOUDS = 13;
        return Group(
            Group(HILLS, i => Afar(Hill(land, 30 + i * 7 % 5 * 5, 11 + i * 3 % 7 * 2.6f), (i - HILLS / 2) * 9 + 4.5f, 0, i % 2 * 8)),
            Group(CLOUDS, i => Afar(Cloud(land).Scaled(7 + i * 2 % 3 * 2), (i - CLOUDS / 2) * 13 + 4, 24 + i * 3 % 5 * 27, 20)))
            .Build(nameof(Skyline));

        static MeshBuilder Afar(MeshBuilder shape, float bearing, float height, float beyond) =>
            shape.At(0, height, SKYLINE_RADIUS + beyond).Rotated(0, bearing, 0);
    }

    // There is none under the road, where it would be drawn only to be covered.
    private static Mesh Water(Landscape land, float length) => SizedMeshes.Get($"{land.Name} water", length, length =>
        Tile(SEA_WIDTH, length).Painted(land.Water.Deep).At(TrackModels.HALF_WIDTH + SEA_WIDTH / 2, 0, 0).Mirrored());

    private static Func<MeshBuilder> InTurn(MeshBuilder[] shapes)
    {
        var next = 0;
        return () => shapes[next++ % shapes.Length];
    }
}
