/*
 * Runs the playtest tool mostly as a child process and judges it by its exit code, its printed
 * lines and the files it writes. The tool prints a line per attempt and ends with one line of JSON
 * totals, which Play and Totals take apart. Each test has its own temporary folder, which carries
 * saved progress between launches where a test needs it. The last test drives a playthrough in
 * this process instead.
 */
using System.Text.Json;
using Engine.Desktop;

namespace Playtest.Tests;

public sealed class ProgramTests : IDisposable
{
    private readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("tessel-test-");

    public void Dispose() => m_Folder.Delete(recursive: true);

    [Fact]
    public void A_game_goes_from_an_empty_folder_through_a_boss_a_purchase_a_chest_room_and_a_loss_and_resumes_after_each_launch()
    {
        var (_, first) = Play("--data-dir", m_Folder.FullName, "--levels", "6");
        Assert.Equal(["won", "lost", "bosses_killed", "chest_rooms", "skins_bought", "errors"], first.Keys);
        Assert.Equal((6, 0, 1, 0), (first["won"], first["lost"], first["chest_rooms"], first["errors"]));
        Assert.True(first["bosses_killed"] > 0 && first["skins_bought"] > 0);

        // The same folder is passed again, so six levels won before make this launch begin at
        // level 7.
        var (lines, second) = Play("--data-dir", m_Folder.FullName, "--levels", "3", "--style", "hands-off");
        // The first nine characters hold the word and the padded number, as in "level   7", and
        // leave out the result.
        Assert.Equal(["level   7", "level   8", "level   9"], lines.Select(line => line[..9]));
        Assert.True(second["lost"] > 0);
    }

    [Fact]
    public void A_run_that_takes_pictures_comes_out_like_a_headless_one_and_shows_each_phase_once()
    {
        var (headless, _) = Play("--from", "9", "--levels", "1", "--size", "180x320");
        var (drawn, _) = Play("--from", "9", "--levels", "1", "--size", "180x320", "--shots", m_Folder.FullName);

        Assert.StartsWith("level   9  won", Assert.Single(headless));
        Assert.Equal(headless, drawn);
        // The two wildcard characters stand for a prefix before the name; a second picture of the
        // same phase would fail Assert.Single.
        Assert.All(["thanks-for-playing", "menu", "level-9", "timing", "flight"], name => Assert.Single(m_Folder.GetFiles($"??-{name}.png")));
    }

    [Fact]
    public void A_logged_error_fails_a_run_that_is_otherwise_played_to_its_end()
    {
        // The save is valid JSON but holds a text where a record belongs, so loading logs an error
        // while the level can still be won. One win with one error must give exit code 1.
        File.WriteAllText(Path.Join(m_Folder.FullName, Preferences.FILE_NAME), """{ "SAVE": "no record" }""");
        using var tool = ChildProcess.Launch("Playtest", ["--data-dir", m_Folder.FullName, "--levels", "1", "--style", "hands-off"]);

        Assert.Equal(1, tool.WaitForExit());
        Assert.Equal((1, 1), (Totals(tool)["won"], Totals(tool)["errors"]));
        Assert.Contains("The record could not be read", tool.Errors);
    }

    [Fact]
    public void The_benchmark_plays_a_level_in_a_window_reports_every_figure_and_records_what_it_and_the_launches_compiled()
    {
        string[] profiles = [.. new[] { "Benchmark", "Launch" }.Select(name => Path.Combine(AppContext.BaseDirectory, name + CompilationProfile.EXTENSION))];
        // Profiles of an earlier run would satisfy the last check, so they go first. File.Delete
        // accepts a file that does not exist.
        Array.ForEach(profiles, File.Delete);
        string[] keys =
        [
            "empty_frame_ms", "play_frame_p95_ms", "update_p95_ms", "draw_calls_max", "bytes_per_frame", "rebuild_ms_level_10",
            "rebuild_ms_level_1000", "first_frame_ms", "startup_longest_frame_ms", "real_time_first_launch_first_frame_ms",
            "real_time_first_launch_startup_longest_frame_ms", "real_time_later_launch_first_frame_ms",
            "real_time_later_launch_startup_longest_frame_ms", "peak_rss_mb",
        ];
        using var tool = ChildProcess.Launch("Playtest", ["--bench", "--from", "1", "--levels", "1", "--size", "108x192"]);

        Assert.True(tool.WaitForExit(TimeSpan.FromMinutes(5)) == 0, $"{tool}");
        var lines = tool.Output.Split('\n');
        var figures = JsonSerializer.Deserialize<Dictionary<string, double>>(lines[^1])!;
        // The space after the key matters: without it the line for rebuild_ms_level_1000 would
        // also pass for rebuild_ms_level_10.
        Assert.All(keys, key => Assert.True(figures[key] > 0 && lines.Any(line => line.StartsWith($"{key} ")), key));
        Assert.All(profiles, profile => Assert.True(new FileInfo(profile) is { Exists: true, Length: > 0 }, profile));
    }

    [Fact]
    public void A_player_who_gets_nowhere_reports_being_stuck()
    {
        using var game = new GameRun(new());

        var report = Playthrough.Play(game, new(), finished: null, step: _ =>
        {
            // The lock is added again before each frame, so the game cannot take the player's
            // input and the run must end as stuck without logging an error.
            Tessel.Controls.ControlManager.Instance.AddLock("Forgotten");
            Runtime.Step(Time.MAX_DELTA);
        });

        Assert.Equal((true, false, 0), (report.Stuck, report.Passed, report.Errors));
    }

    /// <summary>
    /// Fails on a non-zero exit code, so it suits runs that are expected to succeed. The attempts
    /// are the output lines without the last.
    /// </summary>
    private static (string[] Attempts, Dictionary<string, int> Totals) Play(params string[] arguments)
    {
        using var tool = ChildProcess.Launch("Playtest", arguments);
        Assert.True(tool.WaitForExit() == 0, $"{tool}");
        return (tool.Output.Split('\n')[..^1], Totals(tool));
    }

    /// <summary>
    /// The totals must be the very last line: a trailing line break would leave an empty text here,
    /// which is not valid JSON.
    /// </summary>
    private static Dictionary<string, int> Totals(ChildProcess tool) =>
        JsonSerializer.Deserialize<Dictionary<string, int>>(tool.Output.Split('\n')[^1])!;
}
