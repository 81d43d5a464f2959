/*
 * Sets up the command line with three commands: gallery saves pictures, bench measures scenes, and
 * watch plays a launch. Gallery and bench work alike: each opens an easel, gathers its marked
 * methods and the level entries, and lets Catalogue run those that were named. The command's
 * result becomes the exit code.
 */
using System.CommandLine;
using Poppet.Dev;
using Poppet.Dev.Bench;
using Poppet.Dev.Gallery;

// Shared by gallery and bench, which each read it from their own parse.
var names = new Argument<string[]>("NAME") { Description = "Only these, or those that begin with NAME and a dash." };

var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
var locale = new Option<string>("--locale") { Description = "Such as zh-CN.", DefaultValueFactory = _ => "en-US" };
var height = new Option<int>("--height") { Description = "In pixels.", DefaultValueFactory = _ => Easel.WindowHeight };
var gallery = new Command("gallery", "Render scenes to PNG files.") { folder, names, locale, height };
gallery.SetAction(options =>
{
    using var easel = new Easel(options.GetValue(height));
    var studio = new Studio(easel, options.GetValue(folder)!, options.GetValue(locale)!);
    var entries = Catalogue.Marked<GalleryAttribute, Studio>().Concat(LevelPictures.Entries);
    return Catalogue.Run(entries, options.GetValue(names)!, studio);
});

var json = new Option<FileInfo>("--json") { Description = "Also write the figures to this file.", HelpName = "FILE" };
var bench = new Command("bench", "Measure scenes on the real renderer.") { json, names };
bench.SetAction(options =>
{
    using var easel = new Easel(Easel.WindowHeight);
    var meter = new Meter(easel);
    // The laps measure what the game's process holds, so they come before other scenes leave their share in it.
    var entries = Catalogue.Marked<BenchmarkAttribute, Meter>()
        .OrderBy(entry => entry.Name != LapsBench.Name)
        .Concat(LevelBenchmarks.Entries);

    // False sorts before true, so the entry named LapsBench.Name comes first; the sort is stable
    // and the rest keep their order.
    var exitCode = Catalogue.Run(entries, options.GetValue(names)!, meter);
    // The figures exist only after the run, and the file is written whatever the exit code says.
    if (options.GetValue(json) is { } file)
    {
        File.WriteAllText(file.FullName, meter.ToJson());
    }

    return exitCode;
});

var watchedFolder = new Argument<DirectoryInfo>("DIR");
var watch = new Command(FirstLevelBench.WatchCommand, "Play a launch until its first level is drawn.")
{
    watchedFolder,
};
// Keeps the command out of the help text, though it can still be called by name.
watch.Hidden = true;
watch.SetAction(options => FirstLevelBench.Watch(options.GetValue(watchedFolder)!.FullName));

return new RootCommand("Poppet's developer tools.") { gallery, bench, watch }.Parse(args).Invoke();
