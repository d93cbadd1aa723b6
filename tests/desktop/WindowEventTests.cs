using System.Diagnostics;
using System.Runtime.InteropServices;
using Kivolanda.Desktop;
using SDL;
using static SDL.SDL3;

namespace Kivolanda.Tests.Desktop;

/// <summary>
/// The real window of this process on a virtual display, with events put into SDL's own queue as a touch screen and a
/// compositor would put them there, and read back by the same pump that the game runs each frame.
/// </summary>
public sealed unsafe partial class WindowEventTests : EngineTest
{
    /// <summary>No touch screen is plugged into the virtual display: the fingers come from one that SDL has not been told of.</summary>
    const ulong TouchScreen = 7;

    /// <summary>The one that the virtual display has.</summary>
    static readonly SDL_MouseID RealMouse = (SDL_MouseID)1;

    readonly Process screen = DesktopApp.Launch("Xvfb", ["-displayfd", "1", "-screen", "0", "1400x900x24", "-noreset"], display: null);
    readonly Window window;
    readonly WindowEvents events;

    public WindowEventTests()
    {
        var display = $":{screen.StandardOutput.ReadLine()}";
        SetEnvironment("DISPLAY", display, 1);
        UnsetEnvironment("WAYLAND_DISPLAY");

        window = new Window(1280, 720, fullscreen: false, offscreen: false);
        events = new WindowEvents(window, sound: null);
        Screen.WindowSize = window.PixelSize;
        Screen.FitWindow();

        // What the display itself says of the new window goes first.
        for (var i = 0; i < 5; i++)
        {
            events.Pump();
            Thread.Sleep(20);
        }
    }

