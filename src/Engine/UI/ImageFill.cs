namespace Engine.UI;

/// <summary>How an image grows with its fill amount.</summary>
public enum ImageFill
{
    None,
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>Around the middle, from twelve o'clock.</summary>
    Clockwise,
    CounterClockwise,
}
