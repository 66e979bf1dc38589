using Engine.Desktop;
using quillfen.JAQ.Content;
using Tessel.StandIns;

namespace Playtest;

/// <summary>The real game from its splash scene on, in exact frames and with a fixed seed, so that one script gives one result.</summary>
public sealed class GameRun : IDisposable
{
    private const int SEED = 1;

    private readonly DirectoryInfo? m_TemporaryFolder;

    /// <exception cref="DisplayException">The options call for a window, and there can be none.</exception>
    public GameRun(PlayOptions options)
    {
        Log.Written += OnLogged;
        try
        {
            var runtime = Configure(options, options.DataFolder ?? (m_TemporaryFolder = Directory.CreateTempSubdirectory("playtest-")).FullName);
            var window = new WindowOptions { CapsFrameRate = false, PlaysSound = options.ShowsWindow, LogsToConsole = false };
            if (options.Draws) Desktop = new(runtime, window with { Size = runtime.ScreenSize });
            else Runtime.Start(runtime);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The host, in a run that can draw.</summary>
    public DesktopHost? Desktop { get; }

    /// <summary>How many errors have been logged.</summary>
    public int Errors { get; private set; }

    public void Step(bool draw = false)
    {
        if (Desktop is null) Runtime.Step(Time.FIXED_DELTA);
        else if (draw) Desktop.Step();
        else Desktop.StepUnseen();
    }

    public void Quit()
    {
        Desktop?.Dispose();
        Runtime.Stop();
    }

    public void Dispose()
    {
        Quit();
        Log.Written -= OnLogged;
        m_TemporaryFolder?.Delete(recursive: true);
    }

    private static RuntimeOptions Configure(PlayOptions options, string dataFolder)
    {
        var game = CannonSquad.Options(dataFolder);
        return game with
        {
            Seed = SEED,
            Clock = new FrameClock(),
            Device = new LoopbackDevice(),
            ScreenSize = options.Size ?? game.ScreenSize,
            Language = options.Language ?? game.Language,
            Setup = () =>
            {
                StandInServices.PlugIn();
                if (options.FirstLevel is { } level) MoveRecord(level);
            },
        };
    }

    private static void MoveRecord(int level)
    {
        var record = Save.Load<Data>();
        (record.Level, record.KeyRecovered) = (level - 1, false);
        Save.Store(record);
    }

    private void OnLogged(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) Errors++;
        if (entry.Level != LogLevel.Info) Console.Error.WriteLine(entry);
    }
}
