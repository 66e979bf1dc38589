namespace Tessel.TweenHelpers;

/// <summary>Which axes of its waypoints a path on a canvas counts.</summary>
public enum PathMode
{
    /// <summary>Depth moves nothing, but it takes its share of the time.</summary>
    Full3D,

    /// <summary>Depth is left out, so the speed on the canvas is even.</summary>
    Flat,
}
