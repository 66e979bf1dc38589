namespace Tessel.Samples;

/// <summary>Every sample.</summary>
public static class Catalogue
{
    public static IReadOnlyList<Sample> All { get; } =
    [
        // Input
        ControlsSample.Sample,
        InputRecorderSample.Sample,
        GraffitiSample.Sample,

        // Sound and touch
        AudioSample.Sample,
        HapticsSample.Sample,

        // Widgets and helpers
        WidgetsSample.Sample,
        PoolingSample.Sample,
        ColorPaletteSample.Sample,
        BezierSample.Sample,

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
        FortuneWheel.Demo.FortuneWheelSample.Definition,
        LeaderboardSample.Definition,
    ];

    public static Sample? Find(string? name) => All.FirstOrDefault(sample => sample.Name == name);
}
