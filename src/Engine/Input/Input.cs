using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The user's input in this frame. The left mouse button is also finger 0.</summary>
public static class Input
{
    /// <summary>Where hosts, tests and tools report what the user does.</summary>
    public static InputFeed Feed => PerRun<InputFeed>.Value;

    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Feed.IsModal ? Feed.CanceledTouches : Feed.Touches);
    public static Vector2 MousePosition => Feed.MousePosition;

    /// <summary>The wheel's notches, positive away from the user.</summary>
    public static float ScrollDelta => Feed.IsModal ? 0 : Feed.ScrollDelta;

    /// <summary>The characters typed; a backspace, first or repeated, comes as '\b'.</summary>
    public static string TypedText => Feed.IsModal ? "" : Feed.TypedText;

    /// <summary>The device's gyroscope, if it has one.</summary>
    public static Gyroscope? Gyroscope => Feed.Gyroscope;

    public static bool IsHeld(Key key) => !Feed.IsModal && Feed.Keys.Held.Contains(key);

    public static bool WasPressed(Key key) => !Feed.IsModal && Feed.Keys.Pressed.Contains(key);

    public static bool IsHeld(MouseButton button) => !Feed.IsModal && Feed.Buttons.Held.Contains(button);

    public static bool WasPressed(MouseButton button) => !Feed.IsModal && Feed.Buttons.Pressed.Contains(button);

    public static bool WasReleased(MouseButton button) => Feed.Buttons.Released.Contains(button);

    internal static void BeginFrame() => Feed.BeginFrame();
}
