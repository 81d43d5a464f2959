using System.CommandLine;
using System.Runtime;
using Poppet;
using Poppet.Desktop;
using Zorvane.LocalServices;

const int CannotRun = 1;
const int BadUsage = 2;
const string StartupProfile = "startup.jit";

var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder for progress, settings and logs.",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo(Path.Combine(ApplicationData(), "Poppet")),
};
var debug = new Option<bool>("--debug") { Description = "Log debug lines and switch on the test keys." };
var command = new RootCommand("Poppet, a toy box to pop, squish and trade.") { dataFolder, debug };
command.SetAction(options => Play(options.GetValue(dataFolder)!.FullName, options.GetValue(debug)));

var parsed = command.Parse(args);
var exitCode = parsed.Invoke();
return parsed.Errors.Count > 0 ? BadUsage : exitCode;

static string ApplicationData() =>
    Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);

static int Play(string folder, bool isDebug)
{
    using var folderLock = DataFolderLock.TryTake(folder);
    if (folderLock is null)
    {
        Console.Error.WriteLine($"Poppet is already running on {folder}.");
        return CannotRun;
    }

    // Each launch compiles much the same code before its first frame. The runtime notes which, and the next launch
    // compiles those on other cores before they are called.
    ProfileOptimization.SetProfileRoot(folder);
    ProfileOptimization.StartProfile(StartupProfile);

    try
    {
        using var host = new DesktopHost(folder) { IsDebug = isDebug };
        using var loop = new GameLoop(host);
        MainScene.Open();
        loop.Frame();
        Log.Info(MainScene.OpenedLine);

        // Written now, so that a launch that is cut short still teaches the next one.
        ProfileOptimization.StartProfile(null);
        loop.Run();
        return 0;
    }
    catch (DesktopException exception)
    {
        Console.Error.WriteLine(exception.Message);
        return CannotRun;
    }
}
