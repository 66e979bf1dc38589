namespace Tessel.MobileToolkit.Common;

/// <summary>The sorting orders of what the mobile services put on the screen. A game's own canvases belong below them.</summary>
public static class OverlayOrder
{
    public const int BANNER = 900;
    public const int CONSENT = 920;
    public const int PARTNERS = 930;
    public const int FULL_SCREEN_AD = 950;
    public const int DIALOG = 990;
}
