namespace Tessel.Samples;

/// <summary>A scene that shows one module of the toolkit.</summary>
/// <param name="Name">What follows <c>--sample</c>.</param>
/// <param name="Hint">One or two lines on what to press.</param>
/// <param name="Build">Makes the scene's roots. The header and the sound and haptics managers stand already.</param>
public sealed record Sample(string Name, string Title, string Hint, Func<IEnumerable<Entity>> Build)
{
    /// <summary>Runs before the scene is built: the place to plug in services and provide resources.</summary>
    public Action? Setup { get; init; }

    /// <summary>Makes a run open this sample. It gets a data folder of its own, since samples and games store records under the same keys.</summary>
    public RuntimeOptions Configure(RuntimeOptions options) => options with
    {
        DataFolder = Path.Combine(options.DataFolder, "samples", Name),
        ProductName = Title,
        Setup = Setup,
        Scenes = [new(Name, () => SampleFrame.Around(this))],
    };
}
