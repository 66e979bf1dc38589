namespace Engine;

/// <summary>How a positional sound fades between its minimum and maximum distance.</summary>
public enum AudioRolloff
{
    /// <summary>Half as strong at twice the distance, and no weaker beyond the maximum.</summary>
    Inverse,

    Linear,

    /// <summary>By <see cref="AudioSource.RolloffCurve"/>.</summary>
    Custom,
}
