/*
 * Talks to the X server directly, to read a window's pixels and to ask it to close. Each of the
 * two calls opens a connection of its own and closes it at the end, so no state is kept between
 * them. XWindow passes in the window's id.
 */
using System.Runtime.InteropServices;

namespace Testing;

/// <summary>What xdotool cannot do to a window.</summary>
internal static class Xlib
{
    private const string XLIB = "libX11.so.6";
    private const int WHOLE_PIXELS = 2;
    private const int CLIENT_MESSAGE = 33;
    /// <summary>
    /// Xlib's XEvent union is padded to 24 longs, so a shorter array could be read past its end.
    /// </summary>
    private const int EVENT_WORDS = 24;

    public static Texture2D ReadPixels(nuint window, Vector2Int size)
    {
        var display = XOpenDisplay(0);
        var image = XGetImage(display, window, 0, 0, size.X, size.Y, nuint.MaxValue, WHOLE_PIXELS);
        var picture = new Texture2D(size.X, size.Y);
        for (var y = 0; y < size.Y; y++)
        {
            // Rows are flipped because X starts at the top: with a height of 100, row 99 becomes
            // 0.
            for (var x = 0; x < size.X; x++) picture.SetPixel(x, size.Y - 1 - y, Color.Hex((uint)XGetPixel(image, x, y)));
        }

        XDestroyImage(image);
        XCloseDisplay(display);
        return picture;
    }

    /// <summary>Sends what a window manager sends when the user clicks the close box.</summary>
    public static void AskToClose(nuint window)
    {
        var display = XOpenDisplay(0);

        // An XClientMessageEvent, word by word: type, serial, send_event, display, window, message_type, format, data.
        var message = new nuint[EVENT_WORDS];
        (message[0], message[4], message[6]) = (CLIENT_MESSAGE, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        // With an empty mask the event goes to the client that created the window. Zero would mean
        // that it could not be encoded. Closing the display then flushes the queued request to the
        // server.
        Assert.NotEqual(0, XSendEvent(display, window, propagate: 0, mask: 0, message));
        XCloseDisplay(display);
    }

    [DllImport(XLIB)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(XLIB)]
    private static extern void XCloseDisplay(nint display);

    [DllImport(XLIB)]
    private static extern nint XGetImage(nint display, nuint window, int x, int y, int width, int height, nuint planes, int format);

    [DllImport(XLIB)]
    private static extern nuint XGetPixel(nint image, int x, int y);

    [DllImport(XLIB)]
    private static extern void XDestroyImage(nint image);

    /// <summary>
    /// Passing 0 for onlyIfExists creates a missing atom instead of returning none.
    /// </summary>
    [DllImport(XLIB)]
    private static extern nuint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(XLIB)]
    private static extern int XSendEvent(nint display, nuint window, int propagate, nint mask, nuint[] message);
}
