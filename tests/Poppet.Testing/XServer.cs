using System.Diagnostics;

namespace Poppet.Testing;

/// <summary>An X server of its own, with no screen of its own to show on, where the real window can open.</summary>
public sealed class XServer : IDisposable
{
    private readonly Process server;

    /// <summary>Starts one large enough for the window at its opening size.</summary>
    public XServer()
    {
        server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 800x1100x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    /// <summary>One of its own where the system has no display to open a window on, or none where it has one.</summary>
    public static XServer? WhereNoDisplay() =>
        !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not null ? null : new XServer();

    /// <summary>What DISPLAY must say for a program to open its windows there.</summary>
    public string Name { get; }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
