/*
 * Connects the game to SDL: it opens the window, paces frames, passes on input and opens and
 * closes the sound. The constructor lends the window to other work that builds the renderer
 * meanwhile, so members that need the window or the renderer call Claim first. TryTakeEvent
 * empties SDL's queue and notes whether the window is minimised; WaitForFrame reads that to idle,
 * and the sound is closed for as long.
 */
using System.Runtime.InteropServices;
using Poppet.Desktop.Graphics;
using SDL;
using static SDL.SDL3;

namespace Poppet.Desktop;

/// <summary>The real surroundings: a window, the mouse, the system's clock and its chance.</summary>
public sealed unsafe class DesktopHost : IHost, IDisposable
{
    private const int MinimisedWakeMilliseconds = 500;

    private readonly SdlWindow window;
    /// <summary>
    /// Reading Result blocks until the renderer is built, and throws if building it failed.
    /// </summary>
    private readonly Task<WindowRenderer> renderer;
    private readonly SdlAudioOutput audio;
    private readonly FramePacer pacer = new();
    private readonly PosixSignalRegistration[] signals;
    /// <summary>
    /// The last state handled, so that a repeated event neither closes nor opens the sound twice.
    /// </summary>
    private bool isMinimised;

    public DesktopHost(string dataFolder)
    {
        DataFolder = dataFolder;
        window = SdlWindow.Open(dataFolder);

        // The first frame is a screen of flat graphics, whose drawing the driver would otherwise build only then. The
        // other thread is handed all that it draws, so that it touches nothing that the game is building meanwhile.
        var (rehearsal, windowSize) = (RenderPass.Rehearsal(), window.PixelSize);
        renderer = window.Lend(() =>
        {
            var made = new WindowRenderer(window);
            made.Rehearse([rehearsal], windowSize);
            return made;
        });
        audio = new();
        signals = [CloseOn(PosixSignal.SIGINT), CloseOn(PosixSignal.SIGTERM)];
    }

    public int Seed { get; } = Random.Shared.Next();

    public string DataFolder { get; }

    public bool IsDebug { get; init; }

    public string Locale { get; } = PreferredLocale();

    public DateTimeOffset Now => DateTimeOffset.UtcNow;

    public IRenderer Renderer
    {
        get
        {
            window.Claim();
            return renderer.Result;
        }
    }

    public IAudioOutput Audio => audio;

    public float WaitForFrame(int targetFrameRate)
    {
        window.Claim();
        if (isMinimised)
        {
            // With null, SDL leaves the event in its queue for TryTakeEvent to find. An event ends
            // the wait early, so the window wakes promptly when restored.
            SDL_WaitEventTimeout(null, MinimisedWakeMilliseconds);
        }

        // The idle wait counts as frame time. At 60 frames a second, half a second asleep makes
        // the frame late, so the pacer returns at once with about 0.5.
        return pacer.Wait(targetFrameRate);
    }

    public bool TryTakeEvent(out HostEvent hostEvent)
    {
        window.Claim();
        SDL_Event raw;
        // Raw events without a translation are dropped and the loop goes on, so false means that
        // the queue is empty, not that one event was ignored.
        while (SDL_PollEvent(&raw))
        {
            if (SdlEvents.Translate(raw, window) is { } translated)
            {
                if (translated.Kind is HostEventKind.Minimised or HostEventKind.Restored)
                {
                    SetMinimised(translated.Kind == HostEventKind.Minimised);
                }

                hostEvent = translated;
                return true;
            }
        }

        hostEvent = default;
        return false;
    }

    public void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Error($"The browser could not be opened: {SDL_GetError()}");
        }
    }

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public void Dispose()
    {
        // The signal handlers go first, as they push events to SDL. The renderer goes before the
        // window, whose context it draws with, and if it is still being built this waits for it.
        Array.ForEach(signals, signal => signal.Dispose());
        audio.Dispose();
        window.Claim();
        renderer.Result.Dispose();
        window.Dispose();
    }

    private void SetMinimised(bool minimised)
    {
        if (minimised && !isMinimised)
        {
            audio.Close();
        }
        else if (!minimised && isMinimised)
        {
            audio.Open();
        }

        isMinimised = minimised;
    }

    // Ctrl+C and a polite kill end the game as closing its window does, so that it saves.
    private static PosixSignalRegistration CloseOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Cancelling stops the runtime from ending the process. The handler runs on another
            // thread, so it only queues a quit event, which the game meets in TryTakeEvent like
            // any other.
            context.Cancel = true;
            var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
            SDL_PushEvent(&quit);
        });

    /// <summary>
    /// Language "en" with country "GB" gives "en-GB", and without a country just "en". If SDL knows
    /// no locales, the result is empty.
    /// </summary>
    private static string PreferredLocale()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
        {
            return "";
        }

        var language = PtrToStringUTF8(locales[0].language) ?? "";
        return PtrToStringUTF8(locales[0].country) is { } country ? $"{language}-{country}" : language;
    }
}
