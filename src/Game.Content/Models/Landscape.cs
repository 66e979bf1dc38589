namespace quillfen.JAQ.Content;

/// <summary>The look of a few levels in a row: their sky, sea, islands and road. Nothing of it bears on play.</summary>
public sealed class Landscape
{
    public required string Name { get; init; }
    public required (Color Zenith, Color Haze) Sky { get; init; }

    /// <summary>The hills on the horizon, and the clouds above them.</summary>
    public required (Color Hills, Color Peaks, Color Clouds) Distance { get; init; }

    public required (Color Deep, Color Shallow, Color Crest) Water { get; init; }
    public required (Color Beach, Color Cliff, Color Rim, Color Top) Land { get; init; }

    /// <summary>The two colours that take turns along the road's edges.</summary>
    public required (Color Even, Color Odd) Kerb { get; init; }

    /// <summary>Makes one bay of the road's surface.</summary>
    public required Func<MeshBuilder> Paving { get; init; }

    /// <summary>What grows on the islands, in turn.</summary>
    public required Func<MeshBuilder[]> Plants { get; init; }

    /// <summary>What is built on the islands, in turn.</summary>
    public required Func<MeshBuilder[]> Buildings { get; init; }

    /// <summary>What lies between the islands, in turn.</summary>
    public required Func<MeshBuilder[]> Flotsam { get; init; }

    internal Mesh Arena => field ??= TrackModels.Arena(this);
    internal Mesh Skyline => field ??= Scenery.Skyline(this);
    internal (Mesh Left, Mesh Right)[] Plots => field ??= Scenery.Plots(this);

    /// <summary>Each makes some of the models that any level in a landscape shows, which it keeps from then on.</summary>
    internal static IReadOnlyList<Action<Landscape>> ModelMaking { get; } =
        [static landscape => _ = landscape.Arena, static landscape => _ = landscape.Skyline, static landscape => _ = landscape.Plots];
}
