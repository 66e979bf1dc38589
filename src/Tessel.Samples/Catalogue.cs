/*
 * Lists the samples by hand in a fixed order and looks them up by name; a sample that is not in
 * the list can't be found here.
 */
namespace Tessel.Samples;

/// <summary>Every sample.</summary>
public static class Catalogue
{
    public static IReadOnlyList<Sample> All { get; } =
    [
        // Input
        ControlsSample.Definition,
        InputRecorderSample.Definition,
        GraffitiSample.Definition,

        // Sound and touch
        AudioSample.Definition,
        HapticsSample.Definition,

        // Widgets and helpers
        WidgetsSample.Definition,
        PoolingSample.Definition,
        ColorPaletteSample.Definition,
        BezierSample.Definition,

        // Geometry
        LevelBuilderSample.Definition,
        MarchingCubesSample.Definition,
        MarchingSquaresSample.Definition,

        // Simulation
        FluidsSample.Definition,
        JellySample.Definition,
        MetaballsSample.Definition,

        // Screens around a game
        ShopSample.Definition,
        FortuneWheelSample.Definition,
        LeaderboardSample.Definition,
    ];

    /// <summary>
    /// The match is exact, including case. An unknown name or null gives null, and of two samples
    /// with one name the first wins.
    /// </summary>
    public static Sample? Find(string? name) => All.FirstOrDefault(sample => sample.Name == name);
}
