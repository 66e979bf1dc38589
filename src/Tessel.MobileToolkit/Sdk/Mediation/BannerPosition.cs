namespace Tessel.MobileToolkit.Sdk;

/// <summary>Where a banner sits on the screen. The ad settings store the number.</summary>
public enum BannerPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
