using System.CommandLine;
using Poppet;
using Poppet.Desktop;

const int CannotRun = 1;
const int BadUsage = 2;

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

    try
    {
        using var host = new DesktopHost(folder) { IsDebug = isDebug };
        using var loop = new GameLoop(host);
        MainScene.Open();
        loop.Frame();
        Log.Info(MainScene.OpenedLine);
        loop.Run();
        return 0;
    }
    catch (DesktopException exception)
    {
        Console.Error.WriteLine(exception.Message);
        return CannotRun;
    }
}
