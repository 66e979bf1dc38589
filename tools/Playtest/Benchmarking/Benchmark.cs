using System.Diagnostics;
using Engine.Desktop;
using static SDL.SDL3;

namespace Playtest;

/// <summary>Times the real game in a window while the careful player plays it, with every frame drawn and none waited for.</summary>
public sealed class Benchmark
{
    /// <summary>From here on the levels are generated ones, in which a squad grows to about twenty-five.</summary>
    public const int DEFAULT_FIRST_LEVEL = 10;

    public const int DEFAULT_ATTEMPTS = 3;

    private const int EMPTY_FRAMES_PER_ROUND = 200;
    private const int REBUILDS = 9;
    private const int FRAMES_BETWEEN_REBUILDS = 10;

    /// <summary>The menu's opening tweens are over by then.</summary>
    private const int FRAMES_OF_SETTLING_MENU = 60;

    private readonly GameRun m_Game;
    private readonly DesktopHost m_Host;
    private readonly Timings m_EmptyFrames = new();
    private readonly List<LevelFigures> m_Levels = [];
    private readonly Dictionary<View, Timings> m_Views = [];
    private readonly Timings m_StartUp = new();
    private int m_MenuFrames;
    private LevelFigures? m_Level;

    private Benchmark(GameRun game) => (m_Game, m_Host) = (game, game.Desktop!);

    /// <summary>Call it first thing in a process: the time to the first picture counts from the process's start.</summary>
    public static BenchmarkReport Run(PlayOptions options)
    {
        CompilationProfile.Start("Benchmark");
        // The clips are synthesised and mixed as for a listener, with a sound card or without, but nothing is heard.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        using var game = new GameRun(options with { ShowsWindow = true });
        return new Benchmark(game).Measure(options);
    }

    private BenchmarkReport Measure(PlayOptions options)
    {
        m_Host.Step();
        var firstPicture = DateTime.Now;

        var play = Playthrough.Play(m_Game, options, finished: _ => TimeEmptyFrames(), Step);
        var (early, late) = (new Timings(), new Timings());
        for (var i = 0; i < REBUILDS; i++)
        {
            early.Add(Rebuild(10));
            late.Add(Rebuild(1000));
        }

        TimeEmptyFrames();
        using var process = Process.GetCurrentProcess();
        var peakMemory = process.PeakWorkingSet64;

        // The launches have the machine to themselves.
        m_Game.Quit();
        var (firstLaunch, laterLaunch) = RealTimeLaunch.MeasureBoth(options.Size);
        return new()
        {
            Machine = $"{m_Host.RendererName}, {Environment.ProcessorCount} processors, {Screen.Width} x {Screen.Height}",
            EmptyFrames = m_EmptyFrames,
            Levels = m_Levels,
            Views = m_Views,
            RebuildsOfLevel10 = early,
            RebuildsOfLevel1000 = late,
            FirstFrame = firstPicture - process.StartTime,
            StartUp = m_StartUp,
            FirstLaunch = firstLaunch,
            LaterLaunch = laterLaunch,
            PeakMemory = peakMemory,
            Play = play with { Errors = m_Game.Errors },
        };
    }

    // The player thinks between frames, so neither its time nor its garbage is counted.
    private void Step(View view)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        m_Host.Step();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        if (!m_Views.TryGetValue(view, out var frames)) frames = m_Views[view] = new();
        frames.Add(m_Host.Stats.TotalTime);
        TimeStartUp(view);

        if (!Sight.IsGameLoaded || GameManager.Instance.CurrentState != State.INGAME)
        {
            m_Level = null;
            return;
        }

        if (m_Level is null)
        {
            TimeEmptyFrames();
            m_Levels.Add(m_Level = new(Data.Instance.Level + 1));
        }

        m_Level.Add(m_Host.Stats, allocated, PlayerBehaviour.Instance.TankList.Count);
    }

    // A player watches every frame from the splash's first picture until the menu has settled, consent screens included.
    private void TimeStartUp(View view)
    {
        if (m_MenuFrames == FRAMES_OF_SETTLING_MENU) return;

        m_StartUp.Add(m_Host.Stats.TotalTime);
        if (view == View.Menu) m_MenuFrames++;
        else if (view is not (View.Loading or View.Overlay)) m_MenuFrames = FRAMES_OF_SETTLING_MENU;
    }

    // Taken around every level, so that the yardstick meets the same load on the machine as the frames that are held against it.
    private void TimeEmptyFrames()
    {
        for (var i = 0; i < EMPTY_FRAMES_PER_ROUND; i++)
        {
            var start = Stopwatch.GetTimestamp();
            m_Host.ShowEmptyFrame();
            m_EmptyFrames.Add(Stopwatch.GetElapsedTime(start));
        }
    }

    /// <summary>The time from asking for the menu until the new level has been drawn and the record stored.</summary>
    private TimeSpan Rebuild(int level)
    {
        for (var i = 0; i < FRAMES_BETWEEN_REBUILDS; i++) m_Host.Step();

        var start = Stopwatch.GetTimestamp();
        LevelManager.SetCurrentLevel(level);
        m_Host.Step();
        return Stopwatch.GetElapsedTime(start);
    }
}
