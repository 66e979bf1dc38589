namespace Tessel.Samples.Tests;

public sealed class SampleTests : SampleUser
{
    private const int LEAST_CHANGED_PIXELS = 200;

    /// <summary>The main input of each sample, and the wait until it shows.</summary>
    private static readonly Dictionary<string, Action<SampleUser>> s_MainInputs = new()
    {
        // Input

        // Sound and touch

        // Widgets and helpers

        // Geometry

        // Simulation

        // Screens around a game
    };

    public static TheoryData<string> Names => [.. Catalogue.All.Select(sample => sample.Name)];

    /// <summary>The same frame of a run that was left alone is the yardstick, so a scene that merely moves by itself does not pass.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_sample_opens_in_a_window_and_visibly_responds_to_its_main_input(string name)
    {
        Open(name);
        s_MainInputs[name](this);
        var frames = Time.FrameCount;
        var used = Photograph($"{name}-used");

        Open(name);
        Step(frames - Time.FrameCount);
        var idle = Photograph($"{name}-idle");

        Assert.InRange(used.Zip(idle).Count(pixel => pixel.First != pixel.Second), LEAST_CHANGED_PIXELS, int.MaxValue);
    }
}
