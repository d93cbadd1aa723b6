namespace Orvel.Engine;

/// <summary>The frame, and the app's life cycle. A host, windowed or scripted, drives the game through this class.</summary>
public static class Game
{
    static double physicsDebt;

    /// <summary>Raised by <see cref="Reset"/>, for a facility to drop what no object owns.</summary>
    public static event Action? Resetting;

    public static bool IsPaused { get; private set; }
    public static bool IsQuitting { get; private set; }

    /// <summary>Runs one frame. Cameras that fill textures always draw; those of the screen only when asked.</summary>
    public static void RunFrame(double seconds, bool drawScreen = false)
    {
        if (IsPaused)
        {
            return;
        }
        Clock.Advance(seconds);
        Touches.BeginFrame();
        DebugLabel.ClearAll();
        Http.DeliverFinished();
        MainThread.RunPosted();
        Scenes.CarryOutRequests();

        FrameSteps.StartNewcomers();

        RunPhysics(seconds);

        Pointers.Dispatch();
        FrameSteps.Run(Component.Callbacks.Frame);

        Routines.Resume(RoutinePhase.Frame);
        DelayedCalls.Run();

        Tweens.Run();

        // Sequences come first, so that animators take up their clips and their markers' triggers in this frame.
        SequencePlayer.RunAll();
        Animator.RunAll();

        FrameSteps.Run(Component.Callbacks.AfterAnimation);

        CameraBlender.RunAll();

        ParticleEmitter.StepAll();

        Destruction.Flush();
        Canvas.LayOutAll();
        Drawing.UpdateVisibility();
        Drawing.DrawTextures();
        if (drawScreen)
        {
            Drawing.DrawScreen();
        }
        Routines.Resume(RoutinePhase.EndOfFrame);
        Audio.Step((float)seconds);
        Preferences.SaveIfDue();
    }

    public static void SetFocus(bool focused)
    {
        if (!focused)
        {
            Touches.CancelAll();
        }
        FrameSteps.Run(Component.Callbacks.Focus(focused), evenIfNotStarted: true);
    }

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }
        IsPaused = paused;
        Touches.CancelAll();
        FrameSteps.Run(Component.Callbacks.Pause(paused), evenIfNotStarted: true);
        Preferences.Save();
    }

    public static void Quit()
    {
        IsQuitting = true;
        FrameSteps.Run(Component.Callbacks.Quit, evenIfNotStarted: true);
        Scenes.DestroyEverything();
        Preferences.Save();
    }

    /// <summary>Empties the engine, so that tests can share a process.</summary>
    internal static void Reset()
    {
        Scenes.DestroyEverything();
        Resetting?.Invoke();
        (IsPaused, IsQuitting, physicsDebt) = (false, false, 0);
        (Platform.IsNetworkReachable, Platform.ScreenMaySleep) = (true, true);
        Clock.Reset();
        Touches.Reset();
        Http.AbortAll();
        Log.ForgetReported();
    }

    static void RunPhysics(double seconds)
    {
        Physics.BeginFrame();
        Clock.InPhysicsStep = true;
        for (physicsDebt += seconds; physicsDebt >= Clock.PhysicsDelta - 1e-6; physicsDebt -= Clock.PhysicsDelta)
        {
            Clock.PhysicsStep++;
            FrameSteps.Run(Component.Callbacks.PhysicsStep);
            Physics.Step();
            Routines.Resume(RoutinePhase.PhysicsStep);
        }
        Clock.InPhysicsStep = false;
        Physics.EndFrame(physicsDebt);
    }
}
