using Poppet.Players;
using Poppet.Testing;

namespace Poppet.Dev.Gallery;

/// <summary>Marks a method that stages scenes and photographs them with the <see cref="Studio"/> it is given.</summary>
internal sealed class GalleryAttribute(string name) : EntryAttribute(name);

/// <summary>Takes pictures of the world that is running.</summary>
internal sealed class Studio(Easel easel, DirectoryInfo folder, string locale)
{
    /// <summary>An empty world, in the language that was asked for.</summary>
    public TestWorld NewWorld() => new(folder => new HeadlessHost(folder) { Locale = locale });

    /// <summary>The game at its first level, in the language that was asked for.</summary>
    public TestGame StartGame(GameSetup setup) => TestGame.Start(setup with { Locale = locale });

    /// <summary>The game on its loading screen, in the language that was asked for.</summary>
    public TestGame LaunchGame(GameSetup setup) => TestGame.Launch(setup with { Locale = locale });

    /// <summary>Draws a frame without saving it.</summary>
    public void Rehearse() => easel.Draw();

    /// <summary>Saves the world as it stands, so let at least one frame pass after building it.</summary>
    public void Snap(string name)
    {
        folder.Create();
        var path = Path.Combine(folder.FullName, $"{name}.png");
        easel.Draw();
        easel.Save(path);
        Console.WriteLine(path);
    }
}
