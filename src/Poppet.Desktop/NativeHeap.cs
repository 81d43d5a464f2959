using System.Runtime.InteropServices;

namespace Poppet.Desktop;

/// <summary>
/// Tunes glibc's allocator for the software renderer, which frees and takes back megabytes every frame.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;

    /// <summary>
    /// Handing that memory back each time makes frames up to 3.5 times slower, so it waits for a tidying.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl"))
        {
            SetOption(TrimThreshold, 256 << 20);
            SetOption(TopPad, 64 << 20);
            Housekeeping.Tidied -= Trim;
            Housekeeping.Tidied += Trim;
        }
    }

    private static void Trim() => Trim(keptBytes: 0);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial void Trim(nuint keptBytes);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void SetOption(int option, int value);
}
