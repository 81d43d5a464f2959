namespace Poppet.Engine.Storage;

/// <summary>Keeps a second game out of a data folder. The system lets go of it when the process dies.</summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "game.lock";

    // "Somebody else has this file" as Linux, macOS and Windows each report it.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>Null when another game holds the folder. A folder that cannot be written needs no guarding.</summary>
    public static DataFolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, FileName);
            return new DataFolderLock(File.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception exception) when (SafeFile.IsFileTrouble(exception))
        {
            return HeldElsewhere.Contains(exception.HResult) ? null : new DataFolderLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