    [Fact]
    public void FingersOfATouchScreenReachTheGameAsTouches_SeveralAtOnce_AndEndOrAreCanceled()
    {
        Push(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 101, 0.25f, 0.5f));
        Push(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 102, 0.75f, 0.25f));
        Push(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 103, 0.5f, 1));
        Frame();
        Assert.Equal(
            [(0, TouchPhase.Began, new Vector2(320, 360)), (1, TouchPhase.Began, new Vector2(960, 540)), (2, TouchPhase.Began, new Vector2(640, 0))],
            Fingers());

        Push(Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, 102, 0.5f, 0.5f));
        Push(Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 101, 0.25f, 0.5f));
        Push(Finger(SDL_EventType.SDL_EVENT_FINGER_CANCELED, 103, 0.5f, 1));
        Frame();
        Assert.Equal(
            [(0, TouchPhase.Ended, new Vector2(320, 360)), (1, TouchPhase.Moved, new Vector2(640, 360)), (2, TouchPhase.Canceled, new Vector2(640, 0))],
            Fingers());

        // A finger that lands while one is held takes the lowest id that is free.
        Push(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 104, 0, 0));
        Frame();
        Assert.Equal([(1, TouchPhase.Stationary, new Vector2(640, 360)), (0, TouchPhase.Began, new Vector2(0, 720))], Fingers());
    }

    [Fact]
    public void WhenTheWindowLosesTheFocus_TheFingersOnItAreCanceled_AndForgotten()
    {
        Push(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 101, 0.25f, 0.5f));
        Push(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 102, 0.75f, 0.5f));
        Frame();
        Push(Window(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST));
        Frame();
        Assert.Equal([TouchPhase.Canceled, TouchPhase.Canceled], Fingers().Select(touch => touch.Phase));

        // The lifted fingers then say nothing, and a new one is the first again.
        Push(Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, 101, 0.3f, 0.5f));
        Push(Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 102, 0.75f, 0.5f));
        Push(Window(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED));
        Push(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 105, 0.5f, 0.5f));
        Frame();
        Assert.Equal([(0, TouchPhase.Began, new Vector2(640, 360))], Fingers());
    }

    /// <summary>
    /// SDL passes a pen on the screen on twice, as a mouse and as a finger, and may do the same for a finger or the mouse, for
    /// programs that know only one of them. Each is one finger all the same.
    /// </summary>
    [Theory]
    [InlineData("mouse")]
    [InlineData("pen")]
    [InlineData("finger")]
    [InlineData("mouse, also as a finger")]
    public void EachHandOnTheScreenIsOneFinger(string hand)
    {
        var (mouse, touch) = hand switch
        {
            "mouse" => (RealMouse, null),
            "pen" => (SDL_PEN_MOUSEID, SDL_PEN_TOUCHID),
            "finger" => (SDL_TOUCH_MOUSEID, (SDL_TouchID?)TouchScreen),
            _ => (RealMouse, SDL_MOUSE_TOUCHID),
        };
        void Put(SDL_EventType button, SDL_EventType finger, float x, float y)
        {
            Push(Mouse(button, mouse, x, y));
            if (touch is { } device)
            {
                Push(Finger(finger, 101, x, y, device));
            }
        }

        Put(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, SDL_EventType.SDL_EVENT_FINGER_DOWN, 0.25f, 0.5f);
        Frame();
        Assert.Equal([(0, TouchPhase.Began, new Vector2(320, 360))], Fingers());
        Put(SDL_EventType.SDL_EVENT_MOUSE_MOTION, SDL_EventType.SDL_EVENT_FINGER_MOTION, 0.5f, 0.5f);
        Frame();
        Assert.Equal([(0, TouchPhase.Moved, new Vector2(640, 360))], Fingers());
        Put(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, SDL_EventType.SDL_EVENT_FINGER_UP, 0.5f, 0.5f);
        Frame();
        Assert.Equal([(0, TouchPhase.Ended, new Vector2(640, 360))], Fingers());
    }

    /// <summary>The game stands still for as long as the window cannot be seen, however the system puts it.</summary>
    [Theory]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED, SDL_EventType.SDL_EVENT_WINDOW_RESTORED)]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_OCCLUDED, SDL_EventType.SDL_EVENT_WINDOW_EXPOSED)]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_HIDDEN, SDL_EventType.SDL_EVENT_WINDOW_SHOWN)]
    public void APutAwayWindowPausesTheGame_AndItResumesWhenTheWindowIsSeenAgain(SDL_EventType away, SDL_EventType back)
    {
        Push(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 101, 0.5f, 0.5f));
        Push(Window(away));
        events.Pump();
        Assert.True(Game.IsPaused);

        Push(Window(back));
        events.Pump();
        Assert.False(Game.IsPaused);

        // The finger that was down is let go, a frame after it was seen to land.
        Frame();
        Frame();
        Assert.Equal([TouchPhase.Canceled], Fingers().Select(touch => touch.Phase));
    }

    [Fact]
    public void AMinimisedWindowThatIsCoveredAndUncoveredStaysPausedUntilItIsRestored()
    {
        Push(Window(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED));
        Push(Window(SDL_EventType.SDL_EVENT_WINDOW_OCCLUDED));
        Push(Window(SDL_EventType.SDL_EVENT_WINDOW_EXPOSED));
        events.Pump();
        Assert.True(Game.IsPaused);

        Push(Window(SDL_EventType.SDL_EVENT_WINDOW_RESTORED));
        events.Pump();
        Assert.False(Game.IsPaused);
    }

    public override void Dispose()
    {
        window.Dispose();
        screen.Kill();
        screen.WaitForExit();
        screen.Dispose();
        UnsetEnvironment("DISPLAY");
        base.Dispose();
    }

    void Frame()
    {
        events.Pump();
        RunFrames();
    }

    static List<(int Id, TouchPhase Phase, Vector2 Position)> Fingers()
    {
        List<(int, TouchPhase, Vector2)> fingers = [];
        foreach (var touch in Touches.All)
        {
            fingers.Add((touch.FingerId, touch.Phase, Vector2.Round(touch.Position)));
        }
        return fingers;
    }

    SDL_Event Finger(SDL_EventType type, ulong finger, float x, float y, SDL_TouchID? device = null)
    {
        var e = new SDL_Event();
        e.tfinger.type = type;
        e.tfinger.touchID = device ?? (SDL_TouchID)TouchScreen;
        e.tfinger.fingerID = (SDL_FingerID)finger;
        (e.tfinger.x, e.tfinger.y, e.tfinger.pressure) = (x, y, 1);
        e.tfinger.windowID = window.Id;
        return e;
    }

    /// <summary>At a place given as the fingers' are, as parts of the window's width and height.</summary>
    SDL_Event Mouse(SDL_EventType type, SDL_MouseID mouse, float x, float y)
    {
        var e = new SDL_Event();
        var (width, height) = window.PixelSize;
        if (type == SDL_EventType.SDL_EVENT_MOUSE_MOTION)
        {
            e.motion.type = type;
            (e.motion.which, e.motion.windowID, e.motion.state) = (mouse, window.Id, SDL_MouseButtonFlags.SDL_BUTTON_LMASK);
            (e.motion.x, e.motion.y) = (x * width / window.PixelDensity, y * height / window.PixelDensity);
        }
        else
        {
            e.button.type = type;
            (e.button.which, e.button.windowID, e.button.button, e.button.clicks) = (mouse, window.Id, (byte)SDLButton.SDL_BUTTON_LEFT, 1);
            (e.button.x, e.button.y) = (x * width / window.PixelDensity, y * height / window.PixelDensity);
            e.button.down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
        }
        return e;
    }

    SDL_Event Window(SDL_EventType type)
    {
        var e = new SDL_Event();
        e.window.type = type;
        e.window.windowID = window.Id;
        return e;
    }

    static void Push(SDL_Event e) => Assert.True(SDL_PushEvent(&e), SDL_GetError());

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnsetEnvironment(string name);
}
