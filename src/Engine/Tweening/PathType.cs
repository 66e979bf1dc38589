namespace Engine;

/// <summary>How a path joins its waypoints.</summary>
public enum PathType
{
    Linear,

    /// <summary>A smooth curve through them all.</summary>
    CatmullRom,

    /// <summary>They come in threes: a segment's end, the handle that leaves its start, and the handle that reaches its end.</summary>
    CubicBezier,
}
