using Engine.Desktop;

namespace Testing;

/// <summary>An <see cref="EngineTest"/> whose frames are really drawn, in a window on the virtual display.</summary>
public abstract class WindowTest(Func<RuntimeOptions, RuntimeOptions>? configure = null) : EngineTest(configure, Open)
{
    private const float COLOR_TOLERANCE = 0.03f;

    protected DesktopHost Desktop => (DesktopHost)Host;

    /// <summary>The window from the outside. What is done to it arrives some frames later, so follow it with <c>RunUntil</c>.</summary>
    protected static XWindow Window => XWindow.Of(Environment.ProcessId);

    /// <summary>Asserts that a pixel has a colour, give or take rounding.</summary>
    protected static void Shows(Color expected, Texture2D picture, Vector2 pixel) =>
        Near.Equal(expected, picture.GetPixel((int)pixel.X, (int)pixel.Y), COLOR_TOLERANCE);

    /// <summary>Runs a frame and returns its picture.</summary>
    protected Texture2D Draw()
    {
        Step();
        return Desktop.Capture();
    }

    protected override void RunFrame() => Desktop.Step(FrameTime);

    private static DesktopHost Open(RuntimeOptions options)
    {
        VirtualDisplay.Use();
        return new(options, new() { Size = options.ScreenSize, CapsFrameRate = false, PlaysSound = false, LogsToConsole = false });
    }
}
