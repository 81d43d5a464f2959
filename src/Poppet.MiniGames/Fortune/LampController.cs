namespace Poppet.MiniGames.Fortune;

/// <summary>Marks a wheel's ring of lamps, which its animator lights.</summary>
public sealed class LampController : Component;
