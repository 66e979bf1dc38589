namespace Tessel.Samples;

/// <summary>Every sample.</summary>
public static class Catalogue
{
    public static IReadOnlyList<Sample> All { get; } =
    [
        // Input

        // Sound and touch

        // Widgets and helpers

        // Geometry

        // Simulation

        // Screens around a game
    ];

    public static Sample? Find(string? name) => All.FirstOrDefault(sample => sample.Name == name);
}
