/*
 * Checks the mixing tool on both ends: its figures against a synthetic tone with known levels, and
 * its full offline run against the sound files it leaves in a temporary folder. The folder is
 * deleted when the test ends.
 */
namespace Playtest.Tests;

public sealed class MixCheckTests : IDisposable
{
    private readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("tessel-test-");

    public void Dispose() => m_Folder.Delete(recursive: true);

    [Theory]
    [InlineData(0.5f, 0.5f, -6.02, -9.03, 0)]
    [InlineData(0.5f, 0.25f, -6.02, -11.07, -6.02)] // a louder left
    [InlineData(0.1f, 1, 0, -5.98, 20)]
    public void Peaks_loudness_and_balance_are_read_in_decibels_of_full_scale(float left, float right, double peak, double rms, double balance)
    {
        // One second at 300 Hz holds whole cycles, so the loudest second equals the whole. A peak
        // of 0.5 is 20·log10(0.5) = -6.02 dB, and balance is right over left: 1 / 0.1 gives +20.
        var samples = Enumerable.Range(0, MixCheck.SAMPLE_RATE).SelectMany(i =>
        {
            var wave = MathF.Sin(MathF.Tau * 300 * i / MixCheck.SAMPLE_RATE);
            return new[] { left * wave, right * wave };
        });

        var figures = MixFigures.Of("tone", [.. samples], MixCheck.SAMPLE_RATE);
        Near.Equal(peak, figures.Peak, 0.01);
        Near.Equal(rms, figures.Rms, 0.01);
        Near.Equal(rms, figures.LoudestSecondRms, 0.01);
        Near.Equal(balance, figures.Balance, 0.01);
    }

    [Fact]
    public void The_game_is_mixed_offline_into_sound_files_and_its_busiest_moments_stay_within_full_scale()
    {
        var figures = MixCheck.Run(m_Folder.FullName).ToDictionary(figure => figure.Name);

        // A plain WAV header takes 44 bytes, so a longer file holds samples.
        Assert.All(figures.Keys, name => Assert.True(new FileInfo(Path.Join(m_Folder.FullName, name + ".wav")).Length > 44, name));
        Assert.All(["busy", "finale"], name => Assert.InRange(figures[name].Peak, -3, 0));
        Assert.True(figures["shot-beside"].Balance > 20, "A shot to the listener's right is heard from the right.");
    }
}
