using System.Diagnostics;
using System.Text.Json;
using Engine.Desktop;
using quillfen.JAQ.Content;
using Tessel.StandIns;
using static SDL.SDL3;

namespace Playtest;

/// <summary>
/// Times the start-up as a player meets it: the game launched in a process of its own, run by the host's own loop in real time, in
/// which no frame waits for a worker. The player only answers the consent screens, and the figures end once the menu has settled.
/// </summary>
public static class RealTimeLaunch
{
    /// <summary>The option that has the tool launch the game this way, in a folder, and print the figures.</summary>
    public const string OPTION = "--launch";

    private const int FRAMES_OF_SETTLING_MENU = 60;

    /// <summary>What the launches compiled, which a later launch compiles ahead.</summary>
    private const string PROFILE = "Launch";

    /// <summary>Gives up on a start-up that never reaches the menu.</summary>
    private static readonly TimeSpan s_Patience = TimeSpan.FromMinutes(2);

    /// <summary>A first launch in a new data folder, then a later one that finds what the first stored, each in a process of its own.</summary>
    public static (LaunchFigures First, LaunchFigures Later) MeasureBoth(Vector2Int? size)
    {
        var folder = Directory.CreateTempSubdirectory("launches-");
        try
        {
            // A first launch is a new install's too, which has nothing to compile ahead.
            File.Delete(Path.Combine(Application.ProgramFolder, PROFILE + CompilationProfile.EXTENSION));
            var first = Measure(folder.FullName, size);
            return (first, Measure(folder.FullName, size));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Launches the game in a new process, and reads what it measured.</summary>
    public static LaunchFigures Measure(string dataFolder, Vector2Int? size)
    {
        var tool = Environment.ProcessPath!;
        List<string> arguments = [OPTION, dataFolder];
        if (Path.GetFileNameWithoutExtension(tool) == "dotnet") arguments.Insert(0, typeof(RealTimeLaunch).Assembly.Location);
        if (size is { } pixels) arguments.AddRange(["--size", $"{pixels.X}x{pixels.Y}"]);

        var start = new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (process.ExitCode != 0 || lines.Length == 0) throw new InvalidOperationException($"The launch in {dataFolder} failed:\n{output}");

        return JsonSerializer.Deserialize<LaunchFigures>(lines[^1])!;
    }

    /// <summary>Runs the game in this process until its menu has settled. Call it first thing: the first picture counts from the process's start.</summary>
    public static LaunchFigures Run(string dataFolder, Vector2Int? size)
    {
        CompilationProfile.Start(PROFILE);
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        var errors = 0;
        void Count(LogEntry entry)
        {
            if (entry.Level == LogLevel.Error) errors++;
            if (entry.Level != LogLevel.Info) Console.Error.WriteLine(entry);
        }

        Log.Written += Count;
        try
        {
            var runtime = CannonSquad.Options(dataFolder) with { Setup = () => StandInServices.PlugIn() };
            runtime = runtime with { ScreenSize = size ?? runtime.ScreenSize };
            using var host = new DesktopHost(runtime, new() { Size = runtime.ScreenSize, LogsToConsole = false, Icon = "Sprites/AppIcon" });
            var watch = new Watch(host);
            host.FrameShown += watch.Look;
            host.Run();
            return watch.Figures with { Errors = errors };
        }
        finally
        {
            Log.Written -= Count;
        }
    }

    /// <summary>Looks at each frame once it is shown, answers what a player would, and quits once the menu has settled.</summary>
    private sealed class Watch(DesktopHost host)
    {
        private readonly Timings m_StartUp = new();
        private readonly Player m_Player = new(Style.HandsOff, attempts: 0, history: []);
        private readonly Stopwatch m_Clock = Stopwatch.StartNew();
        private TimeSpan m_FirstFrame;
        private int m_Frames;
        private int m_MenuFrames;

        public LaunchFigures Figures => new()
        {
            FirstFrameMs = m_FirstFrame.TotalMilliseconds,
            StartUpLongestFrameMs = m_StartUp.Longest,
            Frames = m_StartUp.Count,
        };

        public void Look()
        {
            if (m_Frames++ == 0)
            {
                using var process = Process.GetCurrentProcess();
                m_FirstFrame = DateTime.Now - process.StartTime;
                return;
            }

            m_StartUp.Add(host.Stats.TotalTime);
            var view = Sight.Look();
            if (view == View.Menu) m_MenuFrames++;
            else if (view == View.Overlay) m_Player.Act(view);

            if (m_MenuFrames == FRAMES_OF_SETTLING_MENU) Application.Quit();
            if (m_Clock.Elapsed > s_Patience) throw new TimeoutException($"The start-up has not reached the menu, and is at: {view}");
        }
    }
}
