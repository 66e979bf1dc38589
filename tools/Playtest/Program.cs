/*
 * Declares the command line, turns it into PlayOptions and starts one kind of run. The action
 * tries the modes in a fixed order and the first that was asked for wins: launch, mix, benchmark,
 * monkey, and otherwise an ordinary playthrough. Results go to standard output, and the number
 * that the action returns becomes the exit code, 0 for success and 1 for failure.
 */
using System.CommandLine;
using System.Globalization;
using Engine.Desktop;
using Playtest;

var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder for saved progress. Without it a temporary one is used.",
    HelpName = "DIR",
};
var from = Count("--from", "LEVEL", "The number of the level to begin with, in place of the saved one.");
var levels = Count("--levels", "N", $"How many attempts to play. [default: {PlayOptions.DEFAULT_ATTEMPTS}]");
var style = new Option<string>("--style") { Description = "How to drive.", DefaultValueFactory = _ => "careful" };
// Other words are refused while parsing, so the action can take whatever is not "careful" as
// hands-off.
style.AcceptOnlyFromAmong("careful", "hands-off");
var window = new Option<bool>("--window") { Description = "Play in a window, in real time." };
var size = new WindowSizeOption();
var shots = new Option<DirectoryInfo>("--shots")
{
    Description = "Save a picture of every screen and phase that is met. This needs a display.",
    HelpName = "DIR",
};
var language = new Option<CultureInfo>("--language")
{
    Description = "Play in a language, such as fr or de, in place of the one that the game is written in.",
    HelpName = "NAME",
    CustomParser = result =>
    {
        // Asking for predefined cultures only makes a well-formed but invented name throw, where
        // .NET could otherwise make up a culture for it. The error added here keeps the action
        // from running, so the null is not taken for "no language".
        try
        {
            return CultureInfo.GetCultureInfo(result.Tokens[0].Value, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            result.AddError($"--language does not know {result.Tokens[0].Value}.");
            return null;
        }
    },
};
var bench = new Option<bool>("--bench")
{
    Description = $"Measure speed and memory over {Benchmark.DEFAULT_ATTEMPTS} levels from level {Benchmark.DEFAULT_FIRST_LEVEL} on."
        + " This needs a display.",
};
// Nullable, so that a seed of 0 still counts as given and starts the monkey.
var monkey = new Option<int?>("--monkey") { Description = "Misuse the game at random, and check that it holds up.", HelpName = "SEED" };
var frames = Count("--frames", "N", $"How long the monkey goes on. [default: {MonkeyRun.DEFAULT_FRAMES}]");
var launch = new Option<DirectoryInfo>(RealTimeLaunch.OPTION)
{
    Description = "Launch the game in real time with the data in a folder, answer its consent screens, and time its start-up.",
    HelpName = "DIR",
    Hidden = true,
};
var mix = new Option<DirectoryInfo>("--mix")
{
    Description = "Mix the game's sounds offline, alone and in busy moments, measure them and save them as sound files.",
    HelpName = "DIR",
};

// An option is recognised only if it is listed here, besides being declared above.
var command = new RootCommand("Plays the game with a pointer, as a person would.")
{
    dataFolder, from, levels, style, window, size, shots, language, bench, monkey, frames, mix, launch,
};
command.SetAction(parsed =>
{
    var measures = parsed.GetValue(bench);
    // A number that was given beats the benchmark's own defaults: --bench --levels 3 plays three
    // attempts, still from the benchmark's first level.
    var options = new PlayOptions
    {
        DataFolder = parsed.GetValue(dataFolder)?.FullName,
        FirstLevel = parsed.GetValue(from) ?? (measures ? Benchmark.DEFAULT_FIRST_LEVEL : null),
        Attempts = parsed.GetValue(levels) ?? (measures ? Benchmark.DEFAULT_ATTEMPTS : PlayOptions.DEFAULT_ATTEMPTS),
        Style = parsed.GetValue(style) == "careful" ? Style.Careful : Style.HandsOff,
        ShowsWindow = parsed.GetValue(window),
        Size = parsed.GetValue(size),
        ShotsFolder = parsed.GetValue(shots)?.FullName,
        Language = parsed.GetValue(language),
    };

    // Of the options gathered above, only the size reaches this mode.
    if (parsed.GetValue(launch) is { } launchFolder)
    {
        var figures = RealTimeLaunch.Run(launchFolder.FullName, options.Size);
        Console.WriteLine(System.Text.Json.JsonSerializer.Serialize(figures));
        return figures.Errors == 0 ? 0 : 1;
    }

    if (parsed.GetValue(mix) is { } mixFolder)
    {
        Console.WriteLine(MixFigures.Table(MixCheck.Run(mixFolder.FullName)));
        return 0;
    }

    // A missing display ends in a plain message and exit code 1 for the three modes below. Launch
    // and mix have returned before this point, so their exceptions are not caught here.
    try
    {
        if (measures) return Measure(options);
        if (parsed.GetValue(monkey) is { } seed) return Misuse(options, seed, parsed.GetValue(frames) ?? MonkeyRun.DEFAULT_FRAMES);

        // Attempts are printed as they finish and the JSON comes last, on a line of its own, so a
        // script can read the final line.
        var report = Playthrough.Run(options, attempt => Console.WriteLine(attempt));
        Console.WriteLine(report.ToJson().ToJsonString());
        return report.Passed ? 0 : 1;
    }
    catch (DisplayException exception)
    {
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();

static int Measure(PlayOptions options)
{
    var report = Benchmark.Run(options);
    Console.WriteLine(report.ToTables());
    Console.WriteLine(report.ToJson().ToJsonString());
    return report.Play.Passed ? 0 : 1;
}

// Prints progress during the run, then the visits and clicks as text, then the JSON. The exit code
// rests on the careful player's report, into which MonkeyRun has put the errors of the whole run,
// the monkey's part included.
static int Misuse(PlayOptions options, int seed, int frames)
{
    var report = MonkeyRun.Run(options, seed, frames, progress => Console.WriteLine(progress));
    Console.WriteLine(report);
    Console.WriteLine(report.ToJson().ToJsonString());
    return report.Play.Passed ? 0 : 1;
}

// Gives null when the option is absent, which lets the action fall back with ??. Zero, negative
// numbers, words and numbers too big for an int, such as 3000000000, are all refused with the same
// message.
static Option<int?> Count(string name, string helpName, string description) => new(name)
{
    Description = description,
    HelpName = helpName,
    CustomParser = result =>
    {
        if (int.TryParse(result.Tokens[0].Value, out var count) && count > 0) return count;

        result.AddError($"{name} takes a number from 1 on.");
        return null;
    },
};
