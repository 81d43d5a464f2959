namespace Poppet.MiniGames.Shared;

/// <summary>The striped cloth of a fairground roof.</summary>
public static class Awning
{
    /// <summary>One stripe: it hangs from the origin, faces the viewer and ends in a scallop.</summary>
    public static Solid Flap(float width, float drop, Color colour) =>
        Solid.Capsule(width / 2, 2 * drop, sides: 12).Clipped(point => -point.Y).Scaled(1, 1, 0.3f).Painted(colour);
}
