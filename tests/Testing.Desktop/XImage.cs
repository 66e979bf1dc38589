/*
 * Copies a window's pixels from the X server into a texture, over a connection opened for a single
 * read and closed after it.
 */
using System.Runtime.InteropServices;

namespace Testing;

/// <summary>Reads a window's pixels from the X server.</summary>
internal static class XImage
{
    private const string XLIB = "libX11.so.6";
    private const int WHOLE_PIXELS = 2;

    public static Texture2D Read(nuint window, Vector2Int size)
    {
        // A null name makes Xlib take the display from the native DISPLAY variable, which
        // VirtualDisplay sets.
        var display = XOpenDisplay(0);
        var image = XGetImage(display, window, 0, 0, size.X, size.Y, nuint.MaxValue, WHOLE_PIXELS);
        var picture = new Texture2D(size.X, size.Y);
        for (var y = 0; y < size.Y; y++)
        {
            // X counts rows from the top and the texture from the bottom, so in a picture 100
            // high, row 0 lands at 99.
            for (var x = 0; x < size.X; x++) picture.SetPixel(x, size.Y - 1 - y, Color.Hex((uint)XGetPixel(image, x, y)));
        }

        XDestroyImage(image);
        XCloseDisplay(display);
        return picture;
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
}
