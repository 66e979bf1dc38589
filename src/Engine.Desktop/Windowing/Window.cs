/*
 * Opens an SDL window, creates an OpenGL context for it and loads the GL functions. The
 * constructor starts video, sets the attributes that the window and context are made with, and
 * tries version 4.3 before 3.3; if neither works, it takes down what it has built and throws. It
 * does not tell Screen the window's size: ReportShape does, and ToPixels relies on the height that
 * Screen holds.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>A resizable window with a current OpenGL context.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const float PLAIN_DPI = 96;
    private const float PLAIN_REFRESH_RATE = 60;
    private const int ICON_SIZE = 128;
    private const int ROOM_FOR_TITLE_BAR = 48;
    private const SDL_WindowFlags UNSEEN =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly SDL_Window* m_Handle;
    private readonly SDL_GLContextState* m_Context;

    /// <param name="size">The size to take whatever the display is like, if any.</param>
    /// <param name="preferredSize">Otherwise the size to take, or the shape if the display is too small.</param>
    public Window(string title, Vector2Int? size, Vector2Int preferredSize)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // Scenes are drawn into textures with their own depth, so the window asks for neither
        // depth nor alpha.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        var (width, height) = size ?? Fit(preferredSize);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        m_Handle = SDL_CreateWindow(title, width, height, flags);

        // Compute kernels need 4.3; everything else runs on 3.3.
        if (m_Handle is not null) m_Context = CreateContext(4, 3);
        if (m_Handle is not null && m_Context is null) m_Context = CreateContext(3, 3);
        if (m_Context is null)
        {
            // The message is read before Dispose, whose own SDL calls could replace it.
            var reason = SDL_GetError()?.ReplaceLineEndings(" ");
            Dispose();
            throw new DisplayException($"OpenGL 3.3 is not available ({reason}): update the graphics driver, or install Mesa (libgl1-mesa-dri).");
        }

        // The functions are looked up after the context is created, since some platforms find them
        // only while one is current.
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        // SDL sends no text events for a window until this is called.
        SDL_StartTextInput(m_Handle);
    }

    public GL Gl { get; }

    /// <summary>
    /// Any one of the flags is enough to count as not visible.
    /// </summary>
    public bool IsVisible => (SDL_GetWindowFlags(m_Handle) & UNSEEN) == 0;

    public Vector2Int PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(m_Handle, &width, &height);
            return new(width, height);
        }
    }

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(m_Handle));
            // SDL gives a rate of 0 when it does not know it.
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : PLAIN_REFRESH_RATE;
        }
    }

    /// <summary>From the window system's points, which start top left, to the screen's pixels.</summary>
    public Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(m_Handle);
        // The y axis is turned over: with a density of 2 and a screen 1000 pixels high, y = 100
        // becomes 1000 - 200 = 800.
        return new(x * density, Screen.Height - y * density);
    }

    public void ReportShape() => Screen.Resize(PixelSize, PLAIN_DPI * SDL_GetWindowDisplayScale(m_Handle));

    public void Resize(Vector2Int size)
    {
        SDL_SetWindowSize(m_Handle, size.X, size.Y);
        // The window system may apply a new size later. Waiting for it keeps ReportShape from
        // passing on the old one.
        SDL_SyncWindow(m_Handle);
        ReportShape();
    }

    public void SetIcon(Sprite sprite)
    {
        // A sprite with a drawing is rendered at the icon's size; otherwise its texture is used at
        // its own size and has to be a Texture2D.
        var icon = sprite.Drawing?.ToTexture(ICON_SIZE, ICON_SIZE) ?? (Texture2D)sprite.Texture;
        fixed (Color32* pixels = icon.TopDown())
        {
            // The surface refers to the pinned pixels without copying them, so it must be used and
            // destroyed inside the fixed block.
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * sizeof(Color32));
            SDL_SetWindowIcon(m_Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Returns whether showing a frame now waits for the display.</summary>
    public bool SetVerticalSync(bool on) => SDL_GL_SetSwapInterval(on ? 1 : 0) && on;

    public void Swap() => SDL_GL_SwapWindow(m_Handle);

    public void Dispose()
    {
        // The context goes before its window. The null checks let the constructor call this when
        // only a part was created.
        if (m_Context is not null) SDL_GL_DestroyContext(m_Context);
        if (m_Handle is not null) SDL_DestroyWindow(m_Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        // Hints are set before video starts. Ctrl+C keeps its usual effect instead of becoming a
        // quit event, the click that focuses the window also counts as a click, and touches do not
        // arrive a second time as mouse events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");

        // Without a display, SDL falls back on drivers that show nothing.
        var started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (started && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev")) return;

        // Only a successful start has to be undone, since SDL counts them.
        if (started) SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        throw new DisplayException("There is no display to open a window on: start the program from a desktop session, or under xvfb-run.");
    }

    private static Vector2Int Fit(Vector2Int size)
    {
        SDL_Rect room;
        var display = SDL_GetPrimaryDisplay();
        if (!SDL_GetDisplayUsableBounds(display, &room)) return size;

        var scale = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        // The display's scale is cut to what fits. For 1280 x 720 at scale 2 in a room of 1920 x
        // 1040, the height allows 992 / 720 = 1.378 and the width 1.5, so the window becomes 1764
        // x 992.
        scale = MathF.Min(scale, MathF.Min((float)room.w / size.X, (float)(room.h - ROOM_FOR_TITLE_BAR) / size.Y));
        return new(Maths.RoundToInt(size.X * scale), Maths.RoundToInt(size.Y * scale));
    }

    private SDL_GLContextState* CreateContext(int major, int minor)
    {
        // The version applies to contexts created from now on, so a second try only has to set it
        // again. Failure gives null.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, major);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, minor);
        return SDL_GL_CreateContext(m_Handle);
    }
}
