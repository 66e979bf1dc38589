/*
 * Launches the samples program as a child process and checks that it lists the whole catalogue,
 * exiting with 0 when no name follows the option and 1 when the name is unknown.
 */
namespace Tessel.Samples.Tests;

public sealed class ProgramTests
{
    [Theory]
    [InlineData(0, "--sample")]
    [InlineData(1, "--sample", "../shop")]
    public void Without_a_known_name_the_samples_are_listed(int exitCode, params string[] arguments)
    {
        using var samples = ChildProcess.Launch("Tessel.Samples", arguments);

        Assert.Equal(exitCode, samples.WaitForExit());
        Assert.All(Catalogue.All, sample => Assert.Contains(sample.Name, samples.Output));
    }
}
