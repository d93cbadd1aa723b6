using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Kivolanda.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
sealed unsafe class Window : IDisposable
{
    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;

    /// <param name="offscreen">Needs no display, and shows nothing.</param>
    public Window(int width, int height, bool fullscreen, bool offscreen)
    {
        StartVideo(offscreen);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        handle = SDL_CreateWindow("Kivolanda", width, height, fullscreen ? flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : flags);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
        {
            throw new StartupException($"Kivolanda needs OpenGL 3.3, which this machine does not offer: {SDL_GetError()}");
        }
        SDL_SetWindowMinimumSize(handle, 320, 240);
        SDL_SyncWindow(handle);
        SDL_GL_SetSwapInterval(offscreen ? 0 : 1);
        Graphics = new GlDevice(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public GlDevice Graphics { get; }

    /// <summary>What SDL's events about this window carry.</summary>
    public SDL_WindowID Id => SDL_GetWindowID(handle);

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels to one of the units that the mouse is reported in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public float Dpi => 96 * SDL_GetWindowDisplayScale(handle);

    public static bool HasTouchScreen
    {
        get
        {
            using var devices = SDL_GetTouchDevices();
            return devices?.Count > 0;
        }
    }

    public void SetIcon(Texture icon)
    {
        fixed (Color32* pixels = icon.Pixels.ToArray())
        {
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, format, (nint)pixels, icon.Width * sizeof(Color32));
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void ToggleFullscreen() =>
        SDL_SetWindowFullscreen(handle, !SDL_GetWindowFlags(handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Only while a field is edited, since it may bring up a keyboard on the screen.</summary>
    public void TakeText(bool wanted)
    {
        if (wanted != SDL_TextInputActive(handle))
        {
            _ = wanted ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }
    }

    /// <summary>
    /// While set, the window looks at each frame before showing it, and writes on standard output the wall-clock time at which the
    /// first one with a picture on it went to the screen, in milliseconds since 1970, for measuring how fast the app starts.
    /// </summary>
    public bool AnnouncesFirstPicture { get; set; }

    /// <summary>Shows the frame that has just been drawn.</summary>
    public void Present()
    {
        Graphics.Present();
        var announce = AnnouncesFirstPicture && Graphics.WindowShowsAPicture();
        SDL_GL_SwapWindow(handle);
        if (announce)
        {
            AnnouncesFirstPicture = false;
            Console.Out.WriteLine($"first picture at {(DateTime.UtcNow - DateTime.UnixEpoch).TotalMilliseconds:F1}");
            Console.Out.Flush();
        }
        if (Platform.ScreenMaySleep != SDL_ScreenSaverEnabled())
        {
            _ = Platform.ScreenMaySleep ? SDL_EnableScreenSaver() : SDL_DisableScreenSaver();
        }
    }

    public void Dispose()
    {
        Graphics.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static void StartVideo(bool offscreen)
    {
        SDL_SetAppMetadata("Kivolanda", Platform.AppVersion, "kivolanda");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (offscreen)
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        }

        // Without a display, SDL falls back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (!offscreen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
        {
            throw new StartupException("Kivolanda needs a display to open its window on, and found none.");
        }
    }
}
