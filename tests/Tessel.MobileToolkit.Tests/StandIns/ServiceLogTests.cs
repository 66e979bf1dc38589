/*
 * Checks the format and the limits of the service log by appending entries and reading the file
 * back, raw or through ServiceLog.Read. An entry is one line of JSON, the file stays within
 * MAX_BYTES, and a failing write must not stop the game.
 */
using Tessel.StandIns;

namespace Tessel.MobileToolkit.Tests;

public sealed class ServiceLogTests : MobileTest
{
    [Fact]
    public void An_entry_is_one_line_of_json()
    {
        // The line break has to stay escaped or the entry would cover two lines, and NaN becomes a
        // string because JSON has no such number.
        new ServiceLog().Append("Service", "two\nlines", new Dictionary<string, object?> { ["Count"] = 2, ["odd"] = float.NaN });

        Assert.Equal(["""{"service":"Service","event":"two\nlines","parameters":{"Count":2,"odd":"NaN"}}"""], File.ReadAllLines(LogPath));
    }

    [Fact]
    public void Readying_the_serializer_writes_nothing()
    {
        ServiceLog.WarmUp();
        Assert.False(File.Exists(LogPath));

        new ServiceLog().Append("Service", "ready", new Dictionary<string, object?> { ["flag"] = true });
        Assert.Equal(["""{"service":"Service","event":"ready","parameters":{"flag":true}}"""], File.ReadAllLines(LogPath));
    }

    [Fact]
    public void A_full_file_keeps_its_newest_lines_whole()
    {
        var (log, filler) = (new ServiceLog(), new string('x', 10_000));
        for (var i = 0; i < 200; i++)
        {
            log.Append(filler, $"{i}");
            Assert.InRange(new FileInfo(LogPath).Length, 1, ServiceLog.MAX_BYTES);
        }

        var kept = ServiceLog.Read(Options.DataFolder).ConvertAll(entry => int.Parse(entry.Event));
        // If 30 lines are left, they must be 170 to 199: lines go from the old end, without gaps.
        Assert.Equal(Enumerable.Range(200 - kept.Count, kept.Count), kept);
        Assert.True(kept.Count > 20);
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_reported_once_and_stops_nothing()
    {
        // A directory in the file's place makes the writes fail.
        Directory.CreateDirectory(LogPath);
        StartUp();
        RunUntil(() => Scene.Index == 1);

        Assert.Contains(ServiceLog.FILE_NAME, Assert.Single(Warnings));
    }
}
