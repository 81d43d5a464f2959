/*
 * Inspects the folders that PublishedBuilds fills once for the whole class. The theory only looks
 * at files, so it can check Windows and Apple builds on another system: the executable, the native
 * libraries, the assets and the processor number in each assembly's header. The other test starts
 * the Linux build on a virtual display and closes it again.
 */
using System.Reflection.PortableExecutable;

namespace Poppet.Tests.Executable;

public sealed class PublishTests(PublishedBuilds builds) : IClassFixture<PublishedBuilds>
{
    // Code compiled ahead of time marks its system by changing the processor's number in the file's header.
    private const int ForWindows = 0;
    private const int ForLinux = 0x7B79;
    private const int ForApple = 0x4644;

    // The native libraries that a folder must hold for its own system, and must not hold for any other.
    private static readonly string[] NativeNames = ["libSDL3", "SDL3", "libSkiaSharp", "libcoreclr", "coreclr"];
    private static readonly string[] NativeExtensions = [".so", ".dll", ".dylib"];

    [Theory]
    [InlineData("linux-x64", "Poppet", Machine.Amd64, ForLinux, "libSDL3.so", "libSkiaSharp.so", "libcoreclr.so")]
    [InlineData("win-x64", "Poppet.exe", Machine.Amd64, ForWindows, "SDL3.dll", "libSkiaSharp.dll", "coreclr.dll")]
    [InlineData("osx-arm64", "Poppet", Machine.Arm64, ForApple, "libSDL3.dylib", "libSkiaSharp.dylib", "libcoreclr.dylib")]
    public void Each_system_gets_its_own_runtime_and_libraries_the_assets_and_code_compiled_for_it(
        string runtime, string executable, Machine processor, int system, params string[] nativeLibraries)
    {
        var folder = builds.For(runtime);
        Assert.True(File.Exists(Path.Combine(folder, executable)), $"{runtime} has no {executable}.");
        // Both sides are sorted because the order of enumeration is not promised. The paths are
        // relative to the folder, so a library in a subfolder does not match its bare name.
        Assert.Equal(nativeLibraries.Order(), NativeLibrariesIn(folder).Order());
        Assert.Equal(FilesIn(Path.Combine(AppContext.BaseDirectory, "Assets")), FilesIn(Path.Combine(folder, "Assets")));

        // OfType drops the nulls, which leaves only assemblies that hold compiled code.
        var compiled = Directory.GetFiles(folder, "*.dll").Select(CompiledFor).OfType<Machine>().ToList();
        // For Linux on Amd64 the header must say 0x8664 ^ 0x7B79 = 0xFD1D; for Windows the 0
        // leaves 0x8664 unchanged.
        Assert.All(compiled, machine => Assert.Equal((Machine)((int)processor ^ system), machine));
        Assert.All(
            Directory.GetFiles(folder, "Poppet*.dll"),
            assembly => Assert.True(CompiledFor(assembly) is not null, $"{assembly} was left to the JIT."));
    }

    [Fact]
    public void The_build_for_Linux_draws_its_loading_screen_from_its_own_folder_with_no_SDK_on_the_path()
    {
        using var data = new TempFolder();
        using var display = new VirtualDisplay();
        using var game = RealGame.Published(display, data.Path, Path.Combine(builds.For("linux-x64"), "Poppet"));

        game.Until("the loading screen", () => game.Read("game.log").Contains(MainScene.OpenedLine));

        // Close waits for the process to end, so the log read next is complete.
        Assert.Equal(0, game.Close().ExitCode);
        Assert.DoesNotContain("Error", game.Read("game.log"));
    }

    /// <summary>
    /// A file must match both an extension and a name. Other systems' extensions are included so
    /// that a stray library shows up as an extra entry, while the runtime's other native files are
    /// ignored.
    /// </summary>
    private static IEnumerable<string> NativeLibrariesIn(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(path => NativeExtensions.Contains(Path.GetExtension(path)))
            .Where(path => NativeNames.Contains(Path.GetFileNameWithoutExtension(path)))
            .Select(path => Path.GetRelativePath(folder, path));

    private static List<string> FilesIn(string folder) =>
    [
        .. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path))
            .Order(),
    ];

    /// <summary>The machine that an assembly's code was compiled for, or nothing for IL alone or a native library.</summary>
    private static Machine? CompiledFor(string path)
    {
        using var reader = new PEReader(File.OpenRead(path));
        var headers = reader.PEHeaders;
        // A native library has no CorHeader, and comparing the resulting null with 0 is false, so
        // it gives null just as a directory of size 0 does.
        return headers.CorHeader?.ManagedNativeHeaderDirectory.Size > 0 ? headers.CoffHeader.Machine : null;
    }
}
