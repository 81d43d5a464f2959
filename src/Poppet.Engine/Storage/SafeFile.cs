namespace Poppet.Engine.Storage;

/// <summary>File operations that lose nothing when the game is killed half way.</summary>
public static class SafeFile
{
    /// <summary>
    /// Leaves either the old contents or the new, through a temporary file whose name begins with a dot.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> contents)
    {
        var temporary = Path.Combine(Path.GetDirectoryName(path) ?? "", $".{Path.GetFileName(path)}.tmp");
        // Unbuffered, since the contents are written in one piece.
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Moves an unreadable file to a name that is not taken, and gives that name.</summary>
    public static string SetAside(string path)
    {
        var aside = $"{path}.unreadable";
        for (var number = 2; Path.Exists(aside); number++)
        {
            aside = $"{path}.unreadable-{number}";
        }

        File.Move(path, aside);
        return Path.GetFileName(aside);
    }

    /// <summary>Whether an exception comes from the disk or its permissions, and not from a bug.</summary>
    public static bool IsFileTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
