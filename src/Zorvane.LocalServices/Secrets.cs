namespace Zorvane.LocalServices;

/// <summary>Keeps keys and tokens out of logs, the journal and the screen.</summary>
public static class Secrets
{
    private const int ShownLength = 4;
    private const int ShortestRecognisable = 16;

    /// <summary>Leaves just enough of a long secret to tell it from another, and nothing of a short one.</summary>
    public static string Mask(string? secret) => secret switch
    {
        null or "" => "",
        { Length: < ShortestRecognisable } => "****",
        _ => $"****{secret[^ShownLength..]}",
    };
}
