using System.Text;

namespace Zorvane.Analytics.Cache;

/// <summary>The file operations of the cache. No file stays open between two of them.</summary>
internal static class IOUtils
{
    private const char ByteOrderMark = '\uFEFF';

    /// <summary>Appends in one write, after a byte-order mark if the file is new. False when that failed.</summary>
    public static bool AppendStringToFile(string path, string text)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Write, bufferSize: 0);
            file.Write(Encoding.UTF8.GetBytes(file.Position == 0 ? ByteOrderMark + text : text));
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileTrouble(error))
        {
            // In a full or read-only folder every event would say the same again.
            if (!DataFolder.HasReportedFailure)
            {
                MetricoveLogs.Error(error);
            }

            return false;
        }
    }

    /// <summary>The file's text, or null when it is missing or unreadable.</summary>
    public static string? ReadAllFromFile(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception error) when (SafeFile.IsFileTrouble(error))
        {
            MetricoveLogs.Error(error);
            return null;
        }
    }
}
