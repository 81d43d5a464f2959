using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Poppet.Tests.Executable;

/// <summary>An X server of its own for one test, with a mouse and a window's close button.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly XServer server;

    public VirtualDisplay()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The real window is driven through Xvfb.");
        server = new XServer();
    }

    public string Name => server.Name;

    /// <summary>The OpenGL version that the driver pretends to stop at.</summary>
    public string? GlVersion { get; init; }

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public string Do(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>Sends what a window manager would for the close button, which xdotool has no command for.</summary>
    public void AskToClose(long window)
    {
        const long ClientMessage = 33;
        const long BitsPerItem = 32;
        var display = XOpenDisplay(Name);
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, BitsPerItem);
        message[5] = XInternAtom(display, "WM_PROTOCOLS", 0);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        _ = XCloseDisplay(display);
    }

    public void Dispose() => server.Dispose();

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
