namespace Tessel.MobileToolkit.Common;

/// <summary>The sorting orders of what the mobile services put on the screen. A game's own canvases belong below them.</summary>
public static class OverlayOrder
{
    public const int CONSENT = 920;
    public const int PARTNERS = 930;

    /// <summary>
    /// Over every popup, the game's and the consent panels alike, as a phone draws its banner view over the app: no popup dims it,
    /// and each keeps clear of it. Only a full-screen ad and the phone's own dialogs cover it.
    /// </summary>
    public const int BANNER = 940;

    public const int FULL_SCREEN_AD = 950;
    public const int DIALOG = 990;
}
