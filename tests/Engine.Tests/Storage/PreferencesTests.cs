/*
 * Follows stored preferences from memory to the file and back through a relaunch. Set and Delete
 * change only memory; flushing, pausing or quitting brings the changes to the disk, by way of a
 * file ending in ".tmp". The tests disturb that path with a slow disk, damaged content or an
 * obstacle, and then read the files directly.
 */
using System.Diagnostics;

namespace Engine.Tests;

public sealed class PreferencesTests : EngineTest
{
    private string FilePath => Path.Combine(Options.DataFolder, Preferences.FILE_NAME);

    [Fact]
    public void Pausing_and_quitting_bring_changes_to_the_disk()
    {
        Preferences.Set("level", "3");
        Assert.False(File.Exists(FilePath));
        Runtime.SetPaused(true);
        // Read from the file and not through Preferences, which would answer from memory either
        // way.
        Assert.Contains("\"level\": \"3\"", File.ReadAllText(FilePath));

        Preferences.Set("name", "<Zoë \"炮\">\n");
        Preferences.Delete("level");
        Relaunch();

        Assert.Equal("<Zoë \"炮\">\n", Preferences.Get("name"));
        Assert.False(Preferences.Has("level"));
    }

    [Fact]
    public void A_frame_in_real_time_leaves_the_disk_to_a_worker_that_writes_what_the_frame_stored_and_pausing_waits_for_it()
    {
        // Without this frame in real time the flush below would not be left to the worker.
        Runtime.Step(Time.FIXED_DELTA, inRealTime: true);

        // A disk that takes its time: the file that is written first takes no more than a pipe holds until someone reads from it.
        var slowDisk = FilePath + ".tmp";
        using (var mkfifo = Process.Start("mkfifo", [slowDisk])) mkfifo.WaitForExit();
        Assert.True(File.Exists(slowDisk));
        // A megabyte is more than a pipe holds, so the write to it stays stuck until Read drains
        // it.
        Preferences.Set("long", new('x', 1 << 20));
        Preferences.Set("level", "3");
        // Runs as a task so that a flush that blocks fails the assertion after ten seconds instead
        // of hanging the test.
        var flush = Task.Run(Preferences.Flush);
        string written;
        try
        {
            Assert.True(SpinWait.SpinUntil(() => flush.IsCompleted, TimeSpan.FromSeconds(10)), "The flush waited for the disk.");
            // Stored while the first write is still stuck: that write must keep 3, and 4 must
            // reach the disk with the pause.
            Preferences.Set("level", "4");
        }
        finally
        {
            // Read even when the assertion fails, because the worker would otherwise stay blocked
            // on the pipe.
            written = Read(slowDisk);
        }

        Assert.Contains("\"level\": \"3\"", written);
        Runtime.SetPaused(true);
        Assert.Contains("\"level\": \"4\"", File.ReadAllText(FilePath));
    }

    // As another program would, without the locks that this one takes.
    private static string Read(string path)
    {
        using var cat = Process.Start(new ProcessStartInfo("cat", [path]) { RedirectStandardOutput = true })!;
        return cat.StandardOutput.ReadToEnd();
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": \"3\", \"coi")]
    [InlineData("{\"level\": \"3\", \"coins\": 12}")]
    [InlineData("[]")]
    [InlineData("\0\u00ff\u0001garbage")]
    public void An_unreadable_file_is_reported_and_kept_beside_earlier_ones(string content)
    {
        Relaunch(meanwhile: () =>
        {
            File.WriteAllText(FilePath, content);
            // Takes the first number, so the damaged file has to move on to the second without
            // overwriting this one.
            File.WriteAllText(FilePath + ".unreadable-1", "earlier");
        });

        // Two of the contents do hold a level of 3, but a file that fails in one place is dropped
        // as a whole.
        Assert.False(Preferences.Has("level"));
        Preferences.Set("level", "0");
        Preferences.Flush();

        ExpectError("unreadable-2");
        Assert.Equal(content, File.ReadAllText(FilePath + ".unreadable-2"));
        Assert.Equal("earlier", File.ReadAllText(FilePath + ".unreadable-1"));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_is_made_up_for_by_the_next()
    {
        Preferences.Set("level", "3");
        Preferences.Flush();
        // A directory in the place of the temporary file makes opening it for writing fail.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");

        Preferences.Set("level", "4");
        Preferences.Flush();
        ExpectError("could not be written");
        Assert.Contains("\"3\"", File.ReadAllText(FilePath));

        obstacle.Delete();
        // Nothing is set again here, so 4 arrives only if the failed write left the change marked
        // as unsaved.
        Relaunch();
        Assert.Equal("4", Preferences.Get("level"));
    }
}
