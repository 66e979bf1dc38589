namespace Playtest;

/// <summary>What one launch in real time measured, as the launched process reports it to the benchmark.</summary>
public sealed record LaunchFigures
{
    /// <summary>From the process's start to the first picture.</summary>
    public double FirstFrameMs { get; init; }

    /// <summary>The longest of the frames after the first picture, until the menu has settled, as the host timed them.</summary>
    public double StartUpLongestFrameMs { get; init; }

    public int Frames { get; init; }
    public int Errors { get; init; }
}
