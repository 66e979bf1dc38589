using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>What the benchmark has measured. A figure of play is that of the level in which it was worst.</summary>
public sealed class BenchmarkReport
{
    public required string Machine { get; init; }
    public required Timings EmptyFrames { get; init; }
    public required IReadOnlyList<LevelFigures> Levels { get; init; }

    /// <summary>Every frame, by the view that was on the screen when it began. The longest ones are the hitches.</summary>
    public required IReadOnlyDictionary<View, Timings> Views { get; init; }

    public required Timings RebuildsOfLevel10 { get; init; }
    public required Timings RebuildsOfLevel1000 { get; init; }
    public required TimeSpan FirstFrame { get; init; }

    /// <summary>The frames after the first picture, until the menu has settled.</summary>
    public required Timings StartUp { get; init; }

    /// <summary>The start-up as it ships, in real time: a first launch, with its consent screens, and a later one.</summary>
    public required LaunchFigures FirstLaunch { get; init; }

    public required LaunchFigures LaterLaunch { get; init; }

    /// <summary>In bytes.</summary>
    public required long PeakMemory { get; init; }

    public required Report Play { get; init; }

    /// <summary>Times are held against the empty frame, so that the targets mean the same on a slow machine as on a fast one.</summary>
    private (string Key, double Value, double? Target)[] Figures =>
    [
        ("empty_frame_ms", EmptyFrames.Median, null),
        ("play_frame_p95_ms", Levels.Max(level => level.Frames.P95), 16 * EmptyFrames.Median),
        ("update_p95_ms", Levels.Max(level => level.Updates.P95), 0.8 * EmptyFrames.Median),
        ("draw_calls_max", Levels.Max(level => level.MostDrawCalls), 120),
        ("bytes_per_frame", Levels.Max(level => level.BytesPerFrame), 1000),
        ("full_collections", Levels.Max(level => level.FullCollections), 0),
        ("rebuild_ms_level_10", RebuildsOfLevel10.Median, 50 * EmptyFrames.Median),
        ("rebuild_ms_level_1000", RebuildsOfLevel1000.Median, 50 * EmptyFrames.Median),
        ("first_frame_ms", FirstFrame.TotalMilliseconds, 1000),
        ("startup_longest_frame_ms", StartUp.Longest, 100),
        ("real_time_first_launch_first_frame_ms", FirstLaunch.FirstFrameMs, 1000),
        ("real_time_first_launch_startup_longest_frame_ms", FirstLaunch.StartUpLongestFrameMs, 70),
        ("real_time_later_launch_first_frame_ms", LaterLaunch.FirstFrameMs, 1000),
        ("real_time_later_launch_startup_longest_frame_ms", LaterLaunch.StartUpLongestFrameMs, 70),
        ("peak_rss_mb", PeakMemory / (1024.0 * 1024), 350),
    ];

    public JsonObject ToJson() => new(Figures.Select(figure => KeyValuePair.Create<string, JsonNode?>(figure.Key, double.Round(figure.Value, 3))));

    public string ToTables()
    {
        var text = new StringBuilder().AppendLine(Machine);
        AppendTable(
            text,
            ["level", "frames", "squad", "median ms", "p95 ms", "longest ms", "update p95", "calls", "triangles", "bytes/frame"],
            from level in Levels
            select new object[]
            {
                level.Level, level.Frames.Count, level.LargestSquad, level.Frames.Median, level.Frames.P95, level.Frames.Longest,
                level.Updates.P95, level.MostDrawCalls, level.MostTriangles, level.BytesPerFrame,
            });
        AppendTable(
            text,
            ["view", "frames", "median ms", "p95 ms", "longest ms"],
            from view in Views
            orderby view.Key
            select new object[] { view.Key, view.Value.Count, view.Value.Median, view.Value.P95, view.Value.Longest });
        AppendTable(
            text,
            ["figure", "measured", "target", ""],
            from figure in Figures
            let verdict = figure.Target is null ? "" : figure.Value <= figure.Target ? "met" : "MISSED"
            select new object?[] { figure.Key, figure.Value, figure.Target, verdict });
        return text.ToString();
    }

    private static void AppendTable(StringBuilder text, string[] headings, IEnumerable<object?[]> rows)
    {
        string[][] cells =
            [headings, .. rows.Select(row => Array.ConvertAll(row, cell => string.Create(CultureInfo.InvariantCulture, $"{Rounded(cell)}")))];
        var widths = headings.Select((_, column) => cells.Max(row => row[column].Length)).ToArray();

        text.AppendLine();
        foreach (var row in cells)
        {
            var padded = row.Select((cell, column) => column == 0 ? cell.PadRight(widths[column]) : cell.PadLeft(widths[column]));
            text.AppendLine(string.Join("  ", padded).TrimEnd());
        }
    }

    private static object? Rounded(object? cell) => cell is double number ? double.Round(number, number < 100 ? 2 : 0) : cell;
}
