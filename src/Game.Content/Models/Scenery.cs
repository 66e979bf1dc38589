using static Engine.Shapes;
using static quillfen.JAQ.Content.Landmarks;
using static quillfen.JAQ.Content.Palette;

namespace quillfen.JAQ.Content;

/// <summary>The sea and the islands on both sides of the road. It keeps clear of the road and the arena, so it suits every level.</summary>
public static class Scenery
{
    public const float SEA_LEVEL = -3.5f;

    /// <summary>How far a camera has to see. Everything has faded into the sky by then.</summary>
    public const float VIEW_DISTANCE = 150;

    private const float PLOT_LENGTH = 36;
    private const float SEA_WIDTH = 400;

    // Each plot is composed for the right side, about its own middle; x counts from the centre of the road.
    private static MeshBuilder[] Plots =>
    [
        Group(
            Island(5, 3, Lighthouse().At(0.5f, 0, 1), Tree(Green).Scaled(0.7f).At(-2, 0, -2)).At(20, 0, -4),
            Rocks(1.5f).At(16, 0, 12),
            Cloud().At(40, 19, 6)),
        Group(
            Sandbank(4, Palm(), Palm().Scaled(0.75f).Rotated(0, 130, 0).At(-0.8f, 0, -1)).At(18, 0, -8),
            Sailboat(Red).Rotated(0, 25, 0).At(17, 0, 10),
            Island(7, 5, Pine(), Pine().Scaled(1.3f).At(3, 0, 2)).At(38, 0, 6)),
        Group(
            Island(6.5f, 3.4f, House(Red).Rotated(0, 20, 0).At(-2, 0, -2), House(Blue).Rotated(0, -15, 0).At(2.4f, 0, 0), Tree(Pink).At(-1.5f, 0, 3))
                .At(22, 0, 0),
            Balloon(Orange).At(30, 11, 14)),
        Group(
            Island(4.5f, 4.2f, Pine().At(-1.5f, 0, -1), Pine().Scaled(1.3f).At(1.2f, 0, 1), Pine().Scaled(0.8f).At(1.5f, 0, -2)).At(19.5f, 0, 6),
            Rocks(2.2f).At(18, 0, -11),
            Cloud().Scaled(1.3f).At(52, 22, -6)),
        Group(
            Island(6, 2.6f, Windmill().At(1, 0, 1.5f), Tree(Gold).Scaled(0.8f).At(-3, 0, -1.5f), Tree(Green).Scaled(0.7f).At(3, 0, -2.5f))
                .At(21.5f, 0, -5),
            Sailboat(Gold).Rotated(0, -20, 0).At(30, 0, 12),
            Cloud().Scaled(0.9f).At(33, 23, 0)),
        Group(
            Island(4.2f, 2.4f, Tree(Pink).At(-1, 0, -1), Tree(Green).Scaled(1.2f).At(1.4f, 0, 1.2f)).At(19, 0, -7),
            Sandbank(3, Palm().Rotated(0, 180, 0)).At(21, 0, 10),
            Balloon(Pink).Scaled(1.2f).At(38, 14, 0)),
    ];

    private static Mesh[] Right => field ??= [.. Plots.Select(plot => Finish(plot))];

    private static Mesh[] Left => field ??= [.. Right.Select(plot => MeshBuilder.From(plot).Scaled(-1, 1, 1).Build(plot.Name))];

    /// <summary>The scenery along a stretch of z. It should reach <see cref="VIEW_DISTANCE"/> beyond the end of the longest level.</summary>
    public static Entity Build(float from = -80, float to = 1200)
    {
        var scenery = new Entity(nameof(Scenery)) { Models.Shadowless(Water(to - from), Materials.Sunny).At(0, SEA_LEVEL, (from + to) / 2) };
        for (var i = 0; from + i * PLOT_LENGTH < to; i++)
        {
            var z = from + i * PLOT_LENGTH;
            scenery.Add(Models.Shadowless(Right[i % Right.Length], Materials.Sunny).At(0, SEA_LEVEL, z));
            scenery.Add(Models.Shadowless(Left[(i + Left.Length / 2) % Left.Length], Materials.Sunny).At(0, SEA_LEVEL, z + PLOT_LENGTH / 2));
        }

        return scenery;
    }

    // There is none under the road, where it would be drawn only to be covered.
    private static Mesh Water(float length) => SizedMeshes.Get(nameof(Water), length, static length =>
        Tile(SEA_WIDTH, length).Painted(Sea).At(TrackModels.HALF_WIDTH + SEA_WIDTH / 2, 0, 0).Mirrored());

    private static Mesh Finish(MeshBuilder plot) =>
        Group(plot, Group(12, i => Wave().At(12.5f + i * 7 % 12 * 2.9f, 0, i * 3 - PLOT_LENGTH / 2))).Build("Plot");
}
