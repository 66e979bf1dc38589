using System.Globalization;
using System.Text.RegularExpressions;

namespace Testing;

/// <summary>A window as the X server knows it, worked as a user would through xdotool. Pixels start bottom left, as in the engine.</summary>
public sealed class XWindow
{
    private readonly string m_Id;

    private XWindow(string id) => m_Id = id;

    public string Title => Xdotool("getwindowname", m_Id);

    public Vector2Int Size
    {
        get
        {
            var sides = Regex.Match(Xdotool("getwindowgeometry", m_Id), @"Geometry: (\d+)x(\d+)").Groups;
            return new(int.Parse(sides[1].Value, CultureInfo.InvariantCulture), int.Parse(sides[2].Value, CultureInfo.InvariantCulture));
        }
    }

    private nuint Handle => nuint.Parse(m_Id, CultureInfo.InvariantCulture);

    /// <summary>Waits until a process shows a window.</summary>
    public static XWindow Of(int processId) => new(Xdotool("search", "--sync", "--onlyvisible", "--limit", "1", "--pid", $"{processId}"));

    public void MoveMouse(Vector2 pixel) => Xdotool("mousemove", "--window", m_Id, $"{(int)pixel.X}", $"{Size.Y - (int)pixel.Y}");

    public void Press(Vector2 pixel)
    {
        MoveMouse(pixel);
        Xdotool("mousedown", "1");
    }

    public void Release() => Xdotool("mouseup", "1");

    public void Click(Vector2 pixel)
    {
        Press(pixel);
        Release();
    }

    public void ScrollUp() => Xdotool("click", "4");

    /// <param name="key">The X name of a key, such as "Escape" or "a".</param>
    public void Hit(string key) => Xdotool("key", key);

    public void Resize(int width, int height) => Xdotool("windowsize", m_Id, $"{width}", $"{height}");

    public void Focus() => Xdotool("windowfocus", m_Id);

    public void Unfocus() => Xdotool("windowfocus", Xdotool("search", "--maxdepth", "0", "--name", ""));

    /// <summary>What the X server shows of the window.</summary>
    public Texture2D Photograph() => Xlib.ReadPixels(Handle, Size);

    /// <summary>Clicks the close box that a window manager would give it.</summary>
    public void Close() => Xlib.AskToClose(Handle);

    private static string Xdotool(params string[] arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments);
        Assert.True(tool.WaitForExit() == 0, $"xdotool {string.Join(' ', arguments)}: {tool.Errors}");
        return tool.Output.Trim();
    }
}
