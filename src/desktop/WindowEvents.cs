using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Kivolanda.Desktop;

/// <summary>
/// Turns what happens to the window into fingers, pauses and the wish to quit. The game is paused while the window is minimised,
/// hidden or wholly covered, and resumes once it is seen again.
/// </summary>
sealed unsafe class WindowEvents(Window window, SoundDevice? sound)
{
    const int MouseFinger = 0;

    readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> fingerIds = [];
    bool mouseHeld;
    bool minimised;
    bool unseen;

    public bool CloseRequested { get; private set; }

    public void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Handle(e);
        }
        Screen.WindowSize = window.PixelSize;
        window.TakeText(Keyboard.WantsText);
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                minimised = e.Type == SDL_EVENT_WINDOW_MINIMIZED;
                SetPaused(minimised || unseen);
                break;

            // Wayland tells no program that its window is minimised: it is reported as covered, and as shown again once it is.
            case SDL_EVENT_WINDOW_OCCLUDED or SDL_EVENT_WINDOW_HIDDEN or SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_SHOWN:
                unseen = e.Type is SDL_EVENT_WINDOW_OCCLUDED or SDL_EVENT_WINDOW_HIDDEN;
                SetPaused(minimised || unseen);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                Game.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                ForgetFingers();
                Game.SetFocus(false);
                break;
            case SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_F11 && !e.key.repeat:
                window.ToggleFullscreen();
                break;
            case SDL_EVENT_KEY_DOWN when EditingKey(e.key.key) is { } key:
                Keyboard.Press(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT && IsMouse(e.button.which) && !Touches.IsHeld(MouseFinger):
                mouseHeld = true;
                Touches.Press(MouseFinger, FromMouse(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION when mouseHeld && IsMouse(e.motion.which):
                Touches.Move(MouseFinger, FromMouse(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT && mouseHeld && IsMouse(e.button.which):
                mouseHeld = false;
                Touches.Release(MouseFinger);
                break;
            case SDL_EVENT_FINGER_DOWN when IsOnTheScreen(e.tfinger.touchID):
                Land(e.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION when fingerIds.TryGetValue((e.tfinger.touchID, e.tfinger.fingerID), out var id):
                Touches.Move(id, FromTouch(e.tfinger));
                break;
            case SDL_EVENT_FINGER_UP when fingerIds.Remove((e.tfinger.touchID, e.tfinger.fingerID), out var id):
                Touches.Release(id);
                break;
            case SDL_EVENT_FINGER_CANCELED when fingerIds.Remove((e.tfinger.touchID, e.tfinger.fingerID), out var id):
                Touches.Cancel(id);
                break;
        }
    }

    // SDL passes a pen on as a mouse and as a finger at once, and may pass a finger on as a mouse or the mouse as a finger, for
    // programs that know only one of the two. A pen and a finger are taken as fingers, the mouse as the mouse, each once.

    static bool IsMouse(SDL_MouseID mouse) => mouse != SDL_PEN_MOUSEID && mouse != SDL_TOUCH_MOUSEID;

    /// <summary>A touchpad's fingers move the pointer; every other finger is on the screen.</summary>
    static bool IsOnTheScreen(SDL_TouchID device) => device != SDL_MOUSE_TOUCHID && SDL_GetTouchDeviceType(device)
        is not (SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE);

    static Key? EditingKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        _ => null,
    };

    void SetPaused(bool paused)
    {
        if (paused == Game.IsPaused)
        {
            return;
        }
        ForgetFingers();
        Game.SetPaused(paused);
        if (paused)
        {
            sound?.Pause();
        }
        else
        {
            sound?.Resume();
        }
    }

    void ForgetFingers()
    {
        fingerIds.Clear();
        mouseHeld = false;
    }

    void Land(in SDL_TouchFingerEvent touch)
    {
        for (var id = 0; id < Touches.MaxFingers; id++)
        {
            if (!Touches.IsHeld(id) && !fingerIds.ContainsValue(id))
            {
                fingerIds[(touch.touchID, touch.fingerID)] = id;
                Touches.Press(id, FromTouch(touch));
                return;
            }
        }
    }

    Vector2 FromMouse(float x, float y) => FromPixels(new Vector2(x, y) * window.PixelDensity);

    static Vector2 FromTouch(in SDL_TouchFingerEvent touch) =>
        FromPixels(new Vector2(touch.x * Screen.WindowSize.Width, touch.y * Screen.WindowSize.Height));

    static Vector2 FromPixels(Vector2 fromTopLeft) => Screen.FromWindow(fromTopLeft with { Y = Screen.WindowSize.Height - fromTopLeft.Y });
}
