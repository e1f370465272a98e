namespace Brisvane.Engine;

/// <summary>The life of the program as a host drives it: boot, one frame after another, pause and shutdown.</summary>
public static class GameLoop
{
    /// <summary>Set when the game wants to end; the host then calls <see cref="Shutdown"/>.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Asked when the user closes the window: false keeps the program running, for instance to ask about unsaved work.</summary>
    public static Func<bool>? QuitGuard { get; set; }

    /// <summary>Forgets everything of an earlier run and starts an empty world on a host.</summary>
    public static void Boot(Host host)
    {
        Host.Current = host;
        (QuitRequested, QuitGuard) = (false, null);
        Clock.Reset();
        Dice.Seed(host.Seed);
        Scene.Reset();
        Scheduler.Reset();
        Tween.Reset();
        Pool.Reset();
        Camera.Reset();
        Input.Reset();
        EventSystem.Reset();
        SoundManager.Reset();
        Preferences.Load();
    }

    /// <summary>
    /// Starts the components that have joined the scene, which the next frame would otherwise do first. A host that sets up
    /// the first scene while it is still opening its window calls this once the window's size is known, so that the first
    /// frame does not wait for the scene's set-up. What they start counts from before the first frame.
    /// </summary>
    public static void RunStarts() => Scene.RunStarts();

    /// <summary>Runs one frame up to the drawing, which is the host's to ask for.</summary>
    public static void Step(float elapsedSeconds)
    {
        Clock.Advance(elapsedSeconds);
        Input.BeginFrame();
        EventSystem.Dispatch();
        Scene.RunStarts();
        Scene.Updates.Run();
        Scheduler.Main.Run();
        Scheduler.Level.Run();
        Pool.RunDelayedReturns();
        Tween.RunAll();
        Scene.Animations.Run();
        Scene.LateUpdates.Run();
        Scheduler.Main.RunEndOfFrame();
        Scheduler.Level.RunEndOfFrame();
        Scene.RunDestruction();
        SoundManager.Run();
        Preferences.Save();
    }

    public static void Quit() => QuitRequested = true;

    /// <summary>The user asks to close the window, which quits unless <see cref="QuitGuard"/> holds it back.</summary>
    public static void AskToQuit()
    {
        if (QuitGuard?.Invoke() ?? true)
        {
            Quit();
        }
    }

    public static void Pause(bool paused)
    {
        Scene.Broadcast(component => component.OnAppPause(paused));
        Preferences.Save();
    }

    public static void Shutdown()
    {
        Scene.Broadcast(static component => component.OnAppQuit());
        Preferences.Save();
    }
}
