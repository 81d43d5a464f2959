using SDL;
using static SDL.SDL3;

namespace Poppet.Desktop;

/// <summary>The native window and its OpenGL 3.3 context.</summary>
public sealed unsafe class SdlWindow : IDisposable
{
    private const string Title = "Poppet";
    private const int OpeningHeight = 960;
    private const int SmallestHeight = 320;
    private const float MostOfTheDisplay = 0.92f;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private Task? lent;

    private SdlWindow(SDL_WindowFlags flags)
    {
        NativeHeap.KeepFreedMemory();
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || HasFallenBackToNoDisplay())
        {
            throw new DesktopException("Poppet needs a display, and none was found.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var height = flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_HIDDEN) ? OpeningHeight : HeightThatFits();
        window = SDL_CreateWindow(Title, WidthFor(height), height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            throw new DesktopException($"Poppet needs OpenGL 3.3, which is not available: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(window, WidthFor(SmallestHeight), SmallestHeight);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>In the display's own pixels, of which a dense display has several to each unit of the mouse.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>
    /// Opens the window. A Mesa driver keeps its compiled shaders in the folder, unless told otherwise.
    /// </summary>
    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public static SdlWindow Open(string cacheFolder)
    {
        SDL_setenv_unsafe("MESA_SHADER_CACHE_DIR", cacheFolder, overwrite: 0);
        return new SdlWindow(SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    /// <summary>A context to draw pictures with. On Linux it needs no X server.</summary>
    public static SdlWindow OpenUnseen()
    {
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        }

        return new SdlWindow(SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>
    /// Lends the context to another thread, for drawing that can be done while the game builds what it shows first.
    /// </summary>
    public Task<T> Lend<T>(Func<T> work)
    {
        SDL_GL_MakeCurrent(window, null);
        var task = Task.Run(() =>
        {
            SDL_GL_MakeCurrent(window, context);
            try
            {
                return work();
            }
            finally
            {
                SDL_GL_MakeCurrent(window, null);
            }
        });
        lent = task;
        return task;
    }

    /// <summary>
    /// Runs work on another thread, with a context of its own that shares nothing with the window's but the driver's
    /// cache of built code, and that is gone once the work is done.
    /// </summary>
    public Task WithSpareContext(Action work)
    {
        var spare = SDL_GL_CreateContext(window);
        SDL_GL_MakeCurrent(window, lent is null ? context : null);
        if (spare is null)
        {
            return Task.FromException(new DesktopException($"No second context could be made: {SDL_GetError()}"));
        }

        return Task.Run(() =>
        {
            SDL_GL_MakeCurrent(window, spare);
            try
            {
                work();
            }
            finally
            {
                SDL_GL_MakeCurrent(window, null);
                SDL_GL_DestroyContext(spare);
            }
        });
    }

    /// <summary>
    /// Takes the context for the calling thread once the work it was lent for is done. Nothing may draw, or take the
    /// window's events, before this.
    /// </summary>
    public void Claim()
    {
        if (lent is { } work)
        {
            lent = null;
            work.GetAwaiter().GetResult();
            SDL_GL_MakeCurrent(window, context);
        }
    }

    public void Dispose()
    {
        Claim();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>From the mouse's place in the window to the game's screen, past any letterbox.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        var picture = Screen.FitInto(new Vector2(width, height));
        return (new Vector2(x, height - y) - picture.Min) / picture.Size * Screen.Size;
    }

    private static int WidthFor(int height) => Scalar.RoundToInt(height * Screen.Aspect);

    private static bool HasFallenBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null;

    private static int HeightThatFits()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) && usable.h < OpeningHeight
            ? (int)(usable.h * MostOfTheDisplay)
            : OpeningHeight;
    }
}
