/*
 * Drains SDL's event queue and turns the events it knows into calls on the engine: quitting,
 * reporting the window's shape, pausing or feeding input. Poll empties the queue through Handle;
 * Wait sleeps first and then polls, so both end in the same switch. Two things outlive an event:
 * whether focus is lost, which UpdatePause combines with the window's visibility, and which SDL
 * finger holds which place in the list.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>Passes the window system's events on to the engine.</summary>
internal sealed unsafe class WindowEvents(Window window)
{
    // The engine's finger numbers are the places in this list; a lifted finger leaves its place to the next.
    private readonly List<SDL_FingerID?> m_Fingers = [];
    private bool m_LostFocus;

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
    }

    /// <summary>Sleeps until there are events or the time is up, and returns whether there were any.</summary>
    public bool Wait(TimeSpan limit)
    {
        // With null for the event, SDL leaves what it found in the queue, so Poll still handles
        // it.
        if (!SDL_WaitEventTimeout(null, (int)limit.TotalMilliseconds)) return false;

        Poll();
        return true;
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.ReportShape();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // The window events handled above lie in this range too, so their cases must come
            // first. The rest only have the pause worked out again, as they may have changed the
            // visibility.
            case >= SDL_EVENT_WINDOW_FIRST and <= SDL_EVENT_WINDOW_LAST:
                UpdatePause();
                break;
            case SDL_EVENT_MOUSE_MOTION when !Application.IsPaused:
                Input.Feed.MoveMouse(window.ToPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(e.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL when !Application.IsPaused:
                Input.Feed.Scroll(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger);
                break;
            // Unlike motion and scrolling, keys are not held back by a pause, so a release during
            // one still reaches the feed.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat && KeyMap.Find(e.key.key) is var key and not Key.None:
                Input.Feed.SetKey(key, e.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Feed.Type(e.text.GetText() ?? "");
                break;
        }
    }

    private void SetFocus(bool focused)
    {
        m_LostFocus = !focused;
        UpdatePause();
    }

    private void UpdatePause() => Runtime.SetPaused(m_LostFocus || !window.IsVisible);

    private void HandleButton(in SDL_MouseButtonEvent e)
    {
        // Without a window manager, nothing else would ever give the focus back.
        if (e.down && m_LostFocus) SetFocus(true);

        // The position goes first, so that the button changes where the click happened, even if a
        // pause has swallowed the motion before it.
        Input.Feed.MoveMouse(window.ToPixels(e.x, e.y));
        switch (e.Button)
        {
            case SDLButton.SDL_BUTTON_LEFT: Input.Feed.SetButton(MouseButton.Left, e.down); break;
            case SDLButton.SDL_BUTTON_RIGHT: Input.Feed.SetButton(MouseButton.Right, e.down); break;
            case SDLButton.SDL_BUTTON_MIDDLE: Input.Feed.SetButton(MouseButton.Middle, e.down); break;
        }
    }

    private void HandleFinger(in SDL_TouchFingerEvent e)
    {
        if (e.type == SDL_EVENT_FINGER_DOWN && !m_Fingers.Contains(e.fingerID))
        {
            // With places [A, null, C] a new finger gets 1; with [A, B] a place is added and it
            // gets 2.
            if (!m_Fingers.Contains(null)) m_Fingers.Add(null);
            m_Fingers[m_Fingers.IndexOf(null)] = e.fingerID;
        }

        var finger = m_Fingers.IndexOf(e.fingerID);
        // Motion or lifting of a finger that holds no place is dropped.
        if (finger < 0) return;

        var down = e.type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION;
        // SDL gives 0 to 1 from the top, the engine counts from the bottom: a y of 0.25 becomes
        // 0.75 of the screen's height.
        Input.Feed.SetFinger(finger, new Vector2(e.x, 1 - e.y) * Screen.Size, down);
        if (!down) m_Fingers[finger] = null;
    }
}
