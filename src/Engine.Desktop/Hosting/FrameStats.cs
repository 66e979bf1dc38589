namespace Engine.Desktop;

/// <summary>What one frame took. The counts include the shadow pass.</summary>
/// <param name="UpdateTime">Everything but drawing.</param>
/// <param name="DrawTime">Drawing and showing the frame, any wait for the display included.</param>
public readonly record struct FrameStats(int DrawCalls, int Triangles, TimeSpan UpdateTime, TimeSpan DrawTime)
{
    public TimeSpan TotalTime => UpdateTime + DrawTime;
}
