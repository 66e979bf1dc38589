using System.Diagnostics;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>Holds the frame rate down to what the program asks for, or else to the display's.</summary>
/// <param name="synchronized">Whether showing a frame waits for the display by itself.</param>
internal sealed class FramePacer(bool synchronized)
{
    private readonly Stopwatch m_Clock = Stopwatch.StartNew();
    private TimeSpan m_Due;

    public void WaitForNextFrame(float refreshRate)
    {
        var rate = Application.TargetFrameRate > 0 ? Application.TargetFrameRate : refreshRate;

        // Two clocks at about one rate would beat against each other, so ours only steps in if the driver does not wait after all.
        if (synchronized && rate > refreshRate - 1) rate = refreshRate * 1.25f;

        var now = m_Clock.Elapsed;
        m_Due += TimeSpan.FromSeconds(1.0 / rate);
        if (m_Due > now) SDL_DelayNS((ulong)(m_Due - now).TotalNanoseconds);
        else m_Due = now;
    }
}
