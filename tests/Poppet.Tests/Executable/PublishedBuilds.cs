using System.Diagnostics;

namespace Poppet.Tests.Executable;

/// <summary>The game published for players on Linux, Windows and Apple's arm machines, each into a folder of its own.</summary>
public sealed class PublishedBuilds : IAsyncLifetime
{
    private static readonly string[] Runtimes = ["linux-x64", "win-x64", "osx-arm64"];

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private readonly TempFolder folder = new();

    /// <summary>The folder published for a runtime.</summary>
    public string For(string runtime) => folder.PathOf(runtime);

    /// <summary>
    /// The solution has just been restored and built, the systems' runtimes with it, so each publish builds only the
    /// executable, in folders of its own, and the three can work side by side.
    /// </summary>
    public async ValueTask InitializeAsync()
    {
        var project = Path.Combine(RepositoryRoot(), "src", "Poppet", "Poppet.csproj");
        await Task.WhenAll(Runtimes.Select(runtime => Publish(project, runtime)));
    }

    public ValueTask DisposeAsync()
    {
        folder.Dispose();
        return ValueTask.CompletedTask;
    }

    private async Task Publish(string project, string runtime)
    {
        string[] arguments =
        [
            "publish", project, "-c", "Release", "-r", runtime, "--self-contained", "-o", For(runtime),
            "--no-restore", "-p:BuildProjectReferences=false", "-nodeReuse:false",
        ];
        using var publish = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var printed = publish.StandardOutput.ReadToEndAsync();
        var complained = publish.StandardError.ReadToEndAsync();
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            await publish.WaitForExitAsync(patience.Token);
        }
        catch (OperationCanceledException)
        {
            publish.Kill(entireProcessTree: true);
            throw new TimeoutException($"Publishing for {runtime} took more than {Patience}.");
        }

        Assert.True(publish.ExitCode == 0, $"Publishing for {runtime} failed:\n{await printed}\n{await complained}");
    }

    /// <summary>The tests run from the build's output, somewhere below the solution.</summary>
    private static string RepositoryRoot()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (directory is not null && !File.Exists(Path.Combine(directory.FullName, "Poppet.slnx")))
        {
            directory = directory.Parent;
        }

        return directory?.FullName ?? throw new DirectoryNotFoundException("The tests ran outside the solution.");
    }
}
