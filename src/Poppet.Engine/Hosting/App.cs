namespace Poppet.Engine.Hosting;

/// <summary>The running program and its surroundings, as game code sees them.</summary>
public static class App
{
    public const string ProductName = "Poppet";

    private static IHost? host;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(fieldCount: 3);

    /// <inheritdoc cref="IHost.Locale"/>
    public static string Locale => Host.Locale;

    /// <inheritdoc cref="IHost.HasNetwork"/>
    public static bool HasNetwork => Host.HasNetwork;

    /// <summary>Whether the game was started with <c>--debug</c>.</summary>
    public static bool IsDebug => Host.IsDebug;

    internal static IHost Host
    {
        get => host ?? throw new InvalidOperationException("No game loop has been started.");
        set => host = value;
    }

    /// <summary>Opens a web page in the browser. Any other kind of address is refused.</summary>
    public static void OpenUrl(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            Host.OpenUrl(uri);
        }
        else
        {
            Log.Error("A link was not opened: it is not an http or https address.");
        }
    }

    public static void CopyToClipboard(string text) => Host.CopyToClipboard(text);
}
