namespace Poppet.Desktop;

/// <summary>This computer cannot show the game. The message is one line, fit for the player to read.</summary>
public sealed class DesktopException(string message) : Exception(message);
