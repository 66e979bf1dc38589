using System.Diagnostics;
using System.Runtime.InteropServices;
using Engine.UI;

namespace Engine.Desktop;

/// <summary>Runs the engine in a window. Use it on the thread that made it.</summary>
public sealed class DesktopHost : IDisposable
{
    private static readonly TimeSpan s_IdleWait = TimeSpan.FromMilliseconds(100);

    static DesktopHost() => NativeHeaps.Share();

    private readonly Stack<IDisposable> m_Owned = [];
    private readonly Window m_Window;
    private readonly WindowEvents m_Events;
    private readonly GlDevice m_Device;
    private readonly FramePacer? m_Pacer;
    private readonly SoundDevice? m_Sound;
    private readonly Action m_Draw;
    private TimeSpan m_DrawTime;
    private volatile bool m_Signalled;

    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3 on it.</exception>
    public DesktopHost(RuntimeOptions options, WindowOptions? window = null)
    {
        if (Runtime.IsRunning) throw new InvalidOperationException("The engine is running already.");

        SvgDrawing.WarmUp();
        Glyph.WarmUp();
        window ??= new();
        m_Draw = Draw;
        try
        {
            if (window.LogsToConsole) Own(new ConsoleLog());
            m_Window = Own(new Window(options.ProductName, window.Size, options.ScreenSize));
            Graphics.Device = m_Device = Own(new GlDevice(m_Window.Gl, window.AntiAliasing));
            var synchronized = m_Window.SetVerticalSync(window.CapsFrameRate && !m_Device.IsSoftware);
            m_Pacer = window.CapsFrameRate ? new(synchronized) : null;
            m_Events = new(m_Window);

            Scene.Built += ReleaseMemory;
            Runtime.Start(options with { ScreenSize = m_Window.PixelSize });
            m_Window.ReportShape();
            if (window.Icon is not null) m_Window.SetIcon(Resources.Get<Sprite>(window.Icon));
            if (window.PlaysSound) m_Sound = Own(new SoundDevice());
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The figures of the latest frame.</summary>
    public FrameStats Stats { get; private set; }

    /// <summary>Raised after each frame that <see cref="Run"/> has run and shown, for tools that watch the real loop.</summary>
    public event Action? FrameShown;

    /// <summary>The OpenGL objects that stand for meshes, textures and shaders at present.</summary>
    public int LiveGlObjects => m_Device.ObjectCount;

    /// <summary>What the driver calls itself.</summary>
    public string RendererName => m_Device.Name;

    /// <summary>All that an entry point needs: runs a program until it quits, and returns the exit code.</summary>
    public static int Launch(RuntimeOptions options, WindowOptions? window = null)
    {
        try
        {
            using var host = new DesktopHost(options, window);
            host.Run();
            return Application.ExitCode;
        }
        catch (DisplayException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    /// <summary>Runs frames in real time until the program quits. While it is paused or hidden, time stands still and the host sleeps.</summary>
    public void Run()
    {
        Own(PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal));
        Own(PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal));

        var previous = Stopwatch.GetTimestamp();
        while (!Application.IsQuitting && !m_Signalled)
        {
            m_Sound?.IsPlaying = !Application.IsPaused;
            if (Application.IsPaused && Time.FrameCount > 0)
            {
                if (m_Events.Wait(s_IdleWait) && m_Window.IsVisible) Present();
                previous = Stopwatch.GetTimestamp();
                continue;
            }

            m_Pacer?.WaitForNextFrame(m_Window.RefreshRate);
            var now = Stopwatch.GetTimestamp();
            Step((float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds, inRealTime: true);
            previous = now;
            FrameShown?.Invoke();
        }
    }

    /// <summary>Takes the window's events, then runs and shows one frame that stands for the given seconds.</summary>
    /// <param name="inRealTime">Whether the seconds are read off a clock, so that the frame is not to wait for a worker.</param>
    public void Step(float elapsed = Time.FIXED_DELTA, bool inRealTime = false)
    {
        var start = Stopwatch.GetTimestamp();
        m_Events.Poll();
        Runtime.Step(elapsed, m_Draw, inRealTime);
        Stats = new(m_Device.DrawCalls, m_Device.Triangles, Stopwatch.GetElapsedTime(start) - m_DrawTime, m_DrawTime);
    }

    /// <summary>Runs a frame without drawing it, for tools that hurry to a moment worth seeing.</summary>
    public void StepUnseen(float elapsed = Time.FIXED_DELTA)
    {
        m_Events.Poll();
        Runtime.Step(elapsed);
    }

    /// <summary>Only clears the window and shows it: the least that a frame can cost on this machine.</summary>
    public void ShowEmptyFrame()
    {
        m_Device.ClearWindow();
        m_Window.Swap();
    }

    /// <summary>Gives the window a new size, in the display's points.</summary>
    public void Resize(Vector2Int size) => m_Window.Resize(size);

    /// <summary>The latest frame that was drawn.</summary>
    public Texture2D Capture() => Graphics.CaptureScreen();

    /// <summary>Writes the latest frame to a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Capture().EncodePng());
    }

    public void Dispose()
    {
        if (m_Owned.Count == 0) return;

        try
        {
            Runtime.Stop();
        }
        finally
        {
            Graphics.Device = null;
            Scene.Built -= ReleaseMemory;
            while (m_Owned.TryPop(out var owned)) owned.Dispose();
        }
    }

    // Loading leaves much garbage. A scene built in the background has it collected while the old one still shows, in a frame that
    // has little else to do, and not in the one that brings the new scene to life, which has much.
    private static void ReleaseMemory() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private T Own<T>(T part) where T : IDisposable
    {
        m_Owned.Push(part);
        return part;
    }

    private void OnSignal(PosixSignalContext context)
    {
        // A second signal is left to end the process, in case the loop is stuck.
        context.Cancel = !m_Signalled;
        m_Signalled = true;
    }

    private void Draw()
    {
        var start = Stopwatch.GetTimestamp();
        m_Device.DrawFrame();
        Present();
        m_DrawTime = Stopwatch.GetElapsedTime(start);
    }

    private void Present()
    {
        m_Device.CopyFrameToWindow();
        m_Window.Swap();
    }
}
