/*
 * Drives the engine frame by frame on the host it is given. The constructor installs the host and
 * a clean process state, Run repeats Frame until a close event has been handled, and Dispose tears
 * the world down. Each Frame waits, takes the host's events, and then, unless paused, runs input,
 * physics, callbacks, posted work, rendering and cleanup in a fixed order. Focus, pause and quit
 * are handled while events are taken, before any of that.
 */
using System.Diagnostics;

namespace Poppet.Engine.Hosting;

/// <summary>One run of the engine on a host. Only one exists at a time, and it starts from a clean state.</summary>
public sealed class GameLoop : IDisposable
{
    private readonly IHost host;
    private readonly LogFile logFile;
    private readonly MainThreadContext mainThread = new();
    /// <summary>
    /// Read by the field initialiser, before the constructor installs its own context, so that
    /// Dispose can put it back.
    /// </summary>
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private bool hasFocus = true;

    public GameLoop(IHost host)
    {
        this.host = host;
        // Comes before the log file, which reads App.IsDebug as it is created; that getter throws
        // while no host is set.
        App.Host = host;
        ProcessState.Reset();
        Rng.Reseed(host.Seed);
        logFile = new LogFile();
        SynchronizationContext.SetSynchronizationContext(mainThread);
        PhysicsWorld.Rehearse();
    }

    /// <summary>True while the window is minimised: frames then take events and do nothing else.</summary>
    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    public void Run()
    {
        while (!HasQuit)
        {
            Frame();
        }
    }

    public void Frame()
    {
        var seconds = host.WaitForFrame(Clock.TargetFrameRate);
        TakeEvents();
        // Leaving here keeps the clock still, and key and pointer events stay queued until the
        // first frame after the pause. Quit pauses too, so the closing frame also ends here.
        if (IsPaused)
        {
            return;
        }

        Clock.Advance(seconds);
        var started = Stopwatch.GetTimestamp();
        Pointer.BeginFrame();
        Keyboard.BeginFrame();

        // Runs any number of times in a frame, even none, and each step sees the same input, so a
        // press can be seen twice or missed in FixedUpdate.
        while (Clock.NextPhysicsStep())
        {
            World.Callbacks.Run(Callback.FixedUpdate);
            PhysicsWorld.Step();
            RoutineScheduler.Resume(ResumePoint.PhysicsStep);
        }

        PhysicsWorld.Smooth(Clock.PhysicsStepProgress);
        PointerEvents.Dispatch();
        World.Callbacks.Run(Callback.EarlyUpdate);
        World.Callbacks.Run(Callback.Update);
        // Runs only as many items as were queued at its start; what they post in turn waits for
        // the next frame.
        mainThread.RunPosted();
        RoutineScheduler.Resume(ResumePoint.Update);
        Tweens.Update();

        World.Callbacks.Run(Callback.LateUpdate);
        if (host.Renderer is { } renderer)
        {
            Graphics.Render(renderer, started);
        }

        RoutineScheduler.Resume(ResumePoint.EndOfFrame);
        World.DestroyDoomed();
        Prefs.WriteIfFlushed();
    }

    /// <summary>Ends the run without a quit and without saving, as if the process had been killed.</summary>
    public void Dispose()
    {
        // The log closes last, so lines written during the teardown still reach it.
        World.DestroyAll();
        ProcessState.Reset();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        logFile.Dispose();
    }

    private void TakeEvents()
    {
        // Closing stops the loop at once, and later events stay with the host.
        while (!HasQuit && host.TryTakeEvent(out var hostEvent))
        {
            switch (hostEvent.Kind)
            {
                case HostEventKind.FocusGained or HostEventKind.FocusLost:
                    SetFocus(hostEvent.Kind == HostEventKind.FocusGained);
                    break;
                case HostEventKind.Minimised or HostEventKind.Restored:
                    SetPaused(hostEvent.Kind == HostEventKind.Minimised);
                    break;
                case HostEventKind.Closed:
                    Quit();
                    break;
                case HostEventKind.KeyPressed or HostEventKind.KeyReleased:
                    Keyboard.Enqueue(hostEvent);
                    break;
                default:
                    Pointer.Enqueue(hostEvent);
                    break;
            }
        }
    }

    private void SetFocus(bool focus)
    {
        // Components hear of changes only. Quit relies on this: a window that has already lost
        // focus is not told so again.
        if (hasFocus != focus)
        {
            hasFocus = focus;
            World.Broadcast(component => component.NotifyFocus(focus));
        }
    }

    private void SetPaused(bool paused)
    {
        if (IsPaused != paused)
        {
            IsPaused = paused;
            World.Broadcast(component => component.NotifyPause(paused));
            Prefs.WriteNow();
        }
    }

    private void Quit()
    {
        SetFocus(false);
        SetPaused(true);
        // Preferences are written after the quit callbacks and the destruction, so that changes
        // made there are included.
        World.Broadcast(component => component.NotifyQuit());
        World.DestroyAll();
        Prefs.WriteNow();
        HasQuit = true;
    }
}
